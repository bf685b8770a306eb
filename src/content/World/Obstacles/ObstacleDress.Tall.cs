/*
 * Draws the tall obstacles into a MeshBuilder, in the theme's palette and the fixed signal
 * colours. The public methods are virtual, so a theme can replace one picture and keep the rest,
 * and ObstacleShapes picks which to call and with which paint. Each lays its Footprint first, then
 * bodies, then paint. Depth runs from the near face around z 0 away from the runner, y 0 is the
 * ground, and x is mirrored about the lane's middle. Flat paint is layered in steps of Proud,
 * smaller z being nearer the runner.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Themes;
using WrenlowRun.Content.Themes.Props;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.World.Obstacles;

// Tall and solid: change lane. The long ones have flat roofs to run along.
public partial class ObstacleDress
{
    /// <summary>
    /// The body ends at 0.2 + 1.42 = 1.62 and the white slab starts at 1.6, so the two overlap and
    /// leave no gap; the slab's top is 1.7. Side panes are 1.02 long at a spacing of 1.24, which
    /// leaves 0.22 of paint between them.
    /// </summary>
    public virtual void Bus(MeshBuilder b, Colour paint)
    {
        Footprint(b, Sizes.Bus);
        b.Block(new(Sizes.Lane, 1.42f, 8), new(0, 0.2f, 4), paint, 0.12f)
            .Block(new(1.16f, 0.1f, 7.7f), new(0, 1.6f, 4), White)
            .Row(3, new(0, 0, 2.4f), (_, _) => b.Floor(new(0.6f, 0.9f), new(0, Sizes.Roof + Proud, 4), paint.Lighter(0.45f)))
            .Panel(new(0.6f, 0.11f), new(0, 1.45f, -Proud), Dark)
            .Glowing(_ => b.Panel(new(0.46f, 0.045f), new(0, 1.45f, -Proud * 2), Yellow))
            .MirroredInX(_ => b
                .Panel(new(7.7f, 0.12f), new(Flank, 0.76f, 4), White, OnSide)
                .Row(6, new(0, 0, 1.24f), (_, _) => Pane(b, new(1.02f, 0.5f), new(Flank, 1.18f, 4), OnSide)));
        // The screen spans 0.85 to 1.35, just under the dark destination board, whose lower edge
        // is at about 1.395.
        Face(b, 1.1f, 0.5f);
        Axle(b, 1.3f);
        Axle(b, 6.6f);
    }

    /// <summary>
    /// The cab covers z 0 to 1.3 and the box z 1 to 3.6, so they overlap by 0.3 and hide the join.
    /// The lamp block stands at 1.45, the top of the cab (0.2 + 1.25).
    /// </summary>
    public virtual void Van(MeshBuilder b, Colour paint)
    {
        Footprint(b, Sizes.Van);
        b.Block(new(Sizes.Lane - 0.06f, 1.25f, 1.3f), new(0, 0.2f, 0.65f), paint, 0.13f)
            .Block(new(Sizes.Lane, 1.4f, 2.6f), new(0, 0.3f, 2.3f), White, 0.06f)
            .Glowing(_ => b.Block(new(0.4f, 0.13f, 0.2f), new(0, 1.45f, 0.45f), Warm))
            .MirroredInX(_ =>
            {
                // The cab is 0.06 narrower than the lane, 0.03 on each side, so its window moves
                // in from Flank by that much to stay close to the metal.
                Pane(b, new(0.7f, 0.42f), new(Flank - 0.03f, 1.08f, 0.58f), OnSide);
                b.Panel(new(2.4f, 0.22f), new(Flank, 0.72f, 2.3f), paint, OnSide)
                    .Decal(Outlines.Star(0.34f), new(Flank, 1.22f, 2.3f), Palette.Main, OnSide);
            });
        Face(b, 1.08f, 0.44f);
        Axle(b, 0.7f);
        Axle(b, 2.9f);
    }

    /// <summary>
    /// Seen from behind: doors and stop lamps take the place of Face. It fills the same Sizes.Bus
    /// as the bus, and its body also tops out at 1.7 (0.42 + 1.28), so a change of height here must
    /// keep to that measure.
    /// </summary>
    public virtual void Trailer(MeshBuilder b, Colour paint)
    {
        Footprint(b, Sizes.Bus);
        b.Block(new(Sizes.Lane, 1.28f, 8), new(0, 0.42f, 4), paint, 0.05f)
            .Block(new(1.2f, 0.2f, 8), new(0, 0.24f, 4), Palette.Metal)
            .Row(9, new(0, 0, 0.86f), (_, _) => b
                .Floor(new(1.2f, 0.2f), new(0, Sizes.Roof + Proud, 4), paint.Darker(0.14f))
                .MirroredInX(_ => b.Panel(new(0.2f, 1.08f), new(Flank, 1.06f, 4), paint.Darker(0.2f), OnSide)))
            .MirroredInX(_ => b
                .Panel(new(0.54f, 1.06f), new(0.31f, 1.06f, -Proud), paint.Darker(0.16f))
                .Panel(new(0.05f, 1.14f), new(0.17f, 1.06f, -Proud * 2), White)
                .Panel(new(0.2f, 0.05f), new(0.26f, 0.9f, -Proud * 2), White)
                .Glowing(_ => b.Panel(new(0.22f, 0.11f), new(0.46f, 0.33f, -Proud), Stop)));
        // Smaller wheels than the default 0.3, still resting on the ground, since Axle puts the
        // centre one radius up.
        Axle(b, 1, 0.26f);
        Axle(b, 7, 0.26f);
    }

    public virtual void Stack(MeshBuilder b)
    {
        Footprint(b, Sizes.Stack);
        Crate(b, new(Sizes.Lane, 0.9f, 1.3f), default, Palette.Wood);
        // It starts at 0.9, the height of the crate below, and reaches 1.7. Its near face is set
        // back 0.06 and its far one ends at 1.16, inside the lower crate's 1.3.
        Crate(b, new(1.2f, 0.8f, 1.1f), new(0, 0.9f, 0.06f), Colour.Lerp(Palette.Wood, Palette.Third, 0.45f));
    }

    public virtual void Sign(MeshBuilder b)
    {
        Footprint(b, Sizes.Sign);
        Posts(b, Sizes.Lane - 0.2f, 0.3f, Palette.Metal);
        // The board is centred at 0.18 + 1.62 / 2 = 0.99, and so is its white face. One arrow is
        // turned a quarter and then mirrored, so the pair point opposite ways.
        b.Block(new(Sizes.Lane, 1.62f, 0.2f), new(0, 0.18f, 0.1f), Palette.Second.Darker(0.15f), 0.07f)
            .Decal(Outlines.RoundedRectangle(new(1.14f, 1.4f), 0.1f, 2), new(0, 0.99f, -Proud), White)
            .MirroredInX(_ => Arrow(b, 0.36f, new(0.27f, 0.52f, -Proud * 2), Dark, new(0, 0, -90)));
        NoEntry(b, new(0, 1.2f, -Proud * 2), 0.42f);
    }

    public virtual void Kiosk(MeshBuilder b)
    {
        Footprint(b, Sizes.Kiosk);
        // The body's near face is at z 0.08, so the front paint sits at 0.06 and 0.04. The side
        // panes use 0.665, half of this body's own 1.3 plus Proud, and not Flank. The roof's tip
        // is at 1.88 + 0.62 = 2.5, where the ball sits.
        b.Block(new(1.3f, 1.95f, 1.4f), new(0, 0, 0.78f), Palette.Second, 0.05f)
            .Lathe(Outlines.Of(0, 0, 0.7f, 0, 0.72f, 0.16f, 0, 0.62f), new(0, 1.88f, 0.75f), Palette.Main, 12, stripe: White)
            .Sphere(0.1f, new(0, 2.5f, 0.75f), Yellow, 5)
            .Panel(new(1.04f, 0.72f), new(0, 1.4f, 0.06f), Dark).Box(new(1.36f, 0.08f, 0.3f), new(0, 1, 0.1f), White)
            .Row(4, new(0.25f, 0, 0), (_, i) => b.Decal(Outlines.Circle(0.11f, 6), new(0, 1.16f, 0.04f), Furniture.Cheer(i)))
            .Decal(Outlines.Star(0.3f), new(0, 0.52f, 0.06f), Yellow)
            .MirroredInX(_ => Pane(b, new(0.9f, 0.6f), new(0.665f, 1.4f, 0.78f), OnSide));
    }

    /// <summary>
    /// A wall of red brick in every theme, framed in white: a theme's own colours may match its ground or its fog, and a
    /// wall must stand out of all of them, with its edges plain at the lane's boundary.
    /// </summary>
    public virtual void Wall(MeshBuilder b)
    {
        Colour brick = 0xC2452F;
        Footprint(b, Sizes.Wall);
        // From back to front: mortar at z 0.03, bricks at 0.015, white edges at 0, which cover the
        // brick ends. Even rows hold three bricks of 0.42, odd rows two of 0.655, both about 1.36
        // across, so the joints are staggered. The shade steps by two modulo three along a row, so
        // neighbours differ: row 0 gets 0, 0.14, 0.07.
        b.Block(new(1.44f, 2.34f, 0.54f), new(0, 0, 0.3f), brick.Darker(0.35f))
            .Block(new(1.5f, 0.18f, 0.62f), new(0, 2.32f, 0.3f), White, 0.04f)
            .MirroredInX(_ => b.Panel(new(0.12f, 2.34f), new(0.66f, 1.17f, 0), White))
            .Each(7, (_, row) => b.Row(3 - row % 2, new(0.47f + row % 2 * 0.23f, 0, 0), (_, i) => b.Panel(
                new(0.42f + row % 2 * 0.235f, 0.28f), new(0, 0.18f + row * 0.328f, Proud),
                    brick.Lighter((row + i * 2) % 3 * 0.07f))));
        b.Decal(Outlines.Circle(0.44f, 12), new(0, 1.4f, 0), White);
        NoEntry(b, new(0, 1.4f, -Proud), 0.37f);
    }

    /// <summary>A slatted crate with its near face at <paramref name="on"/>.</summary>
    protected static void Crate(MeshBuilder b, Vector3 size, Vector3 on, Colour wood) => b.At(on, _ =>
    {
        // Leaves a frame 0.12 wide on every edge of the face.
        var inner = new Vector2(size.X - 0.24f, size.Y - 0.24f);
        var (x, y) = (inner.X / 2, inner.Y / 2);
        // The sunk-looking panel lies one Proud off the face and the brace two, so the brace shows
        // on top. The brace is a single diagonal, 0.16 wide at its ends, that mirroring turns into
        // a cross.
        b.Block(size, new(0, 0, size.Z / 2), wood, 0.04f)
            .Panel(inner, new(0, size.Y / 2, -Proud), wood.Darker(0.28f))
            .Floor(new(inner.X, size.Z - 0.24f), new(0, size.Y + Proud, size.Z / 2), wood.Darker(0.14f))
            .MirroredInX(_ => b
                .Decal([new(-x, -y), new(0.16f - x, -y), new(x, y), new(x - 0.16f, y)], new(0, size.Y / 2, -Proud * 2),
                    wood.Lighter(0.1f))
                .Panel(new(size.Z - 0.24f, inner.Y), new(size.X / 2 + Proud, size.Y / 2, size.Z / 2), wood.Darker(0.28f),
                    OnSide));
    });

    /// <summary>
    /// The bar lies one Proud nearer than the disc, so whatever is behind must be farther off than
    /// the given position.
    /// </summary>
    protected static void NoEntry(MeshBuilder b, Vector3 at, float radius) => b.Glowing(_ => b
        .Decal(Outlines.Circle(radius, 12), at, Stop)
        .Panel(new(radius * 1.35f, radius * 0.36f), at + Vector3.Back * Proud, White), 0.4f);

    /// <summary>A vehicle's windscreen, lights, grille and bumper.</summary>
    protected static void Face(MeshBuilder b, float screenY, float screenHeight)
    {
        // Takes the vehicle's front to be at z 0 and its width to be a lane. The bumper is 0.2
        // deep about z 0.04, so it stands 0.06 out in front.
        Pane(b, new(1.02f, screenHeight), new(0, screenY, -Proud));
        Headlights(b, 0.6f, 0.4f);
        b.Panel(new(0.42f, 0.2f), new(0, 0.6f, -Proud), Dark).Block(new(Sizes.Lane, 0.17f, 0.2f), new(0, 0.2f, 0.04f), White);
    }
}
