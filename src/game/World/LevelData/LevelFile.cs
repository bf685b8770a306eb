using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core.Files;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Shell;

namespace WrenlowRun.Game.World.LevelData;

/// <summary>What the two level loaders share: finding their text, and reading values strictly.</summary>
static class LevelFile
{
    const string BuiltInFolder = "JSON/LevelData/";

    static readonly Lock ParsingAhead = new();

    static (string Tiles, string? Segments) pair;

    /// <summary>
    /// The built-in level files by name, parsed on a worker while the loader shows, until the world's start takes them;
    /// under <see cref="ParsingAhead"/>. A file that has been read is not parsed ahead again.
    /// </summary>
    static readonly Dictionary<string, (string Text, JsonTree Tree)> ahead = [];

    static readonly HashSet<string> taken = [];

    /// <summary>
    /// Reads a file's records in order. A faulty one is logged by name and ends the load; those before it stay.
    /// </summary>
    public static void Read(string name, string testName, string list, Action<JsonTree> read)
    {
        var at = "its start";
        try
        {
            var text = REMain.IsInTestingMode ? QLFile.ReadAllText(testName) : TextOf(name);
            foreach (var record in Parsed(name, text ?? throw new FileNotFoundException())[list].Items)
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

    /// <summary>
    /// Parses a built-in level file on any thread, so that its first load only takes the result. A level saved by the editor
    /// is another text, and is parsed as it is loaded, as before.
    /// </summary>
    public static void ParseAhead(string name)
    {
        if (Resources.Load<string>(BuiltInFolder + name) is not { } text)
            return;
        lock (ParsingAhead)
        {
            if (taken.Contains(name) || ahead.TryGetValue(name, out var early) && ReferenceEquals(early.Text, text))
                return;
        }

        JsonTree tree;
        try
        {
            tree = JsonTree.Parse(text);
        }
        catch (FormatException)
        {
            // Its load reports it.
            return;
        }

        lock (ParsingAhead)
        {
            if (!taken.Contains(name))
                ahead[name] = (text, tree);
        }
    }

    /// <summary>The tree parsed ahead if it is of this very text, or else a new one.</summary>
    static JsonTree Parsed(string name, string text)
    {
        lock (ParsingAhead)
        {
            taken.Add(name);
            if (ahead.Remove(name, out var made) && string.Equals(made.Text, text, StringComparison.Ordinal))
                return made.Tree;
        }

        return JsonTree.Parse(text);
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
        _ => Resources.Load<string>(BuiltInFolder + name),
    };
}
