/*
 * Serves HTTP over a loopback socket, one request to a connection. The constructor starts Listen,
 * which hands each client to a Serve task of its own; Serve reads the request, queues it in
 * Requests, asks Handler and writes the answer. Handler can therefore run for several requests at
 * once. Dispose cancels the token that both the accept loop and the unanswered requests wait on.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Online;

/// <summary>
/// A real HTTP server on this machine. Its handler runs off the main thread; a request it answers with none hangs.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so the address is known only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();

    public LoopbackServer(Func<Request, Answer?> handler)
    {
        Handler = handler;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Address { get; }
    public Func<Request, Answer?> Handler { get; set; }
    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>Steps the game while real time passes, as the network needs.</summary>
    public static void Await(GameDriver game, Func<bool> holds) => game.StepUntil(() =>
    {
        Thread.Sleep(2);
        return holds();
    }, seconds: 120, "the server's answer");

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Listen()
    {
        // Serve is not awaited, so a request left hanging does not hold up the next client.
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        // Latin-1 makes one character of each byte, so Content-Length is also the number of
        // characters to read. A UTF-8 "ë" in a body thus shows as two characters in Request.Body.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        // "GET /api/weekly HTTP/1.1" splits into method, path and version.
        var opening = (await reader.ReadLineAsync())!.Split(' ');
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        var request = new Request(opening[0], opening[1], new(body));
        // Queued before the handler is asked, so that a request which gets no answer is still on
        // record.
        Requests.Enqueue(request);
        if (Handler(request) is not { } answer)
        {
            // Leaving the method would close the connection; the wait keeps it open until Dispose
            // cancels it.
            await Task.Delay(Timeout.Infinite, closing.Token);
            return;
        }

        var moved = answer.Location is { } location ? $"Location: {location}\r\n" : "";
        var head =
            $"HTTP/1.1 {answer.Status} Answer\r\nContent-Length: {answer.Bytes.Length}\r\n{moved}Connection: close\r\n\r\n";
        // A HEAD request gets the length of the body in the head, but not the body.
        await client.GetStream()
            .WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. request.Method == "HEAD" ? [] : answer.Bytes]);
    }

    /// <summary>The path includes the query.</summary>
    public sealed record Request(string Method, string Path, string Body);

    public sealed record Answer(byte[] Bytes, int Status = 200)
    {
        /// <summary>Where a redirection points.</summary>
        public string? Location { get; init; }

        /// <summary>A redirection with no body.</summary>
        public static Answer Redirect(int status, string location) => new([], status) { Location = location };

        /// <summary>
        /// Lets a handler return plain text, as Crowd's does, for a 200 answer in UTF-8.
        /// </summary>
        public static implicit operator Answer(string text) => new(Encoding.UTF8.GetBytes(text));
    }
}
