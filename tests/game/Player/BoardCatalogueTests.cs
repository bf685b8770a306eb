/*
 * Checks for two ways of saving that a locked board refuses to be selected, and that an unlocked
 * one is still owned and equipped in the next launch of the same install, even after a kill.
 */
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class BoardCatalogueTests
{
    [Theory]
    [InlineData(HoverboardData.SaveType.Unsecure)]
    [InlineData(HoverboardData.SaveType.BasicScramble)]
    public void A_board_can_be_ridden_only_once_unlocked_and_stays_so_after_a_kill(HoverboardData.SaveType saveType)
    {
        using var install = new Install(LaunchOptions.Bare);
        install.Launch(game =>
        {
            var board = Board(saveType);
            board.SetAsSelected();
            Assert.False(board.IsEquipped);
            board.UnlockAndSelect();
            game.Kill();
        });

        Assert.True(install.Launch(_ => Board(saveType) is { IsUnlocked: true, IsEquipped: true }));
    }

    /// <summary>
    /// Builds a new object at each call, so the second launch can know the unlock only from the
    /// save.
    /// </summary>
    static HoverboardData Board(HoverboardData.SaveType saveType) =>
        new() { CharacterId = 3, UnlockKey = "Board 3", m_SaveType = saveType };
}
