using System.Text;
using System.Text.Json;
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Storage;

/// <summary>Whole numbers, decimals and texts by key, kept in preferences.json. Writes stay in memory until a save.</summary>
public static class Preferences
{
    static Values values = new([], [], []);
    static string? path;
    static SavingBehind? behind;
    static bool unsaved, saveIsDue;

    /// <summary>Reads the data folder's store, and saves it from now on whenever the program flushes.</summary>
    public static void Open()
    {
        if (path is null)
        {
            App.Flushing += Save;
            App.FrameEnded += SaveIfDue;
        }

        behind?.Wait();
        path = Path.Combine(App.DataDirectory, "preferences.json");
        behind = new(path, failed: () => unsaved = true);
        values = SafeFile.Load(path, Parse) ?? new([], [], []);
    }

    public static bool Has(string key) =>
        values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Texts.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => values.Texts.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Set(values.Ints, key, value);

    /// <summary>The file cannot hold what is not a number, so that is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(values.Floats, key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(values.Texts, key, value);

    /// <summary>
    /// Writes the store if it changed. Within a frame the write waits for the frame's end, so that a price and its goods reach
    /// the disk together; in real time it is then written behind the game, so that the next frame need not wait for the
    /// disk. Outside a frame, as when the game flushes before it is put away, it is on the disk when this returns. After a
    /// failure the store still counts as changed, and the next save tries again.
    /// </summary>
    public static void Save()
    {
        saveIsDue = App.IsInFrame;
        if (saveIsDue || path is null)
            return;

        // What was handed over earlier must not land on top of what is written now.
        behind?.Wait();
        if (unsaved)
            unsaved = !SafeFile.Save(path, Written());
    }

    static void SaveIfDue()
    {
        if (!saveIsDue)
            return;
        if (!App.RunsInRealTime || behind is null)
        {
            Save();
            return;
        }

        saveIsDue = false;
        if (!unsaved)
            return;
        unsaved = false;
        behind.Save(Written());
    }

    static void Set<T>(Dictionary<string, T> section, string key, T value)
    {
        unsaved |= !section.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value);
        section[key] = value;
    }

    static Values Parse(string text)
    {
        using var file = JsonDocument.Parse(text);
        return new(
            Section("ints", value => value.GetInt32()),
            Section("floats", value =>
                value.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException("Out of range.")),
            Section("strings", value => value.GetString() ?? ""));

        Dictionary<string, T> Section<T>(string name, Func<JsonElement, T> read) =>
            file.RootElement.GetProperty(name).EnumerateObject().ToDictionary(entry => entry.Name, entry => read(entry.Value));
    }

    static string Written()
    {
        using var bytes = new MemoryStream();
        using (var file = new Utf8JsonWriter(bytes))
        {
            file.WriteStartObject();
            Section("ints", values.Ints, file.WriteNumber);
            Section("floats", values.Floats, file.WriteNumber);
            Section("strings", values.Texts, file.WriteString);
            file.WriteEndObject();

            void Section<T>(string name, Dictionary<string, T> entries, Action<string, T> write)
            {
                file.WriteStartObject(name);
                foreach (var (key, value) in entries)
                    write(key, value);
                file.WriteEndObject();
            }
        }

        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    sealed record Values(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts);
}
