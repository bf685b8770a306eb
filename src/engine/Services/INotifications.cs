namespace WrenlowRun.Engine.Services;

public interface INotifications
{
    /// <summary>One fired while the game was running: its id and itself.</summary>
    event Action<int, LocalNotification>? Received;

    /// <summary>The notification by which the player opened the game, if any.</summary>
    LocalNotification? OpenedBy { get; }

    bool HasChannel(string id);

    void RegisterChannel(string id, string name, string description);

    /// <returns>Its id.</returns>
    int Schedule(LocalNotification notification);

    void Cancel(int id);

    void CancelAll();
}
