using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Game.Player;

// The authored effects. One-shot effects hide themselves when they are done, so showing one is all it takes to play it.
public sealed partial class GamePlayer
{
    public SceneObject CoinParticles = null!, m_CoinParticlesTransform = null!, CollectablePopParticle = null!;
    public SceneObject PowerupParticles = null!, MultiplierParticles = null!, StarExplosion = null!;
    public SceneObject DeathParticles = null!, StumbleParticles = null!, SlideParticles = null!, GrindSparkParticles = null!;
    public SceneObject PunchParticles = null!, PunchThroughLightning = null!, TunnelBoostExplosion = null!;
    public SceneObject HillSpeedParticlesObject = null!, m_HillSpeedParticlesObject = null!;
    public SceneObject SplashParticleEffect = null!;
    public List<ParticleEffect> SplashParticles = [];
    public ParticleEffect SmokeParticles = null!;
    public Colour MagnetPowerupGlowColor, CoinPowerupGlowColor, ScorePowerupGlowColor;

    /// <summary>From the runner's feet to its middle.</summary>
    static Vector3 Waist => new(0, 0.5f, 0);

    void MoveEffects(Vector3 feet)
    {
        PowerupParticles.Position = feet + new Vector3(0, 0.5f, -0.5f);
        PunchThroughLightning.Position = StarExplosion.Position = CoinParticles.Position = feet + Waist;
        SplashParticleEffect.Position = feet;
        SlideParticles.Position = feet + new Vector3(0, 0.1f, 0);
        TunnelBoostExplosion.Position = feet + new Vector3(0, 1.5f, 1.5f);
        StumbleParticles.Position = feet + new Vector3(0, 0.5f, 1);
    }

    void UpdateSpeedLines()
    {
        var rushing = (currentPlayerState == PlayerState.Running && GameData.IsBoosting)
            || TunnelBoost || currentPlayerState == PlayerState.Flying;
        PunchThroughLightning.SetActive(rushing);
        if (!rushing && !GameData.IsBoosting)
            AudioManager.Manager.StopSound(GameAudioController.Instance.SmashThroughBoostSFX);
    }

    /// <summary>These run until they are told to stop, and nothing would tell them once the runner is down or gone.</summary>
    void HideLastingEffects()
    {
        ReadOnlySpan<SceneObject> lasting = [PowerupParticles, SlideParticles, GrindSparkParticles, PunchThroughLightning];
        foreach (var effect in lasting)
            effect.SetActive(false);
    }
}
