/*
 * Prepares the game on its opening scene and then loads "main" in the background. Start rates the
 * device by its memory, brings up the social SDK and analytics, starts the Load routine and calls
 * PrepareData. Load waits half a second before it asks for the scene, which lets Start finish its
 * setup first. Tick copies the load's progress to the bar.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Progression.Houses;

namespace WrenlowRun.Game.FrontEnd.StartUp;

/// <summary>The first scene: sets up what the game needs before "main", and loads that behind a bar and a tip.</summary>
public sealed class LoadGame : Component
{
    const int LeastMemory = 1000;

    static readonly string[] text =
    [
        "Collect a word each day for bonuses!", "Increase your multiplier by completing houses!",
        "Become top dog and beat your friends high score!", "Collect a Magnet to attract lots of coins!",
        "Collect a X2 to double your score multiplier!", "Collect a Jetpack to double jump high!",
        "Use the Coin Boost to earn more coins each run!", "Use a Head Start to boost through the world!",
        "Use a Hoverboard to become invincible!", "Double tap to activate your Hoverboard!",
    ];

    /// <summary>
    /// Costs by house, part and step. The positions become part of the configuration keys, so
    /// moving an entry changes which upgrade it prices.
    /// </summary>
    static readonly (string House, int[][] Parts)[] HouseCosts =
    [
        ("Park", [[100, 200, 300, 400, 500], [100, 150, 250, 350, 450]]),
        ("Future", [[450, 650, 790, 1250, 1650], [550, 850, 1250, 1400, 2450], [5, 10, 15, 20, 25]]),
        ("WildWest", [[1000, 1750, 2900, 4100, 5500], [750, 1650, 2700, 3950, 5450], [10, 20, 30, 40, 50]]),
        ("Arctic", [[1500, 3200, 4500, 5900, 7350], [950, 2950, 4150, 5850, 6900], [18, 30, 40, 50, 60]]),
        ("Island", [[1650, 3200, 4500, 5900, 8650], [950, 2950, 4150, 5850, 8900], [20, 35, 50, 65, 80]]),
    ];

    public Image loadingBar = null!;
    public Label loadingText = null!;

    /// <summary>
    /// Null until Load has waited its half second; Tick shows an empty bar till then.
    /// </summary>
    SceneLoad? op;

    /// <summary>The house file and the remote-configuration defaults, without which the main scene cannot start.</summary>
    public static void PrepareData()
    {
        // An existing house file is left alone, or each launch would write the defaults over it.
        if (!File.Exists(SaveLoadJSON.FilePath))
        {
            Log.Info("LoadGame: " + SaveLoadJSON.DefaultText);
            SaveLoadJSON.WriteDefault();
        }

        RemoteConfig.SetDefault("GameplayTimeBetweenInterstitials_Seconds", 60);
        // Keys count from 1 while the arrays count from 0: the 250 in Park's second list becomes
        // ParkHouseUpgrade_2_3_Cost.
        foreach (var (house, parts) in HouseCosts)
            foreach (var (part, steps) in parts.Index())
                foreach (var (step, cost) in steps.Index())
                    RemoteConfig.SetDefault($"{house}HouseUpgrade_{part + 1}_{step + 1}_Cost", cost);
        RemoteConfig.SetDefault("TassockFemaleCost", 50000);
        RemoteConfig.SetDefault("TassockPolicemanCost", 100000);
        RemoteConfig.SetDefault("TassockPrincessCost", 125000);
        RemoteConfig.SetDefault("TassockRastaCost", 150000);
    }

    /// <summary>
    /// False stops scaled time; true sets it to 1, whatever it was before.
    /// </summary>
    public static void OnHideGame(bool isGameShown) => Clock.TimeScale = isGameShown ? 1 : 0;

    public static void InitCallback()
    {
        if (Platform.Social.IsInitialised)
            Platform.Social.ActivateApp();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }

    protected override void Start()
    {
        var memory = Platform.Device.MemoryInMegabytes;
        Log.Info($"QUALITY CHECK: System RAM = {memory}");
        // 999 MB gives 1 and 1000 MB gives 0, the value AgePage needs before it creates adverts.
        GameData.DeviceQuality = memory < LeastMemory ? 1 : 0;
        // An SDK that is already up is activated here; otherwise activation has to wait for
        // InitCallback.
        if (Platform.Social.IsInitialised)
            Platform.Social.ActivateApp();
        else
            Platform.Social.Initialise(InitCallback);
        Analytics.Send("Game", "Opened");
        App.TargetFrameRate = 60;
        StartRoutine(Load());
        loadingText.Text = Dice.Pick(text);
        PrepareData();
    }

    protected override void Tick() => loadingBar.Fill = op?.Progress ?? 0;

    IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(0.5f);
        op = Scenes.LoadAsync("main");
    }
}
