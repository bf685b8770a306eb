/*
 * Collects named fields, sends them by GET or POST and reads the JSON answer. Add the fields
 * first, then step PerformRequest to its end, and check DidErrorOccur before ResponseType, since a
 * failed call leaves JSONData and ResponseType as they were.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Logging;
using WrenlowRun.Game.Core.Utilities;

namespace WrenlowRun.Game.Core.Requests;

/// <summary>A call of a named function on a script backend.</summary>
public sealed class QLPHPRequest(string baseURL, string functionName)
{
    readonly OrderedDictionary<string, string> m_KeyValues = new() { ["_f"] = functionName };
    bool m_Downloading;

    public HttpCall? DownloadData { get; private set; }
    public JsonTree JSONData { get; private set; } = JsonTree.Parse("{}");
    /// <summary>
    /// BadParse is the first enum member, so it is also the value before any answer has come.
    /// </summary>
    public PHPResponseType ResponseType { get; private set; }
    /// <summary>
    /// Not empty before the first request, so DidErrorOccur is true until then.
    /// </summary>
    public string Error => DownloadData?.Error ?? "Download data was null";
    public bool DidErrorOccur => Error != "";

    /// <summary>
    /// Throws on a key that was added before, and "_f" is already taken by the function name.
    /// </summary>
    public void AddKeyValue(string key, string value) => m_KeyValues.Add(key, value);

    public string ConstructGetData() =>
        string.Join('&', m_KeyValues.Select(pair => $"{Escaped(pair.Key)}={Escaped(pair.Value)}"));

    public IEnumerable<KeyValuePair<string, string>> ConstructPostData() => m_KeyValues;

    public IEnumerator<Wait> PerformRequest(bool post)
    {
        // A second call made while one is under way ends without sending anything.
        if (m_Downloading)
            yield break;
        m_Downloading = true;
        DownloadData = post
            ? HttpCall.PostForm(baseURL, ConstructPostData())
            : HttpCall.Get(baseURL + (baseURL.Contains('?') ? '&' : '?') + ConstructGetData());
        for (var sending = DownloadData.Send(); sending.MoveNext();)
            yield return sending.Current;
        m_Downloading = false;
        if (DidErrorOccur)
            QLDebug.LogNetworkAction("QLPHPRequest.PerformRequest Error: " + Error, error: true);
        else
            ReadAnswer(DownloadData.Text);
    }

    /// <summary>Left bare inside a value, these three would start a field of their own or end the query.</summary>
    static string Escaped(string text) => QLUtility.URLEscape(text).Replace("&", "%26").Replace("=", "%3D").Replace("#", "%23");

    void ReadAnswer(string answer)
    {
        try
        {
            JSONData = JsonTree.Parse(answer);
            var name = JSONData["fR"]["m"].Text;
            // IsDefined accepts exact names only, whereas Enum.Parse alone would also read "6" as
            // success.
            ResponseType = Enum.IsDefined(typeof(PHPResponseType),
                name) ? Enum.Parse<PHPResponseType>(name) : throw new FormatException($"Unknown answer '{name}'.");
        }
        catch (FormatException fault)
        {
            ResponseType = PHPResponseType.BadParse;
            Log.Error(fault.Message);
        }
    }
}
