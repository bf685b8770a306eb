/*
 * Holds an obstacle's crash animation, hit sound and idle sound, each beside the template's
 * fallback for it. WLObstacle calls TakeFrom whenever it is built on a pooled copy, which sets all
 * three anew, so nothing stays from the copy's last use. The reset methods put back one fallback
 * at a time.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World.LevelData;
using static WrenlowRun.Game.World.LevelData.WLObstacleDefinition;

namespace WrenlowRun.Game.World.Obstacles;

/// <summary>On an obstacle's root: how a crash into it looks and sounds.</summary>
public sealed class ObstacleOverride : Component
{
    public AnimationType animationToPlay = AnimationType.DEFAULT, DefaultAnimationToPlay = AnimationType.DEFAULT;
    public HitSound hitSoundToPlay, DefaultHitSoundToPlay;
    public IdleSound idleSoundToPlay, DefaultIdleSoundToPlay;

    public void ResetAnimationToDefault() => animationToPlay = DefaultAnimationToPlay;

    public void ResetHitSoundToDefault() => hitSoundToPlay = DefaultHitSoundToPlay;

    public void ResetIdleSoundToDefault() => idleSoundToPlay = DefaultIdleSoundToPlay;

    /// <summary>The level's wishes hold over the template's own.</summary>
    public void TakeFrom(WLObstacleDefinition definition)
    {
        animationToPlay = definition.animationToPlay == AnimationType.DEFAULT
            ? DefaultAnimationToPlay
            : definition.animationToPlay;
        // DEFAULT means the level has no wish: over a fallback of HIT_WOOD it gives HIT_WOOD,
        // while HIT_SIGN gives HIT_SIGN.
        hitSoundToPlay = definition.hitSoundToPlay == HitSound.DEFAULT ? DefaultHitSoundToPlay : definition.hitSoundToPlay;
        idleSoundToPlay = definition.idleSoundToPlay == IdleSound.DEFAULT ? DefaultIdleSoundToPlay : definition.idleSoundToPlay;
    }
}
