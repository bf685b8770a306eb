using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Services;

static class Lasting
{
    /// <summary>The component in the field, first made on an object of its own that outlives scene loads.</summary>
    public static T Get<T>(ref T? held, string name) where T : Component, new() =>
        held.Exists() ? held : held = new SceneObject(name) { KeptAcrossScenes = true }.Add<T>();
}
