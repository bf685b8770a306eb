/*
 * Checks how a Tally counts requests and open connections, first alone under a fake clock, then
 * inside a HostileServer that real TCP clients connect to. Ask opens a connection and sends one
 * request; WaitFor polls until the server has noticed it, or its closing.
 */
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using WrenlowRun.Playtest.Hostile;

namespace WrenlowRun.Tests;

public class SiegeTallyTests
{
    /// <summary>
    /// The cases fit a window of ten seconds, scaled by six: four requests within it give 24.
    /// Requests at 0 and 9.9 share a window, but one at exactly 10 falls outside that of 0, hence 2
    /// * 6 = 12.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.0, 1, 2, 3 }, 24)]
    [InlineData(new[] { 0.0, 9.9, 10, 20 }, 12)]
    [InlineData(new[] { 0.0, 30, 31, 32, 60 }, 18)]
    [InlineData(new double[0], 0)]
    public void The_rate_is_the_busiest_window_as_a_rate_a_minute(double[] seconds, double perMinute)
    {
        var clock = new FakeTimeProvider();
        var (tally, start) = (new Tally(clock), clock.GetUtcNow());
        foreach (var at in seconds)
        {
            clock.SetUtcNow(start + TimeSpan.FromSeconds(at));
            tally.Asked();
        }

        Assert.Equal(perMinute, tally.MostPerMinute());
        Assert.Equal(seconds.Length, tally.Requests);
    }

    [Fact]
    public void A_silent_server_counts_the_connections_open_at_once_and_sees_each_client_hang_up()
    {
        using var server = new HostileServer("silent") { Answer = _ => Replies.Silence };
        var port = new Uri(server.Address).Port;
        var together = Enumerable.Range(0, 3).Select(_ => Ask(port)).ToList();
        WaitFor(() => server.Requests.Count == 3);
        together.ForEach(client => client.Dispose());
        WaitFor(() => server.Tally.Open == 0);

        for (var one = 0; one < 4; one++)
        {
            using (Ask(port))
                WaitFor(() => server.Requests.Count == 4 + one);
            WaitFor(() => server.Tally.Open == 0);
        }

        // Three connections were open together and four came one by one, each closed before the
        // next, so the peak stays at 3 of 7.
        Assert.Equal(3, server.Tally.MostOpen);
        Assert.Equal(7, server.Tally.Requests);
    }

    static TcpClient Ask(int port)
    {
        var client = new TcpClient("127.0.0.1", port);
        client.GetStream().Write(Encoding.ASCII.GetBytes("GET /getconfig/pubvendors HTTP/1.1\r\nHost: here\r\n\r\n"));
        return client;
    }

    /// <summary>
    /// Gives up after 500 pauses of 10 milliseconds, about five seconds.
    /// </summary>
    static void WaitFor(Func<bool> holds)
    {
        for (var tries = 0; !holds(); tries++)
            if (tries < 500)
                Thread.Sleep(10);
            else
                throw new TimeoutException();
    }
}
