/*
 * Escapes http addresses and adds the scheme when it is missing.
 */
using System.Net;

namespace WrenlowRun.Game.Core.Utilities;

public sealed class Utility : SharedUtility
{
    const string Scheme = "http://";

    public static bool IsIOSDeviceLowEnd => false;

    public static string URLEscape(string url) =>
        Scheme + string.Join('/', url[(url.StartsWith(Scheme, StringComparison.Ordinal) ? Scheme.Length : 0)..].Split('/')
            .Select(WebUtility.UrlEncode));
}
