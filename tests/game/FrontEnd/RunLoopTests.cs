/*
 * Plays whole runs of the game in a sandbox and checks what the player sees, pays and keeps at the
 * pause screen, the revive offer and the results. InRun launches the game, starts a run and hands
 * the test a driver; the test then overwrites the static state in GameData and PlayerData, acts
 * through clicks and key presses, steps game time and compares. State is therefore set after the
 * run has begun and before the screen that reads it opens. Tests that need a pause let a bot play
 * until the pause button is live. One test launches the same install twice to see what was saved.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Home;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.FrontEnd.Run;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class RunLoopTests
{
    /// <summary>
    /// The saved balance before a run and the coins picked up in it. They differ so that a sum
    /// shows what was banked: 1000 for nothing, 1070 for one run, 1140 if it were paid twice.
    /// </summary>
    const int Purse = 1000, Haul = 70;

    /// <summary>
    /// Read anew at each use, since one test launches the game more than once.
    /// </summary>
    static NMenuManager Menus => NMenuManager.Manager;

    /// <summary>
    /// The label still reads 2 one second after RESUME, the runner has not moved at about 1.9
    /// seconds, and the run is on again at about 2.3.
    /// </summary>
    [Fact]
    public void Pausing_holds_the_run_until_the_countdown_is_over() => InRun(game =>
    {
        RunUntilPausable(game);
        game.Press(Key.Escape);
        var stoppedAt = GameData.PlayerPosition;
        game.StepSeconds(2);
        game.Click("RESUME");
        game.StepSeconds(1);
        Assert.Contains("2", game.Texts);

        // A second Escape during the countdown must neither cancel nor restart it, or the run
        // could not be going again 1.3 seconds later.
        game.Press(Key.Escape);
        game.StepSeconds(0.9f);
        Assert.Equal(stoppedAt, GameData.PlayerPosition);
        game.StepSeconds(0.4f);
        Assert.True(RunnerBot.IsRunning && game.CanClick("Pause"));
    });

    /// <summary>The track ahead in the runner's lane, and the runner from the feet up: what must be seen to resume.</summary>
    [Fact]
    public void The_resume_countdown_hides_neither_the_runner_nor_the_track_ahead() => InRun(game =>
    {
        RunUntilPausable(game);
        game.Press(Key.Escape);
        game.Click("RESUME");
        var digit = Menus.GetMenuPlay().ResumeCountdownLabel;
        var feet = GamePlayer.m_GamePlayer.PlayerTransform.Position;
        // Six points in the world: three up the runner's body and three down the lane, 8 to 30
        // units ahead.
        Vector3[] sights = [.. new[] { 0.2f, 0.8f, 1.4f }.Select(height => feet + Vector3.UnitY * height),
            .. new[] { 8f, 16f, 30f }.Select(ahead => feet + Vector3.UnitZ * ahead)];
        // Each point is projected again in every frame, so a moving camera or label is followed.
        // The loop ends when the label goes, or after 120 frames.
        for (var frame = 0; frame < 120 && digit.IsLive; frame++, game.Step())
            Assert.All(sights, sight => Assert.False(digit.ScreenRect.Contains(Camera.Main.WorldToScreen(sight).XY)));
    });

    [Fact]
    public void The_daily_words_pill_beside_the_pause_button_is_there_only_behind_its_letters() => InRun(game =>
    {
        var (hud, word) = (Menus.GetMenuPlay(), DailyTaskManager.Manager);
        RunUntilPausable(game);
        // The empty word comes first, so the second pass also shows that the pill appears on a HUD
        // that had just been without it.
        foreach (var (letters, shown) in new[] { ("", false), ("house", true) })
        {
            word.m_CurrentWord = letters;
            // The HUD is told to read the new word, and gets two frames to show it.
            hud.PauseShowLetters();
            game.Step(2);
            Assert.Equal(shown, hud.PauseWoDBack.GetAllInChildren<Image>().Any(pill => pill.IsLive));
        }
    });

    /// <summary>
    /// The fraction is dropped, not rounded: 4524.6 must read 4,524 on both screens, where rounding
    /// would give 4,525.
    /// </summary>
    [Fact]
    public void The_HUD_counts_the_whole_points_that_the_results_show() => InRun(game =>
    {
        const float points = 4524.6f;
        RunUntilPausable(game);
        game.Press(Key.Escape);
        // Set while paused and read straight after RESUME, when the countdown still holds the
        // runner, so that no distance adds to it.
        GameData.ScoreThisRun = points;
        game.Click("RESUME");
        Assert.Equal("4,524", Menus.GetMenuPlay().ScoreText.Text);

        game.CrashToOffer();
        // Set once more, because the run went on up to the crash and its score moved.
        GameData.ScoreThisRun = points;
        game.Click("NO THANKS");
        // A card may or may not come up before the results, so it is closed only if it appears
        // within 0.2 seconds.
        if (game.TryStepUntil(() => App.Cover is not null, seconds: 0.2f))
            game.Click("Close");
        game.StepUntil(() => Menus.m_MenuDeath.ScoreValue.Text == "4,524");
    });

    /// <summary>
    /// The boost costs 500 coins and adds 10 to the multiplier. After quitting, the balance is 1000
    /// - 500 = 500: the price is not handed back and the 70 coins of the run are not added.
    /// </summary>
    [Fact]
    public void Quitting_a_run_banks_nothing_keeps_what_was_spent_and_ends_the_score_boost() => InRun(game =>
    {
        var usual = GameData.ScoreMultiplier;
        game.StepSeconds(0.5f);
        game.Click("Score boost");
        Assert.Equal(usual + 10, GameData.ScoreMultiplier);
        RunUntilPausable(game);
        GameData.CoinsCollectedOnRun = Haul;
        game.Click("Pause");
        game.Click("Home");
        game.Step();

        // Both the saved balance and the one the game spends from must agree.
        Assert.Equal((Purse - 500, Purse - 500, usual), (PlayerData.Coins, GameData.CoinsToSpend, GameData.ScoreMultiplier));
        Assert.IsType<MenuMain2>(Assert.Single(Menus.MenuStack));
        // A new run is started as well, since a boost left over could show up only there.
        game.StartRun();
        Assert.Equal(usual, GameData.ScoreMultiplier);
    });

    /// <summary>
    /// The offer is neither taken nor declined here, so the quit itself has to bank the haul: 1000
    /// + 70 = 1070.
    /// </summary>
    [Fact]
    public void Closing_the_window_on_the_revive_offer_banks_the_run() => InRun(game =>
    {
        game.CrashToOffer();
        GameData.CoinsCollectedOnRun = Haul;
        game.Quit();
        Assert.Equal(Purse + Haul, PlayerData.Coins);
    });

    /// <summary>
    /// The rows sit on the limits. Four keys are too few and five are enough for a first revive;
    /// the rocket is still greyed at exactly 500 coins and open at 501.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, true, false)]
    [InlineData(4, 500, true, true)]
    [InlineData(5, 501, false, false)]
    public void The_offer_shows_which_revives_are_paid_for_and_which_lead_to_the_shop(
        int keys, int coins, bool keysLeadToShop, bool rocketGreyed) => InRun(game =>
    {
        // AddToKeys takes a change, not a total, so the keys already held are subtracted: from 3
        // held to 5 wanted it adds 2.
        GameData.AddToKeys(keys - GameData.CurrencyThree);
        // The saved and the spendable balance are set together so that the offer finds the same
        // amount in either.
        PlayerData.Coins = GameData.CoinsToSpend = coins;
        game.CrashToOffer();
        var offer = Menus.GetResMenu();
        Assert.Equal(
            (keysLeadToShop, false, rocketGreyed),
            (offer.KeysShort!.ActiveInHierarchy, offer.ButtonSaveMe.Locked, offer.DeathRocketButton.Locked));

        game.Click("Keys");
        game.Step(2);
        Assert.Equal(keysLeadToShop, Menus.m_MenuShop.KeysPopup.ActiveInHierarchy);
    });

    /// <summary>
    /// From 19 keys the first revive takes 5 and leaves 14, the second takes 10 and leaves 4. The
    /// third asks for 20, which 4 cannot pay, so the shop popup opens instead.
    /// </summary>
    [Fact]
    public void Each_revive_costs_twice_the_last_and_a_short_purse_holds_the_countdown() => InRun(game =>
    {
        GameData.AddToKeys(19);
        foreach (var left in (int[])[14, 4])
        {
            game.CrashToOffer();
            game.Click("Keys");
            game.StepUntil(() => RunnerBot.IsRunning);
            Assert.Equal(left, PlayerData.CurrencyThree);
            // The next crash waits until the resurrection has worn off, with the bot keeping the
            // runner alive meanwhile.
            Assert.True(new RunnerBot(game).PlayUntil(() => !GameData.IsResurrectionActive, seconds: 10));
        }

        game.CrashToOffer();
        game.Click("Keys");
        // Five seconds with the popup open must not use up the offer.
        game.StepSeconds(5);
        Assert.Equal((20, 4), (MenuResurrection.resurrectionCost, PlayerData.CurrencyThree));
        Assert.True(Menus.GetResMenu().IsPanelShowing && Menus.m_MenuShop.KeysPopup.ActiveInHierarchy);
    });

    /// <summary>
    /// Once the popup is closed, the offer runs out within four seconds for a player who was never
    /// revived, and stays open for one who was.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_popup_in_the_offers_first_moments_leaves_one_who_was_saved_before_without_a_clock(bool revived, bool waits) =>
        InRun(game =>
        {
            PlayerData.Revived = revived;
            // With no keys left, the click on Keys opens the popup instead of reviving.
            GameData.AddToKeys(-GameData.CurrencyThree);
            // The runner is killed directly and time runs only until the panel shows, which gets
            // the click into the offer's first moments.
            GamePlayer.m_GamePlayer.KillPlayer(forceDeath: false, hitObject: null, instantKill: true);
            game.StepUntil(() => Menus.GetResMenu().IsPanelShowing);
            game.Click("Keys");
            game.StepSeconds(1);
            game.Click("Close");
            game.StepSeconds(4);

            var offer = Menus.GetResMenu();
            Assert.Equal(waits, offer.IsPanelShowing && offer.SaveMePanel.ActiveSelf);
        });

    /// <summary>
    /// The 2.7 second row asks for the video late in the offer; it must still revive. A skipped
    /// video must not, so the last row passes only if no run starts in the full six seconds.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2.7f, true)]
    [InlineData(0, false)]
    public void A_video_revives_when_it_is_watched_however_late_it_was_asked_for(float hesitation, bool watched) => InRun(game =>
    {
        game.CrashToOffer();
        game.StepSeconds(hesitation);
        game.Click("Video");
        game.StepUntil(() => App.Cover is not null);
        if (!watched)
            game.Click(ServiceCards.SkipButton);

        Assert.Equal(watched, game.TryStepUntil(() => RunnerBot.IsRunning, seconds: 6));
    });

    /// <summary>
    /// With a rocket in hand the purse stays at 1000; without one the ride costs 500. The rocket
    /// count ends at 0 in both rows.
    /// </summary>
    [Theory]
    [InlineData(1, Purse)]
    [InlineData(0, Purse - 500)]
    public void The_last_ride_spends_a_held_rocket_before_coins(int rockets, int coinsLeft) => InRun(game =>
    {
        PlayerData.DeathRocket = GameData.DeathRocketQuantity = rockets;
        game.CrashToOffer();
        game.Click("Rocket");

        Assert.Equal(PlayerState.DeathRocket, GamePlayer.m_GamePlayer.currentPlayerState);
        Assert.Equal((0, coinsLeft), (PlayerData.DeathRocket, PlayerData.Coins));
    });

    [Fact]
    public void A_run_is_counted_once_however_often_it_is_declined_or_its_results_come_back()
    {
        // The install is made here, not by InRun, because both launches must share one save.
        using var install = new Install(Veteran.WithInterstitials());
        install.Launch(game =>
        {
            game.StartRun();
            game.CrashToOffer();
            (GameData.CoinsCollectedOnRun, GameData.ScoreThisRun) = (Haul, 1234);
            game.Click("NO THANKS");
            // A second way of declining, right after the first, must not count the run again.
            Menus.GetResMenu().OnBackButtonPressed();
            game.Click(ServiceCards.CloseButton);
            game.WaitFor("1,234");
            game.StepSeconds(4);
            Assert.Contains($"{Haul}", game.Texts);

            // Leaving the results for another screen and coming back shows them a second time,
            // which must not bank them a second time.
            game.Click("Spin");
            game.StepSeconds(2);
            game.Press(Key.Escape);
            game.StepUntil(() => game.CanClick("Home"));
            Assert.True(game.Sees("1,234"));
            game.Kill();
        });

        // Drops the Veteran setup, which would put the purse back to 1000 and hide what was saved.
        install.Options = new();
        // One count gives 1070 coins and a total of 1234; two would give 1140 and 2468.
        Assert.Equal(
            (Purse + Haul, 6, 1234f), install.Launch(_ => (PlayerData.Coins, PlayerData.TimesDied, PlayerData.TotalScore)));
    }

    [Theory]
    [InlineData("COINS x2", true, Haul)]
    [InlineData("COINS x2", false, 0)]
    [InlineData("+500 COINS", true, 500)]
    [InlineData("+500 COINS", false, 0)]
    public void The_videos_of_the_results_pay_once_and_only_when_watched(string offer, bool watched, int pay) => InRun(game =>
    {
        GameData.CoinsCollectedOnRun = Haul;
        game.CrashToResults();
        // Taken on the results, when the haul is already banked, so the difference is the video's
        // pay alone.
        var before = PlayerData.Coins;
        game.Click(offer);
        // Doubling asks for confirmation before its video starts; the 500 coin offer does not.
        if (offer == "COINS x2")
            game.Click("YES");
        game.StepUntil(() => App.Cover is not null);
        if (!watched)
            game.Click(ServiceCards.SkipButton);
        game.StepSeconds(5);
        if (watched)
            game.Click("OK");

        Assert.Equal(before + pay, PlayerData.Coins);
        // Only a watched video has to use up its offer; after a skipped one this line demands
        // nothing.
        Assert.False(watched && game.CanClick(offer));
    });

    /// <summary>
    /// Each rest follows its run's results. The first run shows a card, the second comes at once
    /// and shows none, and the third comes after 60 seconds and shows one again.
    /// </summary>
    [Fact]
    public void An_interstitial_follows_the_first_run_and_then_one_a_minute_at_most() => InRun(game =>
    {
        List<bool> shown = [];
        foreach (var rest in (int[])[0, 60, 0])
        {
            game.CrashToOffer();
            game.Click("NO THANKS");
            shown.Add(game.TryStepUntil(() => App.Cover is not null, seconds: 0.5f));
            // An open card has to be closed before the next run can be started.
            if (shown[^1])
                game.Click(ServiceCards.CloseButton);
            game.StepSeconds(rest);
            game.StartRun();
        }

        Assert.Equal([true, false, true], shown);
    }, Veteran.WithInterstitials());

    /// <summary>
    /// The same rhythm as with cards, read from the log: an interstitial falls due after runs one
    /// and three though nothing covers the screen.
    /// </summary>
    [Fact]
    public void Without_the_switch_no_card_stands_between_a_crash_and_the_results_but_the_pacing_runs() => InRun(game =>
    {
        List<int> due = [];
        foreach (var rest in (int[])[0, 60, 0])
        {
            // The log keeps growing, so each run is measured by the lines it adds.
            var before = game.Messages.Count(line => line.Contains("ZDAds: Interstitial Show"));
            game.CrashToOffer();
            game.Click("NO THANKS");
            Assert.False(game.TryStepUntil(() => App.Cover is not null, seconds: 1), "A card covered the results.");
            game.StepUntil(() => GameData.GameState == GameState.Death && game.CanClick("Home"));
            due.Add(game.Messages.Count(line => line.Contains("ZDAds: Interstitial Show")) - before);
            game.StepSeconds(rest);
            game.StartRun();
        }

        Assert.Equal([1, 0, 1], due);
        Assert.Contains(game.Messages, line => line.Contains("Interstitial failed to load"));
    });

    /// <summary>
    /// While the question is up, Home cannot be clicked. After the second crash Home works at once,
    /// which shows that the question did not return.
    /// </summary>
    [Fact]
    public void The_third_run_asks_for_a_rating_once_before_its_results() => InRun(game =>
    {
        (PlayerData.AskedToRate, PlayerData.RunsDone) = (0, 3);
        game.CrashToResults();
        Assert.False(game.CanClick("Home"));
        game.Click("Not now");
        game.StartRun();
        game.CrashToResults();
        game.Click("Home");

        Assert.IsType<MenuMain2>(Assert.Single(Menus.MenuStack));
    });

    static LaunchOptions Veteran => Runs.Seasoned().With(() => PlayerData.Coins = Purse);

    /// <summary>
    /// Asserted, so that a bot that fails to get there within 10 seconds stops the test here and
    /// not at a later click.
    /// </summary>
    static void RunUntilPausable(GameDriver game) =>
        Assert.True(new RunnerBot(game).PlayUntil(() => Menus.GetMenuPlay().PauseButton.IsLive, seconds: 10));

    /// <summary>
    /// The run has already started when the test body begins; anything needed earlier must come in
    /// through the options.
    /// </summary>
    static void InRun(Action<GameDriver> test, LaunchOptions? options = null) => Sandbox.Play(
        game =>
        {
            game.StartRun();
            test(game);
        },
        options ?? Veteran);
}
