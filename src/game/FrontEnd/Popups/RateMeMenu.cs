/*
 * Reports to analytics when the question is shown and again when it is answered. Both buttons end
 * in Close, which hides the popup and hands over to the results through the menu manager.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.FrontEnd.Popups;

/// <summary>Asked once, between a run and its results. Either answer goes on to them.</summary>
public sealed class RateMeMenu : Component
{
    const string ApplicationId = "wrenlow.run";

    public SceneObject RateMePopup = null!;
    public Button Yes = null!, No = null!;

    public void ShowRateMeMenu()
    {
        Analytics.Send("Menu", "Rate_Us", "Shown");
        RateMePopup.SetActive(true);
    }

    public void YesBttnClicked()
    {
        GameAudioController.PlayMenuForward();
        // An empty address skips only the opening: the answer is still reported and the results
        // still follow.
        if (Settings.Current.StoreAddress is not "" and var store)
            AddressOpener.Open($"{store}?id={ApplicationId}");
        Close("Yes");
    }

    public void NoBttnClicked()
    {
        GameAudioController.PlayMenuBack();
        Close("No");
    }

    protected override void Start()
    {
        Yes.Clicked += YesBttnClicked;
        No.Clicked += NoBttnClicked;
    }

    /// <summary>
    /// Shared end of both answers. The results are reached only through here, so a new way out of
    /// the popup has to call it too.
    /// </summary>
    void Close(string answer)
    {
        Analytics.Send("Menu", "Rate_Us", answer);
        RateMePopup.SetActive(false);
        NMenuManager.Manager.OnDeathMenuShow(GameData.GotMysteryBoxThisRun || GameData.UnlockedSanta);
    }
}
