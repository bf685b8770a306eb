/*
 * Opens each screen, popup and question in turn, presses Escape once and checks that what was on
 * top has gone. A table maps a readable name to a way of opening and a test for being up, and its
 * keys are the cases of a single theory. The helpers at the end wrap the opening steps, so that an
 * entry starts from a cleared home, from a pushed menu or from a run under way. Each case plays in
 * a sandbox of its own with a seasoned profile, coins to spend and interstitials.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Collection.Token;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.FrontEnd.Home;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.Progression.Screens;
using WrenlowRun.Game.Services.Adverts;
using WrenlowRun.Game.Services.Leaderboard;
using WrenlowRun.Game.World;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

/// <summary>Escape on the desktop does what the top-most way out on the screen does.</summary>
public class BackKeyTests
{
    /// <summary>
    /// Looked up at each use and not stored. The table is built when the test cases are listed,
    /// before a game is running, so its entries may touch the manager only inside their lambdas.
    /// </summary>
    static NMenuManager Menus => NMenuManager.Manager;

    /// <summary>How each screen and dialog is reached, and how to tell that it is still up.</summary>
    static readonly Dictionary<string, (Action<GameDriver> Open, Func<GameDriver, bool> IsUp)> Openings = new()
    {
        ["calendar at the day's first visit"] = (
            game => game.StepUntil(() => game.CanClick("Close")), game => DailyTaskManager.Manager.CalendarPopup.ActiveInHierarchy),
        ["starter pack"] = (game =>
        {
            // This entry and the one before it do without AtHome, whose ClosePopups would shut the
            // very popups they are about. The first Close belongs to the calendar; once that is
            // clicked, the next Close to appear is the starter pack's.
            game.StepUntil(() => game.CanClick("Close"));
            game.Click("Close");
            game.StepUntil(() => game.CanClick("Close"));
        }, game => Home.StarterPackPopup.ActiveInHierarchy),
        ["settings"] = (AtHome(game => game.Click("Settings")), _ => Menus.m_MenuSettings.IsPanelShowing),
        ["boosts"] = (AtHome(game => game.Click("Boosts")), game => game.Sees("SUPER BOOST")),
        ["sale"] = (AtHome(game => game.Click("Sale")), game => game.Sees("DAILY DEAL")),
        ["news"] = (AtHome(game => game.Click("News")), game => game.Sees("WHAT'S NEW")),
        ["boards"] = (AtHome(game => game.Click(Home.HoverboardButton)), game => Home.HoverboardPanel.ActiveInHierarchy),
        ["quit question"] = (AtHome(game => game.Press(Key.Escape)), _ => QLMsgBox.IsShowingDialog()),
        ["locked house"] = (AtHome(game => game.Click("House right")), _ => Home.HouseLockedHolder.ActiveInHierarchy),
        ["house coming soon"] = (AtHome(game =>
        {
            // One click per house goes one place past the last: with three houses, the first two
            // clicks reach the second and third, and the third click reaches the coming soon card.
            for (var house = 0; house < csWrenlowRun.Instance.houses.Length; house++)
                game.Click("House right");
        }), _ => Home.HouseComingSoonPopup.ActiveInHierarchy),
        ["monthly popup"] = (AtHome(_ => Menus.DisplayMonthlyPopup()), _ => Menus.m_MonthlyPopup.IsPanelShowing),
        ["resource pack"] = (AtHome(_ => Menus.DisplayDaredevilPopup(hide: true)), _ => Menus.m_DaredevilPopup.IsPanelShowing),
        ["season popup"] = (AtHome(_ => Menus.DisplaySantaPopup(hide: true)), _ => Menus.m_SantaPopup.IsPanelShowing),
        ["rate us"] = (AtHome(_ => GamePlayer.m_GamePlayer.RateMe.ShowRateMeMenu()), game => game.CanClick("Not now")),
        ["characters"] = (AtHome(game => game.OpenCharacters()), _ => Menus.GetCharacterSelect().IsPanelShowing),
        ["shop"] = (AtHome(game => game.OpenShop()), _ => Menus.m_MenuShop.IsPanelShowing),
        ["keys"] = (AtHome(game =>
        {
            // The keys popup belongs to the shop, so the shop is opened first. Only the popup is
            // watched afterwards: Escape may leave the shop itself standing.
            game.OpenShop();
            game.Click("Keys");
        }), _ => Menus.m_MenuShop.KeysPopup.ActiveInHierarchy),
        ["chests"] = (AtHome(game => game.OpenChests()), _ => Menus.m_ChestMenu.IsPanelShowing),
        ["gifts"] = (AtHome(game => game.OpenGifts()), _ => Menus.m_FreeGift.IsPanelShowing),
        ["free coins and gems"] = (Pushed(() => Menus.m_MenuFreeCoinGem), _ => Menus.m_MenuFreeCoinGem.IsPanelShowing),
        ["free gems"] = (Pushed(() => Stage.Find<MenuFreeGemsInfoPanel>()), _ => Stage.Find<MenuFreeGemsInfoPanel>()!.IsPanelShowing),
        ["jar"] = (Pushed(() => Stage.Find<MenuGetJar>()), _ => Stage.Find<MenuGetJar>()!.IsPanelShowing),
        ["mystery card offer"] = (Pushed(() => Menus.m_MenuMysteryCardPopup), _ => Menus.m_MenuMysteryCardPopup.IsPanelShowing),
        ["character unlocked"] = (AtHome(_ => Menus.DisplayMenuCardCharacterUnlock(Tokens.TokenType.ERICA)),
            _ => Menus.m_MenuCardCharacterUnlock.IsPanelShowing),
        ["not enough gems"] = (AtHome(_ => Menus.DisplayNotEnoughGemsMenu()), _ => Menus.m_MenuNotEnoughGems.IsPanelShowing),
        ["missions"] = (AtHome(game => game.Click("Missions")), _ => Menus.m_MenuMissions.IsPanelShowing),
        ["daily word"] = (AtHome(game => game.Follow("Daily")), _ => Menus.m_MenuDailyTask.IsPanelShowing),
        ["statistics"] = (AtHome(game => game.Click("Stats")), _ => Stage.Find<MenuStats>()!.IsPanelShowing),
        ["prize wheel"] = (AtHome(game => game.Follow("Spin")), _ => Menus.m_MenuWheelSpin.IsPanelShowing),
        ["leaderboard"] = (AtHome(game => game.Click("Leaderboard")), _ => Stage.Find<MenuLeaderboard>()!.IsPanelShowing),
        ["skip question"] = (AtHome(game =>
        {
            game.Click("Missions");
            game.Click("SKIP", 1);
        }), _ => QLMsgBox.IsShowingDialog()),
        ["missions complete"] = (AtHome(_ =>
        {
            // Statistics go up first, so that the missions complete screen has another screen
            // beneath it when Escape takes it away.
            Menus.DisplayStats();
            Menus.DisplayMissionCompleteMenu(false);
        }), _ => Menus.m_MissionComplete.IsPanelShowing),
        ["statistics from the daily word"] = (AtHome(game =>
        {
            game.Follow("Daily");
            game.Click("STATISTICS");
        }), _ => Stage.Find<MenuStats>()!.IsPanelShowing),
        ["calendar from the daily word"] = (AtHome(game =>
        {
            // What is watched is the Calendar object inside the daily word's panel, not the panel,
            // so closing the calendar alone is enough to pass.
            game.Follow("Daily");
            game.Follow("CALENDAR");
        }), _ => Menus.m_MenuDailyTask.Panel.Find("Calendar")!.ActiveSelf),
        ["mystery card won"] = (AtHome(game =>
        {
            game.OpenShop();
            game.Click("Mystery Card/Buy");
            game.StepSeconds(1.5f);
            game.Click("Card1");
            // Escape is held back until the card has been turned and the prompt to continue is up,
            // so the case tests leaving the finished reveal and not breaking into it.
            game.StepUntil(() => Menus.m_MenuMysteryCard.TapToContinue.Object.ActiveInHierarchy);
        }), _ => Menus.m_MenuMysteryCard.IsPanelShowing),
        ["log-in card"] = (AtHome(game =>
        {
            // The log-in card is reached through the leaderboard's high scores. It shows as a
            // cover over the whole app and not as a menu, which is why App.Cover is asked.
            game.Click("Leaderboard");
            game.Click("HIGHSCORES");
            game.StepSeconds(1);
            game.Click("CONNECT");
        }), _ => App.Cover is not null),
        ["more games"] = (AtHome(_ => Menus.DisplayMoreGames()), _ => Menus.m_MoreGames.IsPanelShowing),
        ["consent"] = (AtHome(_ => Menus.DisplayConsentForm()), game => game.Sees("YOUR ADVERTS")),
        ["video advert"] = (AtHome(_ => VideoRewardHelper.Instance.WatchVideo(RewardType.basicCoins)),
            _ => App.Cover is not null),
        ["building"] = (AtHome(game => game.Click("Build")), _ => Stage.Find<UpgradeMenu>()!.IsPanelShowing),
        ["run"] = (InRun(_ => { }), _ => !Menus.m_MenuPause.IsPanelShowing),
        ["pause"] = (InRun(game => game.Press(Key.Escape)), _ => Menus.m_MenuPause.IsPanelShowing),
        ["revive"] = (InRun(game => game.CrashToOffer()), _ => Menus.m_MenuResurrection.SaveMePanel.ActiveInHierarchy),
        ["results"] = (InRun(game =>
        {
            // The results get four seconds to play out before Escape is tried on them. The entries
            // below that click a button on the results wait the same time first.
            game.CrashToResults();
            game.StepSeconds(4);
        }), _ => Menus.m_MenuDeath.IsPanelShowing),
        ["results' question"] = (InRun(game =>
        {
            game.CrashToResults();
            game.StepSeconds(4);
            game.Click("COINS x2");
        }), _ => QLMsgBox.IsShowingDialog()),
        ["advert break"] = (InRun(game =>
        {
            // Turning down the revive offer leads on to an advert between screens. The wait ends
            // when a cover is up, and it depends on the interstitials that the test's options
            // switch on.
            game.CrashToOffer();
            game.Click("NO THANKS");
            game.StepUntil(() => App.Cover is not null);
        }), _ => App.Cover is not null),
        ["notice"] = (InRun(game =>
        {
            game.CrashToResults();
            game.StepSeconds(4);
            game.Click("+500 COINS");
            game.WaitFor("You've earned");
        }), game => game.Sees("You've earned")),
    };

    /// <summary>Their way out is the plain back operation, which notes that the screen has none of its own.</summary>
    static readonly string[] KeepThePlainBack = ["free gems", "leaderboard"];

    /// <summary>
    /// A new entry in the table becomes a case by itself. The names in KeepThePlainBack have to
    /// match their keys letter for letter, or the exemption is lost.
    /// </summary>
    public static TheoryData<string> Everything => [.. Openings.Keys];

    static MenuMain2 Home => Menus.GetMainMenu2();

    /// <summary>
    /// Opening and closing both get time for their animations. For the run, being up means that the
    /// pause menu is not showing, so there Escape passes by opening the pause; for the pause itself
    /// it is the other way round.
    /// </summary>
    [Theory]
    [MemberData(nameof(Everything))]
    public void Escape_closes_or_leaves_what_is_on_top(string what) => Sandbox.Play(game =>
    {
        var (open, isUp) = Openings[what];
        open(game);
        game.StepSeconds(1);
        // Without this check, a screen that failed to open would pass as one that Escape had
        // closed.
        Assert.True(isUp(game), $"{what} did not open.");
        game.Press(Key.Escape);
        game.StepSeconds(1.5f);
        Assert.False(isUp(game), $"{what} is still up.");
        if (!KeepThePlainBack.Contains(what))
            Assert.DoesNotContain(game.Messages, line => line.Contains("Not Implemented"));
    }, Runs.Seasoned().With(() => (PlayerData.Coins, PlayerData.RunsDone) = (5000, 5)).WithInterstitials());

    /// <summary>
    /// Returns a new action and runs nothing yet. Popups are closed before the opening step, as one
    /// left on top would take the Escape meant for the screen under test.
    /// </summary>
    static Action<GameDriver> AtHome(Action<GameDriver> open) => game =>
    {
        game.ClosePopups();
        open(game);
    };

    /// <summary>
    /// The screen is looked up when the case runs, and it must already exist on the stage.
    /// </summary>
    static Action<GameDriver> Pushed(Func<IMenu?> screen) => AtHome(_ => Menus.PushMenu(screen()!));

    static Action<GameDriver> InRun(Action<GameDriver> then) => AtHome(game =>
    {
        game.StartRun();
        // The bot plays on until the pause button is live, for ten seconds at most, so that an
        // Escape or a crash meets a run that has properly begun.
        Assert.True(new RunnerBot(game).PlayUntil(() => Menus.GetMenuPlay().PauseButton.IsLive, seconds: 10));
        then(game);
    });
}
