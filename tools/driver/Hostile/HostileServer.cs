using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace WrenlowRun.Playtest.Hostile;

/// <summary>
/// One host on this machine that answers as its <see cref="Answer"/> says, however long that takes, and counts what reaches
/// it. Each connection carries one request and is closed after its answer.
/// </summary>
public sealed class HostileServer : IDisposable
{
    /// <summary>A request body beyond this is read but not kept.</summary>
    const int LargestKeptBody = 1 << 20;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentDictionary<TcpClient, byte> connections = [];

    public HostileServer(string name)
    {
        Name = name;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>Writes the whole answer, head included, to the connection.</summary>
    public delegate Task Reply(Stream connection, CancellationToken closing);

    public string Name { get; }
    public string Address { get; }
    public Tally Tally { get; } = new();
    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>Decides each answer, off the main thread. It is set before the game is started.</summary>
    public Func<Request, Reply> Answer { get; set; } = _ => Replies.Status(404);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Listen()
    {
        try
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
        catch (Exception fault) when (fault is OperationCanceledException or ObjectDisposedException or SocketException)
        {
            // Closed.
        }
    }

    async Task Serve(TcpClient client)
    {
        connections[client] = 0;
        Tally.Opened(StillOpen);
        try
        {
            using var connection = client;
            var stream = client.GetStream();
            if (await Read(stream) is not { } request)
                return;
            Requests.Enqueue(request);
            Tally.Asked();

            // A client that gives up closes the connection, which an answer that never ends must notice.
            using var hangUp = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
            _ = NoticeHangUp(stream, hangUp);
            await Answer(request)(stream, hangUp.Token);
            await stream.FlushAsync(hangUp.Token);
        }
        catch (Exception fault) when (fault is IOException or OperationCanceledException or ObjectDisposedException
            or SocketException)
        {
            // The game gave up on it, or the server is closing.
        }
        finally
        {
            connections.TryRemove(client, out _);
            Tally.Closed();
        }
    }

    /// <summary>
    /// The connections that the game has not closed at this instant. One that it closed a moment ago may not yet have been
    /// noticed by the task that serves it, while the game already opens the next: the system knows, so it is asked.
    /// </summary>
    int StillOpen() => connections.Keys.Count(client =>
    {
        try
        {
            return !(client.Client.Poll(0, SelectMode.SelectRead) && client.Client.Available == 0);
        }
        catch (Exception fault) when (fault is ObjectDisposedException or SocketException)
        {
            return false;
        }
    });

    /// <summary>The client sends nothing more on a connection that carries one request, so a read ends only at its close.</summary>
    static async Task NoticeHangUp(NetworkStream stream, CancellationTokenSource hangUp)
    {
        try
        {
            var rest = new byte[1 << 10];
            while (await stream.ReadAsync(rest, hangUp.Token) > 0)
            {
                // Ignored: nothing is asked twice on one connection.
            }

            await hangUp.CancelAsync();
        }
        catch (Exception fault) when (fault is IOException or OperationCanceledException or ObjectDisposedException)
        {
            // Answered and closed by the server, or closed by the client mid-read.
            if (!hangUp.IsCancellationRequested)
                await hangUp.CancelAsync();
        }
    }

    /// <summary>None when the connection closed before a whole head came.</summary>
    async Task<Request?> Read(NetworkStream stream)
    {
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var head = new StringBuilder();
        var (length, opening) = (0L, await reader.ReadLineAsync(closing.Token));
        if (opening is null)
            return null;
        head.Append(opening).Append("\r\n");
        while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 } header)
        {
            head.Append(header).Append("\r\n");
            if (header.Split(':', 2) is [var name, var value] && name.Trim().Equals("Content-Length",
                StringComparison.OrdinalIgnoreCase))
                length = long.Parse(value.Trim());
        }

        var body = new StringBuilder();
        var buffer = new char[16 << 10];
        for (var left = length; left > 0;)
        {
            var read = await reader.ReadAsync(buffer.AsMemory(0, (int)Math.Min(buffer.Length, left)), closing.Token);
            if (read == 0)
                break;
            if (body.Length < LargestKeptBody)
                body.Append(buffer, 0, read);
            left -= read;
        }

        var parts = opening.Split(' ');
        return new(parts[0], parts.ElementAtOrDefault(1) ?? "", head.ToString(), body.ToString());
    }

    /// <summary>The path includes the query; the head is the request line and the headers, as they came.</summary>
    public sealed record Request(string Method, string Path, string Head, string Body)
    {
        public string Whole => Head + "\r\n" + Body;
    }
}
