/*
 * Follows its parent in X and Z, while its height swings by 0.02 about the one it had at Start.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.World.Scenery;

/// <summary>After two seconds, bobs gently over its parent.</summary>
public sealed class MeshFloat : Component
{
    const float Height = 0.02f, Speed = 5;

    float m_ActiveTime, yOffset;

    /// <summary>
    /// A world height, so the parent's later rise or fall is not followed.
    /// </summary>
    protected override void Start() => yOffset = Object.Position.Y;

    protected override void Tick()
    {
        if ((m_ActiveTime += Clock.FrameTime) > 2 && Object.Parent is { } parent)
            Object.Position = parent.Position with { Y = yOffset + MathF.Sin(m_ActiveTime * Speed) * Height };
    }
}
