/*
 * Turns events of a run into sounds. The game calls a static method here, which picks a clip or a
 * set of takes from the scene's catalogue, reached through Instance, and hands it to one of the
 * private Play overloads. A set goes through AnyOf first, so repeated events vary, and an unfilled
 * clip or an empty set is simply silent. GetIdleSound differs in that it returns a sound instead
 * of playing it. The catalogue must be published before any cue that reads from it is called.
 */
using WrenlowRun.Engine.Audio;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.FrontEnd.Audio;

public sealed partial class GameAudioController
{
    /// <summary>The time in the air from which a landing skids.</summary>
    public const float TIME_BEFORE_SKID = 1;

    public static void PlayCoin(bool raisePitch)
    {
        // Takes the first ching instead of a random one, and the pattern fails on a null or empty
        // set, so nothing plays then.
        if (Instance.MoneyChings is not [var ching, ..])
            return;
        if (raisePitch)
            AudioManager.Manager.PlaySoundWithIncreasingPitch(ching);
        else
            Play(ching);
    }

    /// <summary>
    /// The limit itself counts as a skid: 1.0 in the air picks SkidLands, 0.99 picks Lands.
    /// </summary>
    public static void PlayLand(float timeInAir) => Play(timeInAir >= TIME_BEFORE_SKID ? Instance.SkidLands : Instance.Lands);

    /// <summary>
    /// A kind without a case of its own falls to the empty set, from which AnyOf draws null, so the
    /// hit is silent. A new HitSound needs a case here to be heard.
    /// </summary>
    public static void PlayObstacleHit(WLObstacleDefinition.HitSound hitSound) => Play(hitSound switch
    {
        WLObstacleDefinition.HitSound.DEFAULT => Instance.DefaultHits,
        WLObstacleDefinition.HitSound.HIT_BUS => Instance.BusHits,
        WLObstacleDefinition.HitSound.HIT_WOOD => Instance.WoodHits,
        WLObstacleDefinition.HitSound.HIT_SIGN => Instance.SignHits,
        _ => [],
    });

    /// <summary>
    /// The caller has to play what it gets, and must keep it if it means to stop it later, since
    /// another call may draw another take. Null means either a kind without an idle sound or an
    /// empty set.
    /// </summary>
    public static Sound? GetIdleSound(WLObstacleDefinition.IdleSound idleType) => idleType switch
    {
        WLObstacleDefinition.IdleSound.BUS_STATIONARY => AnyOf(Instance.BusStationarys),
        WLObstacleDefinition.IdleSound.BUS_MOVING => AnyOf(Instance.BusMovings),
        _ => null,
    };

    public static void PlayJump() => Play(Instance.Jumps);

    public static void PlaySlide() => Play(Instance.Slides);

    public static void PlayDodge() => Play(Instance.Dodges);

    public static void PlaySpring() => Play(Instance.Springs);

    public static void PlayHitBus() => Play(Instance.BusHits);

    public static void PlayHitDefault() => Play(Instance.DefaultHits);

    public static void PlayHitSign() => Play(Instance.SignHits);

    public static void PlayHitWood() => Play(Instance.WoodHits);

    public static void PlayMegaRampStart() => Play(Instance.FemaleMegaRamps);

    public static void PlayMegaRamp() => Play(Instance.MegaRamp);

    public static void PlayGliderOpen() => Play(Instance.GliderOpen);

    public static void PlayGliderClose() => Play(Instance.GliderClose);

    public static void PlayHelicopterRope() => Play(Instance.HelicopterRope);

    public static void PlayHelmetEquip() => Play(Instance.HelmetEquip);

    public static void PlayHelmetLost() => Play(Instance.HelmetLost);

    public static void PlayJetpackSFX() => Play(Instance.JetpackSFX);

    public static void PlayBeatChaseScore() => Play(Instance.BeatChaseScoreSFX);

    public static void PlayCarSkid() => Play(Instance.CarSkid);

    public static void PlayMagnetOn() => Play(Instance.MagnetOn);

    public static void PlayMagnetOff() => Play(Instance.MagnetOff);

    public static void PlayPowerupPickup() => Play(Instance.PowerupPickup);

    public static void PlayPickupLetter() => Play(Instance.PickupLetter);

    public static void PlayMysteryCardPickup() => Play(Instance.SpellPoof);

    public static void PlayDeathRocketStart() => Play(Instance.DeathRocketStart);

    public static void PlayDeathRocketLand() => Play(Instance.DeathRocketHitGround);

    // The characters have no voices: a crash is heard through what was hit.
    public static void PlayMaleDeath() { }

    public static void PlayFemaleDeath() { }
}
