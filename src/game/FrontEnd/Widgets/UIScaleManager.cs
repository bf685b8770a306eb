using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.FrontEnd.Widgets;

/// <summary>On a very narrow screen, fits its root to the width rather than the height.</summary>
public sealed class UIScaleManager : Component
{
    protected override void Start() =>
        Object.LocalScale = new(Display.Aspect is >= 0.4f and <= 0.5f ? Display.Size.X / Display.Reference.X / Ui.Zoom : 1);
}
