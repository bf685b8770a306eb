/*
 * Holds one notification text as read from the JSON resource.
 */
namespace WrenlowRun.Game.Services.Notifications;

public sealed class NotificationJson
{
    public string header = "", message = "";

    /// <summary>A <see cref="NotificationsManager.NotificationType"/>.</summary>
    public int type;
}
