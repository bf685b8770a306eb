using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.LevelData;

/// <summary>A theme's obstacle templates, each made when first asked for. A type with none is never placed.</summary>
public sealed partial class WrenlowRunObstacles(Func<WLObstacleType, SceneObject?> make)
{
    readonly Dictionary<WLObstacleType, SceneObject?> templates = [];

    public SceneObject? this[WLObstacleType type] =>
        templates.TryGetValue(type, out var template) ? template : templates[type] = make(type);
}
