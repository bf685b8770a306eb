/*
 * Values number from 0 in this order, so one inserted midway shifts those after it.
 */
namespace WrenlowRun.Game;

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
