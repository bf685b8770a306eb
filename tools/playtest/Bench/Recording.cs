using System.Text.Json;
using WrenlowRun.Engine.InputLayer;

namespace WrenlowRun.Playtest.Bench;

/// <summary>The keys of a rehearsal by frame, and how far each run went, which shows that a replay is the same game.</summary>
sealed record Recording(Dictionary<long, Key> Keys, List<int> Distances)
{
    public static Recording Load(string path) => JsonSerializer.Deserialize(File.ReadAllText(path), PlaytestJson.Default.Recording)!;

    public void Save(string path) => File.WriteAllText(path, JsonSerializer.Serialize(this, PlaytestJson.Default.Recording));
}
