/*
 * Random is itself a value, number 4, so code that runs through the numbers meets it among the
 * rest.
 */
namespace WrenlowRun.Game;

public enum PowerUpType
{
    CoinMultiplier, Magnet, ScoreMultiplier, DailyTaskLetter, Random, MonthlyCollectable, MysteryBox,
    DoubleJump, Helmet, ChristmasPresent, Fly, Chest, Boost,
}
