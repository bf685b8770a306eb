using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>On a popup inside a screen: leaving the screen closes it, so the next visit does not begin with it open.</summary>
sealed class ClosesWithItsScreen : Component
{
    protected override void OnDisable() => Object.SetActive(false);
}
