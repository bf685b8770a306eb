/*
 * Describes how each character and the enemy differ from the shared body, as colours and as
 * delegates that draw extra parts. Creating a Look draws nothing: Figure.AddTo runs the delegates
 * when it builds the model, each in the frame of its own joint. Properties that are not set fall
 * back to the body's defaults or leave the part out. Hats and hair go in Hair and things that must
 * remain under a helmet in Face, so the choice of property matters as much as the shape. The back
 * of the torso lies at about z -0.128, and pieces worn there are placed around that depth.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Mathematics;
using static WrenlowRun.Content.Figures.Wardrobe;

namespace WrenlowRun.Content.Figures;

/// <summary>The roster's looks, by character id. They are mostly seen from behind, so each has a back of its own.</summary>
static class Looks
{
    /// <summary>
    /// The position in this list is the character's id, from 0 for Max to 16 for Coral. Add new
    /// looks at the end, because inserting or moving one gives the others different ids. The list
    /// is kept after first use, while the properties below make a new Look at each call.
    /// </summary>
    public static IReadOnlyList<Look> Roster => field ??=
        [Max, Amy, Josh, Leon, Erica, Bubbles, Corey, Suki, Sam, Sasha, Daredevil, Santa, Fern, Cog, Dusty, Nuka, Coral];

    /// <summary>The grump who stands in the runner's way.</summary>
    public static Look Grump(Colour coat) => new(Tan, coat, 0x3A3556, 0x2B2740)
    {
        Scowls = true,
        Brows = 0x2B2233,
        Hair = b => b.Haircut(0x3A2F3F).BobbleHat(0x3A3556, coat),
        Face = b => b.MirroredInX(_ =>
            b.Egg(new(0.06f, 0.022f, 0.025f), new(0.048f, -0.075f, 0.2f), 0x2B2233, 6, new(0, 18, -18))),
        Chest = b => b.Each(3, (_, i) =>
            b.Lathe(Outlines.Of(0.171f, 0, 0.171f, 0.035f), new(0, 0.03f + i * 0.07f, 0), White, scale: new(1, 1, 0.77f))),
    };

    /// <summary>
    /// Sets no sleeves or gloves, so the whole arm takes the shirt's colour and the hands the
    /// skin's. With no Ponytail, Cape or Tail, those children are not created.
    /// </summary>
    static Look Max => new(Fair, 0x1FB5C9, 0x2D4A9E, 0xF2453D)
    {
        Hair = b => b.Haircut(0x7A4423).Fringe(0x7A4423).BackwardCap(0xFF8A1F, Gold),
        Chest = b => b.Collar(0x1795A8).Backpack(Gold, 0xF2453D).Emblem(White),
    };

    /// <summary>
    /// The ponytail is measured from its own joint, 0.08 above and 0.2 behind the middle of the
    /// head. The bobble therefore sits close to that joint and the hair swings from it.
    /// </summary>
    static Look Amy => new(Fair, 0xFF5C9D, 0x6B45C9, White)
    {
        ShortSleeves = true,
        Hair = b => b.Haircut(0xF28A2E).Fringe(0xF28A2E).Headband(0x2ED3B7),
        Ponytail = b => b.Sphere(0.055f, new(0, 0.04f, -0.05f), 0x2ED3B7, 6)
            .At(new(0, 0.06f, -0.09f), _ => b.Tress(new(0, -0.3f, -0.1f), 0.09f, 0xF28A2E)),
        Chest = b => b.Emblem(Gold),
        Hips = b => b.Skirt(0x8A5CF0, 0x7A4CE0, 0.21f, 0.12f),
    };

    /// <summary>
    /// The headphone band is an arc of 0.305 raised by 1.15 to about 0.351. The hair reaches 0.11 +
    /// 0.235 = 0.345, so without the stretch the band would sink into it.
    /// </summary>
    static Look Josh => new(Dark, 0xFFC933, 0x3B3F5C, 0x3DD66B)
    {
        Sleeves = White,
        Hair = b => b.Lump(new(0.285f, 0.235f, 0.25f), new(0, 0.11f, -0.065f), 0x33222B, 3, 0.05f, 11, 6)
            .Tube([.. Outlines.Arc(0.305f, 0, 180, 8).Select(p => new Vector3(p.X, p.Y * 1.15f, -0.02f))], 0.022f, 0xF2453D)
            .MirroredInX(_ =>
                b.Cylinder(0.09f, 0.08f, new(0.275f, -0.01f, -0.01f), 0xF2453D, turn: new(0, 0, 90), bevel: 0.025f)),
        Chest = b => b.Extrude(Outlines.Star(0.09f), 0.02f, new(0, 0.14f, -0.125f), 0x3B3F5C).Collar(White),
    };

    /// <summary>
    /// Six spikes share one centre and differ in their turn, 38 - i * 28: from 38 degrees, leaning
    /// over the forehead, to -102, pointing back and slightly down at the nape.
    /// </summary>
    static Look Leon => new(Tan, 0x3B3350, 0xD9433B, 0x2B2740)
    {
        Brows = 0x1F9E4A,
        Hair = b => b.Crop(0x5A4638)
            .Each(6, (_, i) => b.At(new(0, 0.02f, -0.03f),
                _ => b.Cone(0.07f, 0.22f, new(0, 0.18f, 0), 0x4BE36B, 5), new(38 - i * 28, 0, 0))),
        Chest = b => b.Belt(0x8E93AD).Emblem(0x4BE36B)
            .MirroredInX(_ => b.Cone(0.04f, 0.09f, new(0.17f, 0.27f, 0), 0xD5DEF0, 5, new(0, 0, -30)))
            .Extrude(Outlines.Chevron(0.2f, 0.14f, 0.06f), 0.02f, new(0, 0.15f, -0.125f), 0x4BE36B),
    };

    /// <summary>
    /// The buns lie about 45 degrees out from the top of the head, and the gold rings are turned by
    /// 42 to circle their roots. Shorts colours the thighs and leaves the shins bare.
    /// </summary>
    static Look Erica => new(Brown, 0x9A5CF5, 0x2ED3B7, Gold)
    {
        Shorts = true,
        Hair = b => b.Crop(0x3A2233).Fringe(0x3A2233).MirroredInX(_ => b
            .Lump(new(0.125f), new(0.21f, 0.22f, -0.05f), 0x3A2233, 2, 0.05f, 8, 5)
            .Torus(0.075f, 0.024f, new(0.16f, 0.16f, -0.05f), Gold, 8, new(0, 0, -42))),
        Chest = b => b.Backpack(0xFF7FC2, White),
    };

    /// <summary>
    /// The shoes have the colour of the skin, so the feet look bare. The ears are in Face, to stay
    /// on under a helmet. The inner ear reaches z 0.03 and the outer 0.02, so the lighter patch
    /// shows in front. The tail curls out to one side, where it can be seen past the body.
    /// </summary>
    static Look Bubbles => new(0xF5CFA0, 0x9C5F33, 0xF2453D, 0xF5CFA0)
    {
        Hair = b => b.Haircut(0x9C5F33)
            .Cylinder(0.1f, 0.12f, new(0.03f, 0.28f, -0.02f), 0xF2453D, turn: new(0, 0, -10), topRadius: 0.08f)
            .Sphere(0.03f, new(0.04f, 0.35f, -0.02f), Gold, 6),
        Face = b => b.MirroredInX(_ => b.Egg(new(0.1f, 0.1f, 0.04f), new(0.29f, 0.02f, -0.02f), 0x9C5F33, 8)
            .Egg(new(0.065f, 0.065f, 0.03f), new(0.295f, 0.02f, 0), 0xF5CFA0, 8)),
        Chest = b => b.Egg(new(0.11f, 0.11f, 0.05f), new(0, 0.13f, 0.09f), 0xF5CFA0, 8),
        Tail = b => b.Tube([default, new(0, -0.03f, -0.14f), new(0.05f, 0.06f, -0.25f), new(0.14f, 0.2f, -0.27f),
            new(0.23f, 0.23f, -0.25f), new(0.27f, 0.15f, -0.24f), new(0.21f, 0.1f, -0.24f)], 0.034f, 0x9C5F33, endRadius: 0.02f),
    };

    /// <summary>
    /// The skateboard is drawn upright in a frame of its own, which is then turned by 42 degrees to
    /// lie across the back. The wheels belong inside that frame, at z -0.04, so that they point
    /// away from the body and follow the board if it is moved.
    /// </summary>
    static Look Corey => new(Fair, 0x43B85C, 0xD9B46B, 0x2D4A9E)
    {
        ShortSleeves = true,
        Shorts = true,
        Hair = b => b.Haircut(0xF5D45C).Fringe(0xF5D45C).BobbleHat(0x2F7BE0, White),
        Chest = b => b.At(new(0, 0.12f, -0.15f), _ => b
                .Extrude(Outlines.RoundedRectangle(new(0.15f, 0.5f), 0.07f), 0.025f, default, 0xFF8A1F)
                .Row(2, new(0, 0.3f, 0), (_, _) =>
                    b.MirroredInX(_ => b.Cylinder(0.03f, 0.035f, new(0.055f, 0, -0.04f), White, 6, new(0, 0, 90)))),
            new(0, 0, 42)),
    };

    /// <summary>
    /// The mask is a dome turned upside down to cover the lower face, and at 0.245 it is just wider
    /// than the head's 0.235. It is in Face, so it stays when a helmet hides the headband. The gold
    /// knob repeats the end point of the rod, so move both together.
    /// </summary>
    static Look Suki => new(Fair, 0x39427A, 0x2E3563, 0xE03A4E)
    {
        Gloves = 0xE03A4E,
        Hair = b => b.Crop(0x39427A).Headband(0xE03A4E).Sphere(0.075f, new(0, 0.27f, -0.08f), 0x201A33, 7),
        Face = b => b.Dome(new(0.245f, 0.175f, 0.238f), new(0, -0.05f, 0.005f), 0x39427A, 12, new(180, 0, 0)),
        Ponytail = b => b.MirroredInX(_ =>
            b.At(new(0, -0.03f, -0.06f), _ => b.Tress(new(0.12f, -0.18f, -0.16f), 0.035f, 0xE03A4E))),
        Chest = b => b.Belt(0xE03A4E).Rod(new(-0.24f, -0.1f, -0.15f), new(0.32f, 0.44f, -0.17f), 0.024f, 0xD9B46B)
            .Sphere(0.034f, new(0.32f, 0.44f, -0.17f), Gold, 6),
    };

    /// <summary>
    /// With Sleeves and ShortSleeves both set, the upper arms are white and the forearms bare. The
    /// ball has a radius of 0.12 and its patches lie at 0.121 and 0.122, just clear of the surface;
    /// at 0.12 or less they would be hidden in it.
    /// </summary>
    static Look Sam => new(Brown, 0xE8382F, White, 0x2B2740)
    {
        ShortSleeves = true,
        Shorts = true,
        Sleeves = White,
        Hair = b => b.Crop(0x2B1E22).Headband(White)
            .Ring(7, (_, i) => b.Lump(new(0.075f), new(0, 0.21f, 0.1f), 0x2B1E22, i, 0.08f, 5, 3)),
        Chest = b => b.Emblem(White).Sphere(0.12f, new(0, 0.12f, -0.22f), White)
            .At(new(0, 0.12f, -0.22f), _ => b
                .Ring(5, (_, _) => b.At(default,
                    _ => b.Decal(Outlines.Circle(0.036f, 5), new(0, 0, -0.121f), 0x2B2740), new(60, 0, 0)), Vector3.UnitZ)
                .Decal(Outlines.Circle(0.04f, 5), new(0, 0, -0.122f), 0x2B2740)),
    };

    /// <summary>
    /// Three locks hang side by side. For i of 0, 1 and 2 their ends move by -0.05, 0 and 0.05, so
    /// they spread out, and the middle one sits 0.04 further back to stand out from its neighbours.
    /// </summary>
    static Look Sasha => new(Fair, 0x6FCBFF, White, 0xFF7FC2)
    {
        Gloves = White,
        Brows = 0xB8862F,
        Hair = b => b.Haircut(0xFFDD66).Fringe(0xFFDD66).At(new(0, 0.225f, -0.02f), _ => b
            .Cylinder(0.11f, 0.06f, default, 0xFFAA17)
            .Ring(6, (_, _) => b.Cone(0.04f, 0.1f, new(0, 0.02f, 0.09f), 0xFFAA17, 4)
                .Sphere(0.018f, new(0, 0.12f, 0.09f), 0xF53D9B, 5))),
        Ponytail = b => b.Row(3, new(0.11f, 0, 0), (_, i) =>
            b.At(new(0, -0.08f, i == 1 ? 0 : 0.04f), _ => b.Tress(new((i - 1) * 0.05f, -0.34f, -0.04f), 0.085f, 0xFFDD66))),
        Hips = b => b.Skirt(0x6FCBFF, 0xC5EBFF, 0.29f, 0.22f),
    };

    /// <summary>
    /// The helmet is larger than the head but set back by 0.045, so its front ends at 0.24 - 0.045
    /// = 0.195, behind the face at 0.215. It counts as Hair, so another helmet replaces it. This is
    /// the one look with a cape.
    /// </summary>
    static Look Daredevil => new(Tan, White, White, 0xE8382F)
    {
        Gloves = 0xE8382F,
        Hair = b => b.Egg(new(0.268f, 0.24f, 0.24f), new(0, 0.04f, -0.045f), 0x2F5BE0, 12)
            .Torus(0.215f, 0.04f, new(0, 0.05f, -0.045f), White, turn: new(0, 0, 90))
            .MirroredInX(_ => b.Cylinder(0.06f, 0.05f, new(0.075f, 0.16f, 0.15f), Gold, 8, new(55, 15, 0))),
        Chest = b => b.Belt(0x2F5BE0).Emblem(0xE8382F),
        Cape = b => b.Cloak(0xE8382F, Gold),
    };

    /// <summary>
    /// The hat is a tube that narrows from 0.22 to 0.02 as it droops to one side, with the bobble
    /// just past its last point. Beard and moustache are in Face and stay when the hat is hidden.
    /// The belly reaches z 0.18, well beyond the torso, and the sack hangs behind.
    /// </summary>
    static Look Santa => new(Fair, 0xE22F36, 0xE22F36, 0x2B2740)
    {
        Brows = White,
        Gloves = White,
        Hair = b => b.Haircut(White).Torus(0.22f, 0.05f, new(0, 0.13f, -0.02f), White, turn: new(-12, 0, 0))
            .Tube([new(0, 0.13f, -0.02f), new(0, 0.27f, -0.05f), new(0.08f, 0.36f, -0.1f), new(0.22f, 0.33f, -0.14f)],
                0.22f, 0xE22F36, 10, 0.02f)
            .Lump(new(0.06f), new(0.25f, 0.31f, -0.15f), White),
        Face = b => b.Lump(new(0.19f, 0.13f, 0.12f), new(0, -0.2f, 0.11f), White, 0, 0.06f, 9)
            .MirroredInX(_ => b.Egg(new(0.065f, 0.028f, 0.03f), new(0.055f, -0.08f, 0.2f), White, 6, new(0, 20, -12))),
        Chest = b => b.Egg(new(0.19f, 0.14f, 0.16f), new(0, 0.09f, 0.02f), 0xE22F36)
            .Lump(new(0.18f, 0.18f, 0.14f), new(0.03f, 0.12f, -0.24f), 0xB9834A, 4, 0.07f, 9, 5)
            .Box(new(0.1f), new(0.1f, 0.29f, -0.28f), 0x43B85C, 0.01f, new(10, 20, 20)),
    };

    /// <summary>
    /// The bib is a single box 0.27 deep. Half of that, 0.135, is a little more than the torso's
    /// 0.128, so it shows at both front and back. The plaits are in Ponytail so that they swing;
    /// their beads shrink from 0.055 to 0.041 on the way down.
    /// </summary>
    static Look Fern => new(Tan, 0xFFE27A, 0x3F9E4D, 0xB5532F)
    {
        ShortSleeves = true,
        Hair = b => b.Haircut(0xB5452A).BrimmedHat(0xF0CE7A, 0x3F9E4D, 0.36f).At(new(0.15f, 0.19f, -0.19f), _ => b
            .Ring(5, (_, _) => b.Sphere(0.035f, new(0, 0.045f, 0), 0xFF7FC2, 5), Vector3.UnitZ)
            .Sphere(0.032f, new(0, 0, -0.015f), Gold, 5)),
        Ponytail = b => b.MirroredInX(_ => b.Each(3, (_, i) =>
            b.Sphere(0.055f - i * 0.007f, new(0.16f + i * 0.015f, -0.2f - i * 0.08f, 0.04f - i * 0.02f), 0xB5452A, 6))),
        Chest = b => b.Box(new(0.18f, 0.17f, 0.27f), new(0, 0.08f, 0), 0x3F9E4D, 0.02f),
    };

    /// <summary>
    /// OwnHead replaces the face, so Brows and Scowls have no effect here and the eyes and mouth
    /// are drawn by hand. The screen's front is at 0.18 + 0.02 = 0.2, and they sit at 0.202 to show
    /// on it. The aerial is in Hair, so a helmet hides it. The winding key stands out from the back
    /// on a rod.
    /// </summary>
    static Look Cog => new(0xC9D5EC, 0xE4ECFA, 0x6F7BA3, 0xFF8A1F)
    {
        Sleeves = 0x6F7BA3,
        Gloves = 0xFF8A1F,
        OwnHead = b => b.Box(new(0.44f, 0.38f, 0.38f), default, 0xE4ECFA, 0.08f)
            .Box(new(0.35f, 0.23f, 0.04f), new(0, -0.01f, 0.18f), 0x232A52, 0.018f)
            .Glowing(_ => b.Box(new(0.11f, 0.02f, 0.01f), new(0, -0.08f, 0.202f), 0x5CF2FF)
                .MirroredInX(_ => b.Egg(new(0.04f, 0.052f, 0.01f), new(0.085f, 0.015f, 0.202f), 0x5CF2FF, 8)))
            .MirroredInX(_ => b.Cylinder(0.08f, 0.06f, new(0.24f, 0, 0), 0xFF8A1F, turn: new(0, 0, 90), bevel: 0.02f))
            .Row(3, new(0, 0.06f, 0), (_, _) => b.Box(new(0.22f, 0.025f, 0.02f), new(0, 0, -0.19f), 0x6F7BA3)),
        Hair = b => b.Rod(new(0, 0.18f, 0), new(0, 0.32f, 0), 0.014f, 0x6F7BA3)
            .Glowing(_ => b.Sphere(0.045f, new(0, 0.34f, 0), 0xFF4F7B, 7)),
        Chest = b => b.Glowing(_ => b.Emblem(0x5CF2FF)).Rod(new(0, 0.15f, -0.1f), new(0, 0.15f, -0.24f), 0.022f, Gold)
            .MirroredInX(_ => b.Torus(0.06f, 0.022f, new(0.07f, 0.15f, -0.24f), Gold, 8, new(90, 0, 0))),
    };

    /// <summary>
    /// The rope is two rings turned flat against the back. The second is moved by 0.02 sideways and
    /// 0.025 outwards, so that both loops can be seen.
    /// </summary>
    static Look Dusty => new(Tan, 0x4F9BE0, 0x7A4A2B, 0x5A331D)
    {
        Hair = b => b.Haircut(0x5A331D).BrimmedHat(0xA8652F, 0x4A2B1A, 0.42f),
        Chest = b => b.Collar(0xE8382F).Belt(0x4A2B1A).Emblem(Gold)
            .Each(2, (_, i) =>
                b.Torus(0.095f, 0.018f, new(i * 0.02f, 0.12f, -0.14f - i * 0.025f), 0xF0CE7A, turn: new(90, 0, 0))),
    };

    /// <summary>
    /// The hood is set back by 0.06 and ends at z 0.18, which leaves the face showing, and the
    /// white ruff covers its edge. The stars are 0.04 thick because the back is curved: their outer
    /// side, at -0.132, has to clear it in the middle as well as at the sides.
    /// </summary>
    static Look Nuka => new(Tan, 0x3CC6D6, 0x39427A, 0xB9834A)
    {
        Gloves = 0xFF5C7A,
        Hair = b => b.Egg(new(0.285f, 0.265f, 0.24f), new(0, 0.015f, -0.06f), 0x3CC6D6, 12)
            .Torus(0.215f, 0.055f, new(0, 0.005f, 0.1f), White, turn: new(90, 0, 0))
            .MirroredInX(_ => b.Egg(new(0.08f, 0.08f, 0.05f), new(0.19f, 0.24f, -0.04f), White, 8)),
        Chest = b => b.Torus(0.145f, 0.04f, default, White)
            .Row(3, new(0.085f, 0, 0), (_, _) => b.Extrude(Outlines.Star(0.04f, 4), 0.04f, new(0, 0.14f, -0.112f), White)),
        Tail = b => b.Lump(new(0.06f), new(0, -0.02f, -0.06f), White),
    };

    /// <summary>
    /// Three brim panels around a dome make the hat, and the stars stand slightly further out than
    /// the panels so as to show. The frame around them tips the whole hat by 8 degrees. The parrot
    /// is in Chest, so it stays on the shoulder when the head or arm moves; its parts are measured
    /// from its own body.
    /// </summary>
    static Look Coral => new(Brown, White, 0x2B8F9E, 0x4A2B1A)
    {
        Hair = b => b.Haircut(0xC7352E).Fringe(0xC7352E).At(new(0, 0.14f, -0.02f), _ => b
                .Dome(new(0.22f, 0.17f, 0.21f), default, 0x332B4F)
                .Ring(3, (_, _) => b
                    .Extrude(Outlines.Of(-0.31f, 0, 0.31f, 0, 0.16f, 0.13f, 0, 0.17f, -0.16f, 0.13f),
                        0.03f, new(0, 0, -0.18f), 0x332B4F, turn: new(-12, 0, 0))
                    .Extrude(Outlines.Star(0.05f), 0.04f, new(0, 0.08f, -0.2f), Gold, turn: new(-12, 0, 0))),
            new(-8, 0, 0)),
        Ponytail = b => b.At(new(0, -0.12f, -0.02f), _ => b.Tress(new(0, -0.26f, -0.06f), 0.1f, 0xC7352E)),
        Chest = b => b.Belt(0xC7352E).At(new(0.29f, 0.33f, -0.04f), _ => b
            .Egg(new(0.05f, 0.075f, 0.055f), default, 0x3DD66B, 6).Sphere(0.045f, new(0, 0.085f, 0.015f), 0xF2453D, 6)
            .Cone(0.02f, 0.05f, new(0, 0.085f, 0.05f), Gold, 4, new(100, 0, 0)).Tress(new(0, -0.14f, -0.1f), 0.028f, 0x2F7BE0)),
    };
}
