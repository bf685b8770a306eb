using System.Globalization;
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Storage;

/// <summary>
/// Bounds the texts that a file or a server hands the game to show, where they are read, so that no screen is ever asked
/// to lay out more than a name's worth of letters.
/// </summary>
public static class OutsideText
{
    /// <summary>
    /// Letters of a name: a house, a player, a friend, a game in a feed. Twice what the widest row shows at its smallest.
    /// </summary>
    public const int LongestName = 64;

    /// <summary>Marks that one letter may carry before the rest of them are dropped with it.</summary>
    const int LongestLetter = 8;

    static readonly HashSet<string> Told = [];

    /// <summary>
    /// The name, cut after <paramref name="longest"/> letters, a letter being what a reader counts as one with its marks.
    /// The log hears of the first name of each kind that is cut.
    /// </summary>
    public static string Name(string name, string what, int longest = LongestName)
    {
        var kept = Shortened(name, longest);
        if (kept.Length < name.Length && Told.Add(what))
            Log.Warning($"A {what} of {name.Length:N0} characters was cut to its first {longest} letters.");
        return kept;
    }

    /// <summary>
    /// The first <paramref name="longest"/> letters of a text. It looks at no more of the text than it keeps, and never
    /// splits a pair of surrogates.
    /// </summary>
    public static string Shortened(string text, int longest)
    {
        if (text.Length <= longest)
            return text;
        var window = text.AsSpan(0, Math.Min(text.Length, longest * LongestLetter));
        var end = 0;
        for (var letters = 0; letters < longest && end < window.Length; letters++)
            end += StringInfo.GetNextTextElementLength(window[end..]);
        if (end > 0 && char.IsHighSurrogate(text[end - 1]))
            end--;
        return text[..end];
    }
}
