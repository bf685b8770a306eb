namespace WrenlowRun.Content;

/// <summary>Something that stands on a plot from one step of its part to another. Step 0 is the unbuilt site.</summary>
sealed class HousePiece(int from, int until, Action<MeshBuilder> shape)
{
    public int From => from;
    public int Until => until;
    public Mesh Mesh => field ??= new MeshBuilder().With(shape).Build();

    /// <summary>Built at a step, to stay.</summary>
    public static HousePiece Added(int step, Action<MeshBuilder> shape) => new(step, HousePlan.Steps, shape);

    /// <summary>There for one step only.</summary>
    public static HousePiece During(int step, Action<MeshBuilder> shape) => new(step, step, shape);

    public bool StandsAt(int step) => step >= from && step <= until;
}
