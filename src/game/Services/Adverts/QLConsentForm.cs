/*
 * Finds out whether the player must be asked about personalised adverts, asks, and stores the
 * answer. Wake polls for the location while there is a connection, until RequestLocation gets a
 * readable answer. Tick then shows the form between runs for as long as no choice is stored. The
 * answer is kept in Preferences, where ZeldrithAdManager reads it for each advert request it
 * builds.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Device;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Services.Adverts;

/// <summary>Asks, between runs and where the law requires it, whether adverts may be personalised.</summary>
public sealed class QLConsentForm : IMenu
{
    const string ConfigurationPath = "/getconfig/pubvendors";

    /// <summary>
    /// isInEEAOrUnknown stays false until an answer arrives, so "unknown" is the service's verdict
    /// and not the lack of a reply; downloadedEEALocation tells the two apart.
    /// </summary>
    public static bool isInEEAOrUnknown, downloadedEEALocation;

    public Button YesButton = null!, NoButton = null!;

    public static bool hasPickedConsent
    {
        get => Preferences.GetInt("hasPickedConsent") > 0;
        set => Preferences.SetInt("hasPickedConsent", value ? 1 : 0);
    }

    public static bool personalisedAdsAllowed
    {
        get => Preferences.GetInt("personalisedAdsAllowed") > 0;
        set => Preferences.SetInt("personalisedAdsAllowed", value ? 1 : 0);
    }

    public static void SetPersonalisedAdsStatus(bool areAllowed)
    {
        (hasPickedConsent, personalisedAdsAllowed) = (true, areAllowed);
        Preferences.Save();
    }

    public void YesOnClick() => Answer(true);

    public void NoOnClick() => Answer(false);

    public void ShowConsentForm()
    {
        if (!hasPickedConsent && isInEEAOrUnknown)
            NMenuManager.Manager.DisplayConsentForm();
    }

    protected override void Wake()
    {
        base.Wake();
        StartRoutine(Poll.Until(() => downloadedEEALocation, () => InternetConnectionHandler.HasInternet, RequestLocation));
    }

    protected override void Start()
    {
        YesButton.Clicked += YesOnClick;
        NoButton.Clicked += NoOnClick;
    }

    protected override void Tick()
    {
        // This branch calls ShowConsentForm again on every tick until the player answers. A run
        // that starts meanwhile hides the form, and it returns afterwards.
        if (downloadedEEALocation && GameData.GameState != GameState.Playing)
            ShowConsentForm();
        else
            NMenuManager.Manager.HideConsentForm();
    }

    static void Answer(bool allowed)
    {
        // The form has to be hidden here: once a choice is stored, ShowConsentForm does nothing,
        // and Tick hides the form only during a run or before the location is known.
        SetPersonalisedAdsStatus(allowed);
        NMenuManager.Manager.HideConsentForm();
    }

    IEnumerator<Wait> RequestLocation()
    {
        var call = new HttpCall(
            HttpMethod.Get, Platform.ConsentAddress + ConfigurationPath)
        { LargestAnswer = JsonHelper.LargestAnswer };
        for (var sending = call.Send(); sending.MoveNext();)
            yield return sending.Current;
        // A failed call or unreadable text leaves both flags as they were, so the poll in Wake is
        // not yet satisfied.
        if (call.Error != "" || JsonHelper.Parse(call.Text) is not { } answer)
            yield break;
        (downloadedEEALocation, isInEEAOrUnknown) = (true, answer["is_request_in_eea_or_unknown"].AsBool);
        Log.Info("isInEEAOrUnknown downloadedString: " + call.Text);
        Log.Info("isInEEAOrUnknown jsonValue: " + isInEEAOrUnknown);
    }
}
