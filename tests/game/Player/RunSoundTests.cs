/*
 * Checks that the mechanics of a run can be heard, by playing them one after another in a single
 * run and listening at the mixer. Mechanics pairs a name with an action that sets off the mechanic
 * and the cues it must produce. The test mixes sound after every game step and gathers the names
 * of what is audible, until the expected cues are all there or the time is up. The small helpers
 * below set up the cases that need more than one call.
 */
using WrenlowRun.Content.Sounds;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using static WrenlowRun.Game.World.LevelData.WLObstacleType;
using static WrenlowRun.Tests.OnTrack;

namespace WrenlowRun.Tests;

public class RunSoundTests
{
    /// <summary>In the order played. The water ends the run, so it comes last.</summary>
    static (string Name, Action<GameDriver> Play, string[] Cues)[] Mechanics =>
    [
        ("coin", _ => DropCoin(), ["Coin"]),
        ("card", _ => Player.globalTimePlayed = 600, ["Letter"]),
        ("tutorial card", _ => DropTutorialCard(), ["Coin"]),
        ("jump", game => Pass(game, JUMP1, Key.Up), ["Jumps", "Lands"]),
        ("slide", game => Pass(game, SLIDE1, Key.Down), ["Slides"]),
        ("dodge", game => Pass(game, AVOID4, Key.Right), ["Dodges"]),
        ("ramp", game => Pass(game, RAMP2), ["HollowSteps"]),
        ("spring", game => Pass(game, SPRING_PLATFORM), ["Springs", "SkidLands"]),
        ("rail", game => game.Lay((GRINDSTART, 0, -16), (GRINDSTRAIGHT, 0, -12), (GRINDSHORTRIGHTTURN, 0, -4)), ["Grinds"]),
        ("scaffold", game => game.Lay((SCAFFOLD_RAMP, 0, -15), (SCAFFOLD_FLAT, 0, -5)), ["HollowSteps"]),
        ("pipe", game => Pass(game, SLIDE3, Key.Down), ["Pipe"]),
        ("enemy", game => Pass(game, ENEMY), ["EnemyHits"]),
        ("oncoming van", _ => ProvingGround.Lay([ProvingGround.Bare(QLTileLoader.tileList!["Coin Van"])]), ["MovingBuses"]),
        ("tunnel boost", game => game.Lay((TUNNEL_BLOCKER, 0, -15)), ["Boost", "Smash"]),
        ("shield", CrashShielded, ["ShieldOn", "ShieldLost"]),
        ("boost", game => game.PickUp(PowerUpType.Boost), ["Boost"]),
        ("super boost", UseSuperBoost, ["Portal"]),
        ("glider", game => game.PickUp(PowerUpType.Fly), ["GliderOpen", "Wind", "GliderClose"]),
        ("magnet", game => game.PickUp(PowerUpType.Magnet), ["Powerup", "MagnetOn", "MagnetOff"]),
        ("double coins", game => game.PickUp(PowerUpType.CoinMultiplier), ["Powerup"]),
        ("double score", game => game.PickUp(PowerUpType.ScoreMultiplier), ["Powerup"]),
        ("jetpack", JumpTwice, ["Powerup", "DoubleJump"]),
        ("letter", _ => (Player.dailyLetterTimePlayed, Player.globalTimePlayed) = (600, -600), ["Letter"]),
        ("mystery box", game => game.PickUp(PowerUpType.MysteryBox), ["Poof"]),
        ("water", game => Pass(game, JUMP9), ["Splash"]),
    ];

    [Fact]
    public void Every_mechanic_of_the_run_is_heard() => Play(game =>
    {
        // The buffer holds a sixtieth of a second of sound at two values per sample: at a rate of
        // 48000 that is 1600 values.
        var (heard, frame, silent) = (new HashSet<string>(), new float[2 * Mixer.SampleRate / 60], new List<string>());
        // Waits for the sounds to be prepared before the first mechanic, so that a short cue is
        // not missed while it loads.
        Task.WaitAll(Cues.All.Except([Cues.Music]).Select(sound => sound.Prepare()));
        Mixer.IsHeard = true;
        game.Stepped += () =>
        {
            Mixer.Mix(frame);
            // Variants of a cue count as one: Coin1 and Coin2 both become Coin. The cue names in
            // the table must therefore not end in 1, 2 or 3.
            heard.UnionWith(Mixer.Audible.Select(sound => sound.Name.TrimEnd('1', '2', '3')));
        };

        foreach (var (name, play, cues) in Mechanics)
        {
            // What the last mechanic left ringing must not count for this one.
            game.Lay();
            game.StepSeconds(3);
            game.Lay();
            // Has to come after the quiet seconds and before play, since some actions step the
            // game themselves and their cues count.
            heard.Clear();
            play(game);
            // Collects failures instead of stopping, so that one silent mechanic does not hide the
            // rest. An entry reads like "rail: Grinds", naming only the cues that were missing.
            if (!game.TryStepUntil(() => heard.IsSupersetOf(cues), 30))
                silent.Add($"{name}: {string.Join(", ", cues.Except(heard))}");
        }

        Assert.Empty(silent);
    });

    /// <summary>
    /// Lays the obstacle at 0 and stops at -5, close enough for a swipe to meet it. Without a key
    /// the runner goes straight on, as the ramp, the spring and the water need.
    /// </summary>
    static void Pass(GameDriver game, WLObstacleType obstacle, Key? key = null)
    {
        game.Lay((obstacle, 0, 0));
        game.RunTo(-5);
        if (key is { } swipe)
            game.Press(swipe);
    }

    static void DropCoin() =>
        GameData.PlayerCurrentCell!.m_Coins.Add(Player.CoinManager.SpawnCoin(Feet + new Vector3(0, 0.5f, 4)));

    static void DropTutorialCard() =>
        Player.TutorialCards.Add(Player.ChestCardToSpawn.Clone(Feet + new Vector3(0, 0.5f, 8), Quaternion.Identity));

    /// <summary>
    /// The obstacle is laid 15 ahead, which leaves time for the shield to be heard going on before
    /// the crash takes it.
    /// </summary>
    static void CrashShielded(GameDriver game)
    {
        game.Lay((AVOID4, 0, 15));
        game.DeployShield();
    }

    static void UseSuperBoost(GameDriver game)
    {
        // The button needs a boost in stock to spend.
        GameData.SuperBoostQuantity = 1;
        NMenuManager.Manager.m_MenuPlay.SuperBoostButtonOnClick();
        game.StepSeconds(3);
    }

    static void JumpTwice(GameDriver game)
    {
        game.PickUp(PowerUpType.DoubleJump);
        game.Press(Key.Up);
        // The wait puts the second press in mid-air, where it counts as the double jump.
        game.StepSeconds(0.3f);
        game.Press(Key.Up);
    }
}
