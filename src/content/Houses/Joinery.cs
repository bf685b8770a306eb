/*
 * Adds ready-made building parts, from windows and roofs to fences and campfires, to a
 * MeshBuilder. Each method writes its shapes into the builder it is given and returns a builder,
 * so that calls chain; At, Glowing and the mirrors take a nested action that draws into that same
 * builder. Larger things reuse smaller ones: Campfire holds a Flame, RidgeTent a Shade and a
 * Pennant, and both kinds of hanging line go through Garland. Flat details are set a hundredth or
 * so nearer -z than what lies behind them, so a change of depth must move every layer in front of
 * it too.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Houses;

/// <summary>What houses are made of. Everything faces -z and stands on the point given, unless it hangs on a wall.</summary>
static class Joinery
{
    /// <summary>
    /// Lamplight is also the glass of windows, and of portholes that are given no other colour.
    /// </summary>
    public static readonly Colour Timber = 0xC98A4B, DarkTimber = 0x8A5632, Stone = 0xB4B2C4, Lamplight = 0xFFE58A, Brass =
        0xFFC93A;
    /// <summary>
    /// Garland wraps round this list at any length, but OrbitTower's satellites read entries 1 to 3
    /// directly, so keep at least four.
    /// </summary>
    public static readonly Colour[] PartyColours = [0xFF5566, 0xFFD23C, 0x3FC1F5, 0x7BDB4A, 0xC86BF5];

    /// <summary>
    /// A quarter turn about x. It lays an upright outline flat for the ground, and tips a standing
    /// cylinder over so that its round end faces the viewer for a porthole.
    /// </summary>
    static readonly Vector3 FacingOut = new(90, 0, 0);

    /// <summary>The plot's ground, with a rim.</summary>
    public static MeshBuilder Ground(this MeshBuilder b, Colour top, Colour rim) => b.Shaded(0, _ => b
        .Extrude(Outlines.RoundedRectangle(new(12.6f, 11.2f), 2.2f, 5), 0.1f, new(0, -0.02f, 0.2f), rim, turn: FacingOut)
        .Extrude(Outlines.RoundedRectangle(new(12.1f, 10.7f), 2, 5), 0.1f, new(0, 0, 0.2f), top, turn: FacingOut));

    /// <summary>A contact shadow just above the plot's ground.</summary>
    public static MeshBuilder Shade(this MeshBuilder b, float width, float depth, Vector3 on = default) =>
        b.Shadow(new Vector2(width, depth) * 1.45f, on with { Y = 0.06f });

    /// <summary>
    /// Dividing by 5 puts the first and last of the six stones on the two ends. Even stones shift
    /// 0.12 to the left and odd ones 0.12 to the right; the shift is along x only, so the zigzag
    /// shows on a path that runs along z.
    /// </summary>
    public static MeshBuilder SteppingStones(this MeshBuilder b, Vector3 from, Vector3 to, Colour colour) => b.Each(6, (_, i) => b
        .Cylinder(0.42f, 0.1f, Exact.Lerp(from, to, i / 5f) + new Vector3(i % 2 * 0.24f - 0.12f, 0.07f, 0), colour, 7,
            smooth: false));

    /// <summary>
    /// The point given is the middle of the pane. The frame's face is at -0.05, the glass at -0.06
    /// and the glazing bars at -0.075, so each layer shows in front of the last. A shutter's inner
    /// edge is at width / 2 + 0.09, just clear of the frame's edge at width / 2 + 0.08; one is
    /// modelled and the mirror makes the pair.
    /// </summary>
    public static MeshBuilder Window(this MeshBuilder b, Vector3 at, float width, float height, Colour frame,
        Colour? shutters = null) =>
        b.At(at, _ => b
            .Box(new(width + 0.16f, height + 0.16f, 0.1f), default, frame)
            .Glowing(_ => b.Panel(new(width, height), new(0, 0, -0.06f), Lamplight), 0.8f)
            .Panel(new(0.06f, height), new(0, 0, -0.075f), frame).Panel(new(width, 0.06f), new(0, 0, -0.075f), frame)
            .Box(new(width + 0.3f, 0.08f, 0.24f), new(0, -height / 2 - 0.1f, -0.04f), frame)
            .With(shutters is { } paint ? _ => b.MirroredInX(_ => b
                .Box(new(0.22f, height + 0.1f, 0.07f), new(width / 2 + 0.2f, 0, 0), paint)) : null));

    /// <summary>
    /// The frame is 0.16 deep around the point, so its face is at -0.08 and the glass at -0.095
    /// lies just before it. The glass faces -z, so a porthole on a slanting wall has to be turned
    /// by an At around the call.
    /// </summary>
    public static MeshBuilder Porthole(this MeshBuilder b, Vector3 at, float radius, Colour frame, Colour? glass = null) => b
        .Cylinder(radius * 1.3f, 0.16f, at, frame, 12, FacingOut)
        .Glowing(_ => b.Decal(Outlines.Circle(radius, 12), at + new Vector3(0, 0, -0.095f), glass ?? Lamplight), 0.8f);

    /// <summary>
    /// The point given is the middle of the threshold. The leaf is deeper than its frame, so its
    /// face at -0.09 stands out from the frame's at -0.06, and the two grooves at -0.1 lie on top
    /// of it. The row is centred, so a door 1.2 wide has its grooves at 0.2 on either side of the
    /// middle.
    /// </summary>
    public static MeshBuilder Door(this MeshBuilder b, Vector3 on, float width, float height, Colour paint, Colour frame) => b
        .At(on, _ => b
        .Extrude(Outlines.Arch(width + 0.22f, height + 0.11f), 0.12f, default, frame)
        .Extrude(Outlines.Arch(width, height), 0.18f, default, paint)
        .Row(2, new(width / 3, 0, 0), (_, _) => b.Panel(new(0.025f, height * 0.8f), new(0, height * 0.44f, -0.1f),
            paint.Darker(0.3f)))
        .Sphere(0.06f, new(width * 0.32f, height * 0.45f, -0.13f), Brass, 6));

    /// <summary>A gable toward the viewer under two slopes of overlapping courses. The size is that of the gable.</summary>
    public static MeshBuilder Roof(this MeshBuilder b, Vector3 size, Vector3 on, Colour gable, Colour tiles, Colour trim,
        float yaw = 0) => b.At(on, _ =>
    {
        const int courses = 4;
        // The eave reaches past the gable's corner while the slope stays parallel to the gable's
        // edge, 0.1 above it. For a gable 3 wide and 2 high the line runs from (0, 2.1) to (1.8,
        // -0.3), falling 4 for every 3 across, just as the gable does from (0, 2) to (1.5, 0).
        // Change the factors 0.6 and 0.2 together or the tiles will cut into the gable or lift off
        // it.
        var (ridge, eave) = (new Vector3(0, size.Y + 0.1f, 0), new Vector3(size.X * 0.6f, 0.1f - size.Y * 0.2f, 0));
        // The tiles end at size.Z / 2 + 0.275, so the trim, centred at 0.3, covers their front
        // edge. Its drop of 0.04 is tripled below, which hangs the trim 0.12 under the line of the
        // slope.
        var front = new Vector3(0, -0.04f, -size.Z / 2 - 0.3f);
        // One slope is modelled and mirrored. Each course ends a little outward and 0.07 above the
        // line on which the next begins, and that step makes the overlap.
        b.Gable(size, default, gable).MirroredInX(_ => b
            .Each(courses, (_, i) => b.Beam(
                Exact.Lerp(ridge, eave, (float)i / courses),
                    Exact.Lerp(ridge, eave, (i + 1f) / courses) + new Vector3(0.04f, 0.07f, 0),
                new(size.Z + 0.55f, 0.16f), i % 2 == 0 ? tiles : tiles.Darker(0.1f)))
            .Beam(ridge + front * new Vector3(1, 3, 1), eave + front * new Vector3(1, 3, 1), new(0.1f, 0.17f), trim));
        // Added once, outside the mirror, to cover the seam where the slopes meet. It reaches
        // size.Z / 2 + 0.36, just past the trim.
        b.Box(new(0.26f, 0.22f, size.Z + 0.72f), ridge + new Vector3(0, 0.03f, 0), tiles.Darker(0.18f), 0.05f);
    }, new(0, yaw, 0));

    /// <summary>The bare posts and beams of a room.</summary>
    public static MeshBuilder Framework(this MeshBuilder b, Vector3 size, Vector3 on, Colour colour, float gauge = 0.18f) => b
        .At(on, _ => b
        .MirroredInX(_ => b
            .MirroredInZ(_ => b.Block(new(gauge, size.Y, gauge), new(size.X / 2, 0, size.Z / 2), colour))
            .Box(new(gauge * 0.9f, gauge * 0.9f, size.Z), new(size.X / 2, size.Y - gauge / 2, 0), colour))
        .MirroredInZ(_ => b.Box(new(size.X, gauge * 0.9f, gauge * 0.9f), new(0, size.Y - gauge / 2, size.Z / 2), colour)));

    /// <summary>Two crossed braces in the plane of a wall.</summary>
    public static MeshBuilder Braces(this MeshBuilder b, float width, float height, Vector3 on, Colour colour) =>
        b.At(on, _ => b.MirroredInX(_ => b.Beam(new(-width / 2, 0, 0), new(width / 2, height, 0), new(0.07f, 0.12f), colour)));

    /// <summary>A room clad in overlapping boards.</summary>
    public static MeshBuilder Boarded(this MeshBuilder b, Vector3 size, Vector3 on, Colour colour, int boards = 6) => b
        .Each(boards, (_, i) => b
        .Block(size with { Y = size.Y / boards }, on + new Vector3(0, size.Y / boards * i, 0),
            i % 2 == 0 ? colour : colour.Lighter(0.08f)));

    /// <summary>
    /// The pickets face -z whichever way the fence runs, so a run along x shows them broadside and
    /// a run along z edge on.
    /// </summary>
    public static MeshBuilder Fence(this MeshBuilder b, Vector3 from, Vector3 to, Colour colour, float height = 0.7f,
        float spacing = 0.36f)
    {
        // The spacing is the least distance between pickets, since the count is rounded down and
        // the gaps stretch to fill the run: 2 units at 0.36 give 5 gaps of 0.4. At least one gap
        // is kept, so a very short run doesn't divide by zero below.
        var gaps = Math.Max(1, (int)(Vector3.Distance(from, to) / spacing));
        var picket = Outlines.Of(-0.08f, 0, 0.08f, 0, 0.08f, height - 0.1f, 0, height, -0.08f, height - 0.1f);
        // One picket more than there are gaps, so that both ends have one. The two rails run at
        // 0.3 and 0.68 of the height, set back towards +z behind the pickets.
        return b.Each(gaps + 1, (_, i) => b.Extrude(picket, 0.1f, Exact.Lerp(from, to, (float)i / gaps), colour))
            .Each(2, (_, rail) => b.At(new(0, height * (0.3f + rail * 0.38f), 0.04f), _ => b
                .Beam(from, to, new(0.05f, 0.08f), colour.Darker(0.08f))));
    }

    /// <summary>
    /// Steps go down from the top towards -z and share its whole height, so the flight ends at y =
    /// 0. With a top at 0.6 and three steps, each is 0.2 high and their middles are at 0.5, 0.3 and
    /// 0.1. Each is 0.34 deep but only 0.28 further out than the last, so no gap opens between
    /// them.
    /// </summary>
    public static MeshBuilder Stairs(this MeshBuilder b, Vector3 top, float width, int steps, Colour colour) => b
        .Each(steps, (_, i) => b
        .Box(new(width, top.Y / steps, 0.34f), top + new Vector3(0, -top.Y * (i + 0.5f) / steps, -0.28f * i - 0.15f), colour));

    /// <summary>
    /// The rungs lie from about 0.1 to 0.89 of the way up, which leaves the ends of the rails free.
    /// </summary>
    public static MeshBuilder Ladder(this MeshBuilder b, Vector3 foot, Vector3 top, Colour colour) => b
        .Row(2, new(0.42f, 0, 0), (_, _) => b.Beam(foot, top, new(0.07f), colour))
        .Each(6, (_, i) => b.Box(new(0.42f, 0.06f, 0.06f), Exact.Lerp(foot, top, (i + 0.6f) / 6.3f), colour));

    /// <summary>
    /// A flag's top edge is at the hanging point, and its tip 0.32 below.
    /// </summary>
    public static MeshBuilder FlagLine(this MeshBuilder b, Vector3 from, Vector3 to, int flags = 8) => b
        .Garland(from, to, flags, (at, colour) =>
        b.Extrude(Outlines.Of(-0.13f, 0, 0.13f, 0, 0, -0.32f), 0.02f, at, colour));

    /// <summary>
    /// A bulb's middle is 0.07 below the string and its radius 0.085, so it touches the string.
    /// </summary>
    public static MeshBuilder FairyLights(this MeshBuilder b, Vector3 from, Vector3 to, int bulbs = 8) => b
        .Garland(from, to, bulbs, (at, colour) =>
        b.Glowing(_ => b.Sphere(0.085f, at - Vector3.UnitY * 0.07f, colour.Lighter(0.2f), 5)));

    /// <summary>
    /// The point given is the middle of the glass, not its foot. The halo is set forward of the
    /// glass, whose face is at -0.09, so that the box doesn't hide it.
    /// </summary>
    public static MeshBuilder Lantern(this MeshBuilder b, Vector3 at) => b
        .Glowing(_ => b.Box(new(0.18f, 0.26f, 0.18f), at, Lamplight))
        .Cone(0.2f, 0.14f, at + new Vector3(0, 0.13f, 0), 0x3A3556, 4)
        .Halo(0.42f, at + new Vector3(0, 0, -0.14f), Lamplight, strength: 0.45f);

    /// <summary>
    /// The flag flies towards +x from just below the knob, and the third of its points cuts the
    /// notch in its tail.
    /// </summary>
    public static MeshBuilder Pennant(this MeshBuilder b, Vector3 on, float height, Colour colour) => b.At(on, _ => b
        .Rod(default, new(0, height, 0), 0.035f, Colour.White).Sphere(0.07f, new(0, height, 0), Brass, 6)
        .Extrude(Outlines.Of(0, 0, 0.7f, -0.12f, 0.48f, -0.22f, 0.66f, -0.38f, 0, -0.42f), 0.03f, new(0.03f, height - 0.08f, 0),
            colour));

    /// <summary>
    /// Only the front is braced, with a tenth of the size left clear all round: on a crate of 0.6
    /// the cross runs from 0.06 to 0.54.
    /// </summary>
    public static MeshBuilder Crate(this MeshBuilder b, Vector3 on, float size = 0.6f, float yaw = 0, Colour? colour = null) => b
        .At(on, _ => b
        .Block(new(size), default, colour ?? Timber, 0.04f)
        .Braces(size * 0.8f, size * 0.8f, new(0, size * 0.1f, -size / 2), (colour ?? Timber).Darker(0.25f)), new(0, yaw, 0));

    /// <summary>
    /// The outline is pairs of radius and height. Its last point, at radius 0, closes the lid,
    /// while the underside stays open against the ground. The hoops are 0.005 wider than the belly,
    /// so they show around it.
    /// </summary>
    public static MeshBuilder Keg(this MeshBuilder b, Vector3 on, float size = 1) => b.At(on, _ => b
        .Lathe(Outlines.Of(0.26f, 0, 0.34f, 0.25f, 0.34f, 0.5f, 0.26f, 0.75f, 0, 0.75f), default, Timber, 10,
            stripe: Timber.Darker(0.12f))
        .Each(2, (_, i) => b.Cylinder(0.345f, 0.05f, new(0, 0.23f + i * 0.29f, 0), 0x55506E)), scale: size);

    public static MeshBuilder Campfire(this MeshBuilder b, Vector3 on) => b.At(on, _ => b
        .Ring(6, (_, i) => b.Lump(new(0.14f), new(0.38f, 0.12f, 0), Stone, i, sides: 5, rings: 3))
        .Flame(new(0, 0.1f, 0), 0.65f));

    /// <summary>
    /// Modelled one unit high and then scaled, so the height given is the real one and the width
    /// follows it. The inner flame and the halo are moved towards -z, or the outer flame would hide
    /// them.
    /// </summary>
    public static MeshBuilder Flame(this MeshBuilder b, Vector3 on, float height) => b.At(on, _ => b
        .Glowing(_ => b.Lathe(Outlines.Of(0, 0, 0.3f, 0.25f, 0.2f, 0.55f, 0, 1), default, 0xFF7A2E, 6)
            .Lathe(Outlines.Of(0, 0, 0.2f, 0.2f, 0, 0.65f), new(0, 0.02f, -0.17f), 0xFFE566, 5))
        .Halo(0.9f, new(0, 0.45f, -0.4f), 0xFFB347, strength: 0.35f), scale: height);

    /// <summary>A ridge tent with its flap open, for whoever waits for the house.</summary>
    public static MeshBuilder RidgeTent(this MeshBuilder b, Vector3 on, Colour canvas, float yaw = 0) => b.Shade(2.2f, 2.2f, on)
        .At(on, _ => b
        .Row(5, new(0, 0, 0.44f), (_, i) => b.Gable(new(2.5f, 1.9f, 0.44f), default, i % 2 == 0 ? canvas : Skin.Cream))
        .Decal(Outlines.Of(-0.6f, 0, 0.6f, 0, 0, 1.5f), new(0, 0.05f, -1.115f), canvas.Darker(0.72f))
        .MirroredInX(_ => b.Decal(Outlines.Of(0, 1.5f, 0.6f, 0, 0.85f, 0.3f), new(0, 0.05f, -1.13f), Skin.Cream))
        .Pennant(new(0, 1.8f, -1), 0.8f, Brass), new(0, yaw, 0));

    /// <summary>Pegs and string around ground still to be built on, with a hammer on a signboard.</summary>
    public static MeshBuilder Site(this MeshBuilder b, float width, float depth) => b
        .MirroredInX(_ => b
            .MirroredInZ(_ => b.Block(new(0.09f, 0.5f, 0.09f), new(width / 2, 0, depth / 2), Timber))
            .Box(new(0.03f, 0.03f, depth), new(width / 2, 0.38f, 0), Skin.Stop))
        .MirroredInZ(_ => b.Box(new(width, 0.03f, 0.03f), new(0, 0.38f, depth / 2), Skin.Stop))
        .At(new(width * 0.2f, 0, -depth / 2 - 0.15f), _ => b
            .Block(new(0.1f, 0.8f, 0.08f), default, DarkTimber)
            .Box(new(0.66f, 0.66f, 0.07f), new(0, 1, -0.06f), Brass, 0.03f, new(0, 0, 45))
            .At(new(0, 1, -0.11f), _ => b.Panel(new(0.07f, 0.42f), default, Skin.Ink)
                .Panel(new(0.28f, 0.13f), new(0, 0.15f, 0), Skin.Ink), new(0, 0, -35)));

    /// <summary>
    /// Hangs things evenly along a sagging string, passing each its place and colour; neither end
    /// of the string gets one.
    /// </summary>
    static MeshBuilder Garland(this MeshBuilder b, Vector3 from, Vector3 to, int count, Action<Vector3, Colour> hang)
    {
        // The dip is sag * t * (1 - t), which is at most a quarter of sag, so the middle hangs a
        // tenth of the span down: 0.4 for ends 4 apart.
        var sag = Vector3.Distance(from, to) * 0.4f;
        // One point for each thing hung and one for each end, so the things always sit on the
        // string's own corners.
        var line = Enumerable.Range(0, count + 2).Select(i => i / (count + 1f))
            .Select(t => Exact.Lerp(from, to, t) - Vector3.UnitY * sag * t * (1 - t)).ToArray();
        // Skips the first point, which is an end; the colours start again after the last.
        return b.Tube(line, 0.016f, Skin.Cream, 3)
            .Each(count, (_, i) => hang(line[i + 1], PartyColours[i % PartyColours.Length]));
    }
}
