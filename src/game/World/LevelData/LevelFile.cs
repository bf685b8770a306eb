using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core.Files;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Shell;

namespace WrenlowRun.Game.World.LevelData;

/// <summary>What the two level loaders share: finding their text, and reading values strictly.</summary>
static class LevelFile
{
    static (string Tiles, string? Segments) pair;

    /// <summary>
    /// Reads a file's records in order. A faulty one is logged by name and ends the load; those before it stay.
    /// </summary>
    public static void Read(string name, string testName, string list, Action<JsonTree> read)
    {
        var at = "its start";
        try
        {
            var text = REMain.IsInTestingMode ? QLFile.ReadAllText(testName) : TextOf(name);
            foreach (var record in JsonTree.Parse(text ?? throw new FileNotFoundException())[list].Items)
            {
                at = $"'{record["Name"].Text}'";
                read(record);
            }
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException or OverflowException or FileNotFoundException)
        {
            Log.Error($"The level file {name} stops loading at {at}: {fault.Message}");
        }
    }

    public static T Member<T>(string name, T? whenEmpty = null) where T : struct, Enum =>
        name == "" && whenEmpty is { } usual ? usual
        : Enum.TryParse<T>(name, out var member) && Enum.IsDefined(member) ? member
        : throw new FormatException($"'{name}' is not a {typeof(T).Name}.");

    public static float Number(this JsonTree value) => REUtility.JSONParsing.Number(value.Text);

    public static T Or<T>(this JsonTree value, T whenEmpty, Func<string, T> parse) =>
        value.Text == "" ? whenEmpty : parse(value.Text);

    public static T[] Each<T>(this JsonTree list, Func<JsonTree, T> read) => [.. list.Items.Select(read)];

    /// <summary>The tiles are read first, and settle which pair both files come from.</summary>
    static string? TextOf(string name) => name switch
    {
        SavedLevel.TilesName => (pair = SavedLevel.Read()).Tiles,
        SavedLevel.SegmentsName => pair.Segments,
        _ => Resources.Load<string>("JSON/LevelData/" + name),
    };
}
