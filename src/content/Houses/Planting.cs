/*
 * Adds trees, shrubs, flowers and cacti to a mesh, each from a foot point, returning the builder
 * so that calls chain. RoundTree, SnowyFir and Saguaro are modelled at size 1 and scaled by At, so
 * a number inside their lambdas is multiplied by size. Shrub multiplies its own numbers, and
 * CoconutPalm follows a curve from its foot. The front is -z.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Houses;

/// <summary>What grows on the plots.</summary>
static class Planting
{
    public static readonly Colour Leaf = 0x58C043;

    /// <summary>
    /// Shade stands outside At, so it multiplies by size itself. With no fruit colour Each runs
    /// zero times and fruit!.Value is not reached. Otherwise six fruits run from x -0.95 to 0.95,
    /// at heights 2, 2.36, 2.72 and again.
    /// </summary>
    public static MeshBuilder RoundTree(this MeshBuilder b, Vector3 on, float size, Colour crown, Colour? fruit = null) =>
        b.Shade(1.6f * size, 1.6f * size, on).At(on, _ => b
            .Cylinder(0.24f, 1.8f, new(0, 0.9f, 0), Joinery.DarkTimber, 6, topRadius: 0.15f)
            .Lump(new(1.1f, 0.95f, 1), new(0, 2.6f, 0), crown, 1, sides: 8, rings: 5)
            .Lump(new(0.75f), new(-0.75f, 2, -0.15f), crown.Darker(0.08f), 2)
            .Lump(new(0.7f), new(0.8f, 2.1f, -0.1f), crown.Lighter(0.1f), 3)
            .Each(fruit is null ? 0 : 6, (_, i) => b.Sphere(0.12f, new(-0.95f + i * 0.38f, 2 + i * 7 % 3 * 0.36f, -0.92f),
                fruit!.Value, 6)), scale: size);

    /// <summary>
    /// The first seed comes from x, so shrubs in a row differ but keep their shapes at every build:
    /// x 0 gives 50, x 1 gives 57.
    /// </summary>
    public static MeshBuilder Shrub(this MeshBuilder b, Vector3 on, float size, Colour colour) => b
        .Lump(new Vector3(0.7f, 0.55f, 0.55f) * size, on + new Vector3(0, 0.35f * size, 0), colour, (int)(on.X * 7 + 50))
        .Lump(new Vector3(0.42f) * size, on + new Vector3(0.55f, 0.25f, -0.15f) * size, colour.Lighter(0.12f), 4, sides: 6,
            rings: 3);

    /// <summary>
    /// The flower's eye lies 0.015 before the petals and the stem 0.02 behind, so the flat layers
    /// do not flicker.
    /// </summary>
    public static MeshBuilder Bloom(this MeshBuilder b, Vector3 on, float height, Colour petals, float size = 0.15f) => b
        .At(on, _ => b
        .Panel(new(0.04f, height), new(0, height / 2, 0.02f), Leaf.Darker(0.2f))
        .Decal(Outlines.Of(0, 0, 0.14f, 0.04f, 0.2f, 0.16f, 0.05f, 0.12f), new(0, height * 0.3f, 0.02f), Leaf)
        .Glowing(_ => b.Decal(Outlines.Star(size, 6, 0.68f), new(0, height, 0), petals)
            .Decal(Outlines.Circle(size * 0.4f, 6), new(0, height, -0.015f), 0xF5A623), 0.5f));

    /// <summary>
    /// Count must be at least 2, as the spacing divides by count - 1. Heights cycle through 1, 1.36
    /// and 1.18 times the given one.
    /// </summary>
    public static MeshBuilder Blooms(this MeshBuilder b, Vector3 from, Vector3 to, int count, float height = 0.4f) => b
        .Each(count, (_, i) => b
        .Bloom(Exact.Lerp(from, to, i / (count - 1f)) - Vector3.UnitZ * (i % 2 * 0.08f), height * (1 + i * 5 % 3 * 0.18f),
            i % 3 == 0 ? 0xFF6B8E : i % 3 == 1 ? 0xFFFFFF : 0xC98BFF));

    /// <summary>
    /// Each snow cone starts 0.74 wide where the green one has narrowed to about 0.68, so it shows
    /// outside it.
    /// </summary>
    public static MeshBuilder SnowyFir(this MeshBuilder b, Vector3 on, float size) => b.Shade(1.4f * size, 1.4f * size, on)
        .At(on, _ => b
        .Cylinder(0.18f, 0.7f, new(0, 0.35f, 0), Joinery.DarkTimber, 6)
        .Each(3, (_, tier) => b.At(new(0, 0.5f + tier * 0.78f, 0), _ => b
            .Cone(1.1f, 1.45f, default, 0x23906B).Cone(0.74f, 0.95f, new(0, 0.56f, 0), Colour.White), scale: 1 - tier * 0.2f)),
                scale: size);

    /// <summary>
    /// An arm's two capsules share an end point, which rounds the elbow; the second arm is turned
    /// to -x.
    /// </summary>
    public static MeshBuilder Saguaro(this MeshBuilder b, Vector3 on, float size) => b.Shade(0.7f * size, 0.7f * size, on)
        .At(on, _ => b
        .Capsule(new(0, 0.1f, 0), new(0, 1.8f, 0), 0.24f, 0x4FAF55).Sphere(0.1f, new(0.05f, 2.06f, -0.05f), 0xFF6B8E, 5)
        .Each(2, (_, arm) => b.At(new(0, 0.7f + arm * 0.35f, 0), _ => b
            .Capsule(default, new(0.52f, 0.05f, 0), 0.15f, 0x4FAF55, 6)
            .Capsule(new(0.52f, 0.05f, 0), new(0.55f, 0.62f, 0), 0.15f, 0x5CBD60, 6), new(0, arm * 180, 0))), scale: size);

    /// <summary>It leans toward +x, or the other way with a negative lean.</summary>
    public static MeshBuilder CoconutPalm(this MeshBuilder b, Vector3 on, float height, float lean)
    {
        var frond = Outlines.Of(0, 0, 0.5f, 0.42f, 1.15f, 0.36f, 1.7f, -0.35f, 1.1f, -0.02f, 0.5f, 0.05f);
        return b.Shade(1.2f, 1.2f, on)
            .Each(6, (_, i) => b.Rod(Trunk(i / 6f), Trunk((i + 1.1f) / 6), 0.15f,
                i % 2 == 0 ? Joinery.Timber : Joinery.Timber.Darker(0.12f), 6, 0.2f))
            .At(Trunk(1), _ => b
                .Ring(7, (_, i) => b.Extrude(frond, 0.3f, default, i % 2 == 0 ? Leaf : Leaf.Darker(0.15f),
                    turn: new(0, 0, i % 3 * 16 - 8)))
                .Ring(3, (_, _) => b.Sphere(0.16f, new(0.2f, -0.14f, 0), Joinery.DarkTimber, 6)));

        // Squaring t bends the trunk more toward the top: with a lean of 1 it is 0.25 across at
        // half height. The rods have open ends, so each overruns its step by a tenth to cover the
        // joint.
        Vector3 Trunk(float t) => on + new Vector3(lean * t * t, height * t, 0);
    }
}
