/*
 * Answers the ratings manager's version query by passing it to the Android notification interface.
 */
namespace WrenlowRun.Game;

public sealed class QLRatingsManagerAndroid : QLRatingsManager
{
    public override string GetVersion() => QLAndroidInterface.Notification.GetVersion();
}
