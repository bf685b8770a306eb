/*
 * Plays through the chest queue, its timers and the window that hands out prizes, and checks that
 * the wallet gains what the cards show. Waiting is simulated by moving the clock, through the
 * Install between launches or through the game while it runs. A test that opens a chest takes a
 * wallet snapshot first, removes the cost, and passes it to AssertPaysWhatItShows, which adds the
 * prizes shown and compares the sum with the real wallet. The test of the draws skips the screen
 * and fixes the dice instead.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using static WrenlowRun.Tests.Shopper;

namespace WrenlowRun.Tests;

public class ChestTests
{
    static ChestManager Chests => ChestManager.instance;
    static MenuChests Screen => Chests.ChestUI;

    [Fact]
    public void A_bought_chest_counts_down_across_a_kill_and_opens_early_for_keys()
    {
        using var install = new Install(Options);
        install.Launch(game =>
        {
            // Enough for five chests at 2,500 each, so the fifth click fails for lack of space and
            // not of coins. The four bought leave the 2,500 checked after the relaunch.
            Hold(Goods.Coins, 12_500);
            game.OpenChests();
            game.Click(Screen.OpenNowButton);
            for (var chest = 0; chest < 5; chest++)
                game.Click("BuyStandard");
            game.Acknowledge("NOT ENOUGH SPACE");
            // Until a chest is opening, nothing counts down: the length is told in words, not on a standing clock.
            Assert.Equal("03:00:00", Screen.OpeningTimePremium.Text);
            Assert.True(game.Sees("OPENS IN 3 HOURS"));
            Assert.False(game.Sees("03:00:00"));

            // Before the unlock starts its button says all; then the timer tells the time left.
            Assert.False(Screen.OpenEarlyNonPupupText.IsLive);
            game.Click("Open");
            game.Step();
            Assert.True(Screen.OpenEarlyNonPupupText.IsLive);
            Assert.True(game.Sees("02:59:"));
            Assert.False(game.Sees("OPENS IN"));
            game.Kill();
        });

        // Half of the three-hour wait passes while the game is closed. That leaves just under
        // 01:30:00 and halves the early price from 50 keys to 25.
        install.MoveClock(TimeSpan.FromMinutes(90));
        install.Launch(game =>
        {
            // One key short of the price, so the click must leave all four chests in the queue.
            Hold(Goods.Keys, 24);
            game.OpenChests();
            Assert.Equal((4, 2500, 25), (Chests.curChests.Count, PlayerData.Coins, Screen.EarlyUnlockCost));
            Assert.True(game.Sees("01:29:"));
            game.Click("OpenEarly");
            Assert.Equal(4, Chests.curChests.Count);

            Hold(Goods.Keys, 25);
            var wallet = Wallet();
            // The 25 keys held are the whole price, so the expected wallet starts from none; keys
            // won from the chest are added to it later.
            wallet[(int)Goods.Keys] = 0;
            game.Click("OpenEarly");
            AssertPaysWhatItShows(game, wallet, cards: 3);
            game.Click("Open");
        });

        // Just past the three hours of the chest whose wait began at the end of the last launch,
        // so it is ready.
        install.MoveClock(TimeSpan.FromHours(3.01));
        var paid = install.Launch(game =>
        {
            game.OpenChests();
            game.Click("OPEN NOW!");
            game.LeaveFor(TimeSpan.FromSeconds(1));
            // The game dies while the chest is being opened. The wallet is read after that and
            // must match the next launch exactly: the prize is neither lost nor paid again.
            game.Kill();
            return Wallet();
        });

        install.Launch(_ =>
        {
            Assert.Equal(paid, Wallet());
            // Four chests were queued, one was opened early and one when its time was up, which
            // leaves two with no wait running.
            Assert.Equal((2, false, false), (Chests.curChests.Count, Chests.isOpening, Chests.readyToOpen));
        });
    }

    [Fact]
    public void Waits_begun_under_a_clock_years_ahead_last_no_longer_than_their_own_time_once_it_is_put_right()
    {
        var (years, year) = (TimeSpan.FromDays(365.25 * 20), TimeSpan.FromDays(365.25));
        using var install = new Install(Options);
        install.MoveClock(years);
        install.Launch(game =>
        {
            // Two separate waits start under the wrong clock, three hours for the chest and five
            // for the free chests, and both have to survive the correction.
            Chests.AddChest(Chests.StandardChest.Code);
            game.OpenChests();
            game.Click("Open");
            Chests.StartFreeChestBlock();
            game.Step();
            Assert.True(game.Sees("02:59:"));

            // Set back while the game runs: the wait starts again at its whole length.
            game.MoveClock(-year);
            game.Step(2);
            // 50 keys is the price of a full three-hour wait, so this shows a restart at whole
            // length and not just a capped display.
            Assert.Equal(50, Screen.EarlyUnlockCost);
            Assert.True(game.Sees("02:59:"));
        });

        // The clock moves add up to nothing: 20 years ahead, 1 back during play, and now 19 back.
        install.MoveClock(year - years);
        install.Launch(game =>
        {
            game.OpenChests();
            // The lower bounds allow 0.01 hour, or 36 seconds, for time that passes while the game
            // starts and the screen opens.
            Assert.InRange(Chests.TimeRemaining, TimeSpan.FromHours(2.99), TimeSpan.FromHours(3));
            Assert.InRange(Chests.nextFreeChestTimeRemaining, TimeSpan.FromHours(4.99), TimeSpan.FromHours(5));
            Assert.Equal(50, Screen.EarlyUnlockCost);
            Assert.True(game.Sees("02:59:") && game.Sees("04:59:"));
            Assert.Contains(game.Messages, line => line.Contains("The 'thisEndTime' of", StringComparison.Ordinal));

            // Five hours is enough to end both waits, since the chest needed no more than three.
            game.MoveClock(TimeSpan.FromHours(5));
            game.Acknowledge("FREE CHESTS");
            Assert.True(Chests.readyToOpen && game.CanClick("FreeChest"));
        });
    }

    [Fact]
    public void A_token_prize_shows_the_head_of_the_next_runner_that_tokens_buy() => Play(game =>
    {
        var token = Chests.PremiumChest.Rewards.SelectMany(entry => entry.SubRewards)
            .First(prize => prize.thisReward == ChestReward.SubReward.SubRewardType.CharacterToken);
        // Character 4 is the first that tokens buy, so its head is shown; once 4 is unlocked
        // below, the same prize must show 5.
        Assert.Same(Content.Figures.CharacterModels.Token(4), Screen.PrizePicture(token));
        Game.Collection.Roster.CharacterData.GetDataForType(4).Unlock(0);
        Assert.Same(Content.Figures.CharacterModels.Token(5), Screen.PrizePicture(token));
        // For contrast, a prize that is not a character token keeps its own icon.
        var coins = Chests.PremiumChest.Rewards[0].SubRewards[0];
        Assert.Same(coins.RewardIcon, Screen.PrizePicture(coins));
    });

    [Fact]
    public void A_wait_of_more_than_a_day_shows_its_days() => Play(game =>
    {
        // 50 hours are two days and two hours, so a frame after the start the timer reads 2d
        // 01:59. The length is set before the chest is added and opened.
        Chests.StandardChest.HoursToOpen = 50;
        Chests.AddChest(Chests.StandardChest.Code);
        game.OpenChests();
        game.Click("Open");
        game.Step();
        Assert.True(game.Sees("2d 01:59:"));

        game.MoveClock(TimeSpan.FromHours(27));
        game.Step();
        // 27 of the 50 hours are gone, which leaves just under 23. The second check rules out any
        // day part, even "0d".
        Assert.True(game.Sees("22:59:") && !game.Sees("d 22:59:"));
    });

    [Fact]
    public void A_premium_chest_bought_over_a_full_queue_shows_four_cards_and_leaves_the_queue_alone() => Play(game =>
    {
        // Four chests fill the queue. The mixed codes let the last check notice a chest that was
        // swapped or moved, as well as one that was removed.
        Array.ForEach([1, 2, 2, 2], Chests.AddChest);
        Hold(Goods.Keys, 199);
        game.OpenChests();
        game.Click("BuyUltimate");
        Assert.False(Screen.OpeningWindow.ActiveSelf);

        Hold(Goods.Keys, 200);
        var wallet = Wallet();
        wallet[(int)Goods.Keys] = 0;
        game.Click("BuyUltimate");
        AssertPaysWhatItShows(game, wallet, cards: 4);
        Assert.Equal([1, 2, 2, 2], Chests.curChests.Select(chest => chest.Code));
    });

    [Fact]
    public void Three_videos_give_free_chests_without_taking_a_queued_one_and_then_block_for_five_hours() => Play(game =>
    {
        // A queued chest of the same kind as the video's reward would show up any mix-up between
        // the two: it must still be there after three videos.
        Chests.AddChest(Chests.FreeChest.Code);
        game.OpenChests();
        for (var video = 0; video < 3; video++)
        {
            // Taken afresh for each video, with nothing deducted, because the chest costs no
            // goods.
            var wallet = Wallet();
            game.Click("FreeChest");
            game.WatchVideo();
            AssertPaysWhatItShows(game, wallet, cards: 2);
        }

        Assert.Single(Chests.curChests);
        Assert.True(game.Sees("04:59:") && !game.CanClick("FreeChest"));
        game.MoveClock(TimeSpan.FromHours(5));
        game.Acknowledge("FREE CHESTS");
        Assert.True(game.CanClick("FreeChest"));
    });

    [Fact]
    public void Draws_are_of_distinct_kinds_and_the_highest_roll_takes_the_last_entry_with_weight() => Play(_ =>
    {
        var chest = new Chest
        {
            Rewards = [.. new[] { 50f, 30, 15, 5 }.Select((weight, kind) => new ChestReward
            {
                thisReward = (ChestReward.RewardType)kind,
                RewardChance = weight,
                SubRewards = [new(default, 1, 1, Sprite.Solid)],
            })],
        };
        // The weight of a drawn entry is shared equally among the rest: 50 / 3 = 16.67, so 30, 15
        // and 5 become 46.67, 31.67 and 21.67, and the total stays 100.
        Assert.Equal([0, 46.67, 31.67, 21.67], chest.WeightsAfter([chest.Rewards[0]]).Select(weight => Math.Round(weight, 2)));

        Dice.Source = new HighestRoll();
        // Entry 3 is already drawn and has no weight left, so the highest roll must stop at entry
        // 2 and not run on to the end of the list.
        Assert.Equal(new(chest.Rewards[2], 2, 0), MenuChests.GetReward(chest, [chest.Rewards[3]]));
        DailyTaskManager.Manager.isFirstSpin = false;
        Assert.Equal(CardRewards.RewardType.headStart1, GetRandomFromWeightedList.GetRandomItem<CardRewards>(
            [new(CardRewards.RewardType.headStart1, 1), new(CardRewards.RewardType.gems3, 1)]).Reward);
    });

    /// <summary>
    /// Expects a wallet taken before the opening with the price already removed, and changes that
    /// array in place. Each press of Continue reveals one prize, so the count of presses is also
    /// the index of the icon and text to read.
    /// </summary>
    static void AssertPaysWhatItShows(GameDriver game, int[] wallet, int cards)
    {
        game.StepUntil(() => Screen.OpeningWindow.ActiveSelf);
        Assert.Empty(game.Clickables);
        var presses = 0;
        for (; Screen.OpeningWindow.ActiveSelf; presses++)
        {
            game.StepUntil(() => game.CanClick("Continue"));
            // The kind of prize is recognised by its picture, looked up among the premium chest's
            // prizes whichever chest was opened. First throws if no prize there has that picture.
            var shown = Chests.PremiumChest.Rewards.SelectMany(entry => entry.SubRewards)
                .First(prize => Screen.PrizePicture(prize) == Screen.RewardIcons[presses].Sprite);
            Assert.True(Screen.RewardTexts[presses].IsLive);
            // The prize kind indexes the wallet directly, so its numbers must agree with those of
            // Goods. The styles accept a sign and group separators, as in "+1,000".
            wallet[(int)shown.thisReward] += int.Parse(Screen.RewardTexts[presses].Text,
                System.Globalization.NumberStyles.AllowLeadingSign | System.Globalization.NumberStyles.AllowThousands);
            game.Click("Continue");
        }

        Assert.Equal(cards, presses);
        // Compares every good, so one that was paid without being shown fails too.
        Assert.Equal(wallet, Wallet());
    }

    /// <summary>
    /// An ordinary Random stays below 1 here. Returning exactly 1 forces the edge where a roll
    /// reaches the sum of all the weights.
    /// </summary>
    sealed class HighestRoll : Random
    {
        public override float NextSingle() => 1;
    }
}
