using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Player;

// The death rocket: armed beforehand, it turns a crash into a ride above the track that ends in a death of its own.
public sealed partial class GamePlayer
{
    const float RocketFuse = 1.25f, RocketRide = 10, RocketSputter = 0.05f, RocketFall = 2, RocketLift = 3;
    const float RocketCruise = 4, RocketStall = 0.1f, RocketScoreBonus = 0.1f;

    public float timeInDeathRocket;
    public bool moveRocket;

    /// <summary>Sends the runner off on the rocket at once, as the rocket buttons of the run's screens do.</summary>
    public void RideDeathRocket()
    {
        currentPlayerState = PlayerState.DeathRocket;
        playerAnim.StartDeathRocket();
        StartRoutine(StartRocketUp());
    }

    public void MuteRocket(bool mute) => m_PlayerDeathRocketAudio?.Enabled = !mute;

    /// <summary>Start it on the player, once the state is <see cref="PlayerState.DeathRocket"/>.</summary>
    public IEnumerator<Wait> StartRocketUp()
    {
        // The ride ends in a death of its own, so one that was under way is off.
        StopRoutine(nameof(PlayDeathAnimation));
        ForgetFlight();
        m_PlayerShadow?.SetActive(true);
        NMenuManager.Manager.ShowDeathRocketTilt();
        (moveRocket, rocketSpeed, timeInDeathRocket) = (false, RocketCruise, 0);
        GameAudioController.PlayDeathRocketStart();
        yield return this.RunSeconds(RocketFuse);

        moveRocket = true;
        StartRoutine(EndRocket());
        m_PlayerHoverBoard?.SetParent(null);
        playerMovement.Launch(RocketLift);
    }

    public IEnumerator<Wait> EndRocket()
    {
        yield return RocketSeconds(RocketRide);
        rocketSpeed = RocketStall;
        var state = currentPlayerState;
        playerMovement.EndDeathRocket(ref state, playerAnim);
        yield return RocketSeconds(RocketSputter);

        NMenuManager.Manager.HideDeathRocketTilt();
        playerMovement.Launch(GameConstants.PlayerFallGravity);
        yield return RocketSeconds(RocketFall);

        currentPlayerState = PlayerState.Dead;
        GameData.AddScoreToRun(GameData.ScoreThisRun * RocketScoreBonus);
        GameAudioController.PlayDeathRocketLand();
        yield return RocketSeconds(DeathClipTime);
        ReviveOrAsk();
    }

    /// <summary>At a crash: fires the rocket if one is armed, and answers whether it did.</summary>
    bool ArmedRocketFires()
    {
        var state = currentPlayerState;
        if (!playerMovement.CheckDeathRocket(ref state, playerAnim))
            return false;
        currentPlayerState = state;
        return true;
    }

    void BlastOff()
    {
        StartRoutine(StartRocketUp());
        GameData.PlayerCurrentCell?.RemoveObstacles();
        SmokeParticles.Play();
        wrenlowRunClass.DestroyAndCreate();
    }

    Wait RocketSeconds(float seconds) => this.RunSeconds(seconds, counted => timeInDeathRocket = counted);
}
