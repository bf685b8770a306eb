/*
 * Sends web requests in the order they were queued. The public methods wrap an address and a
 * callback in a Request; Enqueue adds it to the shared static queue and starts the Download
 * routine on the instance if none is running. Download takes one request at a time through Next,
 * asks for the size with a HEAD request, sends the call itself and hands the outcome to Answer,
 * which turns it into text, bytes or an image. The routine ends when the queue is empty, and a
 * later Enqueue starts a new one.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Files;
using WrenlowRun.Game.Core.Instances;
using WrenlowRun.Game.Core.Logging;

namespace WrenlowRun.Game.Core.Requests;

/// <summary>Downloads and uploads, one at a time. Each callback gets the address, the result and whether it failed.</summary>
public sealed class WebRequest : Singleton<WebRequest>
{
    static readonly Queue<Request> requests = [];
    static readonly string[] SizeUnits = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    Routine? Downloader;

    /// <summary>
    /// Chooses only the wording of the log line; the result itself is converted in each request's
    /// Answer.
    /// </summary>
    enum RequestType { general, bytes, texture }

    public static void DownloadData(string url, Action<string, string, bool> callback) => AskForText(HttpCall.Get(url), callback);

    /// <summary>
    /// Differs from the text overload only in its callback, so a lambda must state its parameter
    /// types, as in DownloadDataAndSaveToLocation.
    /// </summary>
    public static void DownloadData(string url, Action<string, byte[]?, bool> callback) =>
        Enqueue(new(HttpCall.Get(url), RequestType.bytes, (call, failed) => callback(url, failed ? null : call.Bytes, failed)));

    public static void DownloadImage(string url, Action<string, Texture?, bool> callback)
    {
        // The callback is not called for an address that fails this check; only the log tells of
        // it.
        if (!IsValid(url))
            return;
        Enqueue(new(HttpCall.Get(url), RequestType.texture, (call, failed) =>
        {
            var image = failed ? null : PullImageFromRequest(call);
            // An answer that arrived but gave no image counts as failed too.
            callback(url, image, image is null);
        }));
    }

    public static void UploadData(string url, string text, Action<string, string, bool> callback) =>
        AskForText(new(HttpMethod.Post, url, new StringContent(text)), callback);

    public static void UploadData(
        string url, IEnumerable<KeyValuePair<string, string>> form, Action<string, string, bool> callback) =>
        AskForText(HttpCall.PostForm(url, form), callback);

    public static void UploadData(string url, byte[] bytes, Action<string, string, bool> callback) =>
        AskForText(new(HttpMethod.Put, url, new ByteArrayContent(bytes)), callback);

    public static void DownloadDataAndSaveToLocation(string url, string path)
    {
        if (IsValid(url))
            DownloadData(url, (string _, byte[]? bytes, bool _) => Save(bytes, path));
    }

    /// <summary>
    /// The image is encoded again as PNG, whatever extension the path has.
    /// </summary>
    public static void DownloadImageAndSaveToLocation(string url, string path) =>
        DownloadImage(url, (_, image, _) => Save(image?.EncodePng(), path));

    public static void GetGeoData(Action<string, string, bool> callback) =>
        AskForText(new(HttpMethod.Get, Settings.Current.GeoLookupAddress) { Headers = { ["Cookie"] = "" } }, callback);

    /// <summary>The client keeps no cookies, so there are never any to clear.</summary>
    public static void ClearCookieCache() { }

    public static Texture? PullImageFromRequest(HttpCall request) => Texture.Decode(request.Bytes);

    public static void StopDownloader() => Instance?.Downloader?.Stop();

    protected override void Constructor() => Object.KeptAcrossScenes = true;

    static bool IsValid(string url)
    {
        if (!HttpCall.IsWebAddress(url))
            Log.Error("Url not valid!");
        return HttpCall.IsWebAddress(url);
    }

    static void Save(byte[]? bytes, string path)
    {
        // A failed or empty download writes nothing, so an existing file stays as it was.
        if (bytes is { Length: > 0 })
            IOUtilities.CreateDataAtPath(path, bytes, overwrite: true);
    }

    static void AskForText(HttpCall request, Action<string, string, bool> callback) =>
        Enqueue(new(request, RequestType.general, (call, failed) => callback(call.Address, failed ? "" : call.Text, failed)));

    static void Enqueue(Request request)
    {
        lock (requests)
            requests.Enqueue(request);
        // Without an instance the request stays queued until a later Enqueue finds one.
        if (Instance is { Downloader: null or { IsDone: true } } idle)
            idle.Downloader = idle.StartRoutine(idle.Download());
    }

    static Request? Next()
    {
        lock (requests)
            return requests.TryDequeue(out var next) ? next : null;
    }

    static void LogSize(HttpCall probe, string shown)
    {
        var (size, unit) = ((double)(probe.ContentLength ?? 0), 0);
        // 1536 bytes become 1.5 with unit 1, shown in KB, while exactly 1024 stays in B.
        for (; size > 1024; size /= 1024)
            unit++;
        if (probe.Error != "")
            EditorDebug.LogError("Error retrieving size of data @\"{0}\"\n{1}", shown, probe.Error);
        else
            EditorDebug.Log(size == 0 ? "data @\"{0}\" size: 0" : "data @\"{0}\" size: {1:N2}{2}", shown, size, SizeUnits[unit]);
    }

    IEnumerator<Wait> Download()
    {
        while (Next() is var (call, type, answer))
        {
            var shown = HttpCall.Masked(call.Address);
            // A failed probe is only logged; the real request is sent all the same.
            var probe = new HttpCall(HttpMethod.Head, call.Address);
            yield return Wait.For(StartRoutine(probe.Send()));
            LogSize(probe, shown);

            // Unscaled time keeps the game's time scale out of the measured duration.
            var sent = Clock.UnscaledTime;
            yield return Wait.For(StartRoutine(call.Send()));
            var passed = Clock.UnscaledTime - sent;
            if (call.Error != "")
                EditorDebug.LogError("Web request failed @\"{0}\"\n{1}", shown, call.Error);
            else if (type == RequestType.general)
                EditorDebug.Log("Downloaded string from @\"{0}\" Time passed: {1:0.00}s\n[TEXT]\n{2}", shown, passed, call.Text);
            else
                EditorDebug.Log("Downloaded {2} from @\"{0}\" Time passed: {1:0.00}s", shown, passed,
                    type == RequestType.bytes ? "Bytes" : "Image");
            // Called on failure as well, and before the next request is taken, so a request queued
            // by the callback is picked up by this same loop.
            Log.Guard(() => answer(call, call.Error != ""));
        }
    }

    sealed record Request(HttpCall request, RequestType type, Action<HttpCall, bool> Answer);
}
