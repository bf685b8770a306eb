using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Graphics;

namespace WrenlowRun.Content.Houses;

/// <summary>Something that stands on a plot from one step of its part to another. Step 0 is the unbuilt site.</summary>
sealed class HousePiece(int from, int until, Action<MeshBuilder> shape)
{
    /// <summary>The sun stands to the side of the home screen's view, so house fronts carry some light of their own.</summary>
    const float OwnLight = 0.35f;

    /// <summary>One mesh, whichever thread asks first: a house's picture may be painted on a worker as the scene is built.</summary>
    readonly Lazy<Mesh> mesh = new(() => new MeshBuilder().Glowing(shape, OwnLight).Build());

    public int From => from;
    public Mesh Mesh => mesh.Value;

    /// <summary>Built at a step, to stay.</summary>
    public static HousePiece Added(int step, Action<MeshBuilder> shape) => new(step, HousePlan.Steps, shape);

    /// <summary>There for one step only.</summary>
    public static HousePiece During(int step, Action<MeshBuilder> shape) => new(step, step, shape);

    public bool StandsAt(int step) => step >= from && step <= until;
}
