/*
 * Dresses the city theme: its palette, its sky, and the ground and props for each kind of
 * surroundings. Each stretch method lays its ground first, then sets props along the sides and
 * larger pieces across the track, such as a gantry, a crane or an archway. The index given to a
 * prop's lambda picks its colour, height and setback by remainders, so the variety is the same for
 * the same index. Inner shares HomeGround; the other areas lay their own.
 */
using WrenlowRun.Content.Houses;
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Themes.Dresses;
using WrenlowRun.Content.Themes.Props;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using static WrenlowRun.Content.Themes.Props.Buildings;
using static WrenlowRun.Content.Themes.Props.Furniture;

namespace WrenlowRun.Content.Themes;

/// <summary>Downtown: a shopping street, the docks, a square with fountains and a tiled underpass.</summary>
sealed class CityArt : ThemeArt
{
    /// <summary>
    /// Picked by the remainder of Brick.Length, so colours can be added or taken away freely as
    /// long as one is left.
    /// </summary>
    static readonly Colour[] Brick = [0xF2846B, 0xFFCB6B, 0x7FC4E8, 0xB79CEB, 0x7FD6B0, 0xF7A8B8];
    static readonly Colour Tar = 0x69709A, Paving = 0xD3D3E3, Steel = 0x3F4F7A;

    public override Palette Palette { get; } = new(0xF2453D, 0x2F8FEA, 0xFFC933, 0xC98A4B, Steel, 0x3FA8E8);
    public override ObstacleDress Dress => new CityDress(Palette);

    /// <summary>
    /// The skyline starts from the horizon's own colour, so the two values must change together.
    /// The lights are not set here and keep the defaults of Sky.
    /// </summary>
    private protected override Sky BuildSky() => new()
    {
        Zenith = 0x5A94E0,
        Horizon = 0xDDE8F7,
        Backdrop = new Skyline(0xDDE8F7).Clouds(0xF4F7FF).Blocks(0xB4C6EB, 8, 70).Blocks(0x9BB0E0, 5, 60).Build(),
    };

    private protected override void HomeGround(Stretch s) =>
        s.Road(Tar, White).Kerb(White, 0xBFC2D9).Land(Paving, 2.7f, bands: 10);

    /// <summary>
    /// The first number runs 1, 2, 3 while the colours run through six, so each colour always comes
    /// with the same number, and the row repeats after six houses.
    /// </summary>
    private protected override void HomeBackdrop(MeshBuilder b, int index) =>
        b.Townhouse(1 + index % 3, Brick[index % Brick.Length], Cheer(index), 4.4f);

    /// <summary>
    /// The signal boxes hang from Overhead, their lower edges 0.05 above it, so they follow if that
    /// height changes. The crossing's stripes lie 0.03 up, as surfaces level with the road would
    /// flicker against it.
    /// </summary>
    private protected override void Inner(Stretch s)
    {
        HomeGround(s);
        // Adding i / 3 shifts the pattern after every three houses: the numbers run 2, 4, 3, then
        // 3, 2, 4, then 4, 3, 2. Without it each three would be alike. Every other house also
        // stands 0.9 further out.
        s.Sides(3, 4.3f, (b, i) =>
            b.At(new(i % 2 * 0.9f, 0, 0), _ => b.Townhouse(2 + (i * 2 + i / 3) % 3, Brick[i % Brick.Length], Cheer(i))))
            .Sides(1, 3, (b, _) => b.Lamp(Steel, 3.8f)
                .At(new(0, 0, -5), _ => b.Lathe(Outlines.Of(0.17f, 0, 0.17f, 0.55f, 0, 0.75f), default, 0xF2453D, 6)))
            .On(-1, b => b.Gantry(Steel, 0.2f, 3).Row(3, new(1.5f, 0, 0), (_, i) => b
                .Box(new(0.5f, 1.1f, 0.3f), new(0, Overhead + 0.6f, -0.2f), Dark)
                .Light(new(0, Overhead + 0.32f, -0.4f), 0x4BE36B, 0.15f)))
            .On(1, b => b.Row(7, new(0.62f, 0, 0), (_, _) => b.Floor(new(0.34f, 2.4f), new(0, 0.03f, 0), White)));
    }

    /// <summary>
    /// The quay ends at 12 and the blue of the water begins there, 0.3 lower; move both numbers
    /// together or a gap or an overlap appears. Stacks are 1, 2, 3, then 2, 3, 1 containers high.
    /// Levels are 2.1 apart for boxes 2.05 high, and every second one is shifted by 0.4 so the
    /// stack looks loosely piled.
    /// </summary>
    private protected override void Outer(Stretch s) => s
        .Road(0x7F86A8, 0xFFD23C).Kerb(0xFFD23C, Dark).Land(0xB9BCCF, 2.7f, 12).Land(0x3FA8E8, 12, y: -0.3f)
        .Sides(3, 3.8f, (b, i) =>
            b.Each(1 + (i + i / 3) % 3, (_, level) => Container(b, new(level % 2 * 0.4f, level * 2.1f, 0), Cheer(i + level * 2))))
        .Sides(2, 3.1f, (b, i) => b.Barrel(i % 2 == 0 ? 0x2F8FEA : 0xF2453D), scatter: 0.1f)
        .On(-2, b => b.MirroredInX(_ => b.Block(new(0.6f, 12, 0.6f), new(7.5f, 0, 0), 0xFF8A1F)
            .Beam(new(7.5f, 9, 0), new(4.5f, 12, 0), new(0.35f), 0xFF8A1F))
            .Box(new(19, 0.9f, 0.8f), new(0, 12.2f, 0), 0xFF8A1F).Box(new(1.6f, 1.2f, 1.2f), new(-2, 11.3f, 0), White)
            .Panel(new(0.08f, 3), new(-2, 9.5f, 0), Dark)
            .Torus(0.4f, 0.1f, new(-2, 7.7f, 0), Dark, 6, new(90, 0, 0)));

    /// <summary>
    /// The fountain is a single turned profile of radius and height pairs: a basin 2 wide from the
    /// middle, a stem of 0.3 and a bowl opening to 1.2 at height 2.4, which is where the dome of
    /// water starts. The houses begin two colours along in Brick.
    /// </summary>
    private protected override void Park(Stretch s) => s
        .Slabs(0xE8B9A0, 0xF2D3BD, 0xB98F7F, 16).Kerb(White, Paving).Land(Paving, 2.7f, bands: 10)
        .Sides(1, 4, (b, i) => b.Block(new(1.6f, 0.6f, 1.6f), default, White).Tree(0x5CC653, i), scatter: 0.2f)
        .Sides(2, 3.8f, (b, i) => b.Parasol(Cheer(i)).Cylinder(0.5f, 0.08f, new(0, 0.75f, 0), White, 6))
        .Sides(2, 9, (b, i) => b.Townhouse(3, Brick[(i + 2) % Brick.Length], Cheer(i), 8.5f))
        .On(0, b => b.Archway(0xF2E2C4, 0xE0CCA8, 1.3f, 3.8f))
        .On(1, b => b.At(new(6.5f, 0, 0), _ =>
            b.Lathe(Outlines.Of(2, 0, 2, 0.6f, 0.3f, 0.5f, 0.3f, 2, 1.2f, 2.4f, 0, 2.4f), default, White, 8)
            .Dome(new(0.9f, 1.5f, 0.9f), new(0, 2.4f, 0), 0x8FE0FF, 8)));

    /// <summary>
    /// The shell and Portal's mouth both take SquareTunnel; give one another outline and the
    /// opening no longer meets the walls.
    /// </summary>
    private protected override void Tunnel(Stretch s) => s
        .Road(Tar, 0xFFD23C).Kerb(0xFFD23C, Dark, 0.25f, 0.9f)
        .Shell(SquareTunnel, [0x2F7BC9, 0xFFD23C, 0xE8EEF7, 0xC4CCE0, 0x9AA3C2], 0x7F8AB0)
        .Sides(4, 2.7f, (b, _) => b.Light(new(0, 4.5f, 0), 0xFFE9A8)
            .Glowing(_ => b.Decal(Outlines.Chevron(0.9f, 0.7f, 0.35f), new(0.55f, 2.6f, 0), 0x4BE36B, new(0, 90, -90))));

    /// <summary>
    /// Eleven windows 2.4 apart reach 12 to either side, inside a front that reaches 18, and the
    /// two rows, at 8 and 10.6, stay under its top at 13. A third row would stand above it.
    /// </summary>
    private protected override void Portal(MeshBuilder b) => b
        .Mouth(SquareTunnel, Outlines.Of(0, 13, 18, 13, 18, 0), 0xD97B63, 0xFFD23C)
        .Each(2, (_, floor) =>
            b.Row(11, new(2.4f, 0, 0), (_, _) => b.Window(new(0, 8 + floor * 2.6f, -0.8f), Glass, 1.2f, 1.5f)));

    /// <summary>
    /// Set off by half its width, 1.15, so that the box grows outward from the given place and not
    /// across it. The cast drops the fraction in the count of ribs: a side 5.6 wide gets 7 and an
    /// end 2.3 wide gets 2, which at 0.7 apart fit within the wall.
    /// </summary>
    static void Container(MeshBuilder b, Vector3 on, Colour colour) => b.At(on, _ => b
        .Block(new(2.3f, 2.05f, 5.6f), new(1.15f, 0, 0), colour)
        .Facades(new(2.3f, 2, 5.6f), width =>
            b.Row((int)(width * 1.3f), new(0.7f, 0, 0), (_, _) => b.Panel(new(0.2f, 1.7f), new(0, 1, 0), colour.Darker(0.22f)))));
}
