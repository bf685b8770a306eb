using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Collection.Roster;

/// <summary>The model of a character, board or glider, loaded on demand.</summary>
public sealed class BMXCharacterAssetData : Component
{
    public string Path = "", Name = "";

    SceneObject? template;

    public bool IsLoaded => template is not null;

    /// <summary>The template to copy. Reading it while unloaded is logged as an error.</summary>
    public SceneObject? ObjectData
    {
        get
        {
            if (template is null)
                Log.Error($"BMXCharacterAssetData: {Path} is not loaded");
            return template;
        }
    }

    public void Load()
    {
        template = Resources.Load<SceneObject>(Path + Name);
        if (template is null)
            Log.Error($"BMXCharacterAssetData: nothing to load at {Path}");
    }

    public void Unload() => template = null;

    /// <summary>The template, loaded first if need be.</summary>
    public SceneObject? Loaded()
    {
        if (!IsLoaded)
            Load();
        return ObjectData;
    }
}
