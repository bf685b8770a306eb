using Silk.NET.OpenGL;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Desktop.Rendering;

/// <summary>Eases from one sky to the next, and fills with it whatever the solids left uncovered.</summary>
sealed class SkyPass(Gpu gpu)
{
    const float ChangeTime = 1.2f, CutDistance = 30;
    const int Sides = 24;

    /// <summary>Rings of the dome as (height over radius, share of the zenith's colour).</summary>
    static readonly (float Rise, float Depth)[] Rings = [(0.015f, 0), (0.07f, 0.42f), (0.18f, 0.8f), (0.5f, 1), (1000, 1)];
    static readonly Mesh Dome = BuildDome();

    readonly ShaderProgram program = new(gpu.Gl, Shaders.SkyVertex, Shaders.SkyFragment);
    Sky target = Sky.Current;
    Lighting earlier;
    Mesh? earlierBackdrop;
    float changedAt = float.MinValue;
    Vector3 lastEye;

    public Lighting Shown { get; private set; } = Lighting.Of(Sky.Current);

    float Progress => Maths.SmoothStep((Clock.UnscaledTime - changedAt) / ChangeTime);

    public void Settle() => (target, changedAt) = (Sky.Current, float.MinValue);

    public void Follow(Vector3 eye)
    {
        if (!ReferenceEquals(target, Sky.Current))
            (earlier, earlierBackdrop, target, changedAt) = (Shown, target.Backdrop, Sky.Current, Clock.UnscaledTime);
        if (Vector3.Distance(eye, lastEye) > CutDistance)
            Settle();
        lastEye = eye;
        Shown = Lighting.Lerp(earlier, Lighting.Of(target), Progress);
    }

    /// <summary>
    /// The picture was cleared to the horizon's colour, and the dome lays the zenith's over it. Both are opaque, and so
    /// is the backdrop's solid part once it has faded in; only a fade and see-through parts are blended.
    /// </summary>
    public void Draw(in Viewpoint viewpoint)
    {
        Begin(viewpoint);
        Draw(Dome, Shown.Zenith, over: Shown.Horizon);
        var arrived = earlierBackdrop == target.Backdrop ? 1 : Progress;
        Draw(earlierBackdrop, Colour.White.WithAlpha(1 - arrived));
        Draw(target.Backdrop, Colour.White.WithAlpha(arrived));
    }

    /// <summary>Draws a mesh in each way that the dome and a backdrop are drawn: laid over a colour, and fading in.</summary>
    public void Rehearse(in Viewpoint viewpoint, Mesh mesh)
    {
        Begin(viewpoint);
        Draw(mesh, Colour.White, over: Colour.Black);
        Draw(mesh, Colour.White.WithAlpha(0.5f));
    }

    void Begin(in Viewpoint viewpoint)
    {
        program.Use();
        program.Set("viewProjection", Exact.Multiply(viewpoint.View, viewpoint.Projection));
        gpu.Switch(EnableCap.CullFace, false);
        gpu.Gl.DepthMask(false);
        gpu.Gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
    }

    static Mesh BuildDome()
    {
        const int row = Sides + 1;
        var vertices =
            from ring in Rings
            from degrees in Enumerable.Range(0, row).Select(side => 360f * side / Sides)
            let colour = Colour.White.WithAlpha(ring.Depth).Packed
            select new Vertex(new(Maths.Sin(degrees), ring.Rise, Maths.Cos(degrees)), default, colour);
        var corners = Enumerable.Range(0, (Rings.Length - 1) * row).Where(index => index % row < Sides);
        return new([.. vertices], [.. corners.SelectMany(i => new[] { i, i + 1, i + row + 1, i, i + row + 1, i + row })]);
    }

    /// <param name="over">The colour that the whole mesh is laid over, opaquely; without it only its solid part is opaque,
    /// and only once it has faded in.</param>
    void Draw(Mesh? mesh, Colour tint, Colour? over = null)
    {
        if (mesh is null || tint.A <= 0)
            return;
        program.Set("tint", tint);
        program.Set("under", (over ?? Colour.Black).WithAlpha(over is null ? 0 : 1));
        var solidCount = over is not null ? mesh.Indices.Length : tint.A >= 1 ? mesh.SolidIndexCount : 0;
        gpu.Switch(EnableCap.Blend, false);
        if (solidCount > 0)
            gpu.Draw(mesh, 0, solidCount);
        gpu.Switch(EnableCap.Blend, true);
        if (mesh.Indices.Length - solidCount is > 0 and var rest)
            gpu.Draw(mesh, solidCount, rest);
    }
}
