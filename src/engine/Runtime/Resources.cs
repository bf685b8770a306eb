using System.Collections.Concurrent;
using System.Reflection;

namespace WrenlowRun.Engine.Runtime;

/// <summary>Built-in things by path. Each is made when first asked for, on whichever thread asks, and then kept.</summary>
public static class Resources
{
    static readonly ConcurrentDictionary<string, (Func<object> Make, Lazy<object> Made)> Entries = [];

    public static void Register(string path, Func<object> make) => Entries[path] = (make, new(make));

    /// <summary>Registers every embedded resource of an assembly as a text under its own name.</summary>
    public static void RegisterTexts(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
        {
            Register(name, () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            });
        }
    }

    /// <summary>None when the path is unknown or holds something else.</summary>
    public static T? Load<T>(string path) where T : class =>
        Entries.TryGetValue(path, out var entry) ? entry.Made.Value as T : null;
}
