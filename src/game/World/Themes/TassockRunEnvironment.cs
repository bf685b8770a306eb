/*
 * Gives out the cell models and segments of one theme, mostly for the area in
 * GameData.CurrentSubTheme. Create turns the templates of the four sets into records that
 * BMXEnvironmentManager lists, and must run before a model is asked for. The Get methods pick a
 * record from the current or inner set and return its ObjectData, which is null, with an error
 * logged, until the theme is loaded. A null result makes TassockRunCreateCellModels place no
 * model. Segments are kept apart from this, in a dictionary by location.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using static WrenlowRun.Game.World.Cells.enCellSubTheme;

namespace WrenlowRun.Game.World.Themes;

/// <summary>One theme: its sky, obstacles, cell models and segments, and the themes that its tunnels lead to.</summary>
public sealed class TassockRunEnvironment
{
    public bool isUnlocked;
    public enCellTheme theme;
    public string name => theme.ToString();
    public enCellTheme[] availableTransitions = [];
    /// <summary>
    /// Entry i weighs the theme at index i of the list given to GetNewTheme, which also reads
    /// World.environments at that index, so the three must share one order.
    /// </summary>
    public float[] transitionChance = [];
    public Lazy<Sky> skybox = null!;
    public WrenlowRunObstacles obstaclePack = null!;
    public TassockRunEnvironments Environments = null!;

    /// <summary>Begins building the theme's models on another thread, so that none is built in a frame that shows it.</summary>
    public Func<Task> PrepareAhead { get; init; } = () => Task.CompletedTask;

    /// <summary>Lets go of the models once nothing that may soon be seen is in this theme.</summary>
    public Action LetGo { get; init; } = () => { };

    /// <summary>Filled by the segment loader.</summary>
    public Dictionary<SegmentSpawnLoc, List<WLSegmentManager.WLSegment>> Segments { get; } = [];

    /// <summary>
    /// A location without an entry reads as an empty list, not null.
    /// </summary>
    public IReadOnlyList<WLSegmentManager.WLSegment> InnerCitySegments => At(SegmentSpawnLoc.InnerCity);
    public IReadOnlyList<WLSegmentManager.WLSegment> OuterCitySegments => At(SegmentSpawnLoc.OuterCity);
    public IReadOnlyList<WLSegmentManager.WLSegment> ParkSegments => At(SegmentSpawnLoc.Park);
    public IReadOnlyList<WLSegmentManager.WLSegment> TunnelSegments => At(SegmentSpawnLoc.Tunnel);
    public IReadOnlyList<WLSegmentManager.WLSegment> FromInnerCityTransitionSegments => At(SegmentSpawnLoc.FromInnerCity);
    public IReadOnlyList<WLSegmentManager.WLSegment> FromOuterCityTransitionSegments => At(SegmentSpawnLoc.FromOuterCity);
    public IReadOnlyList<WLSegmentManager.WLSegment> FromParkTransitionSegments => At(SegmentSpawnLoc.FromPark);
    public IReadOnlyList<WLSegmentManager.WLSegment> FromTunnelTransitionSegments => At(SegmentSpawnLoc.FromTunnel);
    public IReadOnlyList<WLSegmentManager.WLSegment> TutorialSegments => At(SegmentSpawnLoc.Tutorial);
    public IReadOnlyList<WLSegmentManager.WLSegment> StartSegments => At(SegmentSpawnLoc.Start);

    /// <summary>
    /// Subway and Tutorial have no set of their own and use the inner one.
    /// </summary>
    public TassockRunSubTheme CurrentSet => GameData.CurrentSubTheme switch
    {
        OuterCity => Environments.Outer,
        Park => Environments.Park,
        Tunnel => Environments.Tunnel,
        _ => Environments.Inner,
    };

    public void Create()
    {
        // Each record adds itself to BMXEnvironmentManager's list, so a second run without
        // clearing that list would enter the same tiles twice.
        foreach (var set in new[] { Environments.Inner, Environments.Outer, Environments.Park, Environments.Tunnel })
            set.Initialize(theme);
    }

    public void Reset() => Segments.Clear();

    public SceneObject? GetHome() => Environments.Inner.Home?.ObjectData;

    public SceneObject? GetStartTile() => Environments.Inner.Start?.ObjectData;

    public SceneObject? GetResurect() => CurrentSet.Resurect?.ObjectData;

    public SceneObject? GetRandomRunATile() => AnyOf(CurrentSet.RunATiles);

    /// <summary>
    /// A tunnel answers with its RunA tiles; another area without RunB tiles gives null.
    /// </summary>
    public SceneObject? GetRandomRunBTile() =>
        AnyOf(GameData.CurrentSubTheme == Tunnel ? CurrentSet.RunATiles : CurrentSet.RunBTiles);

    public SceneObject? GetRandomRunCTile() => AnyOf(CurrentSet.RunCTiles ?? CurrentSet.RunATiles);

    public SceneObject? GetTransition(enCellSubTheme newSubTheme, enCellTheme newTheme)
    {
        var (inner, set) = (Environments.Inner, CurrentSet);
        // The first arm that fits wins, so leaving a tunnel is settled by newTheme, whatever
        // newSubTheme is. OuterCity to Park takes the outer set's TransitionPark, while OuterCity
        // to OuterCity falls through to the inner set's TransitionOuter.
        var piece = (GameData.CurrentSubTheme, newSubTheme) switch
        {
            (Subway or Tutorial, _) => Dice.Pick(inner.RunATiles!),
            (Tunnel, _) => newTheme switch
            {
                enCellTheme.City => set.TransitionThemeCity,
                enCellTheme.Suburbs => set.TransitionThemeSuburbs,
                enCellTheme.Park => set.TransitionThemePark,
                enCellTheme.Subway => set.TransitionThemeSubway,
                _ => set.TransitionInner,
            },
            (_, InnerCity) => set.TransitionInner,
            (_, Tunnel) => set.TransitionTunnel,
            (InnerCity or Park, OuterCity) => set.TransitionOuter,
            (InnerCity or OuterCity, Park) => set.TransitionPark,
            (OuterCity, _) => inner.TransitionOuter,
            (Park, _) => inner.TransitionPark,
            _ => inner.TransitionInner,
        };
        return piece?.ObjectData;
    }

    List<WLSegmentManager.WLSegment> At(SegmentSpawnLoc location) => Segments.GetValueOrDefault(location) ?? [];

    /// <summary>
    /// Initialize leaves each array null or with one tile, so the pick never meets an empty one.
    /// </summary>
    static SceneObject? AnyOf(BMXEnvironmentAssetData[]? pieces) => pieces is null ? null : Dice.Pick(pieces).ObjectData;
}
