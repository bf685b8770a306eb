using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace WrenlowRun.Desktop;

/// <summary>
/// Draws the mesh views of one viewpoint: solids from near to far, then what is blended from far to near, with views of
/// the same mesh gathered into one call. Places are taken from the eye, which stays precise however far the run has gone.
/// </summary>
sealed class MeshPass(Gpu gpu)
{
    static readonly Comparison<Item> NearestFirst = (a, b) => a.Depth.CompareTo(b.Depth), FurthestFirst = (a, b) => b.Depth.CompareTo(a.Depth);

    readonly ShaderProgram plain = new(gpu.Gl, Shaders.MeshVertex, Shaders.MeshFragment);
    readonly ShaderProgram textured = new(gpu.Gl, Shaders.MeshVertex, Shaders.TexturedMeshFragment);
    readonly List<Item> solids = [], blends = [];
    readonly Vector4[] instances = new Vector4[Shaders.Instances * 4];
    Viewpoint viewpoint;
    Matrix4x4 toWorld;

    /// <param name="lightTurn">Takes the sky's sun from where it is given into the world's axes.</param>
    public void Begin(in Viewpoint from, Sky sky, bool fogged, Quaternion lightTurn)
    {
        viewpoint = from;
        Matrix4x4.Invert(from.View, out toWorld);
        solids.Clear();
        blends.Clear();
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[textured, plain])
        {
            program.Use();
            program.Set("viewProjection", (from.View with { Translation = Vector3.Zero }) * from.Projection);
            program.Set("sun", new Vector4(lightTurn.Rotate(sky.SunDirection), 0));
            program.Set("sunlight", sky.Sunlight);
            program.Set("skyLight", sky.SkyLight);
            program.Set("groundLight", sky.GroundLight);
            program.Set("horizon", sky.Horizon);
            program.Set("fog", new Vector4(sky.FogStart, fogged ? 1 / (sky.FogEnd - sky.FogStart) : 0, 0, 0));
        }
    }

    public void Add(MeshView view, Colour tint)
    {
        var box = view.Mesh.Bounds.Transformed(view.Object.WorldMatrix * viewpoint.View);
        if (!viewpoint.Sees(box) || (box.Min.Z > view.FarDistance ? view.FarMesh : view.Mesh) is not { } mesh)
            return;
        var placement = view.Object.WorldMatrix;
        placement.Translation -= toWorld.Translation;
        tint *= view.Tint;
        var solidCount = view.Material.Blend == Blend.Solid && tint.A >= 1 ? mesh.SolidIndexCount : 0;
        var item = new Item(new(mesh, view.Material, 0, solidCount, placement.GetDeterminant() < 0, view.TextureOffset), placement, tint, box.Centre.Z);
        if (solidCount > 0)
            solids.Add(item);
        if (solidCount < mesh.Indices.Length)
            blends.Add(item with { Call = item.Call with { First = solidCount, Count = mesh.Indices.Length - solidCount } });
    }

    public void DrawSolids()
    {
        gpu.Switch(EnableCap.Blend, false);
        gpu.Gl.DepthMask(true);
        solids.Sort(NearestFirst);
        Draw(solids);
    }

    public void DrawBlends()
    {
        gpu.Switch(EnableCap.Blend, true);
        gpu.Gl.DepthMask(false);
        blends.Sort(FurthestFirst);
        Draw(blends);
    }

    void Draw(List<Item> items)
    {
        var left = CollectionsMarshal.AsSpan(items);
        for (var i = 0; i < left.Length; i++)
        {
            var call = left[i].Call;
            var count = 0;
            for (var j = i; j < left.Length && count < Shaders.Instances; j++)
            {
                if (left[j].Drawn || left[j].Call.Mesh != call.Mesh || left[j].Call != call)
                    continue;
                var (rows, tint) = (Matrix4x4.Transpose(left[j].Placement), left[j].Tint);
                (instances[count * 4], instances[count * 4 + 1], instances[count * 4 + 2]) = (rows.X, rows.Y, rows.Z);
                instances[count++ * 4 + 3] = new(tint.R, tint.G, tint.B, tint.A);
                left[j].Drawn = true;
            }

            if (count > 0)
                Draw(call, count);
        }
    }

    void Draw(in Call call, int count)
    {
        var material = call.Material;
        var program = material.Texture is null ? plain : textured;
        program.Use();
        program.Set("instances", instances.AsSpan(0, count * 4));
        program.Set("surface", new Vector4(material.Lit ? 0 : 1, material.Fogged ? 1 : 0, material.Shine, 0));
        program.Set("slide", new Vector4(call.TextureOffset, 0, 0));
        if (material.Texture is not null)
            gpu.Bind(material.Texture);
        gpu.Switch(EnableCap.CullFace, !material.DoubleSided);
        gpu.Gl.FrontFace(call.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Gl.BlendFunc(BlendingFactor.SrcAlpha, material.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        gpu.Draw(call.Mesh, call.First, call.Count, count);
    }

    readonly record struct Call(Mesh Mesh, Material Material, int First, int Count, bool Mirrored, Vector2 TextureOffset);

    record struct Item(Call Call, Matrix4x4 Placement, Colour Tint, float Depth, bool Drawn = false);
}
