/*
 * Names the states of the game, from its menus through play and pause to death.
 */
namespace WrenlowRun.Game;

public enum GameState
{
    MainMenu, MenuStatistics, MenuOptions, MenuStore, MenuCharacterSelect, MenuMoreCoins, Playing, Pause,
    Death
}
