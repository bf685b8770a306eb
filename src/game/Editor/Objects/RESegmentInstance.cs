/*
 * Holds a segment's settings and its ordered tiles, both as the record to be saved and as the view
 * in the scene. A tile's index decides its place under RenderParent, so each change to the list
 * ends in OnTilesChanged, which places the tiles anew and sets IsDirty. Settings pass through
 * Store, which marks real changes only; theme and location also rebuild the tiles' models.
 * ConstructJSONString turns the whole into text.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.Editor.Objects;

/// <summary>A run of tiles that the game places as one piece. It is its own record.</summary>
public sealed partial class RESegmentInstance : REBaseInstance
{
    /// <summary>As many tiles as the game shows at once.</summary>
    public const int TilesInView = 6;

    public readonly List<RETileInstance> m_Tiles = [];

    /// <summary>
    /// Null while the segment is not shown; the tiles' models hang below it.
    /// </summary>
    SceneObject? RenderParent;

    public string Name { get; set; } = "";

    /// <summary>Changed since it was last sent to the level store.</summary>
    public bool IsDirty { get; set; } = true;

    public float MinSpawn { get; set => Store(ref field, value); }
    public float MaxSpawn { get; set => Store(ref field, value); }
    public int MaxPolyCount { get; set => Store(ref field, value); }
    public bool ShouldTest { get; set => Store(ref field, value); }
    public bool IsEditorDevVersion { get; set => Store(ref field, value); }
    public SegmentSpawnLoc SegmentLocation { get; set => StoreAndShow(ref field, value); }
    public enCellTheme CellTheme { get; set => StoreAndShow(ref field, value); }
    public override IEnumerable<REBaseInstance> Children => m_Tiles;

    public void AddTileToSegment(RETileInstance t, bool addToScene = true)
    {
        m_Tiles.Add(t);
        // Comes before _AddToScene because the tile takes its theme and location, and so its model
        // path, from CurrentParent.
        t.CurrentParent = this;
        if (addToScene && RenderParent is not null)
            t._AddToScene(RenderParent, PlaceOf(m_Tiles.Count - 1));
        OnTilesChanged();
    }

    public void RemoveTileFromList(RETileInstance t)
    {
        // A tile that is not in the list must not make the segment dirty.
        if (!m_Tiles.Contains(t))
            return;
        Drop(m_Tiles, tile => tile == t);
        OnTilesChanged();
    }

    public void MoveTileUpList(RETileInstance t) => Move(t, -1);

    public void MoveTileDownList(RETileInstance t) => Move(t, 1);

    /// <summary>
    /// An index before the start or past the end counts as 0, which GetMaxPolys relies on.
    /// </summary>
    public int GetPolysAtTileIndex(int i) => m_Tiles.ElementAtOrDefault(i)?._GetPolyCountIncludingChildren() ?? 0;

    /// <summary>The most triangles on any n tiles in a row.</summary>
    public int GetMaxPolys(int n)
    {
        // A running sum gains tile i and loses tile i - n. For n = 2 and counts 5, 1, 7, 3 the
        // sums are 5, 6, 8, 10, so the result is 10. With fewer than n tiles it is the sum of them
        // all.
        var (most, sum) = (0, 0);
        for (var i = 0; i < m_Tiles.Count; i++)
            most = Math.Max(most, sum += GetPolysAtTileIndex(i) - GetPolysAtTileIndex(i - n));
        return most;
    }

    /// <summary>
    /// Tiles go in by name and in list order; their contents belong to their own records. IsDirty
    /// is left as it is.
    /// </summary>
    public string ConstructJSONString() => "\n" + new RecordText()
        .Add("Name", Name)
        .Add("ShouldTest", ShouldTest)
        .Add("EditorDev", IsEditorDevVersion)
        .Add("MaxPolyCount", MaxPolyCount)
        .Add("location", SegmentLocation)
        .Add("theme", CellTheme)
        .AddArray("Tiles", m_Tiles.Select(tile => RecordText.quote(tile.data.Name)))
        .AddQuoted("MinSpawnDistance", MinSpawn)
        .AddQuoted("MaxSpawnDistance", MaxSpawn)
        .Add("TimeUntilNextAllowed", "0");

    public override string _GetHeirarchyName() => IsEditorDevVersion ? Name + " [DEV]" : Name;

    public override void _Refresh() => m_Tiles.ForEach(tile => tile._Refresh());

    public override int _GetPolyCountIncludingChildren() => m_Tiles.Sum(tile => tile._GetPolyCountIncludingChildren());

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        // Made once and then reused, so showing the segment again moves it and rebuilds its tiles.
        // A null parent leaves the present one in place.
        RenderParent ??= new(Name);
        if (parent is not null)
            RenderParent.SetParent(parent);
        RenderParent.Position = position;
        ShowTiles();
    }

    public override void _SetPosition(Vector3 position)
    {
        RenderParent?.Position = position;
        _RefreshPositions();
    }

    public override void _RemoveFromScene()
    {
        base._RemoveFromScene();
        Discard(ref RenderParent);
    }

    public override void _RefreshPositions()
    {
        foreach (var (i, tile) in m_Tiles.Index())
        {
            // Done for tiles without a model too, as they remember the place for when they are
            // rebuilt.
            tile._SetPosition(PlaceOf(i));
            tile._RefreshPositions();
        }
    }

    public override Vector3 _GetWorldPosition() => RenderParent?.Position ?? Vector3.Zero;

    /// <summary>
    /// Counts from the segment's own origin: index 0 stands on it, index 3 three cell lengths
    /// forward.
    /// </summary>
    static Vector3 PlaceOf(int index) => Vector3.Forward * (index * stCell.Length);

    bool Store<T>(ref T stored, T value)
    {
        // Compared before the value is overwritten. An equal value leaves IsDirty as it was, and a
        // flag already set is never cleared here.
        var differs = !EqualityComparer<T>.Default.Equals(stored, value);
        (stored, IsDirty) = (value, IsDirty || differs);
        return differs;
    }

    /// <summary>For what decides the tiles' models.</summary>
    void StoreAndShow<T>(ref T stored, T value)
    {
        // Store has to be the first operand, so that the value is kept even when the segment is
        // not shown.
        if (Store(ref stored, value) && RenderParent is not null)
            ShowTiles();
    }

    void ShowTiles()
    {
        foreach (var (i, tile) in m_Tiles.Index())
            tile._AddToScene(RenderParent, PlaceOf(i));
    }

    void Move(RETileInstance tile, int by)
    {
        var index = m_Tiles.IndexOf(tile);
        // An unlisted tile has index -1, and moving it down would otherwise pair it with tile 0.
        // At either end there is no neighbour, so moving the first tile up changes nothing.
        if (index < 0 || m_Tiles.ElementAtOrDefault(index + by) is not { } neighbour)
            return;
        (m_Tiles[index], m_Tiles[index + by]) = (neighbour, tile);
        OnTilesChanged();
    }

    void OnTilesChanged()
    {
        _RefreshPositions();
        // Set directly, because changes to the list do not pass through Store.
        IsDirty = true;
    }
}
