/*
 * Kills the game straight after money is spent, launches the same install again and checks that
 * the price and the goods still agree. The first test leaves the spending and the killing to an
 * Ordeal and reads its diary; the others kill by hand, then compare what the second launch loads
 * with fixed sums.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Cards;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Endurance;

namespace WrenlowRun.Tests;

public class KillTests
{
    [Fact]
    public void Killing_the_process_outright_while_it_spends_keeps_each_price_with_its_goods()
    {
        using var ordeal = new Ordeal(seed: 5);
        ordeal.GrowRich();
        ordeal.KillOutright(times: 4);

        Assert.False(ordeal.Diary.Findings.Any(), string.Join('\n', ordeal.Diary.Findings));
        // Kills tallied under a key with "half written" are left out, so the remaining tallies
        // alone must make up the four that were asked for.
        Assert.Equal(4, ordeal.KillsByMoment.Where(tally => !tally.Key.Contains("half written")).Sum(tally => tally.Value));
    }

    [Fact]
    public void A_card_that_was_bought_but_never_turned_is_refunded_once()
    {
        using var install = new Install(Runs.Seasoned().With(() => PlayerData.Coins = 1000));
        install.Launch(game =>
        {
            game.ClosePopups();
            game.Click("Shop");
            game.Click("Mystery Card/Buy");
            Assert.Equal(500, PlayerData.Coins);
            game.Kill();
        });

        // Fresh options drop the planting of 1000 coins, so the 1000 read below has to come from
        // the 500 left at the kill plus the 500 refunded. A stake of 0 leaves nothing to refund a
        // second time.
        install.Options = new();
        Assert.Equal((1000, 0), install.Launch(_ => (GameData.CoinsToSpend, MenuMysteryCard.CoinsAtStake)));
    }

    [Fact]
    public void A_house_step_keeps_its_price_and_its_multiplier_through_a_kill_in_the_same_frame()
    {
        using var install = new Install(Runs.Seasoned());
        install.Launch(game =>
        {
            game.ClosePopups();
            game.Click("Build");
            game.Click(Stage.FindAll<UpgradeUIItem>().First(item => item.upgradeID == 0).purchaseButton);
            game.Kill();
        });

        Assert.Equal((100, 1, 1), install.Launch(_ =>
            (PlayerData.Coins, csWrenlowRun.Instance.currentHouse.upgrades[0].upgradeStep, Mission.CurrentMultiplier)));
    }
}
