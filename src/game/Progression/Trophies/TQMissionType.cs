/*
 * Picks, together with TQMissionLength, the counter that TQMissionManager reads for a trophy; a
 * pair without a counter leaves the progress as it stands.
 */
namespace WrenlowRun.Game.Progression.Trophies;

/// <summary>What a trophy counts.</summary>
public enum TQMissionType
{
    ChestsOpened,
    WatchVideoDifferentDays,
    OwnCharacters,
    OwnBoards,
    CollectPowerups,
    CompleteDailyWords,
    CompleteDailyWordsInRow,
    CollectCoinsFlying,
    CollectCoins,
    UseBoards,
    CollectCoinsCity,
    CollectPowerupsFuture,
    CollectCoinsWildWest,
    CollectCoinsArctic,
    CollectCoinsIslands,
    UseBoosts,
    VisitFutureCityWildWestInSingleRun,
    SpendTimeOnGrindRails,
}
