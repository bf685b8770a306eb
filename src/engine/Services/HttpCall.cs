using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using System.Web;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Engine.Services;

/// <summary>
/// One HTTP exchange, bounded in time and size. It runs off the main thread and is done on a later frame. A redirect is
/// followed only to the same scheme, host and port, and only by a request with no body: a form carries tokens, and
/// neither another host nor a second copy of it may receive them.
/// </summary>
public sealed partial class HttpCall(HttpMethod method, string address, HttpContent? body = null)
{
    /// <summary>A loop of redirects ends as a failure after this many.</summary>
    public const int MostRedirects = 5;

    /// <summary>
    /// Requests to one host beyond this many wait for a connection to come free: a host that answers slowly, or never,
    /// then holds a few sockets of ours and not one for every request that the screens make while it stalls.
    /// </summary>
    public const int MostConnectionsToAHost = 2;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    static readonly Lazy<HttpClient> Client = new(() => new(new SocketsHttpHandler
    {
        UseCookies = false,
        AllowAutoRedirect = false,
        MaxConnectionsPerServer = MostConnectionsToAHost,
    }));

    static readonly HashSet<HttpStatusCode> Redirections =
    [
        HttpStatusCode.MovedPermanently, HttpStatusCode.Found, HttpStatusCode.SeeOther,
        HttpStatusCode.TemporaryRedirect, HttpStatusCode.PermanentRedirect,
    ];

    public string Address => address;
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>An answer of more bytes than this counts as a failure.</summary>
    public int LargestAnswer { get; set; } = 8 << 20;

    public bool IsDone { get; private set; }

    /// <summary>0 when no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>Why it failed, for a status that is not success too; empty when it did not.</summary>
    public string Error { get; private set; } = "";

    public byte[] Bytes { get; private set; } = [];
    public long? ContentLength { get; private set; }
    public string Text => Encoding.UTF8.GetString(Bytes);

    public static HttpCall Get(string address) => new(HttpMethod.Get, address);

    public static HttpCall PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields) =>
        new(HttpMethod.Post, address, new FormUrlEncodedContent(fields));

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>An address fit for the log: query values and any login are hidden, since they carry keys and tokens.</summary>
    public static string Masked(string address) => Secrets().Replace(address, "***");

    /// <summary>A routine that sends the request and ends when the answer is in.</summary>
    public IEnumerator<Wait> Send()
    {
        if (LocalServers.At(address) is { } server)
            MainThread.Post(() => AskLocally(server));
        else
            _ = Task.Run(Exchange);
        while (!IsDone)
            yield return Wait.Frame;
    }

    [GeneratedRegex(@"(?<=[?&][^=&]{0,64}=)[^&]+|(?<=://)[^/@]+(?=@)")]
    private static partial Regex Secrets();

    void AskLocally(LocalServers.Server server)
    {
        (IsDone, Status, Error) = (true, 404, "HTTP 404 Not Found");
        if (server(
            new Uri(address).AbsolutePath, HttpUtility.ParseQueryString(body?.ReadAsStringAsync().Result ?? "")) is { } answer)
            (Status, Error, Bytes) = (200, "", Encoding.UTF8.GetBytes(answer));
    }

    async Task Exchange()
    {
        try
        {
            var target = IsWebAddress(address) ? new Uri(address) : throw new HttpRequestException("Not a web address.");
            using var deadline = new CancellationTokenSource(Patience);
            for (var redirects = 0; ; redirects++)
            {
                using var request = new HttpRequestMessage(method, target) { Content = redirects == 0 ? body : null };
                foreach (var (name, value) in Headers)
                    request.Headers.TryAddWithoutValidation(name, value);
                using var response =
                    await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
                var status = (int)response.StatusCode;
                if (RedirectFrom(target, response) is { } next)
                {
                    if (RefusedRedirect(target, next, redirects) is { } refusal)
                    {
                        MainThread.Post(() => (Status, Error, IsDone) = (status, $"HTTP {status}: {refusal}", true));
                        return;
                    }

                    target = next;
                    continue;
                }

                if (method != HttpMethod.Head)
                    await response.Content.LoadIntoBufferAsync(LargestAnswer, deadline.Token);
                var (bytes, length) = (await response.Content.ReadAsByteArrayAsync(), response.Content.Headers.ContentLength);
                var error = response.IsSuccessStatusCode ? "" : $"HTTP {status} {response.ReasonPhrase}";
                MainThread.Post(() => (Bytes, ContentLength, Status, Error, IsDone) = (bytes, length, status, error, true));
                return;
            }
        }
        catch (Exception fault)
        {
            MainThread.Post(() => (Error, IsDone) = (fault.Message, true));
        }
    }

    /// <summary>Where a redirection points; none for an answer of any other kind.</summary>
    static Uri? RedirectFrom(Uri target, HttpResponseMessage response) =>
        Redirections.Contains(response.StatusCode) && response.Headers.Location is { } location
            ? new Uri(target, location)
            : null;

    /// <summary>Why a redirect is not followed; none when it may be.</summary>
    string? RefusedRedirect(Uri from, Uri to, int redirectsSoFar) =>
        body is not null ? "a redirect of a request with a body is not followed."
        : Uri.Compare(from, to, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) != 0
            ? "a redirect to another host is not followed."
        : redirectsSoFar >= MostRedirects ? $"more than {MostRedirects} redirects."
        : null;
}
