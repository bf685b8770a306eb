/*
 * Plays sounds by comparing the player's state in each LateTick with what was remembered from the
 * one before. The tutorial card count is updated first, even outside a run; the other checks need
 * a run in play. Pipe and portal sound once on entry, and footsteps come last, held back by a
 * timer.
 */
using WrenlowRun.Content.Sounds;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Player.Animation;

namespace WrenlowRun.Content.Runner;

/// <summary>What only listens to the runner: steps on ramps and decks, a pipe, the portal and the tutorial's cards.</summary>
sealed class RunnerNoises(GamePlayer player) : Component
{
    /// <summary>Whatever the runner stands on above this height is built, and so rings hollow.</summary>
    const float RaisedFrom = 0.2f;

    const float SecondsPerStep = 0.17f;

    float nextStepAt;
    int cardsAhead;
    bool wasInPipe, wasInPortal;

    protected override void LateTick()
    {
        // A count exactly one lower means a card was taken: going from 3 to 2 sounds, while
        // clearing 3 at once to 0 does not.
        var tookTutorialCard = player.TutorialCards.Count == cardsAhead - 1;
        cardsAhead = player.TutorialCards.Count;
        if (!GameData.InRun || GameData.GameState != GameState.Playing || !player.m_PlayerObject.Exists())
            return;
        if (tookTutorialCard)
            AudioManager.Manager.PlaySoundWithIncreasingPitch(Cues.Coin);
        var state = player.currentPlayerState;
        PlayOnEntering(Cues.Pipe, player.inPipe, ref wasInPipe);
        PlayOnEntering(Cues.Portal, state == PlayerState.SuperBoost, ref wasInPortal);

        var onFoot = state == PlayerState.Running && player.playerMovement.m_PlayerSlide <= 0 && !PlayerAnimation.onHoverboard;
        if (!onFoot || Clock.Time < nextStepAt || player.PlayerTransform.Position.Y < RaisedFrom || !player.IsOnGround())
            return;
        // The timer restarts only when a step sounds, so the first step onto a raised surface is
        // heard at once.
        nextStepAt = Clock.Time + SecondsPerStep;
        AudioManager.Manager.PlaySoundOneShot(GameAudioController.AnyOf(Cues.HollowSteps));
    }

    static void PlayOnEntering(Sound sound, bool inside, ref bool wasInside)
    {
        if (inside && !wasInside)
            AudioManager.Manager.PlaySoundOneShot(sound);
        wasInside = inside;
    }
}
