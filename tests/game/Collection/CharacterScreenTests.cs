/*
 * Plays through the character and board screen as a player would, by scrolling, buying and
 * upgrading, then compares what the screen shows with the static player data behind it. Most tests
 * run inside Play with a single game. The two purchase tests instead hold an Install and launch it
 * twice: the first launch buys and is killed, and the second reads back what lasted. Balances are
 * set with Hold just before a click, because the outcome hangs on the exact amount held.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.CharacterSelect;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Collection.Token;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using static WrenlowRun.Tests.Shopper;

namespace WrenlowRun.Tests;

public class CharacterScreenTests
{
    static MenuCharacterSelect Screen => MenuCharacterSelect.Instance;

    [Fact]
    public void The_arrows_walk_both_strips_in_their_order_and_stop_at_the_ends() => Play(game =>
    {
        game.OpenCharacters();
        game.Browse(16);
        Assert.False(game.CanClick("Left"));
        // Strip order is not id order: it starts at 16, falls to 12, then runs from 0 up to 11,
        // which makes 17 entries.
        Assert.Equal([16, 15, 14, 13, 12, .. Enumerable.Range(0, 12)], Walk(() => Screen.prevCharSelected));

        // The walk has left 11, the last entry, in hand, so a long drag to the left must not move
        // the strip any further.
        game.Drag(new(560, 100), new(0, 100));
        game.StepSeconds(1);
        Assert.Equal(11, Screen.prevCharSelected);

        game.Click("Boards");
        Assert.Equal(Enumerable.Range(0, 6), Walk(() => Screen.prevBikeSelected));
        game.Press(Key.Escape);
        Assert.True(game.IsHome());

        // Collects the ids from the current entry to the right-hand end. The starting id is read
        // before any click, so n entries take n - 1 clicks. The loop ends when Right can no longer
        // be clicked, so it relies on the strip not wrapping round.
        List<int> Walk(Func<int> inHand)
        {
            List<int> seen = [inHand()];
            for (game.Step(); game.CanClick("Right"); seen.Add(inHand()))
            {
                game.Click("Right");
                game.StepSeconds(0.5f);
            }

            return seen;
        }
    });

    [Fact]
    public void Each_token_runner_shows_its_own_head_on_its_token_badge() => Play(game =>
    {
        game.OpenCharacters();
        // Select is lazy: the browsing and the checks inside it run when ToList pulls the ids
        // through, one after another.
        var badges = new[] { 4, 5, 6 }.Select(id =>
        {
            game.Browse(id);
            game.Step();
            Assert.True(Screen.TokenIcon.ActiveSelf);
            var badge = Screen.TokenIcon.Children[0].Get<Image>()!.Sprite;
            Assert.Same(Content.Figures.CharacterModels.Token(id), badge);
            return badge;
        }).ToList();
        // The checks above would also pass if Token gave one shared sprite for all three ids, so
        // the sprites must differ as well.
        Assert.Equal(3, badges.Distinct().Count());
    });

    [Theory]
    [InlineData(2, Goods.Coins, "NOT ENOUGH COINS!")]
    [InlineData(4, Goods.CharacterTokens, "NOT ENOUGH TOKENS!")]
    [InlineData(10, Goods.Keys, null)]
    public void A_character_is_refused_one_short_then_bought_and_still_runs_after_a_kill(int id, Goods currency, string? refusal)
    {
        using var install = new Install(Options);
        var multiplier = install.Launch(game =>
        {
            var (character, before) = (CharacterData.GetDataForType(id), Mission.CurrentMultiplier);
            // A level of 3 makes the equipping visible in PlayerData: Magnet must still be 0 after
            // the refusal and become 3 once the character is bought.
            character.powerups[0].currentLevel = 3;
            Hold(currency, character.Price[0] - 1);
            game.OpenCharacters();
            game.Browse(id);
            game.Click("Equip");
            Assert.Equal((0, character.Price[0] - 1, 0), (PlayerData.CharacterSelected, Held(currency), PlayerData.Magnet));
            // The Keys case passes null because it has no refusal message to acknowledge; its
            // unchanged balance and selection are still checked above.
            if (refusal is not null)
                game.Acknowledge(refusal);

            Hold(currency, character.Price[0]);
            game.Click("Equip");
            Assert.True(game.Sees("Equipped"));
            Assert.Equal((0, 3), (Held(currency), PlayerData.Magnet));
            game.StepSeconds(2.1f);
            game.Kill();
            // The expected multiplier is worked out from the value read before the purchase, so
            // the next launch can be checked against old value plus bonus.
            return before + character.MultiplierBonus;
        });

        install.Launch(game =>
        {
            // The purchase spent the exact price, so a balance of 0 here shows that the payment
            // outlived the kill together with the bonus.
            Assert.Equal((0, multiplier), (Held(currency), Mission.CurrentMultiplier));
            game.ClosePopups();
            game.StartRun();
            Assert.Equal(id, GameData.CharacterUsedOnRun);
        });
    }

    [Theory]
    [InlineData(3, Goods.Coins, 6)]
    [InlineData(4, Goods.Gems, 8)]
    public void A_board_is_refused_one_short_then_bought_and_is_in_hand_after_a_kill(int id, Goods currency, int glider)
    {
        using var install = new Install(Options);
        install.Launch(game =>
        {
            // The price can carry a sign, and a balance needs its size alone.
            var price = Math.Abs(HoverboardData.GetPriceForType(id));
            // Must come before the next Hold. For board 4 it leaves plenty of coins beside too few
            // gems, so coins cannot stand in for gems; for board 3 the next line overwrites it.
            Hold(Goods.Coins, 1_000_000);
            Hold(currency, price - 1);
            game.OpenCharacters();
            game.BrowseBoards(id);
            // The right-hand side is true when the gem icon is lit and the coin icon is not, so it
            // must be true for board 4 and false for board 3.
            Assert.Equal(currency == Goods.Gems, Screen.BoardGemIcon.ActiveSelf && !Screen.BoardCoinIcon.ActiveSelf);
            game.Click("Equip");
            Assert.Equal(0, PlayerData.BikeSelected);
            if (currency == Goods.Coins)
                game.Acknowledge("NOT ENOUGH COINS!");
            Hold(currency, price);
            game.Click("Equip");
            game.Kill();
        });

        install.Launch(game =>
        {
            game.OpenCharacters();
            game.Click("Boards");
            game.StepSeconds(0.5f);
            // Buying a board also settles the glider: board 3 goes with glider 6 and board 4 with
            // glider 8, and both choices must be there after the relaunch.
            Assert.Equal((0, id, id, glider),
                (Held(currency), Screen.prevBikeSelected, PlayerData.BikeSelected, PlayerData.GliderSelected));
            game.Click("Back");
            game.StartRun();
            Assert.Equal(id, GameData.BikeUsedOnRun);
        });
    }

    /// <summary>
    /// The name on the card cannot be derived from the enum name: ERICA_BIKE has to read LOLLY.
    /// </summary>
    [Theory]
    [InlineData(Tokens.TokenType.ERICA, "ERICA")]
    [InlineData(Tokens.TokenType.ERICA_BIKE, "LOLLY")]
    public void The_unlock_card_names_what_it_shows(Tokens.TokenType won, string name) => Play(game =>
    {
        NMenuManager.Manager.DisplayMenuCardCharacterUnlock(won);
        game.WaitFor(name);
        game.Click("TapToContinue");
        Assert.False(game.Sees(name));
    });

    [Fact]
    public void Characters_of_houses_and_the_calendar_are_never_sold() => Play(game =>
    {
        Hold(Goods.Coins, 1_000_000);
        game.OpenCharacters();
        game.Browse(9);
        game.Click(Screen.EquipButton);
        game.Browse(14);
        game.Click("Equip");
        game.Acknowledge("FINISH BUILDING!");
        // One check covers both clicks: neither 9 nor 14 may be equipped or take a coin from the
        // full purse.
        Assert.Equal((0, 1_000_000), (PlayerData.CharacterSelected, PlayerData.Coins));
    });

    [Fact]
    public void The_hint_counts_only_what_is_unowned_and_payable_in_its_own_currency() => Play(_ =>
    {
        Assert.False(Affordable(Goods.Coins, 500));
        Assert.True(Affordable(Goods.Coins, CharacterData.GetPriceForType(1)));
        // Marks character 1 as owned by writing its unlock key directly. The same amount of coins,
        // enough a moment ago, must then afford nothing.
        PlayerData.SetIntSecure(CharacterData.GetDataForType(1).UnlockKey, 1);
        Assert.False(Affordable(Goods.Coins, CharacterData.GetPriceForType(1)));
        // Coins still stand at the price of character 1, which was just shown to buy nothing more,
        // so a true result here has to come from the keys.
        Assert.True(Affordable(Goods.Keys, CharacterData.GetPriceForType(10)));

        static bool Affordable(Goods goods, int amount)
        {
            Hold(goods, amount);
            // The answer is left in isCharacterAffordable rather than returned, so this call must
            // follow Hold and come before the field is read.
            Screen.CanAffordAnyCharacter();
            return Screen.isCharacterAffordable;
        }
    });

    [Fact]
    public void The_powerup_times_are_those_of_the_character_in_hand_not_of_the_one_equipped() => Play(game =>
    {
        game.OpenCharacters();
        // Character 0 stays equipped throughout. Showing 7 first proves that the times leave the
        // equipped character's values, and going back to 0 proves that they are refreshed.
        foreach (var (id, times) in new[] { (7, "16s 18s 16s 11s"), (0, "10s 12s 10s 8s") })
        {
            game.Browse(id);
            game.StepSeconds(0.5f);
            // Joined in the order magnet, double jump, double coins, flying, so "16s 18s 16s 11s"
            // means 18 seconds of double jump.
            Assert.Equal(times, string.Join(" ",
                new[] { Screen.MagnetSeconds, Screen.DoubleJumpSeconds, Screen.DoubleCoinsSeconds, Screen.FlyingSeconds }
                    .Select(label => label.Text)));
            Assert.Equal(0, PlayerData.CharacterSelected);
        }
    });

    [Fact]
    public void An_upgrade_needs_its_tokens_and_raises_only_the_character_in_hand() => Play(game =>
    {
        game.OpenCharacters();
        var row = Screen.UpgradeRows[0];
        var face = row.PriceFront.Object.Parent!.Get<Button>()!.Image!;
        // Taken while the tokens fall short, as the baseline: the button's sprite in that state
        // and the number of bars lit before any upgrade.
        var (shortFace, fullBars) = (face.Sprite, Lit(row.FullLevels));
        game.Click("Upgrade");
        Assert.Equal(0, PlayerData.Magnet);
        GameData.MagnetTokensToSpend = 12;
        // The screen needs a frame to take in the new token count before the button's sprite is
        // read.
        game.Step();
        Assert.NotEqual(shortFace, face.Sprite);
        game.Click("Upgrade");
        // Of 12 tokens 2 are left, so the first level cost 10, and the next one asks for 20.
        Assert.True(game.Sees("2/20"));
        Assert.Equal((1, 1), (GameData.MagnetLevel, PlayerData.Magnet));
        // The bars count the levels bought, and the button greys again once the tokens fall short of the next price.
        Assert.Equal((0, 1), (fullBars, Lit(row.FullLevels)));
        game.Step();
        Assert.Equal(shortFace, face.Sprite);
        // Character 1 was never brought into hand, so its level must still be 0 and it must have
        // no bars attached.
        Assert.Equal((0, null),
            (CharacterData.GetDataForType(1).powerups[0].currentLevel, CharacterData.GetDataForType(1).powerups[0].FullLevels));
    });

    /// <summary>
    /// Tests the whole hierarchy, so a bar that is active itself but sits under a hidden parent
    /// counts as unlit.
    /// </summary>
    static int Lit(Image[] bars) => bars.Count(bar => bar.Object.ActiveInHierarchy);
}
