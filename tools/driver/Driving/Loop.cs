using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player;

namespace WrenlowRun.Playtest.Driving;

/// <summary>Short cuts round the loop of home, run, revive and results.</summary>
public static class Loop
{
    /// <summary>Plants more on top of what these options plant.</summary>
    public static LaunchOptions With(this LaunchOptions options, Action? plant) =>
        options with { BeforeFirstScene = options.BeforeFirstScene + plant };

    /// <summary>The stand-in shows its placeholder card wherever an interstitial falls due.</summary>
    public static LaunchOptions WithInterstitials(this LaunchOptions options) =>
        options.With(() => Settings.Current = Settings.Current with { Interstitials = true });

    /// <summary>Closes whatever greets the player on the home screen.</summary>
    public static void ClosePopups(this GameDriver game)
    {
        while (game.TryStepUntil(() => game.CanClick("Close"), seconds: 0.5f))
            game.Click("Close");
    }

    /// <summary>Crashes on the spot, and waits until the offer of a revive takes answers.</summary>
    public static void CrashToOffer(this GameDriver game)
    {
        GamePlayer.m_GamePlayer.KillPlayer(forceDeath: false, hitObject: null, instantKill: true);
        game.StepUntil(() => NMenuManager.Manager.GetResMenu().IsPanelShowing);
        game.StepSeconds(0.4f);
    }

    /// <summary>Crashes on the spot, declines the revive and closes the advert, if one is due.</summary>
    public static void CrashToResults(this GameDriver game)
    {
        game.CrashToOffer();
        game.Click("NO THANKS");
        if (game.TryStepUntil(() => App.Cover is not null, seconds: 0.2f))
            game.Click(ServiceCards.CloseButton);
        game.StepUntil(() => GameData.GameState == GameState.Death);
    }
}
