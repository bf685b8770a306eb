/*
 * Adds coins, distance and score to the current run and passes each gain on to the missions. Each
 * Add method updates the run's totals first and then calls Report, whose condition decides whether
 * a mission type gets the progress. Coins also go to totals in the profile, by theme and by
 * flight.
 */
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using static WrenlowRun.Game.Progression.Missions.MissionType;

namespace WrenlowRun.Game.Core;

public static partial class GameData
{
    public static void AddCoinsToRun(int coins)
    {
        // Everything below uses the multiplied amount: 10 coins with the upgrade and a
        // CoinMultiplier of 2 count as 40.
        coins *= (HasDoubleCoinsUpgrade ? 2 : 1) * CoinMultiplier;
        CoinsCollectedOnRun += coins;
        var flying = GamePlayer.GamePlayerPlayerState == PlayerState.Flying;
        if (flying)
        {
            CoinsCollectedFlying += coins;
            PlayerData.CoinsCollectedFlying += coins;
        }

        // The switch is used for its additions alone; a theme without a profile total, such as
        // Park, adds nothing.
        _ = csWrenlowRun.Instance.environment.theme switch
        {
            enCellTheme.City => PlayerData.CityCoinsCollected += coins,
            enCellTheme.WildWest => PlayerData.WildWestCoinsCollected += coins,
            enCellTheme.Islands => PlayerData.IslandCoinsCollected += coins,
            enCellTheme.Arctic => PlayerData.ArcticCoinsCollected += coins,
            _ => 0,
        };
        Report(CollectCoins, coins);
        Report(PickupWithMagnet, coins, when: MagnetTimeRemaining > 0);
        Report(PickupWithCoinMultiplier, coins, when: CoinMultiplierTimeRemaining > 0);
        Report(PickupWithGlider, coins, when: flying);
    }

    public static void AddDistanceToRun(int dist)
    {
        DistanceThisRun += dist;
        Report(RunDistance, dist);
        Report(DistanceWithoutPowerup, dist, when: PowerupsCollected <= 0);
        // Counts only until the run's first coin, since the total is then above 0.
        Report(DistanceWithoutCoins, dist, when: CoinsCollectedOnRun <= 0);
        Report(DistanceWithBMX, dist, when: PlayerData.BikeSelected == 0);
        Report(DistanceWithChopper, dist, when: PlayerData.BikeSelected == 1);
    }

    public static void AddScoreToRun(float score)
    {
        ScoreChanged = true;
        ScoreThisRun += score;
        Report(GainPoints, score);
        Report(GainPointsWithMultiplier, score, when: ScoreMultiplierTimeRemaining > 0);
    }

    static void Report(MissionType type, float progress, bool when = true)
    {
        if (when)
            Mission.AddProgressToMissions(type, progress);
    }
}
