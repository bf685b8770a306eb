using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.Core.Profile;

/// <summary>
/// How a saved value that no play could have stored is treated, whatever file it came from: it is replaced where it is
/// read, with one line in the log, and never used.
/// </summary>
public static class SavedValue
{
    /// <summary>The value brought into 0 to <paramref name="most"/>.</summary>
    public static T InRange<T>(string what, T saved, T most) where T : INumber<T> =>
        Sound(what, saved, T.Clamp(saved, T.Zero, most));

    /// <summary>The value itself when play could have stored it, else <paramref name="otherwise"/>.</summary>
    public static T Possible<T>(string what, T saved, bool possible, T otherwise) =>
        possible ? saved : Sound(what, saved, otherwise);

    /// <summary>
    /// A moment that was saved while it lay at most <paramref name="longest"/> ahead. A clock that was set ahead and then put
    /// right leaves it further off than that: it then becomes now plus that time, so no wait outlasts its own length.
    /// </summary>
    public static DateTime NoFurtherAhead(string what, DateTime saved, TimeSpan longest)
    {
        var latest = Clock.Now + longest;
        if (saved <= latest)
            return saved;
        Log.Error($"The '{what}' of {saved:s} lies more than {longest:c} ahead and becomes {latest:s}.");
        return latest;
    }

    static T Sound<T>(string what, T saved, T sound)
    {
        if (!EqualityComparer<T>.Default.Equals(saved, sound))
            Log.Error($"The saved '{what}' of {saved} is impossible and becomes {sound}.");
        return sound;
    }
}
