using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Encodings.Web;
using System.Web;
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.Engine.Runtime;

/// <summary>
/// What a message becomes before anyone hears it. Much of what is logged came from a file or a server, so every line
/// has its secrets masked, its control characters escaped (no line can forge another, and the log stays text) and its
/// length bounded. An exception's stack is ours and is kept whole, on lines of its own.
/// </summary>
public static class LogLine
{
    /// <summary>Characters of a message that are kept; the rest is cut, and the cut says how much it left out.</summary>
    public const int Longest = 400;

    public const string Mask = "***";

    static readonly Lock concealing = new();
    static string[] concealed = [];
    static Masks masks = new(new(), [], []);

    /// <summary>
    /// Masks a value in every later line, in the forms that a server echoing it would likely use. The settings' own
    /// secrets need no call: they are masked always.
    /// </summary>
    public static void Conceal(string secret)
    {
        if (secret == "")
            return;
        lock (concealing)
        {
            if (!concealed.Contains(secret))
                concealed = [.. concealed, secret];
        }
    }

    public static string Cleaned(LogLevel level, string message)
    {
        var masked = Masked(message);
        if (level == LogLevel.Exception)
            return Escaped(masked, keepingLines: true);
        var cut = masked.Length <= Longest
            ? masked
            : masked[..(char.IsHighSurrogate(masked[Longest - 1]) ? Longest - 1 : Longest)];
        return cut.Length == masked.Length
            ? Escaped(masked, keepingLines: false)
            : Escaped(cut, keepingLines: false) + $" [... {masked.Length - cut.Length} more characters]";
    }

    static string Masked(string message)
    {
        foreach (var form in CurrentMasks())
            message = message.Replace(form, Mask, StringComparison.Ordinal);
        return message;
    }

    /// <summary>Every form of every secret, longest first so that no shorter one leaves part of a longer one shown.</summary>
    static string[] CurrentMasks()
    {
        var (settings, hidden, known) = (Settings.Current, Volatile.Read(ref concealed), Volatile.Read(ref masks));
        if (known.Settings == settings && known.Concealed == hidden)
            return known.Forms;
        var forms = settings.Secrets.Concat(hidden).Where(secret => secret != "").SelectMany(Forms).Distinct()
            .OrderByDescending(form => form.Length).ToArray();
        Volatile.Write(ref masks, new(settings, hidden, forms));
        return forms;
    }

    /// <summary>As it stands, in an address, in a form, and inside a JSON text.</summary>
    static IEnumerable<string> Forms(string secret) =>
    [
        secret, Uri.EscapeDataString(secret), WebUtility.UrlEncode(secret), HttpUtility.UrlEncode(secret),
        JavaScriptEncoder.Default.Encode(secret), JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(secret),
    ];

    static string Escaped(string text, bool keepingLines)
    {
        if (!text.Any(NeedsEscape))
            return text;
        var escaped = new StringBuilder(text.Length + 16);
        for (var at = 0; at < text.Length; at++)
        {
            var letter = text[at];
            if (letter == '\n' && keepingLines)
                escaped.Append('\n').Append(at + 1 < text.Length && text[at + 1] is ' ' or '\t' ? "" : "  ");
            else if (letter == '\r' && keepingLines)
                continue;
            else if (char.IsSurrogatePair(text, at))
                escaped.Append(letter).Append(text[++at]);
            else if (!NeedsEscape(letter))
                escaped.Append(letter);
            else
                escaped.Append(letter switch
                {
                    '\n' => @"\n",
                    '\r' => @"\r",
                    '\t' => @"\t",
                    _ => string.Create(CultureInfo.InvariantCulture, $@"\u{(int)letter:x4}"),
                });
        }

        return escaped.ToString();
    }

    /// <summary>
    /// Controls, the characters that end a line in some readers, those that turn text around, and halves of letters.
    /// </summary>
    static bool NeedsEscape(char letter) =>
        char.IsControl(letter) || char.IsSurrogate(letter) || letter is '\u2028' or '\u2029'
            or (>= '\u202a' and <= '\u202e') or (>= '\u2066' and <= '\u2069');

    /// <summary>The forms made for one set of secrets, kept until the settings or the concealed values change.</summary>
    sealed record Masks(Settings Settings, string[] Concealed, string[] Forms);
}
