/*
 * Draws a tram, an ice-cream van, a hedge, a trunk and striped poles for the park. Bus is modelled
 * in full, Van adds to the inherited model, and Trailer and Roller hand over to the shared helpers
 * Hedge and FallenTrunk. Nothing is kept between calls; the result is what is added to the
 * MeshBuilder.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Themes.Dresses;

/// <summary>The sightseeing tram and the ice-cream van, among hedges and felled trunks.</summary>
sealed class ParkDress(Palette palette) : ObstacleDress(palette)
{
    public override void Bus(MeshBuilder b, Colour paint)
    {
        Footprint(b, Sizes.Bus);
        // Body, upper deck and canopy overlap by 0.02 in height, which leaves no slits. Eight
        // canopy pieces of length 1 make up the full 8, and five scallops of 0.288 make up its
        // width of 1.44. The scallops swap the two colours, so white hangs at both outer edges.
        b.Block(new(Sizes.Lane, 0.72f, 8), new(0, 0.2f, 4), paint, 0.1f).Block(new(1.24f, 0.66f, 7.8f), new(0, 0.9f, 4), Yellow)
            .Row(8, new(0, 0, 1), (_, i) => b.Block(new(1.44f, 0.16f, 1), new(0, 1.54f, 4), i % 2 == 0 ? paint : White))
            .Row(5, new(0.288f, 0, 0), (_, i) =>
                b.Decal(Outlines.Arc(0.144f, 180, 360, 3), new(0, 1.55f, -Proud), i % 2 == 0 ? White : paint))
            .MirroredInX(_ => b.Row(6, new(0, 0, 1.26f), (_, _) => Pane(b, new(1.06f, 0.5f), new(0.635f, 1.22f, 4), OnSide)))
            .Decal(Outlines.Star(0.17f), new(0, 0.6f, -Proud), White);
        Pane(b, new(1.06f, 0.5f), new(0, 1.2f, 0.08f));
        Headlights(b, 0.58f, 0.42f);
        Axle(b, 1.3f);
        Axle(b, 6.6f);
    }

    public override void Van(MeshBuilder b, Colour paint)
    {
        base.Van(b, paint);
        // The 180 degree turn points the cone downwards, and the scoop is centred 0.08 above the
        // cone's position.
        b.Cone(0.15f, 0.36f, new(0, 1.84f, 0.4f), 0xE8B068, 6, new(180, 0, 0)).Sphere(0.18f, new(0, 1.92f, 0.4f), 0xFF9CC9, 6);
    }

    /// <summary>
    /// The hedge takes the size of a bus, and the paint is ignored.
    /// </summary>
    public override void Trailer(MeshBuilder b, Colour paint) => Hedge(b, Sizes.Bus, White);

    public override void Roller(MeshBuilder b) => FallenTrunk(b, 0x8A5533);

    /// <summary>Fairground poles with gilt caps.</summary>
    protected override void Frame(MeshBuilder b, float width, float top, Colour colour) => AtEnds(b, width, _ => b
        .Lathe(Outlines.Of(0.1f, 0, 0.07f, top), default, Stop, 6, stripe: White)
        .Lathe(Outlines.Of(0, -0.04f, 0.14f, 0.08f, 0, 0.26f), new(0, top, 0), Yellow, 5));
}
