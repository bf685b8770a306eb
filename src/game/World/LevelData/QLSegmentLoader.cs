/*
 * Turns the records of a level's segment file into segments and files them under the environments
 * of their theme, by spawn location. LevelFile.Read calls FileSegment for each record; ReadSegment
 * looks its tiles up in QLTileLoader's dictionary, which must be filled first, and
 * Playable.Segment decides whether the result is kept. SetNewEnvironment is a separate, later step
 * that hands one environment's lists to WLSegmentManager.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Themes;

namespace WrenlowRun.Game.World.LevelData;

public sealed class QLSegmentLoader : Component
{
    /// <summary>
    /// FileSegment files no segment with one of these locations, and logs nothing about it.
    /// </summary>
    static readonly SegmentSpawnLoc[] Unused =
    [
        SegmentSpawnLoc.Anywhere, SegmentSpawnLoc.FromTunnelToCity, SegmentSpawnLoc.FromTunnelToPark,
        SegmentSpawnLoc.FromTunnelToSubway, SegmentSpawnLoc.FromTunnelToSuburbs,
    ];

    static QLSegmentLoader? m_Instance => Sole<QLSegmentLoader>.Recorded;

    /// <summary>The tiles must be loaded first: segments name them.</summary>
    public static void Load(string name)
    {
        // Without an awake loader the call does nothing.
        if (m_Instance is not null)
            LevelFile.Read(name, "tempeditorfile_segments.json", "Segments", FileSegment);
    }

    /// <summary>
    /// Parses the built-in segment file on any thread, for the world's start to take. Safe before anything is loaded.
    /// </summary>
    public static void ParseAhead() => LevelFile.ParseAhead(SavedLevel.SegmentsName);

    /// <summary>
    /// The lists are copied, so changes to the manager's do not reach the environment. A segment
    /// filed after this call is missing from the copies until it is called again.
    /// </summary>
    public static void SetNewEnvironment(TassockRunEnvironment environment)
    {
        WLSegmentManager.InnerCitySegments = [.. environment.InnerCitySegments];
        WLSegmentManager.OuterCitySegments = [.. environment.OuterCitySegments];
        WLSegmentManager.ParkSegments = [.. environment.ParkSegments];
        WLSegmentManager.TunnelSegments = [.. environment.TunnelSegments];
        WLSegmentManager.FromInnerCityTransitionSegments = [.. environment.FromInnerCityTransitionSegments];
        WLSegmentManager.FromOuterCityTransitionSegments = [.. environment.FromOuterCityTransitionSegments];
        WLSegmentManager.FromParkTransitionSegments = [.. environment.FromParkTransitionSegments];
        WLSegmentManager.FromTunnelTransitionSegments = [.. environment.FromTunnelTransitionSegments];
        WLSegmentManager.TutorialSegments = [.. environment.TutorialSegments];
        WLSegmentManager.StartSegments = [.. environment.StartSegments];
    }

    /// <summary>
    /// An empty name means Anywhere, which is among the unused locations; an unknown name throws
    /// FormatException.
    /// </summary>
    public static SegmentSpawnLoc GetSpawnLocFromName(string name) =>
        LevelFile.Member<SegmentSpawnLoc>(name, SegmentSpawnLoc.Anywhere);

    protected override void Wake() => Sole<QLSegmentLoader>.Publish(this);

    /// <summary>
    /// Throws FormatException for an unknown theme, location or tile, and for any tile at all if
    /// the dictionary is null. LevelFile.Read catches it and ends the load there, keeping the
    /// segments already filed.
    /// </summary>
    internal static (WLSegmentManager.WLSegment, enCellTheme, SegmentSpawnLoc) ReadSegment(JsonTree record, Dictionary<string,
        QLTile>? tiles)
    {
        var theme = LevelFile.Member<enCellTheme>(record["theme"].Text);
        var segment = new WLSegmentManager.WLSegment
        {
            Definitions = record["Tiles"].Each(name =>
                tiles?.GetValueOrDefault(name.Text) ?? throw new FormatException($"There is no tile '{name.Text}'.")),
            Name = record["Name"].Text,
            MinSpawnDistance = record["MinSpawnDistance"].Number(),
            MaxSpawnDistance = record["MaxSpawnDistance"].Number(),
            TimeUntilNextAllowed = record["TimeUntilNextAllowed"].Number(),
        };
        return (segment, theme, GetSpawnLocFromName(record["location"].Text));
    }

    static void FileSegment(JsonTree record)
    {
        var (segment, theme, location) = ReadSegment(record, QLTileLoader.tileList);
        // Unlike a record that cannot be read, an unplayable one costs only itself, and the load
        // goes on.
        if (!Playable.Segment(segment))
            return;
        // The first segment for a location creates its list through TryAdd; for the next one
        // TryAdd answers false and the body adds to that list. Environments of the same theme
        // share the one segment object.
        foreach (var environment in csWrenlowRun.Instance.environments)
            if (environment.theme == theme && !Unused.Contains(location) && !environment.Segments.TryAdd(location, [segment]))
                environment.Segments[location].Add(segment);
    }
}
