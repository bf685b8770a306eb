using System.Net;
using System.Net.Sockets;
using System.Text;

namespace WrenlowRun.Tests;

/// <summary>A server that promises a long answer and sends one byte of it a second, counting the connections it holds.</summary>
public sealed class TricklingServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    int open, mostOpen, accepted;

    public TricklingServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Address { get; }

    /// <summary>The most connections that were open at one moment.</summary>
    public int MostOpen => Volatile.Read(ref mostOpen);

    public int Accepted => Volatile.Read(ref accepted);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Listen()
    {
        while (!closing.IsCancellationRequested)
            _ = Trickle(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Trickle(TcpClient client)
    {
        Interlocked.Increment(ref accepted);
        var now = Interlocked.Increment(ref open);
        for (int most; now > (most = Volatile.Read(ref mostOpen)) && Interlocked.CompareExchange(ref mostOpen, now, most) != most;)
        {
        }

        try
        {
            using var connection = client;
            var stream = client.GetStream();
            using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
            while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 })
            {
            }

            await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 100000\r\n\r\n{"), closing.Token);

            // A client that gives up closes its end, which a read sees at once; a write would see it only a second or
            // two later, and the connection would be counted as open beside the client's next one.
            var hangUp = stream.ReadAsync(new byte[1], closing.Token).AsTask();
            while (await Task.WhenAny(hangUp, Task.Delay(1000, closing.Token)) != hangUp)
                await stream.WriteAsync(" "u8.ToArray(), closing.Token);
            await hangUp;
        }
        catch (Exception fault) when (fault is IOException or OperationCanceledException or SocketException)
        {
            // The client gave up, or the test is over.
        }
        finally
        {
            Interlocked.Decrement(ref open);
        }
    }
}
