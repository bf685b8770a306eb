/*
 * Follows one lap of the game from the launch popups through home, a run, the revive offer and the
 * results, then shows further popups by calling them directly. The four Shoot methods must run in
 * this order: the run starts from home, the results begin at the revive offer the run leaves open,
 * and the last method needs the home screen that the results return to. Options sets the large
 * balances before any of it.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Services;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Gallery;

/// <summary>The loop as a veteran with large numbers meets it, and every popup that belongs to it.</summary>
sealed class FrontEndGallery : GallerySection
{
    protected override LaunchOptions Options => Runs.Seasoned().With(() =>
    {
        (PlayerData.Coins, PlayerData.Gems, PlayerData.CurrencyThree) = (987_654_321, 12_345, 6789);
        (PlayerData.RunsDone, PlayerData.DeathRocket, PlayerData.CurrentEXP) = (5, 2, 60);
    }).WithInterstitials();

    static NMenuManager Menus => NMenuManager.Manager;

    protected override void Shoot()
    {
        ShootHome();
        ShootRun();
        ShootResults();
        ShootPopupsOnTheStack();
    }

    void ShootHome()
    {
        // Another popup lies over the starter pack at launch, so one Close comes before the
        // picture and ClosePopups clears the rest after it.
        Game.Click("Close");
        Picture("starter-pack");
        Game.ClosePopups();
        Picture("home");
        foreach (var panel in (string[])["Settings", "Boosts", "Sale", "News"])
        {
            Game.Click(panel);
            Picture(panel.ToLowerInvariant());
            Game.Click("Close");
        }

        Game.Press(Key.Escape);
        Picture("quit");
        Game.Click("NO");
        Game.Click("House right");
        Picture("house-locked");
        // Together with the click above, this makes as many clicks as there are houses, which from
        // the first house ends one place beyond the last. With four houses that is 1 + 3 clicks.
        for (var house = 1; house < csWrenlowRun.Instance.houses.Length; house++)
            Game.Click("House right");
        Picture("coming-soon");
        Game.Click("BACK");
        while (Game.CanClick("House left"))
            Game.Click("House left");
    }

    void ShootRun()
    {
        var bot = new RunnerBot(Game);
        Game.StartRun();
        Picture("hud-start");
        bot.PlayFor(12);
        // The chest, both powerups and the notice are given at once so that a single picture holds
        // them all.
        ChestManager.instance.AddChest(ChestManager.instance.StandardChest.Code);
        Menus.GetMenuPlay().ActivatePowerup(PowerUpType.Magnet, 10);
        Menus.GetMenuPlay().ActivatePowerup(PowerUpType.DoubleJump, 5);
        Menus.SendNotification("MISSION COMPLETE!", "Collect 2,500 coins in a single run without a hoverboard");
        bot.PlayFor(1);
        // No wait here: Picture steps the game without steering the runner, and the bot has just
        // played the second that the HUD needed.
        Picture("hud", afterSeconds: 0);
        Game.Press(Key.Escape);
        Picture("pause");
        Game.Click("RESUME");
        Picture("countdown");
        // The crash has to wait until the countdown is over and the runner is moving again.
        Game.StepUntil(() => RunnerBot.IsRunning);
        Game.CrashToOffer();
        Picture("revive");
        // Takes away exactly the keys held and returns them afterwards, so the same open offer is
        // seen with and without enough of them.
        var keys = GameData.CurrencyThree;
        GameData.AddToKeys(-keys);
        Picture("revive-short-of-keys", afterSeconds: 0.1f);
        GameData.AddToKeys(keys);
    }

    void ShootResults()
    {
        Game.Click("NO THANKS");
        Picture("advert");
        Game.Click(ServiceCards.CloseButton);
        Picture("results", afterSeconds: 4);
        Game.Click("COINS x2");
        Picture("question");
        Game.Click("NO");
        Game.Click("+500 COINS");
        Game.WaitFor("You've earned");
        Picture("notice");
        Game.Click("OK");
        Game.Click("Home");
    }

    void ShootPopupsOnTheStack()
    {
        (string Name, Action Show)[] popups =
        [
            ("monthly", Menus.DisplayMonthlyPopup), ("resource-pack", () => Menus.DisplayDaredevilPopup(hide: true)),
            ("season", () => Menus.DisplaySantaPopup(hide: true)),
        ];
        foreach (var (name, show) in popups)
        {
            show();
            Picture(name);
            Game.Click("Close");
            Game.StepSeconds(0.5f);
        }

        GamePlayer.m_GamePlayer.RateMe.ShowRateMeMenu();
        Picture("rate-us");
    }
}
