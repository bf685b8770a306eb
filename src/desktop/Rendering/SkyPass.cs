using Silk.NET.OpenGL;

namespace WrenlowRun.Desktop;

/// <summary>Eases from one sky to the next, and fills with it whatever the solids left uncovered.</summary>
sealed class SkyPass(Gpu gpu)
{
    const float ChangeTime = 1.2f, CutDistance = 30;

    /// <summary>Rings of the dome as (height over radius, share of the zenith's colour).</summary>
    static readonly (float Rise, float Depth)[] Rings = [(0.015f, 0), (0.07f, 0.42f), (0.18f, 0.8f), (0.5f, 1), (50, 1)];
    static readonly Mesh Dome = BuildDome();

    readonly ShaderProgram program = new(gpu.Gl, Shaders.SkyVertex, Shaders.SkyFragment);
    Sky from = Sky.Current, to = Sky.Current;
    float changedAt;
    Vector3 lastEye;

    public Sky Shown { get; private set; } = Sky.Current;

    float Progress => Maths.SmoothStep((Clock.UnscaledTime - changedAt) / ChangeTime);

    public void Settle() => (to, changedAt) = (Sky.Current, float.MinValue);

    public void Follow(Vector3 eye)
    {
        if (!ReferenceEquals(to, Sky.Current))
            (from, to, changedAt) = (Shown, Sky.Current, Clock.UnscaledTime);
        if (Vector3.Distance(eye, lastEye) > CutDistance)
            changedAt = float.MinValue;
        lastEye = eye;
        var t = Progress;
        Shown = t >= 1 ? to : to with
        {
            Zenith = Colour.Lerp(from.Zenith, to.Zenith, t),
            Horizon = Colour.Lerp(from.Horizon, to.Horizon, t),
            Sunlight = Colour.Lerp(from.Sunlight, to.Sunlight, t),
            SkyLight = Colour.Lerp(from.SkyLight, to.SkyLight, t),
            GroundLight = Colour.Lerp(from.GroundLight, to.GroundLight, t),
            SunDirection = Maths.Lerp(from.SunDirection, to.SunDirection, t).Normalised,
        };
    }

    /// <summary>The picture was cleared to the horizon's colour; the dome lays the zenith's over it.</summary>
    public void Draw(in Viewpoint viewpoint)
    {
        program.Use();
        program.Set("viewProjection", viewpoint.View * viewpoint.Projection);
        gpu.Switch(EnableCap.Blend, true);
        gpu.Switch(EnableCap.CullFace, false);
        gpu.Gl.DepthMask(false);
        gpu.Gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        Draw(Dome, Shown.Zenith);
        Draw(to.Backdrop, Colour.White.WithAlpha(Progress));
    }

    static Mesh BuildDome()
    {
        const int sides = 24;
        var vertices = Rings.SelectMany(ring => Enumerable.Range(0, sides + 1).Select(side =>
            new Vertex(new(Maths.Sin(360f * side / sides), ring.Rise, Maths.Cos(360f * side / sides)), default, Colour.White.WithAlpha(ring.Depth).Packed)));
        var corners = Enumerable.Range(0, (Rings.Length - 1) * (sides + 1)).Where(index => index % (sides + 1) < sides);
        return new([.. vertices], [.. corners.SelectMany(i => new[] { i, i + 1, i + sides + 2, i, i + sides + 2, i + sides + 1 })]);
    }

    void Draw(Mesh? mesh, Colour tint)
    {
        if (mesh is null)
            return;
        program.Set("tint", tint);
        gpu.Draw(mesh, 0, mesh.Indices.Length);
    }
}
