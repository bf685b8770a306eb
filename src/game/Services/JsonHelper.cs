using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.Game.Services;

/// <summary>Reads JSON that comes from outside, where a malformed text is news for the log and not a fault of ours.</summary>
public static class JsonHelper
{
    /// <summary>Bytes of one answer: enough for thousands of rows.</summary>
    public const int LargestAnswer = 512 << 10;

    /// <summary>The records of one array member of an object; none when the text is not of that shape.</summary>
    public static T[]? FromJson<T>(string json, JsonTypeInfo<T[]> records, string member = "Items") where T : class
    {
        try
        {
            using var wrapper = JsonDocument.Parse(json);
            return wrapper.RootElement.GetProperty(member).Deserialize(records)?.OfType<T>().ToArray();
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"A list of '{member}' could not be read: {fault.Message}");
            return null;
        }
    }

    /// <summary>None when the text is not JSON.</summary>
    public static JsonTree? Parse(string json)
    {
        try
        {
            return JsonTree.Parse(json);
        }
        catch (FormatException fault)
        {
            Complain(fault);
            return null;
        }
    }

    internal static void Complain(Exception fault) => Log.Error("An answer is not JSON: " + fault.Message);
}
