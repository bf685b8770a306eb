/*
 * Loads character assets on demand and clones their models, falling back to an empty named object
 * when there is no model to clone.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Roster;

namespace WrenlowRun.Game.FrontEnd.Home;

static class RosterModels
{
    public static void EnsureLoaded(BMXCharacterAssetData? asset)
    {
        // A null asset does not match and is left alone.
        if (asset is { IsLoaded: false })
            asset.Load();
    }

    public static SceneObject Copy(BMXCharacterAssetData? asset, SceneObject? parent)
    {
        EnsureLoaded(asset);
        return asset?.ObjectData?.Clone(parent) ?? new("Missing model", parent);
    }
}
