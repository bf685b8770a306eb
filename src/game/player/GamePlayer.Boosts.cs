/*
 * Runs three special states of the runner. The death rocket goes from StartRocketUp, which waits
 * out a fuse, to EndRocket, which stalls, drops and kills the runner before ReviveOrAsk. The super
 * boost rebuilds the track, sweeps it clear on each frame until its time is up, then rebuilds it
 * and returns to running. The tunnel boost is a start and end pair that switches effects, sound
 * and multiplier. They work through currentPlayerState, boostMult and GameData.
 */
namespace WrenlowRun.Game;

// The tunnel boost, the super boost and the death rocket.
public sealed partial class GamePlayer
{
    /// <summary>
    /// The four waits add up to 1.25 + 10 + 0.05 + 2 = 13.3 seconds from the start of the ride
    /// until the state becomes Dead. RocketLift is no time but the value given to Launch.
    /// </summary>
    const float RocketFuse = 1.25f, RocketRide = 10, RocketSputter = 0.05f, RocketFall = 2, RocketLift = 3;
    const float RocketCruise = 4, RocketStall = 0.1f, RocketScoreBonus = 0.1f;
    const float SuperBoostLength = 1.75f, SuperBoostOpening = 1.7f, SuperBoostGrace = 0.9f;
    const int SuperBoostClearing = 100, SuperBoostLayer = 24;

    static readonly Vector3 PunchAhead = new(0, 0.5f, 30);

    public float timeInDeathRocket;
    public bool moveRocket;
    /// <summary>
    /// The run's score is set to this when the super boost ends, not raised by it.
    /// </summary>
    public int OnSuperBoostEndScore = 2500;

    bool shieldedBySuperBoost;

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
        // The rest of the ride is a routine of its own, so this one ends here while EndRocket
        // keeps the time.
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
        // A tenth of the score is passed on top: 500 for a run that stands at 5,000.
        GameData.AddScoreToRun(GameData.ScoreThisRun * RocketScoreBonus);
        GameAudioController.PlayDeathRocketLand();
        yield return RocketSeconds(DeathClipTime);
        ReviveOrAsk();
    }

    /// <summary>Sends the runner off on the rocket at once, as the rocket buttons of the run's screens do.</summary>
    public void RideDeathRocket()
    {
        currentPlayerState = PlayerState.DeathRocket;
        playerAnim.StartDeathRocket();
        StartRoutine(StartRocketUp());
    }

    /// <summary>
    /// A player without rocket audio is left as it is.
    /// </summary>
    public void MuteRocket(bool mute) => m_PlayerDeathRocketAudio?.Enabled = !mute;

    /// <summary>Counts down in a pause too: the portal on the HUD, which hides the rebuilding, does not wait either.</summary>
    public IEnumerator<Wait> EndSuperBoost()
    {
        RebuildTrack(wrenlowRunClass.CreateSuperboostTiles);
        ShieldBySuperBoost(true);
        while (GameData.SuperBoostTime > 0)
        {
            // The time counts down from 1.75, so the wide clearing above 1.7 covers just the first
            // 0.05 seconds. After that the default reach is enough to keep the way ahead free.
            if (GameData.SuperBoostTime > SuperBoostOpening)
                wrenlowRunClass.RemoveNearbyObstacles(SuperBoostClearing);
            else
                wrenlowRunClass.RemoveNearbyObstacles();
            // The cells are walked again on each frame, so coins on a cell that joins the track
            // during the boost go too.
            foreach (var cell in wrenlowRunClass.m_cells)
            {
                stCell.RemoveCoins(cell.m_Coins);
                stCell.RemoveCoins(cell.m_FlyingCoins);
            }

            GameData.SuperBoostTime -= Clock.FrameTime;
            yield return Wait.EndOfFrame;
        }

        RebuildTrack(wrenlowRunClass.CreateSuperboostTiles);
        ResetPlayerHeight();
        (currentPlayerState, GameData.ScoreThisRun, boostMult) = (PlayerState.Running, OnSuperBoostEndScore, 0);
        // The state is already Running here, and the shield covers the first 0.9 seconds on the
        // rebuilt track.
        yield return Wait.Seconds(SuperBoostGrace);
        ShieldBySuperBoost(false);
    }

    /// <summary>
    /// Copies the counted time into timeInDeathRocket while it waits, so that the field follows the
    /// ride.
    /// </summary>
    Wait RocketSeconds(float seconds) => this.RunSeconds(seconds, counted => timeInDeathRocket = counted);

    /// <summary>
    /// Sets neither the state nor the animation, unlike RideDeathRocket, so the state must already
    /// be DeathRocket.
    /// </summary>
    void BlastOff()
    {
        StartRoutine(StartRocketUp());
        GameData.PlayerCurrentCell?.RemoveObstacles();
        SmokeParticles.Play();
        wrenlowRunClass.DestroyAndCreate();
    }

    void StartSuperBoost()
    {
        ForgetFlight();
        currentPlayerState = PlayerState.SuperBoost;
        playerAnim.PlayBoost();
        // Set before the routine starts, because its loop ends as soon as it finds no time left.
        GameData.SuperBoostTime = SuperBoostLength;
        // A countdown still under way is stopped by its name first; two of them would both
        // subtract from SuperBoostTime and use it up twice as fast.
        StopRoutine(nameof(EndSuperBoost));
        StartRoutine(EndSuperBoost(), nameof(EndSuperBoost));
        (GameData.IsSuperBoosting, boostMult) = (false, 2);
    }

    /// <summary>
    /// Switches the track's invincibility, the runner's own flag and the mesh layers together.
    /// Inactive meshes are included, so one that is switched on during the boost has the right
    /// layer. Ending the shield puts the meshes on layer 0, whatever layer they had before.
    /// </summary>
    void ShieldBySuperBoost(bool shielded)
    {
        wrenlowRunClass.IsInvincible = shieldedBySuperBoost = shielded;
        foreach (var view in PlayerTransform.GetAllInChildren<MeshView>(includeInactive: true))
            view.Object.Layer = shielded ? SuperBoostLayer : 0;
    }

    /// <summary>The new track starts at the origin, far from where the runner last probed.</summary>
    void RebuildTrack(Action rebuild)
    {
        rebuild();
        RestartSweep();
    }

    void StartTunnelBoost()
    {
        PunchParticles.Position = PlayerTransform.Position + PunchAhead;
        PunchParticles.SetActive(true);
        PunchThroughLightning.SetActive(true);
        TunnelBoost = true;
        AudioManager.Manager.PlaySoundOneShot(GameAudioController.Instance.SmashThroughBoostSFX);
    }

    void EndTunnelBoost()
    {
        Log.Info("TUNNEL BLOCK");
        // Clears the runner's present cell, if there is one, so that it does not run into what the
        // boost has just burst through.
        GameData.PlayerCurrentCell?.RemoveObstacles();
        SmokeParticles.Play();
        (TunnelBoost, boostMult) = (false, 1);
        TunnelBoostExplosion.SetActive(true);
        AudioManager.Manager.StopSound(GameAudioController.Instance.SmashThroughBoostSFX);
        AudioManager.Manager.PlaySoundOneShot(GameAudioController.Instance.SmashThroughExplosionSFX);
        PunchThroughLightning.SetActive(false);
    }
}
