/*
 * Turns a mission into the sentence the player reads. GenerateDescriptionFromMission picks a
 * template by the mission's type and fills in its current goal, for both the mission tab and the
 * notification that Complete sends.
 */
namespace WrenlowRun.Game.Progression.Missions;

public sealed partial class Mission
{
    /// <summary>
    /// One template per mission type. {0:N0} takes the goal with digit grouping and no decimals,
    /// and a template without it, such as "Ride As Ninja", ignores the goal. The text carries no
    /// closing full stop, because the method below adds the ending. A type that is missing here
    /// makes the lookup throw, so a new mission type needs its entry before a mission can use it.
    /// </summary>
    static readonly Dictionary<MissionType, string> Descriptions = new()
    {
        [MissionType.CollectCoins] = "Collect {0:N0} coins",
        [MissionType.RunDistance] = "Ride {0:N0} meters",
        [MissionType.GainPoints] = "Score {0:N0} points",
        [MissionType.GainPointsWithMultiplier] = "Score {0:N0} points with 2X multiplier",
        [MissionType.Jumps] = "Jump {0:N0} times",
        [MissionType.PlayGame] = "Ride {0:N0} times",
        [MissionType.PickupWithMagnet] = "Collect {0:N0} coins with Magnet Powerup",
        [MissionType.PickupWithCoinMultiplier] = "Collect {0:N0} coins with Coin Multiplier Powerup",
        [MissionType.SecondsInClouds] = "Spend {0:N0} seconds Gliding",
        [MissionType.GrindForSeconds] = "Spend {0:N0} seconds Grinding",
        [MissionType.DistanceWithoutPowerup] = "Ride {0:N0} meters without collecting a Powerup",
        [MissionType.DistanceWithoutCoins] = "Ride {0:N0} meters without collecting any Coins",
        [MissionType.DistanceWithBMX] = "Ride {0:N0} meters on BMX",
        [MissionType.DistanceWithChopper] = "Ride {0:N0} meters on Chopper",
        [MissionType.UseHelmet] = "Use {0:N0} Boards(s)",
        [MissionType.PickupWithGlider] = "Collect {0:N0} coins whilst Gliding",
        [MissionType.HitMegaRamp] = "Jump off {0:N0} Mega Ramp(s)",
        [MissionType.GoThroughTunnel] = "Go over/through {0:N0} tunnels",
        [MissionType.CrossBrokenBridge] = "Cross {0:N0} Broken Bridge(s)",
        [MissionType.PurchaseAndUseSuperBoost] = "Use {0:N0} Super Boost(s)",
        [MissionType.PurchaseAndUseDeathRocket] = "Use {0:N0} Bonus Blast(s)",
        [MissionType.PurchaseAnItem] = "Purchase {0:N0} Item(s) from the Shop",
        [MissionType.VisitPark] = "Visit the Park {0:N0} times",
        [MissionType.GainRank] = "Gain {0:N0} Rank(s)",
        [MissionType.Revive] = "Revive {0:N0} Times",
        [MissionType.DoubleJump] = "Double Jump {0:N0} Times",
        [MissionType.PickUpPowerup] = "Pick Up {0:N0} Powerups",
        [MissionType.CollectCoinsWithGlider] = "Collect {0:N0} Coins Whilst Gliding",
        [MissionType.Spring] = "Bounce Off {0:N0} Spring(s)",
        [MissionType.ChangeLanes] = "Change Lanes {0:N0} Time(s)",
        [MissionType.Slide] = "Slide (swipe down) {0:N0} Time(s)",
        [MissionType.RideAsMax] = "Ride As Sophie",
        [MissionType.RideAsAmy] = "Ride As Emily",
        [MissionType.RideAsJosh] = "Ride As Camilla",
        [MissionType.RideAsLeon] = "Ride As Leon",
        [MissionType.RideAsNinja] = "Ride As Ninja",
        [MissionType.RideAsJohnny] = "Ride As Johnny",
        [MissionType.RideAsCharlie] = "Ride As Charlie",
        [MissionType.RideAsRoboy] = "Ride As Roboy",
        [MissionType.BeatFriendsScore] = "Beat {0:N0} Friends Score(s)",
        [MissionType.ShareOnFacebook] = "Share Score On Facebook",
        [MissionType.NoMoreMissions] = "More Missions Coming Soon",
    };

    /// <summary>
    /// Uses Goal and not the raw table value, so the sentence follows the tier in play and, for
    /// points missions, the permanent multiplier. A one-run GainPoints mission with a table goal of
    /// 5000 and a multiplier of 2 reads "Score 10,000 points in one run." in an English culture.
    /// The text goes stale once the tier or multiplier changes, so generate it again then.
    /// </summary>
    public static string GenerateDescriptionFromMission(Mission mission) =>
        string.Format(Descriptions[mission.Type], mission.Goal) + (mission.m_OneRun ? " in one run." : ".");
}
