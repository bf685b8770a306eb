/*
 * Holds the state that the rest of the controller shares and drives it frame by frame. Tick
 * handles what goes on in menus and runs alike, then hands over to UpdateRun while the game state
 * is Playing. StartNewGame begins a run on a track that already stands; RunAgain and EndGame both
 * lay a new one through RebuildHomeTrack, and RunAgain then starts on it. Camera and character
 * changes can be put off to the end of the frame through NowOrAtFrameEnd.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.FrontEnd.Run;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Player.Cameras;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Coins;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Obstacles;
using WrenlowRun.Game.World.Pooling;
using WrenlowRun.Game.World.Themes;

namespace WrenlowRun.Game.World;

/// <summary>The world controller: it owns the track, the houses and the environments, and drives a run.</summary>
#pragma warning disable IDE1006 // a name the game's design fixes
public sealed partial class csWrenlowRun : Component
#pragma warning restore IDE1006
{
    const int CoinsMadeAtStart = 200;

    /// <summary>
    /// Usable only after Wake has published the component.
    /// </summary>
    public static csWrenlowRun Instance => Sole<csWrenlowRun>.Recorded!;

    /// <summary>
    /// IsInvincible is the master copy: Tick writes it over GameData.IsInvincible every frame, so a
    /// value set only there does not last.
    /// </summary>
    public bool ShouldLoadData = true, IsInvincible;
    public Powerups PowerupTemplates = new();
    public int houseID, PlayersAge, hasPlayed;
    public TassockRunHouses[] houses = [];
    public TassockRunHouses currentHouse = null!;
    public UpgradeGO? upgradeObjectClone;

    /// <summary>One for each theme, in the order of <see cref="enCellTheme"/>.</summary>
    public TassockRunEnvironment[] environments = [];

    /// <summary>The one that the track is being built in.</summary>
    public TassockRunEnvironment environment = null!;

    public WrenlowRunObstacles Obstacles = null!;
    public SceneObject Snow = null!, Leaves = null!, Rain = null!, Dust = null!, Lasers = null!, AgePage = null!;
    public GamePlayer m_GamePlayer = null!;
    public GameCoinManager m_CoinManager = null!;
    public MenuCameraTransforms MenuCamTransforms = new();

    public void StartNewGame()
    {
        GameData.JustRun = true;
        hasPlayed = 1;
        // Reported at each start until the tutorial has been completed.
        if (!PlayerData.CompletedTutorial)
            Analytics.Send("Tutorial", "Started", PlayerData.CharacterSelected != 0 ? "AMY" : "MAX");
        GameData.CurrentSubTheme = OpeningArea;
        PlayerData.RunsDone++;
        PowerupFill.Reset();
        NMenuManager.Manager.ResetPlay();
        CreatePlayer();
        // Set after CreatePlayer, because from the next tick this state makes UpdateRun move the
        // player and the cells.
        GameData.GameState = GameState.Playing;
        GameAudioController.PlayMainMusic();
        NMenuManager.Manager.HideDeathRocketTilt();
        PlayerData.CountVisitTo(GameData.CurrentTheme);
        PlayerData.CountRunAs(PlayerData.CharacterSelected);
    }

    public void RunAgain()
    {
        // Must precede the rebuild, which sets CurrentTheme to the home theme and so loses track
        // of the environment to unload.
        BMXEnvironmentManager.Instance.UnloadEnvironment(GameData.CurrentTheme);
        GameData.GotMysteryBoxThisRun = false;
        GameData.MysteryBoxChance = 0;
        RebuildHomeTrack();
        StartNewGame();
    }

    public void EndGame()
    {
        // Boost and speed go back before the rebuild, as CreateCoins works out the length of the
        // coin curves from both.
        m_GamePlayer.boostMult = 1;
        GameData.PlayerRunSpeed = GameConstants.StartSpeed;
        RebuildHomeTrack();
        GameAudioController.PlayAmbientStreet();
    }

    public void CreatePlayer() => m_GamePlayer.CreatePlayer();

    public void CreateCharacter(bool deferred, bool fromMenu) =>
        NowOrAtFrameEnd(deferred, () => m_GamePlayer.CreateCharacterModel(fromMenu));

    public void ApplyCameraTransform(CutsceneCameraTransform pose, float time = 0.5f)
    {
        // Moves position and rotation only; the pose's field of view is applied by the instant
        // variant.
        Tween.Move(Camera.Main.Object, pose.CamPosition, time, Ease.Out);
        Tween.Rotate(Camera.Main.Object, Maths.Euler(pose.CamRotation), time, Ease.Out);
    }

    public void ApplyInstantCameraTransform(CutsceneCameraTransform pose, bool late) => NowOrAtFrameEnd(late, () =>
    {
        // A move that is still under way would drag the camera off again.
        var camera = Camera.Main.Object;
        camera.GetAllInChildren<Tween>().ForEach(tween => tween.Enabled = false);
        (camera.Position, camera.EulerAngles) = (pose.CamPosition, pose.CamRotation);
        // A late call leaves the field of view as it is.
        if (!late)
            Camera.Main.FieldOfView = pose.CamFOV;
    });

    static enCellSubTheme OpeningArea => PlayerData.CompletedTutorial ? enCellSubTheme.InnerCity : enCellSubTheme.Tutorial;

    protected override void Tick()
    {
        if (m_GamePlayer.currentPlayerState is PlayerState.Flying or PlayerState.DeathRocket)
            CollectFlyingCoins();
        MirrorSocialUser();
        WLSegmentManager.AdvanceTimers();
        GameData.IsInvincible = IsInvincible;
        // Flips the flag after it was copied, so a key press reaches GameData on the next tick.
        IsInvincible ^= Input.WasPressed(Key.KeypadEnter);
        if (GameData.DeviceQuality == 0)
            UpdateWeather();
        if (GameData.GameState == GameState.Playing)
            UpdateRun();
    }

    protected override void OnQuit() => Mission.SaveAll();

    void UpdateRun()
    {
        if (m_GamePlayer.currentPlayerState == PlayerState.Flying)
        {
            // In flight the ground is cleared: obstacles near the runner go, and so do the
            // ordinary coins two cells ahead, while m_FlyingCoins stays.
            RemoveNearbyObstacles();
            if (GameData.PlayerCurrentCell?.GetNextCell()?.GetNextCell() is { } twoAhead)
                stCell.RemoveCoins(twoAhead.m_Coins);
        }

        // Counts only while playing, so time spent in menus brings no power-up closer.
        timeSincePowerupSpawned += Clock.FrameTime;
        m_GamePlayer.OnUpdate();
        // By index, because a foreach would throw if a cell's update changed the list.
        for (var i = 0; i < m_cells.Count; i++)
            UpdateCell(m_cells[i]);
        WLTrashDumperManager.OnUpdate();
        // Last, so that the cells behind the runner are released only after the loop over them has
        // ended.
        CreateNewCellsIfNeeded(false);
    }

    /// <summary>
    /// A fault in what stands on one cell is logged and ends that cell's tick alone: the other cells' things go on moving,
    /// and the track goes on growing ahead of the runner.
    /// </summary>
    static void UpdateCell(stCell cell)
    {
        try
        {
            cell.OnUpdate();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    void CollectFlyingCoins()
    {
        // Checks the runner's cell and the two after it, and stops early where the chain ends.
        var cell = GameData.PlayerCurrentCell;
        for (var ahead = 0; ahead < 3 && cell is not null; ahead++, cell = cell.GetNextCell())
            m_GamePlayer.CheckFlyingCoins(GameData.PlayerPosition, cell);
    }

    void UpdateWeather()
    {
        // No effect is shown without a current cell, on a cell without a tile definition such as
        // the home cell, in a tunnel or one cell before it, or during a super boost.
        var sheltered = GameData.PlayerCurrentCell is not { TileDefinition: not null } cell
            || cell.TileName.Contains("Tunnel") || cell.GetNextCell()?.TileName.Contains("Tunnel") == true
            || m_GamePlayer.currentPlayerState == PlayerState.SuperBoost;
        var weather = sheltered ? null : environment.theme switch
        {
            enCellTheme.Park or enCellTheme.Suburbs => Leaves,
            enCellTheme.City or enCellTheme.Subway => Rain,
            enCellTheme.WildWest => Dust,
            enCellTheme.Future => Lasers,
            enCellTheme.Arctic => Snow,
            _ => null,
        };
        // At most one effect is left on; a null weather matches none and switches them all off.
        foreach (var effect in (ReadOnlySpan<SceneObject>)[Snow, Leaves, Rain, Dust, Lasers])
            effect.SetActive(effect == weather);
    }

    void RebuildHomeTrack()
    {
        m_GamePlayer.onScaffold = m_GamePlayer.TunnelBoost = false;
        // The cells go before the pool is emptied, since releasing them can still hand objects
        // back. Sub-theme, segment data and environment are then reset before CreateCells, which
        // queues new segments at once.
        DestroyAllCells();
        PoolingManager._NUKE();
        WLSegmentManager.ResetData();
        GameData.CurrentSubTheme = OpeningArea;
        GameData.DistanceThisRun = 0;
        // The old cell has been released and must not be taken for part of the new chain.
        GameData.PlayerCurrentCell = null;
        var home = currentHouse.environment;
        QLSegmentLoader.SetNewEnvironment(home);
        CreateCells(home, home.obstaclePack, home.theme);
        ThemesInReach.KeepAroundHome();
    }

    void NowOrAtFrameEnd(bool later, Action work)
    {
        StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            // Without the delay the routine has no yield at all and goes straight to the work.
            if (later)
                yield return Wait.EndOfFrame;
            work();
        }
    }

    public sealed class Powerups
    {
        /// <summary>
        /// A template left null keeps its kind off the track, because PlacePowerup then does
        /// nothing.
        /// </summary>
        public SceneObject? CoinMultiplierTemplate, MagnetTemplate, ScoreMultiplierTemplate, MonthlyCollectable, MysteryBox;
        public SceneObject? DoubleJump, ChristmasPresent, Fly, Chest, Boost;
    }

    public sealed class MenuCameraTransforms
    {
        public CutsceneCameraTransform? MainMenu, Store, MoreCoins, Options, Costumes, Achievements;
        public CutsceneCameraTransform Missions = CutsceneCameraTransform.TQ2_MAINMENU;
    }
}
