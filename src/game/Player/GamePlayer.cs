using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player.Animation;
using WrenlowRun.Game.Player.Cameras;
using WrenlowRun.Game.Player.Gestures;
using WrenlowRun.Game.Progression.Achievement;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Coins;

namespace WrenlowRun.Game.Player;

/// <summary>
/// The runner's controller. It never ticks by itself: the world calls <see cref="OnUpdate"/> once a frame while a run is played.
/// </summary>
/// <remarks>
/// It owns the runner's place and state; its <see cref="PlayerMovement"/> owns the lane, the lean and the height. Its parts:
/// Motion (along the track), Gestures, Lanes, Jumps, Landings, Rails, Surroundings (pipes, scaffolding, roofs),
/// Collisions (and the crash), Coins, Collectables (chest cards and letters), Flight, Boosts, DeathRocket, Shield, Revival,
/// RunEnd, Tutorial, Creation, Effects, and Spares (what nothing in a run calls yet).
/// </remarks>
public sealed partial class GamePlayer : Component
{
    public const int UI_LAYER = 9, BREAKABLE_LAYER = 13, WALKABLE_LAYER = 14, SLIDABLE_LAYER = 15, SPRING_LAYER = 16;
    public const int RAMP_LAYER = 17, GRIND_SIDE_LAYER = 18, GRIND_LAYER = 19, GRIND_TRIGGER_LAYER = 21;

    public const int m_BreakableLayerMask = ~(1 << BREAKABLE_LAYER);
    public const int m_SlidingGroundCollisionMask = m_BreakableLayerMask & ~(1 << SLIDABLE_LAYER);
    public const int m_ForwardCollisionMask =
        m_BreakableLayerMask & ~(1 << UI_LAYER | 1 << WALKABLE_LAYER | 1 << RAMP_LAYER | 1 << GRIND_SIDE_LAYER);
    public const int m_SlidingCollisionMask = m_ForwardCollisionMask & ~(1 << SLIDABLE_LAYER | 1 << SPRING_LAYER);
    public const int m_SideCheckCollisionMask = ~(1 << GRIND_SIDE_LAYER), m_ShadowCollisionMask = m_SideCheckCollisionMask;
    public const int m_GrindCurveCheckCollisionMask = 1 << GRIND_LAYER;

    /// <summary>The ground probes start this far above the feet, which is therefore the highest step the runner takes.</summary>
    public const float RAY_HEIGHT = 0.55f;

    /// <summary>A ground probe no longer than this means that the feet are on the ground.</summary>
    public const float GroundedProbe = 0.6f;

    const float LongProbe = 1000, ShortProbe = 100;
    const float RunCameraDistance = 4, CrashCameraDistance = 6, CameraDistanceDamping = 6, SettledCameraTurning = 5;
    const float SinkingSpeed = 3, RocketCoinsAfter = 2;
    const int ConsumablesOfferedUntil = 30, AirTimeAchievement = 5;

    public static GamePlayer m_GamePlayer => Sole<GamePlayer>.Recorded!;

    /// <summary>Lets the rail check run once a frame, however many steps the frame has.</summary>
    public static bool CanCall = true;

    public csWrenlowRun wrenlowRunClass = null!;
    public GameCoinManager CoinManager = null!;
    public InputManager m_InputManager = null!;
    public csSmoothFollow m_CameraSmoothFollow = null!;

    public PlayerMovement playerMovement = null!;
    public PlayerPowerups playerPowerups = null!;
    public PlayerAnimation playerAnim = null!;
    public GameCamera gameCamera = null!;

    public PlayerState currentPlayerState { get; private set; }
    public float timeInAir;

    public static PlayerState GamePlayerPlayerState => m_GamePlayer?.currentPlayerState ?? PlayerState.Running;

    /// <summary>The run's screen, as far as the runner sees it; the HUD puts itself here when it starts.</summary>
    public IRunnerDisplay Display = null!;

    internal static IRunnerDisplay Hud => m_GamePlayer.Display;

    static bool IsPlaying => GameData.GameState == GameState.Playing;

    bool IsDead => currentPlayerState == PlayerState.Dead;
    bool IsUnderHelicopter => currentPlayerState is PlayerState.BoostHelicopter or PlayerState.BoostHelicopterStart;

    public PlayerAnimation getPlayerAnim() => playerAnim;

    public PlayerMovement getPlayerMovement() => playerMovement;

    public SceneObject? GetPlayerObject() => m_PlayerObject;

    public bool IsOnGround() =>
        playerMovement.m_GroundRayCast is { Object.Tag: not TrackTags.Roof, Distance: <= GroundedProbe };

    public void OnUpdate()
    {
        if (GameData.DistanceThisRun >= ConsumablesOfferedUntil)
        {
            NMenuManager.Manager.OnHideStartingConsumables();
            m_CameraSmoothFollow.rotationDamping = SettledCameraTurning;
        }

        m_CameraSmoothFollow.distanceDamping = CameraDistanceDamping;
        UpdatePlayer();
        GameData.PlayerPosition = PlayerTransform.Position;
        MoveEffects(GameData.PlayerPosition);
        m_CameraSmoothFollow.TargetDistance = IsDead ? CrashCameraDistance : RunCameraDistance;
        playerAnim.CheckRightAnimationPlaying(IsOnGround(), currentPlayerState);
        CheckState();
        CheckScaffold();
        CheckRoof();
        if (IsPlaying)
        {
            NMenuManager.Manager.UpdateGliderDisplay(currentPlayerState, gliderTimeRemaining);
            UpdateSpeedLines();
        }

        UpdateShieldCooldown();
    }

    public void UpdatePlayer()
    {
        if (currentPlayerState == PlayerState.Grinding)
            PlayerData.GrindingTime += Clock.FrameTime;
        if (currentPlayerState is PlayerState.Running or PlayerState.SuperBoost && PlayerData.TimesDied >= 1)
            PlaceCollectables();
        if (!IsOnGround())
        {
            timeInAir += Clock.FrameTime;
            Achievements.AddProgressToSpecificAchievements(AirTimeAchievement, Clock.FrameTime);
        }

        if (m_IsInResurrectionMenu)
            return;
        if (!GameData.InCutscene)
            CheckAudio();
        if (IsDead)
            SettleBody();
        else
            UpdateAlive();
    }

    public void CheckState()
    {
        switch (currentPlayerState)
        {
            case PlayerState.Flying when playerMovement.m_PlayerJumpVelocity <= 0 && canGenerateFlyCoins:
                CreateCoinRings(fromDeathRocket: false);
                break;
            case PlayerState.DeathRocket when playerAnim.IsRidingRocket && timeInDeathRocket >= RocketCoinsAfter:
                CreateCoinRings(fromDeathRocket: true);
                break;
            case PlayerState.BoostHelicopter or PlayerState.BoostHelicopterStart when playerMovement.m_TargetTilt != 0:
                playerAnim.ChangeLane(left: playerMovement.m_TargetTilt > 0, IsOnGround());
                playerMovement.CentreLane();
                break;
            case PlayerState.Halfpipe or PlayerState.OnHill or PlayerState.MegaRamp or PlayerState.TunnelBoost
                or PlayerState.Idle or PlayerState.GrindJump:
                currentPlayerState = PlayerState.Running;
                break;
        }
    }

    public void CheckAudio() => GameAudioController.PlayRiding(!canJumpLand, currentPlayerState);

    protected override void Wake()
    {
        wrenlowRunClass = Stage.Find<csWrenlowRun>()!;
        CoinManager = Stage.Find<GameCoinManager>()!;
        m_InputManager = Stage.Find<InputManager>()!;
        Sole<GamePlayer>.Publish(this);
    }

    protected override void Start()
    {
        m_CameraSmoothFollow = Camera.Main.Object.Get<csSmoothFollow>()!;
        m_CoinParticlesTransform = CoinParticles;
        m_InputManager.TouchSwipe += OnSwipeReceived;
        m_InputManager.TouchTap += OnTapReceived;
        m_InputManager.TouchDoubleTap += OnDoubleTap;
        lerpCameraX = Position.X;
    }

    protected override void LateTick() => CanCall = true;

    void UpdateAlive()
    {
        Mission.UpdateCurrentTile();
        CalculateStep();
        if (inPipe)
        {
            CheckInPipe(previousPlayerPos);
            CheckInPipe(PlayerTransform.Position);
        }

        UpdateCollisions();
        playerAnim.UpdateAnimationSpeeds(PlayerUpdateTimeMultiplier);
        UpdateTutorial();
        UpdateStumble();
        UpdateResurrectionTimers();
    }

    /// <summary>The probe is a step behind the body, so that it finds the road and not the top of what was hit.</summary>
    void SettleBody()
    {
        var body = PlayerTransform.Position;
        Physics.Raycast(new(body.X, body.Y + RAY_HEIGHT, Position.Z - 1), Vector3.Down, out var ground, LongProbe,
            m_BreakableLayerMask);
        var lowered = body.Y > ground.Point.Y ? body.Y - SinkingSpeed * Clock.FrameTime : body.Y;
        PlayerTransform.Position = body with { Y = MathF.Max(lowered, ground.Point.Y) };
    }
}
