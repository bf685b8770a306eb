/*
 * Sends additions, renames and deletions of tiles and segments to the level store as routines that
 * run over several frames. Each public call starts its routine on the shared AsyncRunner, and all
 * three end in Ask, which performs the request and hands the outcome to a callback. Deletions and
 * renames raise their event only when granted, whereas an addition logs success and reports
 * failure through the caller's own callback.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Logging;
using WrenlowRun.Game.Core.Requests;

namespace WrenlowRun.Game.Editor;

/// <summary>The online level store. While the settings name none, every request is granted here, on the next frame.</summary>
public sealed class REDataStore
{
    public static bool IsDownloadingNewData;
    public static int RequestsInProgress;

    /// <summary>Name and record. The store offers no download, so nothing raises them yet.</summary>
    public Action<string, string>? OnTileLoad, OnSegmentLoad;

    /// <summary>Name, and whether it is a tile.</summary>
    public Action<string, bool>? OnDeleteResponse;

    /// <summary>Old name, new name, and whether it is a tile.</summary>
    public Action<string, string, bool>? OnRenameSuccess;

    public static REDataStore Instance { get; } = new();

    /// <summary>
    /// Trailing slashes go because Address adds its own. A host of "/" thus becomes empty and
    /// counts as none.
    /// </summary>
    static string Host => Settings.Current.LevelStoreHost.TrimEnd('/');
    /// <summary>
    /// Escaping keeps a token from breaking the query: an &amp; in it is sent as %26 and does not
    /// begin a new parameter.
    /// </summary>
    static string Address => $"{Host}/tassock/api?token={Uri.EscapeDataString(Settings.Current.LevelStoreToken)}";

    /// <summary>
    /// onFailure runs when the store refuses, the request fails or the answer cannot be parsed;
    /// without a host it is not called.
    /// </summary>
    public void Add(string name, string data, bool isTile, Action? onFailure = null)
    {
        QLDebug.Log($"ADD {name} {data} {isTile}");
        AsyncRunner.GetRunner().StartRoutine(_Async_Add(name, data, isTile, onFailure));
    }

    public void Rename(string src, string dest, bool isTile) =>
        AsyncRunner.GetRunner().StartRoutine(_Async_Rename(src, dest, isTile));

    public void Delete(string name, bool isTile) => AsyncRunner.GetRunner().StartRoutine(_Async_Delete(name, isTile));

    public void Load() => QLDebug.Log("Load");

    /// <summary>
    /// Not an iterator itself: this log line is written at once, while the body of Ask starts only
    /// when the runner first steps it.
    /// </summary>
    static IEnumerator<Wait> _Async_Add(string name, string data, bool isTile, Action? onFailure)
    {
        QLDebug.Log("ADD TIME");
        return Ask("level/add", [("n", name), ("d", data)], isTile, (granted, answer) =>
        {
            if (answer is not null)
                QLDebug.Log("DATA THINGY " + answer);
            if (granted)
                QLDebug.Log($"Successfully updated {(isTile ? "tile" : "segment")}: {name}");
            else
                onFailure?.Invoke();
        });
    }

    /// <param name="then">Is told whether the store agreed, and its answer when that could be read.</param>
    static IEnumerator<Wait> Ask(string function, (string Key, string Value)[] fields, bool isTile, Action<bool, string?> then)
    {
        if (Host == "")
        {
            // The wait lets the caller of Add, Rename or Delete return before the callback runs,
            // as it would with a real request.
            yield return Wait.Frame;
            then(true, null);
            yield break;
        }

        var request = new QLPHPRequest(Address, function);
        foreach (var (key, value) in fields)
            request.AddKeyValue(key, value);
        request.AddKeyValue("t", isTile ? "1" : "0");
        // Counts only requests that really go out, not those granted locally. It is lowered again
        // before the callback runs, so the callback no longer finds its own request in the count.
        RequestsInProgress++;
        yield return Wait.For(AsyncRunner.GetRunner().StartRoutine(request.PerformRequest(post: true)));
        RequestsInProgress--;
        // Tells a refusal from a lost answer: a refusal that could be parsed gives false with its
        // text, an error or a bad parse gives false with null.
        var answered = !request.DidErrorOccur && request.ResponseType != PHPResponseType.BadParse;
        then(answered && request.ResponseType == PHPResponseType.success, answered ? request.DownloadData?.Text : null);
    }

    IEnumerator<Wait> _Async_Delete(string name, bool isTile) => Ask("level/delete", [("n", name)], isTile, (granted, _) =>
    {
        if (granted)
            OnDeleteResponse?.Invoke(name, isTile);
    });

    IEnumerator<Wait> _Async_Rename(string src, string dest, bool isTile) =>
        Ask("level/rename", [("o", src), ("n", dest)], isTile, (granted, _) =>
        {
            if (granted)
                OnRenameSuccess?.Invoke(src, dest, isTile);
        });

    /// <summary>Hosts the requests, so that they outlast a change of scene.</summary>
    public sealed class AsyncRunner : Component
    {
        static AsyncRunner? Runner => Sole<AsyncRunner>.Live;

        /// <summary>
        /// Reuses the live runner and makes one only when there is none, so callers need no set-up.
        /// </summary>
        public static AsyncRunner GetRunner()
        {
            if (Runner is { } running)
                return running;
            QLDebug.Log("MAKE RUNNER");
            var made = Sole<AsyncRunner>.Made(nameof(AsyncRunner), keptAcrossScenes: true);
            QLDebug.Log("RUNNER MADE");
            return made;
        }
    }
}
