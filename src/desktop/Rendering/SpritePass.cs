using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace WrenlowRun.Desktop;

/// <summary>Draws what is rebuilt every frame from the sprite atlas: particles, lines and the widgets.</summary>
sealed unsafe class SpritePass
{
    readonly Gpu gpu;
    readonly ShaderProgram program;
    readonly (uint Array, uint Buffer) spatial, flat;
    readonly List<Vertex> corners = [];

    public SpritePass(Gpu gpu)
    {
        (this.gpu, program) = (gpu, new(gpu.Gl, Shaders.SpriteVertex, Shaders.SpriteFragment));
        spatial = Bound((gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer()));
        gpu.VertexAttributes();
        flat = Bound((gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer()));
        gpu.Attribute(0, 2, sizeof(DrawVertex), 0);
        gpu.Attribute(3, 2, sizeof(DrawVertex), 8);
        gpu.Attribute(2, 4, sizeof(DrawVertex), 16, bytes: true);
    }

    public void Draw(ParticleEffect effect, in Viewpoint viewpoint)
    {
        if (effect.Particles.IsEmpty)
            return;
        var (texture, uv) = effect.Style.Sprite.Resolve();
        foreach (ref readonly var particle in effect.Particles)
        {
            var centre = Vector3.Transform(particle.Position + effect.Origin, viewpoint.View);
            var streak = Vector3.TransformNormal(particle.Velocity, viewpoint.View) * effect.Style.Stretch / 2;
            var up = streak == Vector3.Zero ? new Vector3(Maths.Sin(particle.Angle), Maths.Cos(particle.Angle), 0) * particle.Size / 2 : streak;
            var right = Vector3.Cross(up, streak == Vector3.Zero ? Vector3.UnitZ : centre).Normalised * particle.Size / 2;

            // A particle that brushes the lens would fill the screen for a frame.
            var colour = particle.Colour.WithAlpha(particle.Colour.A * Maths.InverseLerp(0.6f, 2, centre.Z)).Packed;
            Vertex bottomLeft = new(centre - right - up, default, colour, new(uv.X, uv.MaxY)), topRight = new(centre + right + up, default, colour, new(uv.MaxX, uv.Y));
            corners.AddRange(bottomLeft, new(centre + right - up, default, colour, uv.Max), topRight, bottomLeft, topRight, new(centre - right + up, default, colour, uv.Min));
        }

        Begin(viewpoint.Projection, effect.Style.Additive);
        Flush(PrimitiveType.Triangles, texture);
    }

    public void DrawLines(in Viewpoint viewpoint)
    {
        if (Lines.ThisFrame is not { Count: > 0 } lines)
            return;
        var (texture, uv) = Sprite.Solid.Resolve();
        for (var i = 0; i < lines.Count; i++)
            corners.AddRange(new Vertex(lines[i].From, default, lines[i].Colour.Packed, uv.Centre), new(lines[i].To, default, lines[i].Colour.Packed, uv.Centre));
        Begin(viewpoint.View * viewpoint.Projection, additive: false);
        gpu.Switch(EnableCap.DepthTest, false);
        Flush(PrimitiveType.Lines, texture);
    }

    public void Send(DrawList list)
    {
        Bound(flat);
        gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
    }

    public void Draw(in DrawBatch batch)
    {
        Begin(Matrix4x4.CreateScale(2 / Display.Size.X, 2 / Display.Size.Y, 1) * Matrix4x4.CreateTranslation(-1, -1, 0), additive: false);
        gpu.Switch(EnableCap.DepthTest, false);
        Bound(flat);
        gpu.Bind(batch.Texture!);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        gpu.Count(batch.Count / 3);
    }

    (uint, uint) Bound((uint Array, uint Buffer) stream)
    {
        gpu.Gl.BindVertexArray(stream.Array);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, stream.Buffer);
        return stream;
    }

    void Begin(in Matrix4x4 viewProjection, bool additive)
    {
        program.Use();
        program.Set("viewProjection", viewProjection);
        gpu.Switch(EnableCap.Blend, true);
        gpu.Switch(EnableCap.CullFace, false);
        gpu.Gl.DepthMask(false);
        gpu.Gl.BlendFunc(BlendingFactor.One, additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    void Flush(PrimitiveType kind, Engine.Texture texture)
    {
        Bound(spatial);
        gpu.Bind(texture);
        gpu.Gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gpu.Gl.DrawArrays(kind, 0, (uint)corners.Count);
        gpu.Count(corners.Count / 3);
        corners.Clear();
    }
}
