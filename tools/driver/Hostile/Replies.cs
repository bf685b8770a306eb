/*
 * Makes the answers that a HostileServer gives, as delegates that write raw HTTP/1.1 to the
 * connection they are handed. Making one sends nothing; the bytes go out when the delegate runs.
 * Status, Text and Redirect all end in Whole, and Head opens every answer except Silence, which
 * writes nothing. The closing token ends a write or a wait under way.
 */
using System.Text;

namespace WrenlowRun.Playtest.Hostile;

/// <summary>The ways a <see cref="HostileServer"/> can answer.</summary>
public static class Replies
{
    static readonly TimeSpan TrickleStep = TimeSpan.FromSeconds(1);

    public static HostileServer.Reply Status(int status) => Whole(status, "text/plain", []);

    public static HostileServer.Reply Text(string text, string type = "application/json") =>
        Whole(200, type, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Extra headers must be whole lines ending in CRLF, as Redirect's is, because Head sets them
    /// directly before its own last line.
    /// </summary>
    public static HostileServer.Reply Whole(int status, string type, byte[] body, string headers = "") =>
        async (connection, closing) =>
        {
            await connection.WriteAsync(Head(status, type, body.Length, headers), closing);
            await connection.WriteAsync(body, closing);
        };

    /// <summary>A long body made on the way, so that the server holds none of it.</summary>
    public static HostileServer.Reply Streamed(long length, byte[] piece) => async (connection, closing) =>
    {
        await connection.WriteAsync(Head(200, "application/json", length), closing);
        // The last piece is cut to what is left: a length of 10 in pieces of 4 goes out as 4, 4
        // and 2. A piece needs at least one byte, or left would never fall.
        for (var left = length; left > 0; left -= piece.Length)
            await connection.WriteAsync(piece.AsMemory(0, (int)Math.Min(piece.Length, left)), closing);
    };

    /// <summary>The whole answer, head first, one byte a second.</summary>
    public static HostileServer.Reply Trickle(string text) => async (connection, closing) =>
    {
        // Content-Length counts bytes, so the text is measured as UTF-8, where "ë" adds two.
        var bytes = (byte[])[.. Head(200, "application/json", Encoding.UTF8.GetByteCount(text)), .. Encoding.UTF8.GetBytes(text)];
        foreach (var one in bytes)
        {
            await connection.WriteAsync(new[] { one }, closing);
            await connection.FlushAsync(closing);
            await Task.Delay(TrickleStep, closing);
        }
    };

    /// <summary>Takes the request and never answers, until the server closes.</summary>
    public static HostileServer.Reply Silence => (_, closing) => Task.Delay(Timeout.Infinite, closing);

    public static HostileServer.Reply Redirect(int status, string location) =>
        Whole(status, "text/plain", [], $"Location: {location}\r\n");

    static byte[] Head(int status, string type, long length, string headers = "") => Encoding.ASCII.GetBytes(
        $"HTTP/1.1 {status} Answer\r\nContent-Type: {type}\r\nContent-Length: {length}\r\n{headers}Connection: close\r\n\r\n");
}
