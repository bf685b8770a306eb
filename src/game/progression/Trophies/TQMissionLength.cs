/*
 * SingleRun is 0, so a field left unset reads as SingleRun.
 */
namespace WrenlowRun.Game;

public enum TQMissionLength
{
    SingleRun,
    Total,
}
