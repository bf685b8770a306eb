/*
 * Keeps two levels of lists: the master lists hold every segment and tile of the level, the
 * workspace lists hold what stands in the scene. Creating adds a record to a master list and saves
 * the temporary pair; showing and hiding touch only the workspace; deleting clears both. Showing
 * or hiding sets RequiresRefresh, and the next Tick then calls LayOutWorkspace to close gaps and
 * shift places. Renames and deletions reported by the store arrive through OnRenameSuccess and
 * OnDeleteResponse.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Editor.Objects;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Editor.Shell;

// Creating, showing, renaming and deleting segments and tiles.
public sealed partial class REMain
{
    const float WorkspaceSpacing = stCell.Length * 2;

    public readonly List<RESegmentInstance> m_WorkspaceSegments = [];
    /// <summary>
    /// These are views: several can show the same RETileData, in the workspace or inside segments.
    /// A segment, by contrast, is the same object here and in the master list.
    /// </summary>
    public readonly List<RETileInstance> m_WorkspaceTiles = [];

    readonly List<RESegmentInstance> m_MasterSegments = [];
    readonly List<RETileData> m_MasterTiles = [];

    public string NextSegmentName => $"New Segment {m_MasterSegments.Count}";
    public string NextTileName => $"New Tile {m_MasterTiles.Count}";

    /// <summary>In the order in which they stand side by side.</summary>
    IEnumerable<REBaseInstance> Workspace => m_WorkspaceSegments.Concat<REBaseInstance>(m_WorkspaceTiles);

    /// <summary>
    /// Hands out the live list, so a change made by the caller changes the level.
    /// </summary>
    public List<RESegmentInstance> GetMasterSegmentList() => m_MasterSegments;

    public List<RETileData> GetMasterTileList() => m_MasterTiles;

    /// <summary>
    /// The comparison is exact and case-sensitive, and null means that no tile has the name.
    /// </summary>
    public RETileData? GetTileByName(string name) => m_MasterTiles.Find(tile => tile.Name == name);

    public RESegmentInstance? GetSegmentByName(string name) => m_MasterSegments.Find(segment => segment.Name == name);

    public RESegmentInstance CreateNewSegment(string? name = null)
    {
        var segment = new RESegmentInstance { Name = name ?? NextSegmentName };
        m_MasterSegments.Add(segment);
        Save(TempFileName);
        return segment;
    }

    public RETileInstance CreateNewTile(string? name = null)
    {
        var tile = new RETileData { Name = name ?? NextTileName };
        m_MasterTiles.Add(tile);
        Save(TempFileName);
        // The new view belongs to nothing yet; the caller puts it in the workspace or in a
        // segment.
        return new(tile);
    }

    public void CreateNewSegmentInWorkspace(string name) => AddToWorkspace(CreateNewSegment(name));

    public void CreateNewTileInWorkspace(string name) => AddToWorkspace(CreateNewTile(name));

    public void CreateNewTileInSegment(RESegmentInstance segment, string name)
    {
        segment.AddTileToSegment(CreateNewTile(name));
        segment._Expanded = true;
    }

    public void AddToWorkspace(RESegmentInstance seg)
    {
        // A segment is a single object and can stand in the scene only once. Tiles need no such
        // check, as each showing has its own view.
        if (m_WorkspaceSegments.Contains(seg))
        {
            Log.Info("Workspace already contains this segment: " + seg.Name);
            RequiresRefresh = true;
            return;
        }

        m_WorkspaceSegments.Add(seg);
        // This place may still be held by a tile: with two segments and one tile, a third segment
        // gets index 2, where the tile stands. The refresh then moves the tile to 3.
        Show(seg, m_WorkspaceSegments.Count - 1);
    }

    public void AddToWorkspace(RETileInstance tile)
    {
        m_WorkspaceTiles.Add(tile);
        // Tiles stand after all segments: the third tile beside two segments gets 2 + 3 - 1 = 4.
        Show(tile, m_WorkspaceSegments.Count + m_WorkspaceTiles.Count - 1);
    }

    public void AddToWorkspace(RETileData tile) => AddToWorkspace(new RETileInstance(tile));

    /// <summary>Adds a tile to the selected segment, when nothing else is selected.</summary>
    public void AddToSegment(RETileData data)
    {
        // The pattern matches a selection of exactly one object, and only if that is a segment;
        // otherwise nothing happens.
        if (m_SelectedHierarchyObjects is [RESegmentInstance segment])
            AddNewTileWithDataToSegment(data, segment);
    }

    public void AddNewTileWithDataToSegment(RETileData tileData, RESegmentInstance segment) =>
        segment.AddTileToSegment(new(tileData));

    public void RemoveFromWorkspace(RESegmentInstance seg) => Hide(seg, m_WorkspaceSegments);

    public void RemoveFromWorkspace(RETileInstance tile)
    {
        Hide(tile, m_WorkspaceTiles);
        // A removed tile view is finished with, while a removed segment stays in the master list
        // and is unsubscribed only in DeleteSegment.
        tile.Unsubscribe();
    }

    public void DeleteSegment(RESegmentInstance? seg)
    {
        if (seg is null)
            return;
        RemoveFromWorkspace(seg);
        seg.Unsubscribe();
        m_MasterSegments.Remove(seg);
    }

    /// <summary>The tile also leaves every segment: the game could not load one that still named it.</summary>
    public void DeleteTile(RETileData? tile)
    {
        if (tile is null)
            return;
        // Works on a copy, since removing a view may change SubscribedTiles during the loop.
        foreach (var view in tile.SubscribedTiles.ToArray())
        {
            // A view with a parent sits in a segment; one without is treated as standing in the
            // workspace.
            if (view.CurrentParent is { } segment)
                segment.RemoveTileFromList(view);
            else
                RemoveFromWorkspace(view);
        }

        m_MasterTiles.Remove(tile);
    }

    /// <summary>
    /// A name that is no longer listed gives null, which both delete methods ignore.
    /// </summary>
    public void OnDeleteResponse(string name, bool isTile)
    {
        if (isTile)
            DeleteTile(GetTileByName(name));
        else
            DeleteSegment(GetSegmentByName(name));
    }

    public void OnRenameSuccess(string src, string dest, bool isTile)
    {
        if (!isTile)
        {
            GetSegmentByName(src)?.Name = dest;
        }
        else if (GetTileByName(src) is { } tile)
        {
            tile.Name = dest;
            // Segment records name their tiles, so each segment holding this one has a changed
            // record. They are marked before Save, which uploads them.
            tile.SubscribedTiles.ForEach(view => view.CurrentParent?.IsDirty = true);
            Save(TempFileName);
        }
    }

    static Vector3 WorkspacePlace(int index) => Vector3.Right * (index * WorkspaceSpacing);

    void Show(REBaseInstance thing, int index)
    {
        thing._AddToScene(null, WorkspacePlace(index));
        SetSelectedHeirarchyObject(thing);
        RequiresRefresh = true;
    }

    void Hide<T>(T thing, List<T> shown) where T : REBaseInstance
    {
        // A segment that is deleted without being shown skips the scene step, but is still
        // unselected below.
        if (shown.Remove(thing))
            thing._RemoveFromScene();
        UnselectWithChildren(thing);
        RequiresRefresh = true;
    }

    void LayOutWorkspace()
    {
        foreach (var (index, thing) in Workspace.Index())
        {
            thing._Refresh();
            thing._SetPosition(WorkspacePlace(index));
        }

        RequiresRefresh = false;
    }
}
