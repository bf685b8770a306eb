/*
 * Draws textured, blended triangles and lines with one shader, from two vertex streams. Particles,
 * lines and single triangles gather in a shared list of corners, which Flush uploads to the
 * spatial stream, draws and empties. Widgets come ready made: Send uploads their whole list to the
 * flat stream, and Draw then picks one batch out of it. Begin sets the program, the matrix and the
 * blending for them all, but leaves the depth test alone.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Widgets;
using Texture = WrenlowRun.Engine.Graphics.Texture;

namespace WrenlowRun.Desktop.Rendering;

/// <summary>Draws what is rebuilt every frame from the sprite atlas: particles, lines and the widgets.</summary>
sealed unsafe class SpritePass
{
    /// <summary>Particles fade out between these depths: one that brushed the lens would fill the screen for a frame.</summary>
    const float UnseenDepth = 0.6f, ClearDepth = 2;

    readonly Gpu gpu;
    readonly ShaderProgram program;
    readonly (uint Array, uint Buffer) spatial, flat;
    readonly List<Vertex> corners = [];
    /// <summary>
    /// The texture for the corners now waiting; it is set before Flush meets any.
    /// </summary>
    Texture? gathering;

    public SpritePass(Gpu gpu)
    {
        (this.gpu, program) = (gpu, new(gpu.Gl, Shaders.SpriteVertex, Shaders.SpriteFragment));
        spatial = Bound((gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer()));
        gpu.VertexAttributes();
        // Bound makes the new array and buffer current, so the attributes that follow are recorded
        // for them. Positions here have two places, and OpenGL fills in a z of 0.
        flat = Bound((gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer()));
        gpu.Attribute(0, 2, sizeof(DrawVertex), 0);
        gpu.Attribute(3, 2, sizeof(DrawVertex), 8);
        gpu.Attribute(2, 4, sizeof(DrawVertex), 16, bytes: true);
    }

    /// <summary>Effects whose sprites share a page go out in one call, additive or not.</summary>
    public void DrawParticles(List<ParticleEffect> effects, in Viewpoint viewpoint, in Lighting lighting)
    {
        Begin(viewpoint.Projection);
        foreach (var effect in effects)
        {
            var (texture, uv) = effect.Style.Sprite.Resolve();
            // What waits belongs to the previous texture, so it is drawn before gathering changes:
            // pages A, A, B make two draws, but A, B, A make three.
            if (texture != gathering)
                Flush(PrimitiveType.Triangles);
            gathering = texture;
            foreach (ref readonly var particle in effect.Particles)
                Add(effect, particle, uv, viewpoint, lighting);
        }

        Flush(PrimitiveType.Triangles);
    }

    /// <summary>Draws one triangle of a texture in the world, as particles are drawn.</summary>
    public void DrawTriangle(Texture texture, in Matrix4x4 projection)
    {
        Begin(projection);
        gathering = texture;
        var corner = new Vertex(Vector3.UnitZ, default, Colour.White.Packed);
        corners.AddRange(corner, corner with { Position = new(0, 1, 1) }, corner with { Position = new(1, 0, 1) });
        Flush(PrimitiveType.Triangles);
    }

    public void DrawLines(in Viewpoint viewpoint)
    {
        if (Lines.ThisFrame is not { Count: > 0 } lines)
            return;
        (gathering, var uv) = Sprite.Solid.Resolve();
        for (var i = 0; i < lines.Count; i++)
        {
            // Both ends take the same point of the sprite, so the texture does not vary along the
            // line.
            var start = new Vertex(lines[i].From, default, lines[i].Colour.Packed, uv.Centre);
            corners.AddRange(start, start with { Position = lines[i].To });
        }

        Begin(Exact.Multiply(viewpoint.View, viewpoint.Projection));
        gpu.Switch(EnableCap.DepthTest, false);
        Flush(PrimitiveType.Lines);
    }

    public void Send(DrawList list)
    {
        Bound(flat);
        gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws a batch of the list last sent.</summary>
    public void Draw(in DrawBatch batch)
    {
        // Maps 0 up to the display's size onto -1 to 1: at a width of 800, an x of 200 becomes 200
        // * 2 / 800 - 1 = -0.5.
        Begin(Exact.Multiply(
            Matrix4x4.CreateScale(2 / Display.Size.X, 2 / Display.Size.Y, 1), Matrix4x4.CreateTranslation(-1, -1, 0)));
        gpu.Switch(EnableCap.DepthTest, false);
        Bound(flat);
        gpu.Bind(batch.Texture!);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        gpu.Count(batch.Count / 3);
    }

    void Add(ParticleEffect effect, in Particle particle, Rect uv, in Viewpoint viewpoint, in Lighting lighting)
    {
        var centre = Exact.Transform(particle.Position + effect.Origin, viewpoint.View);
        // A depth of 1.3 is halfway from 0.6 to 2, so the first factor halves the alpha. The
        // second falls from 1 at FogStart to 0 at FogEnd, so particles fade out in fog instead of
        // taking its colour.
        var strength = Maths.InverseLerp(UnseenDepth, ClearDepth, centre.Z)
            * Maths.InverseLerp(lighting.FogEnd, lighting.FogStart, centre.Z);
        if (strength <= 0)
            return;

        // Half the streak's length, since up reaches from the centre to an edge. Without velocity
        // or Stretch it is zero, and the particle's angle turns the sprite instead.
        var streak = Exact.TransformNormal(particle.Velocity, viewpoint.View) * effect.Style.Stretch / 2;
        var isStreak = streak != Vector3.Zero;
        var up = isStreak ? streak : new Vector3(Maths.Sin(particle.Angle), Maths.Cos(particle.Angle), 0) * particle.Size / 2;
        // The eye is the origin of view space, so centre is also the line of sight, and the cross
        // product turns a streak's face towards it. Other sprites lie parallel to the screen: at
        // angle 0 and size 2, up is (0, 1, 0) and right (1, 0, 0).
        var right = Vector3.Cross(up, isStreak ? centre : Vector3.UnitZ).Normalised * particle.Size / 2;
        var colour = particle.Colour.WithAlpha(particle.Colour.A * strength).Packed;
        var glow = effect.Style.Additive ? 1 : 0;
        var bottomLeft = new Vertex(centre - right - up, default, colour, new(uv.X, uv.MaxY), glow);
        var topRight = bottomLeft with { Position = centre + right + up, Uv = new(uv.MaxX, uv.Y) };
        corners.AddRange(bottomLeft, bottomLeft with { Position = centre + right - up, Uv = uv.Max }, topRight);
        corners.AddRange(bottomLeft, topRight, bottomLeft with { Position = centre - right + up, Uv = uv.Min });
    }

    (uint, uint) Bound((uint Array, uint Buffer) stream)
    {
        gpu.Gl.BindVertexArray(stream.Array);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, stream.Buffer);
        return stream;
    }

    void Begin(in Matrix4x4 viewProjection)
    {
        program.Use();
        program.Set("viewProjection", viewProjection);
        gpu.Switch(EnableCap.Blend, true);
        gpu.Switch(EnableCap.CullFace, false);
        // Depth writes stay off afterwards, so Renderer.ClearDepth turns them on before it clears.
        gpu.Gl.DepthMask(false);
        // The shader has already multiplied colour by alpha, hence One; glow changes only the
        // alpha, so additive and plain sprites can share a draw.
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    void Flush(PrimitiveType kind)
    {
        if (corners.Count == 0)
            return;
        // BufferData writes to whichever buffer is bound, so the stream is bound first.
        Bound(spatial);
        gpu.Bind(gathering!);
        gpu.Gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gpu.Gl.DrawArrays(kind, 0, (uint)corners.Count);
        gpu.Count(kind == PrimitiveType.Triangles ? corners.Count / 3 : 0);
        corners.Clear();
    }
}
