using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Content.World;

/// <summary>
/// Fades a coin out as it comes between the camera and the runner. Passed coins beside the lane would otherwise sweep
/// past the lens many times the runner's size, and the runner and the obstacle ahead are what the player must see.
/// </summary>
sealed class CoinNearFade : Component
{
    /// <summary>How much nearer the camera than the runner's middle a coin is gone.</summary>
    const float Span = 0.8f, RunnerMiddle = 0.7f;

    MeshView[] views = [];

    protected override void Start() => views = [.. Object.GetAllInChildren<MeshView>(includeInactive: true)];

    protected override void LateTick()
    {
        if (Camera.Main is not { } camera)
            return;
        var (eye, ahead) = (camera.Object.Position, camera.Object.Forward);
        var runner = Vector3.Dot(GameData.PlayerPosition + Vector3.UnitY * RunnerMiddle - eye, ahead);
        var tint = Colour.White.WithAlpha(Maths.Clamp01(1 - (runner - Vector3.Dot(Object.Position - eye, ahead)) / Span));
        foreach (var view in views)
            view.Tint = tint;
    }
}
