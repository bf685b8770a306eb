namespace WrenlowRun.Engine;

public interface INotifications
{
    event Action<LocalNotification>? Received;

    /// <summary>The notification by which the player opened the game, if any.</summary>
    LocalNotification? OpenedBy { get; }

    void RegisterChannel(string id, string name, string description);

    /// <returns>Its id.</returns>
    int Schedule(LocalNotification notification);

    void Cancel(int id);

    void CancelAll();
}
