using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>Keeps a piece of decoration in step with the game, every frame that its object shows.</summary>
sealed class EveryFrame(Action update) : Component
{
    protected override void LateTick() => update();
}
