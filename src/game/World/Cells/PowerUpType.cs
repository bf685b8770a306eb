/*
 * Lists the power-ups; stCell treats DailyTaskLetter specially on removal.
 */
namespace WrenlowRun.Game.World.Cells;

public enum PowerUpType
{
    CoinMultiplier, Magnet, ScoreMultiplier, DailyTaskLetter, Random, MonthlyCollectable, MysteryBox,
    DoubleJump, Helmet, ChristmasPresent, Fly, Chest, Boost,
}
