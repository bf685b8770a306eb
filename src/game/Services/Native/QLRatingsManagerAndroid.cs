/*
 * Supplies the version that the base class cannot, from the platform.
 */
namespace WrenlowRun.Game.Services.Native;

public sealed class QLRatingsManagerAndroid : QLRatingsManager
{
    public override string GetVersion() => QLAndroidInterface.Notification.GetVersion();
}
