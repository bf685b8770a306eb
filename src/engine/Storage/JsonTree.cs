using System.Globalization;

namespace WrenlowRun.Engine.Storage;

/// <summary>
/// A node of a JSON text, read leniently: numbers and flags may be bare or quoted, and whatever is absent reads as empty,
/// zero or false while <see cref="Exists"/> tells that it is absent.
/// </summary>
public sealed partial class JsonTree
{
    static readonly JsonTree Absent = new();

    List<JsonTree>? items;
    Dictionary<string, JsonTree>? members;

    public bool Exists => this != Absent;
    public bool IsArray => items is not null;

    /// <summary>Empty for an object, an array or null.</summary>
    public string Text { get; private init; } = "";

    public IReadOnlyList<JsonTree> Items => items ?? [];
    public int Count => items?.Count ?? members?.Count ?? 0;
    public double AsDouble => double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && double.IsFinite(number) ? number : 0;
    public float AsFloat => (float)AsDouble;
    public int AsInt => (int)AsDouble;
    public bool AsBool => Text.Equals("true", StringComparison.OrdinalIgnoreCase);

    public JsonTree this[string key] => members?.GetValueOrDefault(key) ?? Absent;

    public JsonTree this[int index] => items?.ElementAtOrDefault(index) ?? Absent;

    /// <exception cref="FormatException">The text is not JSON, or is cut short.</exception>
    public static JsonTree Parse(string text) => new Reader(text).Whole();
}
