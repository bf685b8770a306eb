/*
 * Carries what a level says of one obstacle: the nodes, speeds and distances that WLObstacle plays
 * back, and the animation and sounds that ObstacleOverride takes over.
 */
namespace WrenlowRun.Game.World.LevelData;

public sealed class WLObstacleDefinition
{
    public WLObstacleType Type;
    public Vector3[] PositionNodes = [], RotationNodes = [], CoinLocations = [];
    public WrapMode NodeWrapMode = WrapMode.Once;
    public float MovementSpeed, RotationSpeed, MovementActivationDistance, RotationActivationDistance;
    /// <summary>
    /// DEFAULT is not this enum's zero value, so it has to be set here.
    /// </summary>
    public AnimationType animationToPlay = AnimationType.DEFAULT;
    public HitSound hitSoundToPlay;
    public IdleSound idleSoundToPlay;

    public enum AnimationType { HIT_LARGE, HIT_MOVING, HIT_DUCK, HIT_JUMP, DEFAULT, HIT_BANANA, SWIM }

    public enum HitSound { DEFAULT, HIT_BUS, HIT_WOOD, HIT_SIGN }

    public enum IdleSound { DEFAULT, BUS_STATIONARY, BUS_MOVING }
}
