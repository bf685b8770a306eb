/*
 * Opens the store page of a tapped advert: OpenHouseAdUrl logs the tap, then OpenStore escapes the
 * store id and builds the market link.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;

namespace WrenlowRun.Game.Services.Feeds;

public static class QLHouseAdInterface
{
    public static void OpenHouseAdUrl(string urlLink, string fromSlotId)
    {
        Log.Info($"QLHouseAdInterface: opening '{urlLink}' from slot '{fromSlotId}'");
        OpenStore(urlLink);
    }

    internal static void OpenStore(string storeId) =>
        Platform.Native.OpenStoreLink("market://details?id=" + Uri.EscapeDataString(storeId));
}
