/*
 * Gives its subclasses a polling loop and a list of listeners. A subclass starts Poll from its
 * Constructor, and Poll logs and announces each change it sees.
 */
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Instances;
using WrenlowRun.Game.Core.Logging;

namespace WrenlowRun.Game.Core.Device;

/// <summary>Polls one fact about the device and tells its listeners when it changes.</summary>
public abstract class DeviceWatcher<T, TFact> : Singleton<T> where T : DeviceWatcher<T, TFact>, new() where TFact : struct, Enum
{
    event Action<TFact>? Changed;

    public static void AddListener(Action<TFact> action) => Listening?.Changed += action;

    public static void RemoveListener(Action<TFact> action) => Listening?.Changed -= action;

    public static void RemoveAllListeners() => Listening?.Changed = null;

    /// <summary>
    /// Null while quitting, so removing a listener during shutdown does not make a new instance.
    /// </summary>
    static DeviceWatcher<T, TFact>? Listening => Quitting ? null : Instance;

    protected override void Constructor() => Object.KeptAcrossScenes = true;

    protected IEnumerator<Wait> Poll(Func<TFact> read, float seconds, string announcement)
    {
        // The first reading is only the baseline: listeners hear of later changes, not of the
        // starting value.
        for (var last = read(); ;)
        {
            if (read() is var now && !now.Equals(last))
            {
                FileLogger.LogToFile(announcement + now);
                Changed?.Invoke(now);
                last = now;
            }

            yield return Wait.Seconds(seconds);
        }
    }
}
