/*
 * Names the runner's exclusive states; Dead, being first, is the default value.
 */
namespace WrenlowRun.Game.Player;

public enum PlayerState
{
    Dead,
    Running,
    Flying,
    Halfpipe,
    OnHill,
    MegaRamp,
    DeathRocket,
    BoostHelicopter,
    BoostHelicopterStart,
    Grinding,
    SuperBoost,
    TunnelBoost,
    Idle,
    GrindJump,
}
