/*
 * Sends requests for store pages to the platform's native bridge. Wake fetches the bridge, so it
 * must have run before either store method is called.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Services.Notifications;

namespace WrenlowRun.Game.Services.Native;

/// <summary>Opens store pages only: notifications are the business of <see cref="NotificationsManager"/> here.</summary>
public sealed class NativeManagerAndroid : NativeManager
{
    INativeBridge nativeManager = null!;

    /// <summary>
    /// Whole and fractional seconds since the Unix epoch: a time one and a half minutes after it
    /// gives 90. A DateTime of unspecified kind is taken as local time.
    /// </summary>
    public static double GetTime(DateTime when) => (when.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    public override void OpenStoreToApp(string app) => nativeManager.OpenStorePage(app, toRate: false);

    public override void OpenStoreToRate() => nativeManager.OpenStorePage(Settings.Current.StoreId, toRate: true);

    protected override void Wake()
    {
        Log.Info("QL game services awake");
        nativeManager = Platform.Native;
    }
}
