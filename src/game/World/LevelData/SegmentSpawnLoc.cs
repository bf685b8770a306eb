/*
 * Lists spawn places for segments, numbered from zero in order, so inserting one renumbers those
 * after it.
 */
namespace WrenlowRun.Game.World.LevelData;

public enum SegmentSpawnLoc
{
    Anywhere, InnerCity, OuterCity, Tunnel, Park, FromInnerCity, FromOuterCity, FromTunnel,
    FromTunnelToCity, FromTunnelToPark, FromTunnelToSubway, FromTunnelToSuburbs, FromPark, Tutorial, Start,
}
