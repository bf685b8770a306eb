/*
 * Sets up the houses and the managers for trophies, daily rewards and badges, then builds the
 * screens, some of which take what the managers hold.
 */
using WrenlowRun.Content.Houses;
using WrenlowRun.Content.Runner;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.Progression.Trophies;
using WrenlowRun.Game.World;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>The houses, the daily word, the trophies and all their screens.</summary>
static class ProgressionScene
{
    public static void Build()
    {
        // The stage must already hold this object, even if inactive, with its environments set, or
        // the build stops here with an exception.
        var world = Stage.Find<csWrenlowRun>(includeInactive: true)!;
        world.houses = HouseRecords.Create(world.environments);

        var managers = new SceneObject("Progression");
        var trophies = managers.Add(new TQMissionManager { Missions = Trophies.Create() });
        var daily = managers.Add(new DailyTaskManager { LetterTemplate = PickupModels.Letter });
        managers.Add(RankBadges.Create());

        // The trophies have to be created before this, as their number decides how many rows the
        // page gets.
        MissionsScreen.Build(trophies.Missions.Count);
        MissionsCompleteScreen.Build();
        DailyWordScreen.Build(daily);
        StatisticsScreen.Build();
        PrizeWheelScreen.Build();
        BuildingScreen.Build();
    }
}
