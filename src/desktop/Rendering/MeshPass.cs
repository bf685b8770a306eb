/*
 * Queues meshes for one viewpoint and draws them in instanced batches through three shader
 * programs. Begin must come first: it stores the viewpoint, light and eye, empties both queues and
 * sets the values that hold for the whole pass. Add then culls views and splits each mesh into a
 * solid and a see-through item, and DrawSolids and DrawBlends sort their queue and send it batch
 * by batch. The batches share one instance table, so each is drawn before the next is gathered.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Desktop.Rendering;

/// <summary>
/// Draws the mesh views of one viewpoint: solids from near to far, then what is blended from far to near, with views of
/// the same mesh gathered into one call. Places are taken from the eye, which stays precise however far the run has gone.
/// </summary>
sealed class MeshPass(Gpu gpu)
{
    readonly ShaderProgram solid = new(gpu.Gl, Shaders.MeshVertex, Shaders.SolidFragment);
    readonly ShaderProgram blended = new(gpu.Gl, Shaders.MeshVertex, Shaders.BlendedFragment);
    readonly ShaderProgram textured = new(gpu.Gl, Shaders.MeshVertex, Shaders.TexturedFragment);
    readonly List<Item> solids = [], blends = [];
    /// <summary>
    /// Four vectors for each instance: three rows of its placement, then its tint.
    /// </summary>
    readonly Vector4[] instances = new Vector4[Shaders.Instances * 4];
    Viewpoint viewpoint;
    Lighting lighting;
    Vector3 eye;

    public void Begin(in Viewpoint from, in Lighting light)
    {
        // The inverse of the view takes the origin to the eye, so its translation is the eye's
        // place in the world.
        Exact.Invert(from.View, out var toWorld);
        (viewpoint, lighting, eye) = (from, light, toWorld.Translation);
        solids.Clear();
        blends.Clear();
        Prepare(solid);
        Prepare(blended);
        Prepare(textured);
    }

    public void Add(MeshView view, Colour tint)
    {
        tint *= view.Tint;
        // The box is in view space, so its Z is the distance ahead of the eye, used for fog, the
        // choice of mesh and the sorting.
        var box = view.Mesh.Bounds.Transformed(Exact.Multiply(view.Object.WorldMatrix, viewpoint.View));
        if (tint.A <= 0 || !viewpoint.Sees(box) || (view.Material.Fogged && box.Min.Z > lighting.FogEnd))
            return;
        // Past FarDistance a view without a FarMesh is not drawn at all.
        if ((box.Min.Z > view.FarDistance ? view.FarMesh : view.Mesh) is not { } mesh)
            return;
        Add(mesh, view.Material, view.Object.WorldMatrix, tint, box.Centre.Z, view.TextureOffset);
    }

    /// <summary>Adds a mesh whether or not it is in sight; <paramref name="depth"/> orders it among the others.</summary>
    public void Add(Mesh mesh, Material material, Matrix4x4 placement, Colour tint, float depth = 0, Vector2 slide = default)
    {
        placement.Translation -= eye;
        // A tint below full alpha sends the whole mesh to the blends. With 6 indices, 3 of them
        // solid, an opaque tint queues 0 to 2 as solid and 3 to 5 as blended; alpha 0.5 queues all
        // 6 as blended.
        var solidCount = material.Blend == Blend.Solid && tint.A >= 1 ? mesh.SolidIndexCount : 0;
        var call = new Call(mesh, material, 0, solidCount, Mirrored: placement.GetDeterminant() < 0, slide);
        if (solidCount > 0)
            solids.Add(new(call, placement, tint, depth));
        if (mesh.Indices.Length - solidCount is > 0 and var rest)
            blends.Add(new(call with { First = solidCount, Count = rest }, placement, tint, -depth));
    }

    public void DrawSolids() => Draw(solids, solid);

    public void DrawBlends() => Draw(blends, blended);

    void Prepare(ShaderProgram program)
    {
        program.Use();
        // The view loses its translation because Add has already taken the eye from each
        // placement.
        program.Set("viewProjection", Exact.Multiply(viewpoint.View with { Translation = Vector3.Zero }, viewpoint.Projection));
        program.Set("sun", new Vector4(lighting.Sun, 0));
        program.Set("sunlight", lighting.Sunlight);
        program.Set("skyLight", lighting.SkyLight);
        program.Set("groundLight", lighting.GroundLight);
        // The shader gets one over the fog's depth, and the floor of 0.01 prevents a division by
        // zero when start and end meet.
        program.Set("fog", new Vector4(lighting.FogStart, 1 / MathF.Max(lighting.FogEnd - lighting.FogStart, 0.01f), 0, 0));
    }

    void Draw(List<Item> items, ShaderProgram untextured)
    {
        gpu.Switch(EnableCap.Blend, untextured == blended);
        // Blended surfaces leave the depth alone, so they don't hide one another.
        gpu.Gl.DepthMask(untextured == solid);
        // The span is the list's own storage, so the sort and the Drawn marks are kept in it until
        // Begin clears them.
        var sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort(static (a, b) => a.Turn.CompareTo(b.Turn));
        for (var i = 0; i < sorted.Length; i++)
            if (!sorted[i].Drawn)
                Draw(sorted[i].Call, Gather(sorted[i..]), untextured);
    }

    /// <summary>Fills the instance table with the first item and those like it, and answers how many they are.</summary>
    int Gather(Span<Item> items)
    {
        var call = items[0].Call;
        var count = 0;
        foreach (ref var item in items)
        {
            if (item.Drawn || !call.IsLike(item.Call))
                continue;
            // Transposing moves the translation into the W of the first three rows; the fourth, 0,
            // 0, 0, 1, needn't be sent.
            var rows = Matrix4x4.Transpose(item.Placement);
            (instances[count * 4], instances[count * 4 + 1], instances[count * 4 + 2]) = (rows.X, rows.Y, rows.Z);
            instances[count * 4 + 3] = new(item.Tint.R, item.Tint.G, item.Tint.B, item.Tint.A);
            item.Drawn = true;
            // Items that don't fit stay unmarked, and the loop in Draw starts another batch with
            // them.
            if (++count == Shaders.Instances)
                break;
        }

        return count;
    }

    void Draw(in Call call, int count, ShaderProgram untextured)
    {
        var material = call.Material;
        var additive = material.Blend == Blend.Additive;
        var program = material.Texture is null ? untextured : textured;
        program.Use();
        program.Set("instances", instances.AsSpan(0, count * 4));
        program.Set("surface", new Vector4(material.Lit ? 0 : 1, material.Fogged ? 1 : 0, material.Shine, 0));

        // Added light must fade to nothing in the fog; adding the fog's own colour would make it glare.
        program.Set("fogColour", additive ? Colour.Black : lighting.Horizon);
        if (material.Texture is not null)
        {
            gpu.Bind(material.Texture);
            program.Set("slide", new Vector4(call.Slide, 0, 0));
        }

        gpu.Switch(EnableCap.CullFace, !material.DoubleSided);
        // Mirroring reverses the winding, so the front face is swapped to keep culling the back.
        gpu.Gl.FrontFace(call.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Gl.BlendFunc(BlendingFactor.SrcAlpha, additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        gpu.Draw(call.Mesh, call.First, call.Count, count);
    }

    readonly record struct Call(Mesh Mesh, Material Material, int First, int Count, bool Mirrored, Vector2 Slide)
    {
        /// <summary>
        /// Count needn't be compared: within one queue, the same mesh and First give the same
        /// Count.
        /// </summary>
        public bool IsLike(in Call other) =>
            Mesh == other.Mesh && First == other.First && Mirrored == other.Mirrored && Slide == other.Slide
            && Material == other.Material;
    }

    /// <param name="Turn">The lowest is drawn first.</param>
    record struct Item(Call Call, Matrix4x4 Placement, Colour Tint, float Turn, bool Drawn = false);
}
