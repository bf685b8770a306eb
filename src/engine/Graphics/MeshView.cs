using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Graphics;

/// <summary>Shows a mesh at its object's pose to every camera whose mask has the object's layer.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Component
{
    public static Roll<MeshView> Live { get; } = new();

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>Multiplies the colours; an alpha below 1 makes the whole mesh see-through.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Slides the material's texture, which then repeats.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>A simpler mesh, drawn instead when the view is further than <see cref="FarDistance"/> from the camera.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Beyond this only <see cref="FarMesh"/> is drawn, or nothing when there is none.</summary>
    public float FarDistance { get; set; } = float.PositiveInfinity;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Object.WorldMatrix);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
