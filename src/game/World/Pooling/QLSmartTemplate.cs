using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Pooling;

/// <summary>A template that is loaded by its path on first use.</summary>
public sealed class QLSmartTemplate : Component
{
    public SceneObject? templateObject;
    public string templateName = "";

    public SceneObject? GetTemplate()
    {
        if (templateObject is null)
            Load();
        return templateObject;
    }

    public void Load() => templateObject = Resources.Load<SceneObject>(templateName) ?? templateObject;

    public void Unload() => templateObject = null;
}
