using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.World.Themes;

/// <summary>A cell model's entry in the environment registry. It hands the model out only while its theme is loaded.</summary>
public sealed class BMXEnvironmentAssetData
{
    SceneObject? loaded;

    public BMXEnvironmentAssetData(enCellTheme theme, SceneObject? tile)
    {
        (Theme, Tile) = (theme, tile);
        BMXEnvironmentManager.Instance.AssetData.Add(this);
    }

    public enCellTheme Theme { get; }
    public SceneObject? Tile { get; }

    public SceneObject? ObjectData
    {
        get
        {
            if (loaded is null)
                Log.Error($"The tile '{Tile?.Name}' of {Theme} is not loaded.");
            return loaded;
        }
    }

    public void Load()
    {
        if ((loaded = Tile) is null)
            Log.Error($"A tile of {Theme} has no model.");
    }

    public void Unload() => loaded = null;
}
