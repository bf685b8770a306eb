/*
 * Clones a character's model under a parent, loading its asset first when needed. With no asset or
 * no model in it, a new object named "Missing model" is returned, so callers do not get null.
 */
namespace WrenlowRun.Game;

static class RosterModels
{
    public static void EnsureLoaded(BMXCharacterAssetData? asset)
    {
        if (asset is { IsLoaded: false })
            asset.Load();
    }

    public static SceneObject Copy(BMXCharacterAssetData? asset, SceneObject? parent)
    {
        EnsureLoaded(asset);
        return asset?.ObjectData?.Clone(parent) ?? new("Missing model", parent);
    }
}
