/*
 * Tells whether a trophy counts within one run or overall.
 */
namespace WrenlowRun.Game.Progression.Trophies;

public enum TQMissionLength
{
    SingleRun,
    Total,
}
