/*
 * Keeps the stored number of launches and gives access to the platform's ratings manager. The
 * first read of Manager creates it and runs OnStart, which counts the launch; later reads return
 * the same object.
 */
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.Game.Services.Native;

/// <summary>Counts the launches and knows the application's version.</summary>
public class QLRatingsManager
{
    public int m_TimesInitialized;

    static QLRatingsManager? current;

    public static QLRatingsManager Manager
    {
        get
        {
            if (current is null)
                (current = new QLRatingsManagerAndroid()).OnStart();
            return current;
        }
    }

    public virtual string GetVersion() => throw new NotImplementedException("Only a platform's own manager knows the version.");

    /// <summary>
    /// Raises the stored count by one and keeps a copy in the field: a stored 4 makes both 5. Each
    /// call counts again.
    /// </summary>
    public virtual void OnStart() =>
        Preferences.SetInt("TimesOpened", m_TimesInitialized = Preferences.GetInt("TimesOpened") + 1);
}
