/*
 * Gives another object's MeshView the next mesh of an array each second, and starts again after
 * the last.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.World.Scenery;

/// <summary>A flip-book of meshes, one a second.</summary>
public sealed class MeshFilterTest : Component
{
    public SceneObject m_baseSceneObject = null!;
    public Mesh[] m_MeshArray = [];

    int m_MeshArrayIndex;
    float m_Timer;

    protected override void Tick()
    {
        if ((m_Timer += Clock.FrameTime) < 1)
            return;
        // Shown before the index moves on, so the first swap uses element 0.
        m_baseSceneObject.Get<MeshView>()!.Mesh = m_MeshArray[m_MeshArrayIndex];
        (m_Timer, m_MeshArrayIndex) = (0, (m_MeshArrayIndex + 1) % m_MeshArray.Length);
    }
}
