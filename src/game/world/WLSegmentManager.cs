/*
 * Chooses track segments at random and appends their tiles to GameData.TileSpawnList. AddSegments
 * asks NextSource which list to draw from, drops the segments that are locked, and hands the pick
 * to Queue, which may lock it for a while. The choice rests on shared state:
 * GameData.CurrentSubTheme, and timeSinceTransition, which grows only if AdvanceTimers is called
 * each frame.
 */
namespace WrenlowRun.Game;

/// <summary>Draws segments for the track: from the current area's list, and every 30 s of play once from its ways out.</summary>
public static class WLSegmentManager
{
    const float TimeBetweenTransitions = 30;

    public static float timeSinceTransition;

    /// <summary>Copies of the current environment's lists.</summary>
    public static Dictionary<SegmentSpawnLoc, List<WLSegment>> Segments { get; set; } = [];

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
            // The source is chosen afresh for each segment. With the timer at 31 s, AddSegments(3)
            // draws the first from the area's ways out and, the timer now being 0, the other two
            // from its ordinary list.
            var usable = ListAt(NextSource()).FindAll(segment => segment.CanUseSegment);
            // With nothing to draw, the call ends early and adds fewer segments than were asked
            // for.
            if (usable.Count == 0)
                return;
            Queue(Dice.Pick(usable));
        }
    }

    static List<WLSegment> ListAt(SegmentSpawnLoc location) => Segments.GetValueOrDefault(location) ?? [];

    static SegmentSpawnLoc NextSource()
    {
        var leaving = timeSinceTransition >= TimeBetweenTransitions;
        if (leaving)
            timeSinceTransition = 0;
        // Once the tutorial list is empty the area becomes the inner city for good, and leaving is
        // cleared so that the first segment there is an ordinary one.
        if (GameData.CurrentSubTheme == enCellSubTheme.Tutorial && ListAt(SegmentSpawnLoc.Tutorial).Count == 0)
            (GameData.CurrentSubTheme, leaving) = (enCellSubTheme.InnerCity, false);
        return GameData.CurrentSubTheme switch
        {
            enCellSubTheme.InnerCity => leaving ? SegmentSpawnLoc.FromInnerCity : SegmentSpawnLoc.InnerCity,
            enCellSubTheme.OuterCity => leaving ? SegmentSpawnLoc.FromOuterCity : SegmentSpawnLoc.OuterCity,
            enCellSubTheme.Park => leaving ? SegmentSpawnLoc.FromPark : SegmentSpawnLoc.Park,
            enCellSubTheme.Tunnel => leaving ? SegmentSpawnLoc.FromTunnel : SegmentSpawnLoc.Tunnel,
            enCellSubTheme.Tutorial => SegmentSpawnLoc.Tutorial,
            _ => SegmentSpawnLoc.Anywhere,
        };
    }

    static void Queue(WLSegment segment)
    {
        // The segment's own tile objects are changed and queued, not copies, so drawing a segment
        // again puts the same objects in the list twice.
        foreach (var tile in segment.Definitions)
        {
            (tile.MinSpawn, tile.MaxSpawn, tile.Segment) = (segment.MinSpawnDistance, segment.MaxSpawnDistance, segment.Name);
            GameData.TileSpawnList.Add(tile);
        }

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
        /// Runs as a routine: the segment is out of the draw until t seconds have passed.
        /// </summary>
        public IEnumerator<Wait> LockSegmentForTime(float t)
        {
            CanUseSegment = false;
            yield return Wait.Seconds(t);
            CanUseSegment = true;
        }
    }
}
