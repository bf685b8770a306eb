namespace WrenlowRun.Engine.Services;

/// <summary>Tuning values by key. There is no server to fetch others from, so it serves the defaults that it was given.</summary>
public static class RemoteConfig
{
    static readonly Dictionary<string, long> Values = [];

    public static void SetDefault(string key, long value) => Values[key] = value;

    /// <summary>An absent key reads 0.</summary>
    public static long Get(string key) => Values.GetValueOrDefault(key);
}
