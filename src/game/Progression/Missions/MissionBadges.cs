/*
 * Finds the badge icon for a level: Start flattens the LevelsShownAt of each badge into one
 * lookup, and GetBadgeAtLevel falls back to MoreComingSoon for an unlisted level or before Start
 * has run.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Progression.Missions;

/// <summary>The badge of each level; "RANK n" is level n.</summary>
public sealed class MissionBadges : Component
{
    public static MissionBadges Instance => Sole<MissionBadges>.Recorded!;

    public SceneObject MoreComingSoon = null!;
    public Badge[] AllBadges = [];
    public Dictionary<int, SceneObject>? BadgeToLevel;

    public SceneObject GetBadgeAtLevel(int level) => BadgeToLevel?.GetValueOrDefault(level) ?? MoreComingSoon;

    protected override void Wake() => Sole<MissionBadges>.Publish(this);

    /// <summary>
    /// A level may be listed only once across the badges, since ToDictionary throws on a duplicate
    /// key.
    /// </summary>
    protected override void Start() =>
        BadgeToLevel = AllBadges.SelectMany(badge => badge.LevelsShownAt, (badge, level) => (level, badge.BadgeIcon))
            .ToDictionary();

    public sealed record Badge(int[] LevelsShownAt, SceneObject BadgeIcon);
}
