using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Run;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.Services.Adverts;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.Editor.Shell;

/// <summary>The game as the editor's Test button starts it: on a profile of its own, and with a way back.</summary>
public sealed class TestRun : Component
{
    const string ProfileFolder = "TestProfile";

    /// <summary>After this many runs the home screen has nothing left to teach.</summary>
    const int RunsBehind = 4;

    const int Age = 30;

    static readonly Rect BackButton = new(220, 2, 200, 30);
    static readonly GuiStyle BackStyle = GuiSkin.MainButton with { Font = Font.Heavy, FontSize = 16 };
    static bool hasOwnProfile;

    public static void Begin()
    {
        if (!hasOwnProfile)
            OpenOwnProfile();

        // Otherwise the home screen would open with the shop's offer.
        PlayerData.RunsDone = 0;
        Display.FillsWindow = false;
        App.MayClose = () =>
        {
            End();
            return false;
        };
        new SceneObject(nameof(TestRun)) { KeptAcrossScenes = true }.Add<TestRun>();
        Scenes.Load("main");
    }

    public static void End() => Scenes.Load(REMain.SceneName);

    /// <summary>The game expects to be started once. So that it can be again, nothing of it outlives the test.</summary>
    public static void ClearAway()
    {
        foreach (var root in Stage.Roots.Where(root => root.KeptAcrossScenes && root.Get<REDataStore.AsyncRunner>() is null))
            root.Destroy();
        (Clock.TimeScale, App.Cover) = (1, null);
        (GameData.GameState, GameData.PlayerCurrentCell) = (GameState.MainMenu, null);
        GameData.IsPaused = GameData.InCutscene = GameData.IsScoreBoosting = ZeldrithAdManager.AdsCreated = false;
        GameData.TileSpawnList.Clear();
        HoverboardData.BikeDataList.Clear();
        PowerupFill.Reset();
        WLSegmentManager.ResetData();
    }

    protected override void LateTick()
    {
        if (!REMain.IsInTestingMode || GameData.GameState == GameState.Playing)
            return;
        Gui.BeginPass();
        using (Gui.Area(typeof(TestRun), BackButton, GuiSkin.Box))
            if (Gui.Button(BackButton, "Back to the editor", BackStyle))
                End();
        Gui.EndPass();
    }

    /// <summary>For the rest of the process, so that nothing the game saves late can reach the player's own files.</summary>
    static void OpenOwnProfile()
    {
        hasOwnProfile = true;
        SavedLevel.DataDirectory = App.DataDirectory;
        App.DataDirectory = Path.Combine(App.DataDirectory, ProfileFolder);
        Preferences.Open();
        PlayerData.CompletedTutorial = PlayerData.AssignedAge = true;
        PlayerData.TimesDied = Math.Max(PlayerData.TimesDied, RunsBehind);
        PlayerData.AskedToRate = 1;
        Preferences.SetInt("PlayersAge", Age);
        foreach (var flag in (ReadOnlySpan<string>)["HasSetAge", "HasPlayed", "FirstDeath", "TutChest"])
            Preferences.SetInt(flag, 1);
        SafeFile.Save(SaveLoadJSON.FilePath,
            SaveLoadJSON.DefaultText.Replace("\"isUnlocked\":\"False\"", "\"isUnlocked\":\"True\""));
    }
}
