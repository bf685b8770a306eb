/*
 * Drives the dust, wings and portal from the player's state in each LateTick. During a run it
 * first moves its own object, and with it the effects hung beneath, to the runner's feet. It then
 * plays a landing puff on touching down, and switches the continuous effects on or off through
 * Emit.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Player.Animation;

namespace WrenlowRun.Content.Runner;

/// <summary>What only watches the runner: the dust it raises, the wings of a flight and the portal of a super boost.</summary>
sealed class RunnerTrimmings(GamePlayer player) : Component
{
    public required ParticleEffect HeelDust, LandingDust, Portal;
    public required SceneObject WingsTemplate;

    SceneObject? wings;
    bool wasOnGround = true;

    protected override void LateTick()
    {
        var inRun = GameData.InRun && player.m_PlayerObject.Exists() && !player.createdMenuPlayer;
        // Outside a run the runner counts as grounded, so starting one is not mistaken for a
        // landing.
        var onGround = !inRun || player.IsOnGround();
        var running = inRun && GameData.GameState == GameState.Playing && player.currentPlayerState == PlayerState.Running
            && !GameData.InCutscene && player.tutorialMult > 0;
        if (inRun)
        {
            Object.Position = player.PlayerTransform.Position + new Vector3(0, 0.06f, -0.15f);
            ShowWings(player.playerAnim.Flying);
        }

        if (running && onGround && !wasOnGround)
            LandingDust.Play();
        wasOnGround = onGround;

        Emit(HeelDust, running && onGround && !PlayerAnimation.onHoverboard);
        Emit(Portal, inRun && player.currentPlayerState == PlayerState.SuperBoost);
    }

    /// <summary>
    /// Play is called only on an effect that is not yet emitting, so a state that lasts does not
    /// restart it in each tick.
    /// </summary>
    static void Emit(ParticleEffect effect, bool on)
    {
        if (!on)
            effect.Stop();
        else if (!effect.IsEmitting)
            effect.Play();
    }

    void ShowWings(bool flying)
    {
        // The wings are cloned onto the jetpack bone at the first flight and reused after that. A
        // new pair is made only if the old one no longer exists.
        if (flying && !wings.Exists() && player.jetpackController is { } wearer)
            wings = WingsTemplate.Clone(wearer.JetpackBone);
        wings?.SetActive(flying);
    }
}
