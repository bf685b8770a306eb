/*
 * Keeps scheduled notifications in memory under a running number, by which they can be cancelled;
 * nothing is written to disk, so a new instance starts empty.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;

namespace WrenlowRun.StandIns;

/// <summary>Keeps and logs what is scheduled. Nothing is ever delivered.</summary>
public sealed class RecordedNotifications : INotifications
{
    readonly Dictionary<int, LocalNotification> scheduled = [];
    readonly HashSet<string> channels = [];
    int lastId;

    public event Action<int, LocalNotification>? Received { add { } remove { } }

    public IReadOnlyCollection<LocalNotification> Scheduled => scheduled.Values;
    public LocalNotification? OpenedBy => null;

    public bool HasChannel(string id) => channels.Contains(id);

    public void RegisterChannel(string id, string name, string description) => channels.Add(id);

    public int Schedule(LocalNotification notification)
    {
        // Numbers start at 1 and are not used again after a cancellation, so an old number cannot
        // cancel a newer notification.
        scheduled[++lastId] = notification;
        Log.Info($"Notification {lastId} recorded, not to be delivered, for {notification.FireTime:s}: {notification.Text}");
        return lastId;
    }

    public void Cancel(int id)
    {
        if (scheduled.Remove(id))
            Log.Info($"Notification {id} cancelled.");
    }

    /// <summary>
    /// The keys are copied first, so that the loop does not walk the dictionary that Cancel is
    /// shrinking.
    /// </summary>
    public void CancelAll() => scheduled.Keys.ToList().ForEach(Cancel);
}
