using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Services;

/// <summary>Opens web and mail addresses in the system's handler.</summary>
public static class AddressOpener
{
    /// <summary>Set by a host that can open addresses; it is never handed to a shell.</summary>
    public static Action<string>? Handler { get; set; }

    public static void Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
            return;
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Handler?.Invoke(uri.AbsoluteUri);
        else
            Log.Warning($"Only http, https and mailto addresses are opened, not '{HttpCall.Masked(address)}'.");
    }
}
