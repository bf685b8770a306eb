using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Device;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Home;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player.Cameras;
using WrenlowRun.Game.Player.Equipment;
using WrenlowRun.Game.Progression.Achievement;
using WrenlowRun.Game.Services.Feeds;
using WrenlowRun.Game.Services.Leaderboard;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.FrontEnd.Results;

/// <summary>The results of a run.</summary>
public sealed partial class MenuDeath : IMenu
{
    /// <summary>The first results whose boards open: until then their tabs stay locked.</summary>
    public const int FirstOpenResults = 4;

    const int UndrawnLayer = 9;

    /// <summary>In seconds from the results' first frame.</summary>
    const float NeighboursAfter = 0.5f;

    public ModelPreview CharacterBikeHolder = null!;
    public Label ScoreValue = null!, CoinsValue = null!, Coins = null!, Gems = null!;
    public SceneObject DeathCoinsPanel = null!, HousePanel = null!, DeathMask = null!;
    public SceneObject ChestMask = null!, HomeOnlyMask = null!, NewBest = null!;

    /// <summary>Holds the offers that wait until the first runs are over.</summary>
    public SceneObject Extras = null!;

    public ResultsLeaderboards Boards = null!;
    public int firstDeath;
    public float TimeSinceLastAd;

    SceneObject? bikeOrCharacter, m_PlayerObject;
    int runs;

    static NMenuManager Menus => NMenuManager.Manager;
    static BMXCharaceBikeManager Roster => BMXCharaceBikeManager.Instance;

    public override void Show()
    {
        var world = csWrenlowRun.Instance;
        GameAudioController.PlayMainMusic();
        world.ApplyInstantCameraTransform(CutsceneCameraTransform.TQ2_MAINMENU, late: false);
        if (GameData.JustRun)
            RecordRun();
        Analytics.Send("Menu", "Death", "Opened");
        GameData.IsScoreBoosting = false;
        world.upgradeObjectClone?.Object.SetActive(true);
        PlayerData.CompletedTutorial = true;
        if (InternetConnectionHandler.HasInternet)
            _ = QLHouseAdManager.Instance;
        base.Show();
        Boards.Show();
        MakeCharacter(GameData.CharacterUsedOnRun, GameData.CharacterCostumeUsedOnRun);
        MakeRunModels();
        if (GameData.ScoreChanged)
            Achievements.AddProgressToAchievements(AchievementType.ScorePoints, GameData.ScoreThisRun);
        GameData.ScoreChanged = false;
        StartRoutine(AnimatedShow());
        firstDeath = Preferences.GetInt("FirstDeath");
        ChestManager.instance.FirstChest = Preferences.GetInt("TutChest");
        Gate(PlayerData.TimesDied);
        HousePanel.SetActive(PlayerData.TimesDied > 2
            && world.currentHouse.upgradesComplete < world.currentHouse.upgrades.Length);
        PlayerData.SaveAll();
    }

    public override void Hide()
    {
        StopAllRoutines();
        GameAudioController.StopScoreTally();
        bikeOrCharacter = CharacterBikeHolder.Show(null);
        base.Hide();
    }

    public override void OnBackButtonPressed() => HomeButtonOnClick();

    public void MakeCharacter(int id, int costume)
    {
        CharacterBikeHolder.Show(null);
        bikeOrCharacter = RosterModels.Copy(Roster.GetCharacter(id, costume), CharacterBikeHolder.Stand);
        bikeOrCharacter.Get<ClipPlayer>()?.Play($"Idle_Inter{Dice.Range(1, 5)}");
        StartRoutine(LoadNeighbours(id));
    }

    /// <summary>
    /// The models on either side in the roster, loaded ahead for the character screen, each in a frame of its own once the
    /// results have settled. The first results are built in the crash's own frame, and the two models, a megabyte each, set
    /// off a collection there, often a full one; nor may they fall in the frame where the run's garbage is swept.
    /// </summary>
    IEnumerator<Wait> LoadNeighbours(int id)
    {
        var count = Roster.characters.Count;
        yield return Wait.RealSeconds(NeighboursAfter);
        foreach (var neighbour in (int[])[(id + count - 1) % count, (id + 1) % count])
        {
            RosterModels.EnsureLoaded(Roster.GetCharacter(neighbour, 0));
            yield return Wait.Frame;
        }
    }

    protected override void Tick()
    {
        EaseEnemyBar();
        Coins.SetNumber(GameData.CoinsToSpend);
        Gems.SetNumber(GameData.GemsToSpend);
    }

    protected override void LateTick()
    {
        if (bikeOrCharacter is { ActiveInHierarchy: true } && bikeOrCharacter.Get<ClipPlayer>() is { IsPlayingAny: false } clips)
            clips.CrossFade("Idle_Inter2", 0.26f);
    }

    /// <summary>What happens once a run, however often the screen comes back.</summary>
    void RecordRun()
    {
        GameData.JustRun = false;
        PlayerData.TimesDied++;
        PlayerData.TotalScore += GameData.ScoreThisRun;
        if (Platform.Social.IsLoggedIn && csWrenlowRun.Instance.FacebookUser is { } user)
            Leaderboards.Instance.AddScore(
                user.FirstName, user.ID, Platform.Social.AccessToken, "", "", "", "", "", (int)GameData.ScoreThisRun);
        Log.Info($"PlayerData.TotalScore = {(int)PlayerData.TotalScore}");
        DeathCoinsPanel.SetActive(true);
        Free500Coins.Locked = PlayerData.TimesDied <= 2;
        Free500CoinsLater?.SetActive(Free500Coins.Locked);
        DoubleCoinButton.Object.SetActive(GameData.CoinsCollectedOnRun > 0);
        GemVideoButton.Object.SetActive(GameData.CoinsCollectedOnRun == 0);
        runs = (runs + 1) % 3;
        if (runs != 0)
            Analytics.Send("Ad", "Interstitial", "Shown");
        TimeSinceLastAd = Clock.Time;
    }

    /// <summary>The run's character on its board, kept on a layer that the main camera leaves out.</summary>
    void MakeRunModels()
    {
        m_PlayerObject?.Destroy();
        Roster.ClearCharacters();
        m_PlayerObject = RosterModels.Copy(
            Roster.GetCharacter(GameData.CharacterUsedOnRun, GameData.CharacterCostumeUsedOnRun), null);
        RosterModels.Copy(Roster.GetHoverboard(GameData.BikeUsedOnRun, GameData.BikeCostumeUsedOnRun), m_PlayerObject);
        if (m_PlayerObject.Get<HelmetControllerFootballer>()?.OptionalItemToDisable is { } hat)
        {
            hat.SetActive(false);
            Log.Info("HAT OFF");
        }

        m_PlayerObject.LocalScale = new(0.7f);
        m_PlayerObject.Get<ClipPlayer>()?.Stop();
        foreach (var part in m_PlayerObject.Tree())
            part.Layer = UndrawnLayer;
    }

    /// <summary>
    /// The first results lead straight to another run, and the next two home, where there is something to learn.
    /// </summary>
    void Gate(int deaths)
    {
        var (open, homeOnly) = (deaths >= FirstOpenResults, deaths is 2 or 3);
        PlayButton.Object.SetActive(!homeOnly);
        HomeButton.Object.SetActive(deaths > 1);
        ChestsButton.Object.SetActive(open);
        boostBttn.Object.SetActive(open);
        Extras.SetActive(deaths > 2);
        PlayButton.Locked = boostBttn.Locked = false;
        Boards.HighscoresBtn.Locked = Boards.TopRunBtn.Locked = !open;
        CharacterSelectBtn.Locked = deaths <= 2;
        HomeOnlyMask.SetActive(homeOnly);
        DeathMask.SetActive(deaths == 2);
        ChestMask.SetActive(deaths == 3);
        if (homeOnly)
            Preferences.SetInt("FirstDeath", 1);
    }
}
