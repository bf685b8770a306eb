/*
 * Turns gestures into moves and handles the landing that ends them. OnSwipeReceived filters a
 * swipe by state and permission, then changes lane, slides or calls OnJump, which jumps at once or
 * queues the jump. OnJumpLanded spends a queued jump or lets ReactToGround choose by the ground's
 * tag between a spring, a rail, a hazard and a plain landing. The fields jumping, canDoubleJump,
 * canJumpLand and timeInAir carry a jump's state between these steps.
 */
namespace WrenlowRun.Game;

public sealed partial class GamePlayer
{
    public const float JumpVelocity = 3.84f, SpringJump = 2;

    /// <summary>
    /// Jumps and slides are refused while SuperBoostTime is above 2. A boost begun by
    /// StartSuperBoost starts at 1.75, which is already within the limit.
    /// </summary>
    const float LowTunnelJump = 0.5f, SpringRest = 0.08f, SuperBoostTakesGesturesAt = 2;

    public bool m_MovingLeft, m_HasTurned;

    /// <summary>A lane change is under way, so the side probes run.</summary>
    public bool checkSides { get; private set; }

    /// <summary>From a jump's request to the next landing.</summary>
    public bool jumping;

    /// <summary>The runner has been high enough for its landing to be heard.</summary>
    public bool canJumpLand;

    public bool canDoubleJump = true, canSpring = true, Springing;
    public float JumpStartTime;

    /// <summary>Above this height a double jump in a tunnel is halved.</summary>
    public float tunnelHeight;

    public void OnSwipeReceived(object sender, Swipe.SwipeDirection s)
    {
        if (!IsPlaying || IsDead)
            return;
        UpdatePermissions();
        if (currentPlayerState is not (PlayerState.Running or PlayerState.Flying or PlayerState.Halfpipe or PlayerState.Grinding
            or PlayerState.SuperBoost))
            return;

        // A swipe whose guard fails matches no case and is dropped; a request can be queued just
        // where OnJump is reached.
        switch (s)
        {
            case Swipe.SwipeDirection.Right when canSwipeRight && !inPipe:
                ChangeLane(left: false);
                break;
            case Swipe.SwipeDirection.Left when canSwipeLeft && !(inPipe && currentPlayerState == PlayerState.Grinding):
                ChangeLane(left: true);
                break;
            case Swipe.SwipeDirection.Down when canSlide && MaySlide():
                playerMovement.OnSlide(playerAnim);
                CompleteSwipeStep();
                break;
            case Swipe.SwipeDirection.Up when canJump && !inPipe && GameData.SuperBoostTime <= SuperBoostTakesGesturesAt:
                OnJump();
                CompleteSwipeStep();
                break;
        }
    }

    public void OnTapReceived(object sender, Touch touch) => NMenuManager.Manager.TapGlider(currentPlayerState);

    public void OnJump()
    {
        var onGround = IsOnGround();
        // In the air a jump needs both the power-up and an unspent double jump. Without them it is
        // queued for the landing, but just when the runner is already falling and the ground ray
        // has found something other than open water. A request made while still rising is lost.
        if (!onGround && !(playerPowerups.CanDoubleJump && canDoubleJump))
        {
            if (playerMovement is { m_PlayerJumpVelocity: < 0, m_GroundRayCast.Object.Tag: not TrackTags.OpenWater })
                m_ActionQueue.Add(new() { Type = QueueableAction.QueueableActionType.JUMP, TimeOfArrival = Clock.Time });
            return;
        }

        GameAudioController.PlayJump();
        jumping = true;
        if (NoJumpZone.IsInNoJumpZone(PlayerTransform.Position))
        {
            Log.Info("Was in no jump zone!");
            return;
        }

        // Under a tunnel's roof the double jump starts with 3.84 × 0.5 = 1.92 instead of 3.84.
        var underRoof = !onGround && TileName.Contains("Tunnel") && PlayerTransform.LocalPosition.Y > tunnelHeight;
        ApplyJumpForce(doubleJump: !onGround, underRoof ? LowTunnelJump : 1);
        // A jump from the ground leaves the double jump as it was. One in the air spends it until
        // OnJumpLanded gives it back.
        canDoubleJump &= onGround;
        gameCamera.jumpUp = true;
    }

    /// <summary>
    /// Serves ordinary, queued and spring jumps alike. The factor scales the starting velocity, so
    /// a spring's 2 gives 3.84 × 2 = 7.68. The air time restarts at zero here, which makes a double
    /// jump count its own time in the air.
    /// </summary>
    public void ApplyJumpForce(bool doubleJump, float jumpMod)
    {
        resetTime();
        playerMovement.Jump(JumpVelocity * jumpMod);
        playerAnim.Jump(doubleJump);
        playerMovement.OnJump();
        Mission.AddProgressToMissions(doubleJump ? MissionType.DoubleJump : MissionType.Jumps, 1);
        if (doubleJump)
        {
            GameAudioController.PlayJetpackSFX();
            jetpackController?.Jump();
        }
        else
        {
            GameAudioController.PlayJump();
        }
    }

    public static float WorkOutMaxJumpHeight(float velocity, float gravity) =>
        velocity * velocity / (-2 * GameConstants.PlayerJumpGravity);

    public void resetTime() => (JumpStartTime, timeInAir) = (Clock.Time, 0);

    /// <summary>The movement found the runner high enough above the ground for its landing to be heard.</summary>
    public void MakeLandingHeard() => canJumpLand = true;

    public bool ShouldInstaDrop() => false;

    /// <summary>Called for every step that ends on the ground, not only for the first.</summary>
    public void OnJumpLanded(SceneObject ground, RayHit hit)
    {
        Springing = false;
        // Under the helicopter a touch of the ground is no landing: the double jump, the queue and
        // the air time stay as they are.
        if (IsUnderHelicopter)
            return;
        canDoubleJump = true;
        if (!IsDead)
            playerAnim.JumpLand();
        if (currentPlayerState != PlayerState.DeathRocket)
        {
            // A queued jump takes the place of the reaction to the ground, so a spring or rail
            // underfoot is passed over. Water is excepted, or the runner could leap off it instead
            // of falling in. The newest request is the one spent.
            if (ground.Tag != TrackTags.Water && m_ActionQueue.Count > 0)
            {
                m_ActionQueue.RemoveAt(m_ActionQueue.Count - 1);
                ApplyJumpForce(doubleJump: false, 1);
                return;
            }

            // This must come before the flags and the air time are cleared, since ReactToGround
            // reads canJumpLand and timeInAir for the landing sound. Clearing canJumpLand
            // afterwards keeps later steps on the ground from repeating that sound.
            if (!IsDead)
                ReactToGround(ground, hit.Point);
            jumping = canJumpLand = false;
        }

        timeInAir = 0;
    }

    public IEnumerator<Wait> ResetSpring()
    {
        yield return Wait.Seconds(SpringRest);
        canSpring = true;
    }

    /// <summary>
    /// A grinding runner may slide just while it is off the ground; on the rail itself the swipe
    /// does nothing.
    /// </summary>
    bool MaySlide() => GameData.SuperBoostTime <= SuperBoostTakesGesturesAt && currentPlayerState != PlayerState.Flying
        && !(currentPlayerState == PlayerState.Grinding && IsOnGround());

    void ChangeLane(bool left)
    {
        // These cases leave before the direction and the side probes are set, so an ignored swipe
        // changes nothing.
        if (PlayerUpdateTimeMultiplier > 1 || m_HasTurned || currentPlayerState == PlayerState.Halfpipe)
            return;
        (m_MovingLeft, checkSides) = (left, true);

        // The only way off a rail's side is a jump.
        if (currentPlayerState == PlayerState.Grinding && !jumping)
            return;
        playerMovement.ShiftLane(left);
        playerAnim.ChangeLane(left, IsOnGround());
        Mission.AddProgressToMissions(MissionType.ChangeLanes, 1);

        if (!left)
            Unfreeze();
        else if (OnTutorialTile && TileNameEndsWith(JumpingTileEndings))
            PlaceTutorialCards();
        CompleteSwipeStep();
        // Checked after ShiftLane, which may have aimed the runner past the outermost lane. The
        // swipe has by then counted as a lane change, and the runner stumbles as well.
        if (playerMovement.IsAimedOffTrack)
            Stumble(left, playAnim: true);
    }

    void ReactToGround(SceneObject ground, Vector3 point)
    {
        var superBoosting = currentPlayerState == PlayerState.SuperBoost;
        switch (ground.Tag)
        {
            // This arm must stand before those of the same tags, so that a super boost runs over
            // springs, rails and road works. Water is not among them; there the check in FallInto
            // decides.
            case TrackTags.Spring or TrackTags.Grind or TrackTags.RoadWorks when superBoosting:
                break;
            case TrackTags.Spring:
                Spring();
                break;
            case TrackTags.Grind:
                currentPlayerState = PlayerState.Grinding;
                break;
            case TrackTags.Water:
                FallIntoWater(ground, point);
                break;
            case TrackTags.RoadWorks:
                FallInto(ground, WLObstacleDefinition.AnimationType.HIT_DUCK, instantKill: false);
                break;
            // Reached by tags without an arm of their own, and silent unless the runner has been
            // high enough.
            case var _ when canJumpLand:
                GameAudioController.PlayLand(timeInAir);
                break;
        }
    }

    void Spring()
    {
        if (!canSpring)
            return;
        Mission.AddProgressToMissions(MissionType.Spring, 1);
        GameAudioController.PlaySpring();
        ApplyJumpForce(doubleJump: false, SpringJump);
        // OnJumpLanded has cleared this before it came here, so the flag lasts until the next
        // landing.
        Springing = true;
        StopRoutine(nameof(ResetSpring));
        StartRoutine(ResetSpring(), nameof(ResetSpring));
    }

    void FallIntoWater(SceneObject water, Vector3 point)
    {
        // Water costs the shield first. After that, GameData.IsInvincible alone decides in
        // FallInto whether the runner dies.
        if (IsShielded)
            LoseShield();
        SplashParticleEffect.SetActive(true);
        FallInto(water, WLObstacleDefinition.AnimationType.SWIM, instantKill: true);
        foreach (var splash in SplashParticles)
        {
            splash.Object.Position = point;
            splash.Play();
        }
    }

    /// <summary>The shadow goes with the death that follows; a runner whom the shield saves keeps it.</summary>
    void FallInto(SceneObject hazard, WLObstacleDefinition.AnimationType clip, bool instantKill)
    {
        // Stored before KillPlayer, so that the death finds the clip that suits this hazard.
        deathAnim = clip;
        if (!GameData.IsInvincible)
            KillPlayer(forceDeath: false, hazard, instantKill);
    }
}
