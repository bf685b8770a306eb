/*
 * Spins the prize wheel in a bot-driven game and compares the player's belongings before and
 * after. One test follows the first spin of the day through its video, the other calls Spin
 * directly and matches the topmost segment with the recorded prize and the amount paid.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.Progression.Wheel;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class PrizeWheelTests
{
    static MenuWheelSpin Wheel => Stage.Find<MenuWheelSpin>()!;

    /// <summary>
    /// The order is fixed because two snapshots are compared place by place.
    /// </summary>
    static int[] Belongings =>
        [PlayerData.Coins, PlayerData.Gems, PlayerData.CurrencyThree, PlayerData.SuperBoost, GameData.ScoreBoostQuantity,
            PlayerData.Helmet];

    [Fact]
    public void Opening_the_wheel_pays_nothing_and_the_days_first_spin_pays_three_keys_after_its_video() => Sandbox.Play(game =>
    {
        game.ClosePopups();
        var before = Belongings;
        game.Follow("Spin");
        game.Follow("Back");
        DailyTaskManager.Manager.isFirstSpin = true;
        game.Follow("Spin");
        Assert.Equal(before, Belongings);
        Assert.Equal(8, game.Texts.Count(text => text == "3 KEYS!"));

        game.Click("SPIN");
        game.StepUntil(() => Wheel.IsSpinning, 20);
        game.Press(Key.Escape);
        game.WaitFor("You've won 3 KEYS!!");
        Assert.Equal((3, false, true), (PlayerData.CurrencyThree, DailyTaskManager.Manager.isFirstSpin, Wheel.IsPanelShowing));
    }, Runs.Seasoned());

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void The_pointer_stops_on_the_prize_that_is_paid(float frameTime) => Sandbox.Play(game =>
    {
        game.ClosePopups();
        game.Follow("Spin");
        game.FrameTime = frameTime;
        for (var spin = 0; spin < 30; spin++)
        {
            var before = Belongings;
            Wheel.Spin();
            game.StepUntil(() => !Wheel.IsSpinning);

            // The pointer is at the top of the wheel, so the segment whose centre has the greatest
            // Y is the one it shows.
            var topmost = Wheel.Prize.Segments.MaxBy(segment => segment.Text.ScreenRect.Centre.Y)!;
            Assert.Same(Wheel.Prize.Find(Wheel.rarity, Wheel.segment), topmost);
            // The label starts with the amount, and a k stands for thousands: "1k" is read as
            // 1000.
            var shown = int.Parse(topmost.Text.Text.Split(' ')[0].Replace("k", "000", StringComparison.OrdinalIgnoreCase));
            // Exactly one belonging may change, and by the amount shown; a second gain would make
            // the list longer.
            Assert.Equal([shown], Belongings.Zip(before, (now, then) => now - then).Where(gain => gain != 0));
            game.Click("OK");
        }
    }, Runs.Seasoned());
}
