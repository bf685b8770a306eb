/*
 * Checks the building of houses: buying steps, opening the next house, and the file that keeps
 * both. A house has parts with five steps each, every step raises the mission multiplier by one,
 * and a finished house unlocks the one after it. Most tests press the real buttons and wait for
 * texts on the screen, while some upgrade or load a house directly. Tests with an Install kill the
 * game and launch it again to see what was saved.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class HouseTests
{
    static TassockRunHouses[] Houses => csWrenlowRun.Instance.houses;

    /// <summary>
    /// Reads the file anew at each use, so it shows the latest save.
    /// </summary>
    static string FileText => File.ReadAllText(SaveLoadJSON.FilePath);

    [Fact]
    public void The_built_in_file_is_the_authored_houses_as_the_game_writes_them() => Sandbox.Play(game =>
    {
        SaveLoadJSON.Save();
        Assert.Equal(SaveLoadJSON.DefaultText, FileText);
        // The file has a comma on a line of its own, which a strict JSON parser refuses. Changes
        // to the writer or the loader must keep this form readable.
        Assert.EndsWith("}\n],\n,\n\"CharacterSelected\":0\n}", FileText);
    }, Runs.Newcomer);

    [Fact]
    public void Finishing_the_first_house_opens_the_next_once_and_its_run_starts_in_the_future()
    {
        using var install = new Install(Runs.Seasoned());
        install.Launch(game =>
        {
            // Exactly the price of the whole house: 1500 for the first part (100 to 500) and 1050
            // for the second.
            OpenBuilding(game, coins: 2550);
            for (var step = 0; step < 10; step++)
            {
                // The division picks the part: steps 0 to 4 go to part 0, steps 5 to 9 to part 1.
                game.BuildStep(step / 5);
                Assert.Equal(step + 1, Mission.CurrentMultiplier);
            }

            Assert.Equal((0, 2), (PlayerData.Coins, game.Texts.Count(text => text == "Max!")));
            // A finished part sells nothing: a grey plate that takes no press and shows no coin.
            Assert.All(NMenuManager.Manager.GetUpgradeMenu().upgradeUI.upgradesList.Where(row => !row.HasStepLeft),
                row => Assert.True(row.purchaseButton.Locked && !row.icon.Object.ActiveSelf));
            game.WaitFor("ORBIT TOWER");
            game.Follow("GO!");
            Assert.Equal((GameState.Playing, enCellTheme.Future), (GameData.GameState, GameData.CurrentTheme));
            Assert.True(GamePlayer.m_GamePlayer.PlayerTransform.ActiveInHierarchy);
            game.Kill();
        });
        install.Launch(game =>
        {
            game.ClosePopups();
            game.StepSeconds(1);
            // The new house was announced in the first launch and must not be announced again.
            Assert.False(game.Sees("NEW HOUSE"));
            Assert.Equal(Houses[1].character!.CharacterId, PlayerData.CharacterSelected);
            Assert.Equal((10, true, true, false), (Mission.CurrentMultiplier, Houses[1].isUnlocked, Houses[1].theme.isUnlocked,
                Houses[2].isUnlocked));
            Assert.All(csWrenlowRun.Instance.upgradeObjectClone!.m_Upgrades, part =>
                Assert.Equal("lvl5", part.Animator.State.Tag));
        });
    }

    [Fact]
    public void A_house_opened_at_launch_starts_its_run_with_no_popup_left_over_it()
    {
        using var install = new Install(Runs.Seasoned());
        install.Launch(game =>
        {
            // Upgrades the house without the screen, so its completion is first shown at the next
            // launch.
            for (var step = 0; step < 10; step++)
                Houses[0].UpgradeHouse(step / 5);
            SaveLoadJSON.Save();
            game.Kill();
        });
        install.Launch(game =>
        {
            game.WaitFor("ORBIT TOWER");
            game.Follow("GO!");
            Assert.Equal(GameState.Playing, GameData.GameState);
            // A popup left open over the run would still offer its Close button.
            Assert.False(game.CanClick("Close"));
        });
    }

    [Fact]
    public void A_step_bought_just_before_a_kill_is_kept_with_its_price_and_its_raise()
    {
        using var install = new Install(Runs.Seasoned());
        install.Launch(game =>
        {
            // Enough for the first step and nothing more, so the balance after the restart shows
            // whether the price was saved along with the step.
            OpenBuilding(game, coins: 100);
            game.Click("Build");
            // There is no wait between the click and the kill, so the purchase must be saved at
            // once and not when the building is done.
            game.Kill();
        });
        install.Launch(game => Assert.Equal((1, 0, 1),
            (Houses[0].upgrades[0].upgradeStep, PlayerData.Coins, Mission.CurrentMultiplier)));
    }

    [Fact]
    public void Escape_during_the_build_leaves_the_screen_whole_and_two_quick_steps_raise_twice() => Sandbox.Play(game =>
    {
        OpenBuilding(game, coins: 1000);
        game.BuildStep(0);
        game.BuildStep(1);
        game.BuildStep(1);
        game.Click("Video Ad");
        game.Follow("YES");
        // This step is bought right after the one paid with an ad, and Escape follows while the
        // building is still going on. Both steps must count.
        game.Click("200");
        game.Press(Key.Escape);
        game.StepSeconds(3);
        // Part 0 has had two steps and part 1 three, which makes 5. The next prices are therefore
        // 300 and 350.
        Assert.Equal(5, Mission.CurrentMultiplier);

        game.Follow("Build");
        Assert.True(game.CanClick("300") && game.CanClick("350"));
        // Includes the inactive widgets, so that one switched off for the build and never switched
        // back on is found as well.
        Assert.All(NMenuManager.Manager.HouseUnlock.GetAllInChildren<Widget>(includeInactive: true), widget =>
            Assert.True(widget.Enabled));
    }, Runs.Seasoned());

    [Fact]
    public void One_coin_short_builds_nothing_and_leaves_a_way_out_of_the_guided_first_step() => Sandbox.Play(game =>
    {
        OpenBuilding(game, coins: 99);
        game.Click("100");
        game.WaitFor("NOT ENOUGH COINS!");
        game.Follow("NO");
        Assert.Equal((0, 99), (Houses[0].upgrades[0].upgradeStep, PlayerData.Coins));
        // Without the coins the guided step cannot be done, so Back must work or the player would
        // be stuck on this screen.
        Assert.True(game.CanClick("Back"));
    }, Runs.Seasoned());

    [Fact]
    public void A_locked_house_blocks_play_and_building_until_it_is_opened_with_keys() => Sandbox.Play(game =>
    {
        game.ClosePopups();
        GameData.AddToKeys(15);
        game.Follow("House right");
        Assert.True(game.Sees("BUILD CLOVER COTTAGE TO UNLOCK"));
        // Checked before the keys are spent, as opening the house starts a run in it.
        Assert.False(game.CanClick("Play") || game.CanClick("Build"));

        game.Follow("UNLOCK NOW: 15");
        game.Follow("GO!");
        Assert.Equal((0, 13, enCellTheme.Future), (PlayerData.CurrencyThree, PlayerData.CharacterSelected,
            GameData.CurrentTheme));
    }, Runs.Seasoned());

    [Fact]
    public void A_file_applies_by_position_and_leaves_what_it_does_not_name() => Sandbox.Play(game =>
    {
        // The file names just one house and one of its parts, with other prices and another
        // currency, and has the lone comma that the game writes.
        File.WriteAllText(SaveLoadJSON.FilePath, """
            {"Houses":[{"houseName":"Old","houseID":0,"isUnlocked":"True",
            "Upgrades":[{"upgradeStep":2,"maxSteps":5,"upgradeType":"Shells",
            "Upgrade Costs":[{"cost":1},{"cost":2},{"cost":3,"advert":"True"}],
            "Currently Active":[{"Upgrade 0":"False"},{"Upgrade 1":"True"}]}]}],
            ,"CharacterSelected":12}
            """);
        SaveLoadJSON.Load(SaveLoadJSON.FilePath);
        // Loading changes the data only. SetUp and RebuildHouse then bring the house and its model
        // into line with it, in that order.
        Houses[0].SetUp();
        csWrenlowRun.Instance.upgradeObjectClone!.RebuildHouse();

        var cottage = Houses[0].upgrades[0];
        Assert.Equal(("Old", "Orbit Tower", 12), (Houses[0].houseName, Houses[1].houseName, PlayerData.CharacterSelected));
        // The step and the advert mark come from the file, but the currency and the prices stay as
        // authored: Shells and the costs 1, 2 and 3 are not taken over.
        Assert.Equal((2, UpgradeType.Coins, true), (cottage.upgradeStep, cottage.upgradeType, cottage.upgradeCosts[2].advert));
        // Five steps need five prices: the two that the file left out keep theirs, or the part could never be finished.
        Assert.Equal([100, 200, 300, 400, 500], cottage.upgradeCosts.Select(price => price.cost));
        Assert.Equal("lvl2", csWrenlowRun.Instance.upgradeObjectClone.m_Upgrades[0].Animator.State.Tag);
    }, Runs.Seasoned());

    static void OpenBuilding(GameDriver game, int coins)
    {
        game.ClosePopups();
        // Adds the difference, so the balance ends at exactly the amount asked for. From 200
        // coins, asking for 99 adds -101.
        GameData.AddToCoins(coins - PlayerData.Coins);
        game.Follow("Build");
    }
}
