using System.Collections.Specialized;

namespace WrenlowRun.Engine.Services;

/// <summary>Servers inside the program. A call to "local://name/path" reaches one of them and never the network.</summary>
public static class LocalServers
{
    const string Scheme = "local";

    static readonly Dictionary<string, Server> ByName = [];

    /// <summary>Answers a path and its posted form, on the main thread; none is "not found".</summary>
    public delegate string? Server(string path, NameValueCollection form);

    /// <returns>Its address.</returns>
    public static string Add(string name, Server server)
    {
        ByName[name] = server;
        return $"{Scheme}://{name}";
    }

    internal static Server? At(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Scheme ? ByName.GetValueOrDefault(uri.Host) : null;
}
