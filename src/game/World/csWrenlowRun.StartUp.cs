/*
 * Brings the game from launch to a standing track. Wake publishes the controller and prepares the
 * houses and environments; Start then reads the stored state, picks the house, loads the tile and
 * segment data and builds the first chain in that house's environment. On a first start ReadHouses
 * settles what becomes of a save file already present, and the player's answer comes back through
 * OnRestoreAnswered.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Device;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.Services.Adverts;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.World;

public sealed partial class csWrenlowRun
{
    protected override void Wake()
    {
        // First, because Instance has no value until this is done.
        Sole<csWrenlowRun>.Publish(this);
        PlayerData.MendAbsurdValues();
        App.KeepsScreenAwake = true;
        SetUpHouses();
        Array.ForEach(environments, each => each.Reset());
    }

    protected override void Start()
    {
        ChestManager.instance.FirstChest = Preferences.GetInt("TutChest");
        hasPlayed = Preferences.GetInt("HasPlayed");
        ReadAge();
        ReadHouses();
        // After ReadHouses, since loading a save sets the houses up again.
        currentHouse = houses[houseID];
        GameData.CurrentTheme = currentHouse.startingArea;
        GameData.IsInvincible |= IsInvincible;
        (GameData.GemsToSpend, GameData.CurrencyThree) = (PlayerData.Gems, PlayerData.CurrencyThree);

        var home = currentHouse.environment;
        QLTileLoader.Load("ServerData_Tiles");
        QLSegmentLoader.Load("ServerData_Segments");
        QLSegmentLoader.SetNewEnvironment(home);
        DrawingSettings.DetectDimensions();
        Mission.LoadAll();
        // Coins, sub-theme and segment data must be ready before InitialSetUp, whose cells draw on
        // all three.
        m_CoinManager.CreateCoins(CoinsMadeAtStart);
        GameData.CurrentSubTheme = OpeningArea;
        InitialSetUp(home, home.obstaclePack, home.theme);
        App.TargetFrameRate = 60;
        PlayerData.NumTimesPlayed++;
        StartOnlineServices();
        CharacterData.Selected.ApplyPowerupLevels();
        Mission.CurrentMultiplier = PlayerData.GetIntSecure("CurrentMultiplier");
    }

    void SetUpHouses() => Array.ForEach(houses, house => house.SetUp());

    void ReadAge()
    {
        if (Preferences.Has("PlayersAge"))
        {
            PlayersAge = Preferences.GetInt("PlayersAge");
            // Adverts are created here only once an age is stored, and then only at device quality
            // 0 or after the tutorial.
            if (GameData.DeviceQuality == 0 || PlayerData.CompletedTutorial)
                ZDAds.ZeldrithAdInstance.CreateAds();
        }

        if (Preferences.GetInt("HasSetAge") == 0)
            AgePage.SetActive(true);
    }

    void ReadHouses()
    {
        // Start has read this before the flag is written below, so 0 still means a first start.
        if (hasPlayed != 0)
        {
            if (ShouldLoadData)
                LoadHouses();
            return;
        }

        // A file on a first start is from an earlier installation, unless it is only what the loader has just put there.
        if (!File.Exists(SaveLoadJSON.FilePath))
            SaveLoadJSON.WriteDefault();
        else if (!SaveLoadJSON.HoldsDefault() && !QLMsgBox.IsShowingDialog())
            QLMsgBox.Show("Restore Data?", "Do you want to restore your data?", QLMsgBoxType.YES_NO, OnRestoreAnswered);
        // Written without waiting for the restore answer. The hasPlayed field keeps its 0 until
        // StartNewGame sets it.
        Preferences.SetInt("HasPlayed", 1);
        Preferences.Save();
    }

    void LoadHouses()
    {
        SaveLoadJSON.Load(SaveLoadJSON.FilePath);
        // Wake set the houses up before this data was loaded, so they are set up again from it.
        SetUpHouses();
    }

    void OnRestoreAnswered(QLMsgBoxResponse answer)
    {
        // Any answer but YES overwrites the found save with the default one.
        if (answer != QLMsgBoxResponse.YES)
        {
            SaveLoadJSON.WriteDefault();
            return;
        }

        LoadHouses();
        upgradeObjectClone?.RebuildHouse();
        CreateCharacter(deferred: false, fromMenu: true);
    }
}
