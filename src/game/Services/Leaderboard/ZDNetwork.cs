/*
 * Posts one form to a backend address and keeps the answer as text or as a JSON tree. A caller
 * adds the fields first, then steps through PostRequest or PostAndParse to the end, since neither
 * does anything until it is enumerated. PostAndParse runs PostRequest itself and parses what that
 * leaves in downloadResponse. HasError, GetResponse and Json have a meaning once the routine has
 * finished.
 */
using System.Net;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.Services.Leaderboard;

/// <summary>One form posted to the backend, and its answer.</summary>
public sealed class ZDNetwork(string BaseURL, string functionName = "")
{
    /// <summary>Letters of an answer that are cheap to parse within a frame.</summary>
    const int ShortAnswer = 16 << 10;

    /// <summary>
    /// Fields whose values must not reach the log; Logged writes a mask in their place.
    /// </summary>
    static readonly string[] SecretKeys = ["fb_token", "gp_token", "gc_data"];

    /// <summary>
    /// The two parts are joined with no separator, so a slash between them must come from the
    /// caller.
    /// </summary>
    readonly string baseURL = BaseURL + functionName;
    readonly OrderedDictionary<string, string> keyValues = [];
    string downloadResponse = "";
    bool isError;

    /// <summary>The answer of <see cref="PostAndParse"/>; none when the request failed or was not answered in JSON.</summary>
    public JsonTree? Json { get; private set; }

    /// <exception cref="ArgumentException">The key is there already.</exception>
    public void AddKeyValue(string key, string value) => keyValues.Add(key, value);

    public IEnumerable<KeyValuePair<string, string>> ConstructPostData() => keyValues;

    public string GetBaseURL() => baseURL;

    /// <summary>Empty until a successful answer.</summary>
    public string GetResponse() => downloadResponse;

    public bool HasError() => isError;

    public IEnumerator<Wait> PostRequest()
    {
        // The secrets are made known to the log before the request starts, so that lines written
        // while it is under way are covered too.
        foreach (var (_, secret) in keyValues.Where(IsSecret))
            LogLine.Conceal(secret);
        var call = HttpCall.PostForm(baseURL, ConstructPostData());
        call.LargestAnswer = JsonHelper.LargestAnswer;
        for (var sending = call.Send(); sending.MoveNext();)
            yield return sending.Current;

        Log.Info("ZDNETWORK raw data: " + string.Join('&', keyValues.Select(Logged)));
        // On an error the routine ends here and downloadResponse keeps its earlier value, which is
        // empty for a first request.
        isError = call.Error != "";
        if (isError)
        {
            Log.Error("ZDNETWORK: " + call.Error);
            yield break;
        }

        downloadResponse = call.Text;
        Log.Info($"ZDNETWORK: Form Upload Complete, response code {call.Status}: {downloadResponse}");
    }

    public IEnumerator<Wait> PostAndParse()
    {
        for (var posting = PostRequest(); posting.MoveNext();)
            yield return posting.Current;
        if (downloadResponse.Length <= ShortAnswer)
        {
            // A failed first request leaves an empty answer, which gives null without going to the
            // parser.
            Json = downloadResponse == "" ? null : JsonHelper.Parse(downloadResponse);
            yield break;
        }

        // Above 16384 characters the parse runs on a pool thread while this routine yields frame
        // by frame, so a large answer does not stall the game.
        var parsing = Task.Run(() => JsonTree.Parse(downloadResponse));
        while (!parsing.IsCompleted)
            yield return Wait.Frame;
        // The task wraps its exception, so the inner one is reported, and from this routine rather
        // than the pool thread. Json then stays as it was. Reading Result on a failed task would
        // throw.
        if (parsing.Exception?.InnerException is { } fault)
            JsonHelper.Complain(fault);
        else
            Json = parsing.Result;
    }

    /// <summary>
    /// An empty value does not count as a secret, so the log shows that the field was sent empty.
    /// </summary>
    static bool IsSecret(KeyValuePair<string, string> field) => field.Value != "" && SecretKeys.Contains(field.Key);

    static string Logged(KeyValuePair<string, string> field) =>
        $"{field.Key}={(IsSecret(field) ? LogLine.Mask : WebUtility.UrlEncode(field.Value))}";
}
