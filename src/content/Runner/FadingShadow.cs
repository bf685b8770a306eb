using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.Runner;

/// <summary>The runner's shadow spreads as the runner rises; this thins it to match.</summary>
sealed class FadingShadow : Component
{
    protected override void LateTick() =>
        Object.Get<MeshView>()!.Tint = Colour.White.WithAlpha(1 / MathF.Max(Object.LocalScale.X, 1));
}
