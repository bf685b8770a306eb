/*
 * Moves the level between memory, pairs of JSON files, SavedLevel and the online store. Save
 * writes both texts, may upload the changed records, and for the level's own pair also writes
 * SavedLevel. Load copies SavedLevel into that pair and parses it, tiles before segments, because
 * segments refer to tiles by name. Records that the store delivers go through the same parsing
 * methods. m_SavedWork holds the text of the last saved or loaded level, and unsaved changes are
 * found by comparing against it.
 */
using System.Text.RegularExpressions;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Files;
using WrenlowRun.Game.Editor.Objects;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.Editor.Shell;

// The two level files. A base names a pair of them in memory; the level's own pair is also kept in the data folder.
public sealed partial class REMain
{
    public const string TempFileName = "tempeditorfile", TestingFileName = "testingeditorfile";
    public const string LevelDataFileName = "Assets/Resources/JSON/LevelData/ServerData";

    const string TilesSuffix = "_tiles.json", SegmentsSuffix = "_segments.json";

    string m_SavedWork = "";
    bool m_HasEverDownloaded;
    DateTime m_LastUpdateTime;

    /// <summary>
    /// Builds the text of the whole level on each read, so the cost grows with the level.
    /// </summary>
    public bool HasUnsavedChanges => Work != m_SavedWork;

    /// <summary>The level without its polygon counts, which merely looking at a segment can change.</summary>
    string Work => PolyCounts().Replace(SegmentsText, "") + TilesText;

    string SegmentsText => new RecordText()
        .Add("Version", 1)
        .Add("Level", "default")
        .AddArray("Segments", m_MasterSegments.Select(segment => segment.ConstructJSONString()))
        .ToString();

    string TilesText => new RecordText().Add("Version", 1).AddArray("Tiles",
        m_MasterTiles.Select(tile => tile.ConstructJSONString())).ToString();

    /// <summary>
    /// Writes the level without uploading anything, and does nothing when there is no shell.
    /// </summary>
    public static void SaveForStandaloneBuild() => Instance?.Save(LevelDataFileName, false);

    /// <param name="saveOnline">Also sends the changed records to the level store.</param>
    public void Save(string fileBase, bool saveOnline = true)
    {
        Log.Info("Save");
        // Both texts are built once, so the files and SavedLevel receive the same state.
        var (segments, tiles) = (SegmentsText, TilesText);
        QLFile.WriteAllText(fileBase + SegmentsSuffix, segments);
        QLFile.WriteAllText(fileBase + TilesSuffix, tiles);
        // This applies to the temporary pair too: creating a segment, which saves under
        // TempFileName, also sends the records that are marked as changed.
        if (saveOnline)
            UploadChanges();
        // Only a successful write of the level's own pair moves the baseline. After a temporary
        // save, or a failed write, the work still counts as unsaved.
        if (fileBase != LevelDataFileName || !SavedLevel.Write(tiles, segments))
            return;
        m_SavedWork = Work;
        Announce($"Saved {m_MasterSegments.Count} segments and {m_MasterTiles.Count} tiles.");
    }

    /// <summary>Reads the level that the game would play.</summary>
    public void Load()
    {
        Log.Info("Load");
        REDataStore.Instance.Load();
        var (tiles, segments) = SavedLevel.Read();
        QLFile.WriteAllText(LevelDataFileName + TilesSuffix, tiles);
        QLFile.WriteAllText(LevelDataFileName + SegmentsSuffix, segments);
        Log.Guard(() => Load(LevelDataFileName));
        // Taken after parsing, so that the freshly loaded level does not count as changed.
        m_SavedWork = Work;
    }

    /// <summary>Adds the records whose names are not listed yet.</summary>
    public void Load(string fileBase)
    {
        // Both files are needed; half a pair loads nothing.
        if (!QLFile.Exists(fileBase + TilesSuffix) || !QLFile.Exists(fileBase + SegmentsSuffix))
        {
            Log.Info("Tile/Segment file doesn't exist");
            return;
        }

        // Both files are parsed before any record is added, so a malformed segments file does not
        // leave its tiles behind in the lists.
        JsonTree tiles, segments;
        try
        {
            tiles = JsonTree.Parse(QLFile.ReadAllText(fileBase + TilesSuffix));
            segments = JsonTree.Parse(QLFile.ReadAllText(fileBase + SegmentsSuffix));
        }
        catch (FormatException fault)
        {
            Log.Error($"Error Loading [{fileBase}]: {fault.Message}");
            return;
        }

        // Tiles come first, since ParseSegment looks each of them up in m_MasterTiles.
        foreach (var tile in tiles["Tiles"].Items)
            ParseTile(tile);
        foreach (var segment in segments["Segments"].Items)
            ParseSegment(segment);
    }

    public void ParseTile(JsonTree node)
    {
        // A name already listed wins, so loading again, or a late download, does not overwrite
        // edits in memory.
        if (GetTileByName(node["Name"].Text) is null)
            m_MasterTiles.Add(RETileData.CreateFromJSONNode(node));
    }

    public void ParseSegment(JsonTree node) => ParseSegment("", node);

    public void ParseSegment(string name, JsonTree node)
    {
        // A name given by the store takes precedence over the one inside the record.
        var segment = new RESegmentInstance { Name = name != "" ? name : node["Name"].Text };
        if (GetSegmentByName(segment.Name) is not null)
            return;
        ReadMarks(segment, node);
        (segment.MinSpawn, segment.MaxSpawn) = (node["MinSpawnDistance"].AsFloat, node["MaxSpawnDistance"].AsFloat);
        // GetTileByName gives null for an unknown name and OfType drops it: from A, X, B with X
        // unknown, the segment gets A and B.
        foreach (var tile in node["Tiles"].Each(item => GetTileByName(item.Text)).OfType<RETileData>())
            segment.AddTileToSegment(new(tile), addToScene: false);
        m_MasterSegments.Add(segment);
        // Cleared last, so that nothing done while building the segment makes it count as changed
        // and be uploaded.
        segment.IsDirty = false;
    }

    public void OnTileLoad(string name, string tileData)
    {
        ParseTile(JsonTree.Parse(tileData));
        (m_HasEverDownloaded, m_LastUpdateTime) = (true, Clock.Now);
    }

    public void OnSegmentLoad(string name, string segmentData)
    {
        ParseSegment(name, JsonTree.Parse(segmentData));
        (m_HasEverDownloaded, m_LastUpdateTime) = (true, Clock.Now);
    }

    /// <summary>
    /// Reads the optional marks in order. A FormatException ends the reading but not the load: if
    /// the theme is bad, the poly count and test mark stay set, while location and EditorDev keep
    /// their defaults.
    /// </summary>
    static void ReadMarks(RESegmentInstance segment, JsonTree node)
    {
        try
        {
            (segment.MaxPolyCount, segment.ShouldTest) = (node["MaxPolyCount"].AsInt, node["ShouldTest"].AsBool);
            if (segment.ShouldTest)
                Log.Info("Should test: " + segment.Name);
            segment.CellTheme = LevelFile.Member<enCellTheme>(node["theme"].Text);
            segment.SegmentLocation = LevelFile.Member<SegmentSpawnLoc>(node["location"].Text);
            segment.IsEditorDevVersion = node["EditorDev"].AsBool;
        }
        catch (FormatException fault)
        {
            Log.Warning("Exception on le parsing: " + fault.Message);
        }
    }

    /// <summary>
    /// The pattern has to match how ConstructJSONString prints the field. A space after the colon
    /// would leave the count in the comparison.
    /// </summary>
    [GeneratedRegex("\"MaxPolyCount\":\\d+")]
    private static partial Regex PolyCounts();

    /// <summary>A record counts as sent at once, and as changed again if the store does not take it.</summary>
    void UploadChanges()
    {
        foreach (var segment in m_MasterSegments.Where(segment => segment.IsDirty))
        {
            Log.Info("SAVE ONLINE ");
            // Cleared before the call, so that a failure reported at once, or an edit made while
            // the record is being sent, can set it again without being wiped.
            segment.IsDirty = false;
            REDataStore.Instance.Add(segment.Name, segment.ConstructJSONString(), isTile: false, () => segment.IsDirty = true);
        }

        foreach (var tile in m_MasterTiles.Where(tile => tile.IsDirty))
        {
            tile.IsDirty = false;
            REDataStore.Instance.Add(tile.Name, tile.ConstructJSONString(), isTile: true, () => tile.IsDirty = true);
        }
    }
}
