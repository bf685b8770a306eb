/*
 * Builds the runner and puts it in its starting state, for the menu or for a run. CreatePlayer
 * sets the order for a run: the helpers are made, ResetGameValues uses them to clear the old
 * state, CreateCharacterModel clones the chosen character and board, and then the run's data, the
 * equipment and the camera are set up around that model. ResetGameValues, SetDownAt and
 * ResetPlayerHeight each change several copies of the runner's position or height together, so use
 * them rather than writing one field.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Player.Animation;
using WrenlowRun.Game.Player.Cameras;
using WrenlowRun.Game.Player.Equipment;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Player;

public sealed partial class GamePlayer
{
    /// <summary>The runner waits here before its house, and is never placed further back.</summary>
    public const float StartLine = 9.5f;

    const float StartingCellTimer = 0.7f, MenuScale = 1.7f, MenuYaw = 90;

    /// <summary>
    /// SetLerp receives these as the camera's place and turn for the run.
    /// </summary>
    static readonly Vector3 RunCameraPosition = new(0, 2.65f, 5.1f), RunCameraRotation = new(14.03624f, 0, 0);
    static readonly Vector3 OutOfSight = new(-10000);

    public BMXCharaceBikeManager CharacterBikeManager = null!;
    public BoostHelicopter boostHelicopter = null!;
    public List<SceneObject> HelmetTemplates = [];
    public SceneObject MagnetHelmetTemplate = null!, DeathRocketTemplate = null!, ShadowTemplate = null!;

    public SceneObject? m_PlayerObject, m_PlayerHoverBoard, m_PlayerDeathRocket, m_PlayerShadow, PlayerShadowTransform;

    /// <summary>The runner's place in the scene. Between runs it is the menu's model, or one that is destroyed.</summary>
    public SceneObject PlayerTransform = null!;

    public HelmetController? helmetController;
    public JetpackController? jetpackController;
    public SoundSource? m_PlayerDeathRocketAudio;
    public Vector3 shadowScale;
    public bool createdMenuPlayer;

    ClipPlayer runnerClips = null!;

    public void CreatePlayer()
    {
        boostHelicopter.OnStart();
        (gameCamera, playerMovement, playerPowerups) = (new(), new(), new());
        // Needs playerMovement and gameCamera, which is why they are created on the line above. It
        // also calls GameData.ResetData, so the values for this run are written after it.
        ResetGameValues();
        CreateCharacterModel(fromMenu: false);
        // CreateCharacterModel leaves the model at the menu's scale of 1.7, and a run needs it at
        // 1.
        PlayerTransform.LocalScale = Vector3.One;

        GameData.CharacterUsedOnRun = PlayerData.CharacterSelected;
        GameData.BikeUsedOnRun = PlayerData.BikeSelected;
        GameData.BikeCostumeUsedOnRun = GameData.CurrentBikeCostume;
        GameData.CharacterCostumeUsedOnRun = PlayerData.CharacterCostumeSelected;
        GameData.RevivesToUse = CharacterData.Selected.freeRevives;
        // The track must already have its first cell.
        GameData.PlayerCurrentCell = wrenlowRunClass.m_cells[0];
        // A fraction of a cell: the run begins seven tenths of the way through the first one.
        GameData.PlayerTimer = StartingCellTimer;
        m_PlayerDirection = enCellDir.North;

        CreateEquipment();
        StartCamera();
    }

    public void CreateCharacterModel(bool fromMenu)
    {
        // The old model goes first, because the fields that point to it are about to be
        // overwritten.
        m_PlayerObject?.Destroy();
        createdMenuPlayer = fromMenu;

        // The selected character and costume must exist in the manager, as the result is used
        // without a null check; the same holds for the board below.
        var character = CharacterBikeManager.GetCharacter(PlayerData.CharacterSelected, PlayerData.CharacterCostumeSelected)!;
        m_PlayerObject = PlayerTransform = ModelOf(character, CharacterBikeManager.ClearCharacters).Clone();
        runnerClips = PlayerTransform.Get<ClipPlayer>()!;
        runnerClips.Play(PlayerAnimation.RandomIdle());
        (PlayerTransform.Position, PlayerTransform.LocalScale) = (new(0, 0.02f, StartLine), new(MenuScale));

        var board = CharacterBikeManager.GetHoverboard(PlayerData.BikeSelected, GameData.CurrentBikeCostume)!;
        m_PlayerHoverBoard = AttachHidden(ModelOf(board, CharacterBikeManager.ClearHoverboards));

        PlayerTransform.Get<HelmetControllerFootballer>()?.OptionalItemToDisable?.SetActive(false);
        if (fromMenu)
            PlayerTransform.EulerAngles = new(0, MenuYaw, 0);
    }

    public void ResetGameValues()
    {
        (boardHolder, boostMult) = (null, 1);
        AudioManager.Manager.StopAll();
        (canSpring, inPipe) = (true, false);
        ResetPlayerHeight();
        Position = Vector3.Zero;
        playerMovement.StandInLane(0);
        playerMovement.StopSliding();
        lerpCameraX = 0;
        // The runner has just been moved to the origin, and without this the next sweep would run
        // from the old place to the new one.
        RestartSweep();
        ReleaseTutorialHolds();
        GameData.HelmetTimeRemaining = 0;
        currentPlayerState = PlayerState.Running;
        m_InputManager.ClearSwipeData();
        GameData.ResetData();
    }

    /// <summary>Puts the runner down in the lane under these feet, with no lane change under way.</summary>
    public void SetDownAt(Vector3 feet)
    {
        // The lane, the side check and both stored positions are set together. If
        // GameData.PlayerPosition and the model differed, things placed relative to one would miss
        // the other.
        playerMovement.StandInLane(feet.X);
        checkSides = false;
        GameData.PlayerPosition = PlayerTransform.Position = feet;
    }

    public void ResetPlayerHeight()
    {
        // The height is kept by the runner, by its movement and by the camera. All are cleared
        // here, or the camera could hang at the height of a flight that is over.
        Position = Position with { Y = 0 };
        playerMovement.ResetHeight();
        gameCamera.m_CurrentCameraHeight = m_CameraSmoothFollow.height = 0;
    }

    static SceneObject ModelOf(BMXCharacterAssetData record, Action forgetLoaded)
    {
        // A record that is already loaded is used as it stands. Otherwise the caller's action
        // first clears what was loaded before, and then this one is loaded; ObjectData must be set
        // after that.
        if (!record.IsLoaded)
        {
            forgetLoaded();
            record.Load();
        }

        return record.ObjectData!;
    }

    SceneObject AttachHidden(SceneObject template)
    {
        // The copy hangs from the runner and follows it, but stays inactive until something shows
        // it.
        var copy = template.Clone(PlayerTransform);
        copy.LocalPosition = Vector3.Zero;
        copy.SetActive(false);
        return copy;
    }

    void CreateEquipment()
    {
        m_PlayerDeathRocket = AttachHidden(DeathRocketTemplate);
        m_PlayerDeathRocketAudio = m_PlayerDeathRocket.Get<SoundSource>();
        MuteRocket(AudioManager.SFXMuted);
        // Takes the board and rocket made before it, so CreateCharacterModel and the rocket's
        // AttachHidden must have run.
        playerAnim = new(PlayerTransform, m_PlayerHoverBoard!, m_PlayerDeathRocket, GrindSparkParticles, SmokeParticles);

        // The shadow does not hang from the runner, so it waits far off the track until it is
        // given a place.
        m_PlayerShadow = PlayerShadowTransform = ShadowTemplate.Clone(OutOfSight, Quaternion.Identity);
        // Keeps the template's own size, so that a shadow which has been scaled can be brought
        // back to it.
        shadowScale = m_PlayerShadow.LocalScale;

        var upright = Maths.Euler(-90, 0, 0);
        helmetController = PlayerTransform.Get<HelmetController>();
        // If the model has no HelmetController, the arguments are not evaluated either, and no
        // helmets are cloned. If it has one, HelmetTemplates needs at least one entry.
        helmetController?.Setup(
            HelmetTemplates[0].Clone(Vector3.Zero, upright), MagnetHelmetTemplate.Clone(Vector3.Zero, upright), PlayerTransform);
        jetpackController = PlayerTransform.Get<JetpackController>();
        jetpackController?.Setup(PlayerTransform);
        // Either controller may be null here, as not each model has to carry them.
        playerPowerups.Setup(helmetController, jetpackController, MultiplierParticles);
        m_HillSpeedParticlesObject = AttachHidden(HillSpeedParticlesObject);
    }

    void StartCamera()
    {
        wrenlowRunClass.ApplyInstantCameraTransform(CutsceneCameraTransform.TQ2_MAINMENU, late: false);
        // Comes before SetNewTarget, which is handed the cameraTran of this gameCamera, and after
        // the model exists, since PlayerTransform is what the target is made for.
        gameCamera.CreateNewCameraTarget(PlayerTransform);
        m_CameraSmoothFollow.TargetDistance = RunCameraDistance;
        m_CameraSmoothFollow.SetNewTarget(gameCamera.cameraTran);
        m_CameraSmoothFollow.SetLerp(RunCameraPosition, RunCameraRotation);
    }
}
