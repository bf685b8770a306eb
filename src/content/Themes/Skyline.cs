/*
 * Paints a theme's distant backdrop into one mesh, as layers of flat shapes stood on a circle
 * round the origin. A theme chains the layer methods and ends with Build. Each layer goes through
 * At, by way of Around when it is a scattered row. The layers share one builder and one run of
 * random numbers, so adding or removing a scattered layer changes those after it.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Themes;

/// <summary>What is painted on the sky: things placed by compass bearing and measured in degrees above the horizon.</summary>
sealed class Skyline(Colour haze)
{
    /// <summary>The run looks along bearing 0 and the home screen along -90; nothing behind them is ever seen.</summary>
    const float From = -125, To = 45, Radius = 57.3f;

    readonly MeshBuilder mesh = new();
    /// <summary>
    /// The fixed seed gives the same skyline for the same chain of calls. Orb draws no number, so
    /// it can be added without disturbing the rest.
    /// </summary>
    readonly Random dice = new(5);

    public Skyline Clouds(Colour colour) => Around(15, b =>
    {
        var (y, size) = (Range(4.5f, 15), Range(0.8f, 1.5f));
        b.At(new(0, y, 0), _ =>
            b.Each(4, (_, puff) =>
                b.Decal(Outlines.Arc(puff is 1 or 2 ? 1.5f - puff * 0.2f : 0.8f, 0, 180, 5), new(puff * 1.15f - 1.7f, 0, 0),
                    colour)), default, size);
    });

    public Skyline Stars() =>
        Around(170, b => b.Decal(Outlines.Circle(Range(0.05f, 0.14f), 4), new(0, Range(3, 17), 0), 0xFFF6D6));

    /// <summary>A sun, moon or planet.</summary>
    public Skyline Orb(float bearing, float height, float size, Colour colour) => At(bearing, b => b
        .Decal(Outlines.Circle(size * 1.25f, 20), new(0, height, 0), Colour.Lerp(colour, haze, 0.55f))
        .Decal(Outlines.Circle(size, 20), new(0, height, 0), colour));

    public Skyline Hills(Colour colour, float height, int count = 16) => Around(count, b =>
    {
        var (width, top) = (Range(6, 11), height * Range(0.55f, 1));
        Rise(b, colour, [.. Outlines.Arc(1, 0, 180, 8).Select(point => point * new Vector2(width, top))]);
    });

    public Skyline Peaks(Colour rock, Colour cap, float height) => Around(20, b =>
    {
        var (width, top) = (Range(5, 8), height * Range(0.55f, 1));
        Rise(b, rock, Outlines.Of(width, 0, 0, top, -width, 0));
        // The cap's outer corners lie exactly on the slopes: at 0.7 of the height, the triangle's
        // half-width is 0.3 of that at its foot.
        b.Decal(Outlines.Of(0, top, -width * 0.3f, top * 0.7f, -width * 0.1f, top * 0.76f, 0, top * 0.64f, width * 0.14f,
            top * 0.76f, width * 0.3f, top * 0.7f), default, cap);
    });

    /// <summary>Flat-topped shapes: a city's towers or, with sloping sides, a desert's mesas.</summary>
    public Skyline Blocks(Colour colour, float height, int count, float width = 1.2f, float slope = 0) => Around(count, b =>
    {
        var (half, top) = (width * Range(0.6f, 1.2f), height * Range(0.4f, 1));
        Rise(b, colour, Outlines.Of(half + slope, 0, half, top, -half, top, -half - slope, 0));
    });

    public Mesh Build() => mesh.Build();

    /// <summary>A shape that comes up out of the haze.</summary>
    void Rise(MeshBuilder b, Colour colour, Vector2[] outline)
    {
        // Outlines begin and end on the ground, so moving the last point to the front hands
        // Gradient both feet first, then the top.
        Vector3[] corners = [new(outline[^1], 0), .. outline[..^1].Select(point => new Vector3(point, 0))];
        b.Gradient(haze, colour, Vector3.Back, corners);
    }

    float Range(float min, float max) => min + (max - min) * dice.NextSingle();

    Skyline Around(int count, Action<MeshBuilder> thing)
    {
        // Each thing keeps to the middle 80% of its own slot, so no two share a bearing. With 20
        // peaks a slot is 8.5 degrees, and the first stands between -124.15 and -117.35.
        for (var i = 0; i < count; i++)
            At(From + (To - From) * (i + Range(0.1f, 0.9f)) / count, thing);
        return this;
    }

    Skyline At(float bearing, Action<MeshBuilder> thing)
    {
        // The thing is pushed out by Radius, then turned about the origin. At 57.3 units, a degree
        // of arc is 57.3 * pi / 180, about 1 unit, so shapes can be sized in degrees.
        mesh.Shaded(0, _ => mesh.At(default, _ => mesh.At(new(0, 0, Radius), thing), new(0, bearing, 0)));
        return this;
    }
}
