/*
 * Checks collection records whose results depend on a strip position, a token count or the clock.
 * The clock tests move the time with MoveClock and then call Step or CheckUpdate, because a sale
 * or collectable changes when it is next updated and not when the time moves. Moving the clock
 * without that second call would test nothing.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.CharacterSelect;
using WrenlowRun.Game.Collection.Gifts;
using WrenlowRun.Game.Collection.Sales;
using WrenlowRun.Game.Collection.Token;

namespace WrenlowRun.Tests;

public class RecordTests
{
    /// <summary>
    /// The negative rows fit a spacing of 135 units for boards: -540 gives 4, -675 gives 5, and
    /// -742.5, which is 5.5 spacings, gives 6. Position 270 names no board while 810 names board 0,
    /// so null and 0 must stay distinct.
    /// </summary>
    [Theory]
    [InlineData(0, 16, 0)]
    [InlineData(-540, 12, 4)]
    [InlineData(-675, 0, 5)]
    [InlineData(-742.5f, 0, 6)]
    [InlineData(270, 0, null)]
    [InlineData(810, 0, 0)]
    public void A_strip_position_names_its_card(float x, int character, int? board) =>
        Assert.Equal((character, board), (CardStrips.CharacterAt(x), CardStrips.BoardAt(x)));

    [Fact]
    public void A_token_counter_closes_at_its_maximum_and_leaves_the_draw() => Shopper.Play(_ =>
    {
        var reward = new TokenRewards(new CoreyToken { CurrentTokens = 1 }, 4);
        Assert.Equal(4, reward.Chance);
        // The same reward object drops from 4 to 0 when the token reaches 2, so Chance has to be
        // worked out when it is read. A fresh CoreyToken also reads 2, which shows that the count
        // outlives the instance.
        reward.token.CurrentTokens = 2;
        Assert.Equal((0, 2), (reward.Chance, new CoreyToken().CurrentTokens));
    });

    [Fact]
    public void A_character_sale_is_replaced_when_it_ends_and_a_currency_sale_runs_on() => Sandbox.Run(game =>
    {
        var offer = new SaleCharacter { Days = 1, Hours = 2, Minutes = 3, Seconds = 4 };
        offer.CalculateTimeInSeconds();
        var sales = new SceneObject().Add(new SalesSystem { SaleCharacters = [offer], SaleCurrencies = [new() { Timer = 60 }] });
        game.Step();
        // The offer lasts 86400 + 7200 + 180 + 4 = 93784 seconds, so this leaves it one second to
        // run.
        game.MoveClock(TimeSpan.FromSeconds(93783));
        game.Step();
        Assert.Same(offer, sales.CurrentSaleCharacter);
        game.MoveClock(TimeSpan.FromSeconds(1));
        game.Step();
        // One step clears the ended sale and the next picks again. The list holds a single offer,
        // so the replacement is the same object and this empty step is the only sign of the
        // change.
        Assert.Null(sales.CurrentSaleCharacter);
        game.Step();
        Assert.Same(offer, sales.CurrentSaleCharacter);
        // The currency sale had 60 seconds and 93784 have passed, which is 93724 seconds overdue:
        // 1 day, 2 hours, 2 minutes and 4 seconds. It is not restarted at zero.
        Assert.StartsWith("-1.02:02:04", sales.CurrencySaleTimeLeftInspector);
    });

    [Fact]
    public void A_clock_set_back_a_year_stretches_no_sale_and_stalls_no_collectable() => Sandbox.Run(game =>
    {
        var offer = new SaleCharacter { Hours = 2 };
        offer.CalculateTimeInSeconds();
        var sales = new SceneObject().Add(new SalesSystem { SaleCharacters = [offer], SaleCurrencies = [new() { Timer = 60 }] });
        var run = new ZDCollectableRun { RunsToDo = 4, RunsPerUpdate = 2 };
        game.Step();
        run.Start();

        game.MoveClock(-TimeSpan.FromDays(365));
        game.Step();
        run.CheckUpdate();
        Assert.InRange(sales.CharacterSaleTimeLeft, TimeSpan.Zero, TimeSpan.FromHours(2));
        Assert.InRange(sales.CurrencySaleTimeLeft, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        game.MoveClock(TimeSpan.FromMinutes(2));
        run.CheckUpdate();
        // The clock still stands almost a year before Start, yet one step of 2 runs has been
        // gained, so the wait cannot hang on the original start time.
        Assert.Equal(2, run.RunsDone);
    });

    [Fact]
    public void A_collectable_gains_one_step_a_check_however_long_the_gap() => Sandbox.Run(game =>
    {
        var run = new ZDCollectableRun { RunsToDo = 4, RunsPerUpdate = 2 };
        run.Start();
        // Pairs of minutes moved and runs expected after the check. One minute is too short, 60
        // minutes give a single step of 2, the check straight after adds nothing from the surplus,
        // and 2 more minutes reach 4, where the collectable becomes ready.
        foreach (var (minutes, done) in new[] { (1, 0), (60, 2), (0, 2), (2, 4) })
        {
            game.MoveClock(TimeSpan.FromMinutes(minutes));
            run.CheckUpdate();
            Assert.Equal((done, done == 4), (run.RunsDone, run.ReadyToCollect));
        }
    });
}
