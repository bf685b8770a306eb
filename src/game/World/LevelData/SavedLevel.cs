using System.Text;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core.Files;

namespace WrenlowRun.Game.World.LevelData;

/// <summary>
/// The pair of level files that the editor saves in the data folder. While it is sound, it stands in for the built-in one.
/// </summary>
public static class SavedLevel
{
    public const string TilesName = "ServerData_Tiles", SegmentsName = "ServerData_Segments";

    const string Folder = "JSON/LevelData/";

    /// <summary>Set when a test run moves the game to a profile of its own: the level stays where it was.</summary>
    public static string? DataDirectory { get; set; }

    public static string TilesPath => PathOf(TilesName);
    public static string SegmentsPath => PathOf(SegmentsName);

    public static (string Tiles, string Segments) BuiltIn =>
        (Resources.Load<string>(Folder + TilesName) ?? "", Resources.Load<string>(Folder + SegmentsName) ?? "");

    /// <summary>
    /// The saved pair, or else the built-in one. A saved pair that does not load is reported and left as it is.
    /// </summary>
    public static (string Tiles, string Segments) Read()
    {
        var saved = TryRead(out var fault);
        if (fault is not null)
            Log.Error($"The saved level in {Folder} does not load, so the built-in one is used: {fault}");
        return saved ?? BuiltIn;
    }

    /// <summary>
    /// Answers whether it is on disk. A pair that did not load is first copied aside, since it may be someone's work.
    /// </summary>
    public static bool Write(string tiles, string segments)
    {
        try
        {
            if (TryRead(out _) is null)
                Array.ForEach([TilesPath, SegmentsPath], CopyAside);
            SafeFile.Replace(TilesPath, Encoding.UTF8.GetBytes(tiles));
            SafeFile.Replace(SegmentsPath, Encoding.UTF8.GetBytes(segments));
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The level could not be saved: {fault.Message}");
            return false;
        }
    }

    static string PathOf(string name) => Path.Combine(DataDirectory ?? App.DataDirectory, Folder, name + ".json");

    /// <summary>What is not a plain file is renamed rather than copied, which could hang on a pipe or fill the disk.</summary>
    static void CopyAside(string path)
    {
        var aside = path;
        if (!File.Exists(path))
            return;
        if (PlainFile.IsFit(path))
            IOUtilities.CreateDataAtPath(path, PlainFile.ReadAllBytes(path), overwrite: false);
        else if (IOUtilities.GenerateOverwritePath(ref aside))
            File.Move(path, aside);
    }

    static (string, string)? TryRead(out string? fault)
    {
        fault = null;
        if (!File.Exists(TilesPath) && !File.Exists(SegmentsPath))
            return null;
        try
        {
            var (tiles, segments) = (PlainFile.ReadAllText(TilesPath), PlainFile.ReadAllText(SegmentsPath));
            var known = ListIn(tiles, "Tiles").Each(QLTileLoader.ReadTile).ToDictionary(tile => tile.Name);
            _ = ListIn(segments, "Segments").Each(record => QLSegmentLoader.ReadSegment(record, known));
            return (tiles, segments);
        }
        catch (Exception cause) when (cause is FormatException or ArgumentException or OverflowException
            or IOException or UnauthorizedAccessException)
        {
            fault = cause.Message;
            return null;
        }
    }

    static JsonTree ListIn(string text, string key) =>
        JsonTree.Parse(text)[key] is { IsArray: true } list ? list : throw new FormatException($"There is no list \"{key}\".");
}
