using WrenlowRun.Engine.Graphics;

namespace WrenlowRun.Content.Themes;

/// <summary>
/// A mesh that is built at its first use, or ahead of it on another thread, and that is let go of once no theme that may
/// be seen soon needs it: its next use builds it again. Safe from any thread.
/// </summary>
sealed class MeshInStock(Func<Mesh> build)
{
    readonly Lock gate = new();
    Mesh? mesh;
    volatile bool isOrdered;

    public bool IsReady => Volatile.Read(ref mesh) is not null;

    /// <summary>It is being built on another thread, so a model that waits a frame or two for it need not build it itself.</summary>
    public bool IsOrdered => isOrdered && !IsReady;

    public Mesh Value
    {
        get
        {
            if (Volatile.Read(ref mesh) is { } ready)
                return ready;
            lock (gate)
                return mesh ??= build();
        }
    }

    public void Order() => isOrdered = true;

    /// <summary>What already shows the mesh keeps it until it is destroyed.</summary>
    public void LetGo()
    {
        lock (gate)
            (mesh, isOrdered) = (null, false);
    }
}
