/*
 * Picks segments for the track ahead and adds their tiles to GameData.TileSpawnList. AddSegments
 * asks NextSource for the list that suits the current area, draws one segment that is not locked
 * and passes it to Queue. AdvanceTimers counts the time that makes NextSource turn to a way out,
 * and needs one call per frame. ResetData clears only that time, not the lists.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.World;

/// <summary>Draws segments for the track: from the current area's list, and every 30 s of play once from its ways out.</summary>
public static class WLSegmentManager
{
    const float TimeBetweenTransitions = 30;

    public static float timeSinceTransition;

    // Copies of the current environment's lists. The start list is never drawn from, and the subway's are never handed over.
    public static List<WLSegment> InnerCitySegments = [], FromInnerCityTransitionSegments = [];
    public static List<WLSegment> OuterCitySegments = [], FromOuterCityTransitionSegments = [];
    public static List<WLSegment> ParkSegments = [], FromParkTransitionSegments = [];
    public static List<WLSegment> TunnelSegments = [], FromTunnelTransitionSegments = [];
    public static List<WLSegment> SubwaySegments = [], FromSubwayTransitionSegments = [];
    public static List<WLSegment> TutorialSegments = [], StartSegments = [];

    public static void AdvanceTimers()
    {
        if (GameData.GameState == GameState.Playing)
            timeSinceTransition += Clock.FrameTime;
    }

    public static void ResetData() => timeSinceTransition = 0;

    public static void AddSegments(int numSegments)
    {
        for (; numSegments > 0; numSegments--)
        {
            // The source is asked for anew for each segment. If three are wanted in the inner city
            // at 31 s, the first comes from the way-out list and the timer restarts, so the other
            // two come from the ordinary list.
            var usable = NextSource().FindAll(segment => segment.CanUseSegment);
            if (usable.Count == 0)
                return;
            Queue(Dice.Pick(usable));
        }
    }

    static List<WLSegment> NextSource()
    {
        var leaving = timeSinceTransition >= TimeBetweenTransitions;
        if (leaving)
            timeSinceTransition = 0;
        // With an empty tutorial list the run goes on in the inner city, from its ordinary list
        // even if the 30 s are up.
        if (GameData.CurrentSubTheme == enCellSubTheme.Tutorial && TutorialSegments.Count == 0)
            (GameData.CurrentSubTheme, leaving) = (enCellSubTheme.InnerCity, false);
        return GameData.CurrentSubTheme switch
        {
            enCellSubTheme.InnerCity => leaving ? FromInnerCityTransitionSegments : InnerCitySegments,
            enCellSubTheme.OuterCity => leaving ? FromOuterCityTransitionSegments : OuterCitySegments,
            enCellSubTheme.Park => leaving ? FromParkTransitionSegments : ParkSegments,
            enCellSubTheme.Tunnel => leaving ? FromTunnelTransitionSegments : TunnelSegments,
            enCellSubTheme.Tutorial => TutorialSegments,
            _ => leaving ? FromSubwayTransitionSegments : SubwaySegments,
        };
    }

    static void Queue(WLSegment segment)
    {
        foreach (var tile in segment.Definitions)
        {
            (tile.MinSpawn, tile.MaxSpawn, tile.Segment) = (segment.MinSpawnDistance, segment.MaxSpawnDistance, segment.Name);
            // The list gets the tile objects themselves, so a segment drawn twice puts the same
            // tiles in twice.
            GameData.TileSpawnList.Add(tile);
        }

        // This static class is no component, so the menu manager runs the lock; a time of 0 means
        // no lock at all.
        if (segment.TimeUntilNextAllowed > 0)
            NMenuManager.Manager.StartRoutine(segment.LockSegmentForTime(segment.TimeUntilNextAllowed));
    }

    public sealed class WLSegment
    {
        public string Name = "";
        public QLTile[] Definitions = [];
        public bool CanUseSegment = true;
        public float TimeUntilNextAllowed, MinSpawnDistance, MaxSpawnDistance = 10;

        /// <summary>
        /// As an iterator, it does nothing until the routine is first stepped, the lock included.
        /// </summary>
        public IEnumerator<Wait> LockSegmentForTime(float t)
        {
            CanUseSegment = false;
            yield return Wait.Seconds(t);
            CanUseSegment = true;
        }
    }
}
