/*
 * Names the pictures that WheelPrize gives a prize and its segment.
 */
namespace WrenlowRun.Game.Progression.Wheel;

public enum PrizePicture
{
    FewCoins,
    ManyCoins,
    Gems,
    Keys,
    StartBoost,
    ScoreBoost,
    Boards,
}
