/*
 * Names the menus and the phases of play, of which GameData.InRun accepts Playing and Pause.
 */
namespace WrenlowRun.Game.Core;

public enum GameState
{
    MainMenu, MenuStatistics, MenuOptions, MenuStore, MenuCharacterSelect, MenuMoreCoins, Playing, Pause,
    Death
}
