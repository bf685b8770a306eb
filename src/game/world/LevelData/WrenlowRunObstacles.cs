namespace WrenlowRun.Game;

/// <summary>A theme's obstacle templates, one for each type. A type with none is never placed.</summary>
public sealed class WrenlowRunObstacles
{
    readonly SceneObject?[] templates = new SceneObject?[(int)WLObstacleType.ENEMY + 1];

    public SceneObject? this[WLObstacleType type]
    {
        get => templates.ElementAtOrDefault((int)type);
        set => templates[(int)type] = value;
    }
}
