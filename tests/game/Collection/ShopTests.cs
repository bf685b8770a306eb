/*
 * Buys, claims and earns things through the game's own screens and compares the purse before and
 * after. Tests that need a restart launch one Install twice and end the first launch with Kill,
 * while the others run a single game through Play. Hold sets a currency to an exact amount first,
 * so that a final balance proves the price, and Wallet takes a snapshot indexed by Goods. Panels
 * may not take input as soon as they open, so the steps and waits between clicks are part of the
 * tests.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Collection.Shop;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.FrontEnd.Run;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using static WrenlowRun.Tests.Shopper;

namespace WrenlowRun.Tests;

public class ShopTests
{
    [Fact]
    public void Every_item_costs_its_price_and_is_kept_through_equipping_and_a_kill()
    {
        using var install = new Install(Options);
        install.Launch(game =>
        {
            game.OpenShop();
            // Magnet is listed twice because its price rises with its level, from 1000 to 2000, so
            // the order of these two rows matters.
            foreach (var (item, price) in new[]
            {
                ("Hoverboard", 500), ("Super Boost", 2500), ("Bonus Blast", 2500),
                ("Magnet", 1000), ("Magnet", 2000), ("Double Jump", 500), ("Score Doubler", 750), ("Glider", 750),
            })
            {
                // The purse holds exactly the price, so a balance of 0 means that the item cost
                // neither more nor less. The item's name is in the compared pair so that a failure
                // tells which purchase broke.
                Hold(Goods.Coins, price);
                game.Click($"{item}/Buy");
                Assert.Equal((item, 0), (item, PlayerData.Coins));
            }

            Hold(Goods.Keys, 300);
            game.Click("Santa/Buy");
            // No explicit save comes before the kill, so the second launch passes only if the
            // purchases were already written to the profile.
            game.Kill();
        });

        install.Launch(game =>
        {
            game.ClosePopups();
            game.StartRun();
            Assert.Equal((11, 0), (GameData.CharacterUsedOnRun, PlayerData.CurrencyThree));
            Assert.Equal((7, 1, 1), (GameData.HelmetQuantity, GameData.SuperBoostQuantity, GameData.DeathRocketQuantity));
            Assert.Equal(
                (2, 1, 1, 1), (GameData.MagnetLevel, GameData.DoubleJumpLevel, GameData.ScoreDoublerLevel, GameData.GliderLevel));

            GamePlayer.m_GamePlayer.playerPowerups.Apply(PowerUpType.ScoreMultiplier);
            // Ties the saved Score Doubler level to its effect in a run: 11.5 is the time left
            // with one level bought.
            Assert.Equal(11.5f, GameData.ScoreMultiplierTimeRemaining);
            var boost = NMenuManager.Manager.m_MenuPlay.Powerup1;
            // The boost button can be clicked only while some point on it can be hit, so the game
            // steps until PointOn finds one.
            game.StepUntil(() => Screens.PointOn(boost) is not null);
            game.Click(boost);
            Assert.Equal((PlayerState.SuperBoost, 0), (GamePlayer.m_GamePlayer.currentPlayerState, PlayerData.SuperBoost));
            // The bot keeps the run going until the boost has ended, with 60 as its limit. Space
            // is pressed only then, and it takes one hoverboard, from 7 down to 6.
            new RunnerBot(game).PlayUntil(() => GamePlayer.m_GamePlayer.currentPlayerState == PlayerState.Running, 60);
            game.Press(Key.Space);
            game.Step(5);
            Assert.Equal((6, true), (GameData.HelmetQuantity, GameData.HelmetTimeRemaining > 0));
        });
    }

    [Fact]
    public void A_powerup_stops_at_its_top_and_a_short_purse_is_offered_a_video() => Play(game =>
    {
        game.OpenShop();
        // Seven Magnet levels cost 167,000 in total, so 499 coins remain, one short of the 500
        // that a Mystery Card costs.
        Hold(Goods.Coins, 167_499);
        for (var level = 0; level < 7; level++)
            game.Click("Magnet/Buy");
        // Asks for an eighth level directly, without the button; neither the level nor the purse
        // may move.
        NMenuManager.Manager.m_MenuShop.PurchaseItem(MenuShop.ItemType.Magnet);
        Assert.Equal((7, 499), (PlayerData.Magnet, PlayerData.Coins));

        game.Click("Mystery Card/Buy");
        game.WaitFor("NOT ENOUGH COINS!");
        game.StepSeconds(1);
        game.Click("YES");
        game.WatchVideo();
        game.Acknowledge("earned 1000 Coins");
        // The 499 coins left over plus the 1000 from the video.
        Assert.Equal(1499, PlayerData.Coins);
        game.Press(Key.Escape);
        Assert.True(game.IsHome());
    });

    [Fact]
    public void A_bought_card_pays_what_it_shows_once_never_more_coins_than_it_cost_and_leads_back_to_the_shop() => Play(game =>
    {
        // Runs parallel to the pictures array below: the goods at an index must be what the sprite
        // at that index stands for. Coins fill the first two places because two coin sprites are
        // looked for.
        Goods[] pictured = [Goods.Coins, Goods.Coins, Goods.Gems, Goods.Keys, Goods.Boards, Goods.HeadStarts, Goods.ScoreBoosts];
        DailyTaskManager.Manager.isFirstSpin = true;
        for (var round = 0; round < 15; round++)
        {
            var screen = NMenuManager.Manager.m_MenuMysteryCard;
            Hold(Goods.Coins, 500);
            game.OpenShop();
            game.Click("Mystery Card/Buy");
            // Taken after the purchase, so the card's price is already out of the expected purse.
            var expected = Wallet();
            // The click and the Escape that follow come before the wait for canClick. Both must be
            // ignored, or the screen would no longer be asking for a card.
            game.StepSeconds(0.95f);
            game.Click(screen.CardButton0);
            game.Press(Key.Escape);
            Assert.True(game.Sees("CHOOSE A CARD"));

            game.StepUntil(() => screen.canClick);
            game.Click($"Card{round % 3 + 1}");
            // A second pick straight after the first must pay nothing; the wallet comparison below
            // would show a double prize.
            screen.CardButton2OnClick();
            var card = screen.Cards[round % 3];
            Sprite[] pictures = [card.CoinsSprite2, card.CoinsSprite4, card.GemsSprite, card.KeysSprite, card.HelmetSprite,
                card.HelicopterSprite, card.ScoreBoostSprite];
            // Turns the card's face into an expected gain. A keys sprite is at index 3,
            // pictured[3] is Goods.Keys, and a text of "3" adds 3 to that slot of the wallet.
            // Commas are removed because int.Parse does not accept thousands separators by
            // default.
            expected[(int)pictured[Array.IndexOf(pictures, card.Picture.Sprite)]] += int.Parse(card.amount.Text.Replace(",", ""));
            Assert.Equal(expected, Wallet());
            Assert.InRange(PlayerData.Coins, 0, 500);
            // The first round alone shows the 3 keys prize, and the stored flag reads 0 from then
            // on, although it was set just once before the loop.
            Assert.Equal((round == 0, 0), (screen.PrizeText.Text == "3 KEYS!", Preferences.GetInt("isFirstSpin")));

            game.WaitFor("TAP TO CONTINUE");
            game.Click("TapToContinue");
            game.StepUntil(() => !screen.IsPanelShowing);
            Assert.True(NMenuManager.Manager.m_MenuShop.IsPanelShowing && !game.IsHome());
            game.Click("Back");
            Assert.True(game.IsHome());
        }
    });

    [Fact]
    public void The_popups_sell_boards_and_keys_at_exactly_their_prices() => Play(game =>
    {
        var (boards, shop) = (Stage.Find<HoverboardPopup>()!, NMenuManager.Manager.m_MenuShop);
        Hold(Goods.Coins, boards.CostForBoards);
        game.ClosePopups();
        game.Click(NMenuManager.Manager.GetMainMenu2().HoverboardButton);
        game.StepSeconds(0.5f);
        game.Click("Buy");
        // The first press spent the whole purse, so this one must raise the notice and add no
        // boards.
        game.Click("Buy");
        game.Acknowledge("NOT ENOUGH COINS");
        game.Click("Close");
        Assert.Equal((0, 9), (PlayerData.Coins, PlayerData.Helmet));

        Hold(Goods.Gems, shop.GemsForKeys);
        // Emptied so that the final key count equals the size of one pack.
        Hold(Goods.Keys, 0);
        shop.ShowPopup();
        game.StepSeconds(0.5f);
        game.Click("BuyKeys");
        game.Click("Close");
        Assert.Equal((0, shop.KeysInPack, true), (PlayerData.Gems, PlayerData.CurrencyThree, game.IsHome()));
    });

    [Fact]
    public void A_gift_pays_once_even_across_a_kill_and_a_saved_count_beyond_the_list()
    {
        using var install = new Install(Options);
        var wallet = install.Launch(game =>
        {
            var coins = PlayerData.Coins;
            game.OpenGifts();
            game.Click("Welcome!/CLAIM");
            game.Click("Lucky Dip/CLAIM");
            Assert.Equal(coins + 500, PlayerData.Coins);
            // The list has five gifts, so 99 points far past its end. It is saved before the kill
            // so that the next launch has to load it.
            Preferences.SetInt("FreeChallengeCount", 99);
            Preferences.Save();
            game.Kill();
            // Handed back through Launch, so that the second launch can compare the purse it
            // loaded with the one held here.
            return Wallet();
        });

        install.Launch(game =>
        {
            game.OpenGifts();
            // The two gifts claimed before the kill are the ones still complete, in spite of the
            // false count.
            Assert.Equal(
                [true, false, true, false, false], NMenuManager.Manager.m_FreeGift.FreeChallenges.Select(gift => gift.Complete));
            Assert.False(game.CanClick("Welcome!/CLAIM"));
            Assert.Equal(wallet, Wallet());
            Assert.Equal([ChestManager.instance.FreeChest], ChestManager.instance.curChests);
            game.Press(Key.Escape);
            Assert.True(game.IsHome());
        });
    }

    [Fact]
    public void The_free_currency_screens_pay_once_and_close() => Play(game =>
    {
        game.ClosePopups();
        var (menus, coins, gems) = (NMenuManager.Manager, PlayerData.Coins, PlayerData.Gems);
        menus.PushMenu(menus.m_MenuFreeCoinGem);
        game.Step();
        game.Click("Follow the game");
        game.Acknowledge("You earned 750 coins!");
        game.Click("Back");
        menus.PushMenu(menus.m_MenuFreeCoinGem);
        game.Step();
        Assert.Equal((false, true), (game.CanClick("Follow the game"), game.CanClick("Tell your friends")));
        game.Click("Back");

        // The panel is opened and used twice, but the sum below allows for 5 gems in total, so the
        // second visit must pay nothing.
        for (var visit = 0; visit < 2; visit++)
        {
            menus.PushMenu(Stage.Find<MenuFreeGemsInfoPanel>()!);
            game.StepSeconds(1);
            game.Click("TAKE THEM");
        }

        game.Click("Close");
        Assert.Equal((coins + 750, gems + 5, true), (PlayerData.Coins, PlayerData.Gems, game.IsHome()));

        // Sets the cost from the current balance, so the shortfall is 13 whatever the purse holds.
        // Adding 13 gems then makes it exactly enough, and one step must close the panel without a
        // click.
        MenuResurrection.resurrectionCost = GameData.GemsToSpend + 13;
        menus.DisplayNotEnoughGemsMenu();
        game.WaitFor("You Need 13 More Gems");
        GameData.AddToGems(13);
        game.Step();
        Assert.False(menus.m_MenuNotEnoughGems.IsPanelShowing);
    });
}
