using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.FrontEnd.Widgets;

/// <summary>Makes its root 1133 reference pixels high instead of 960.</summary>
public sealed class UIRootResolutionManager : Component
{
    const float ManualHeight = 1133;

    protected override void Wake() => Object.LocalScale = new(Display.Reference.Y / ManualHeight);
}
