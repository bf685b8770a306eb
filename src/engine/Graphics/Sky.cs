using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Graphics;

/// <summary>The sky with the light and fog that go with it.</summary>
public sealed record Sky
{
    /// <summary>The renderer eases to a new sky over a second or so, or at once when the camera has cut to a new place.</summary>
    public static Sky Current { get; set; } = new();

    public Colour Zenith { get; init; } = 0x2F8FEA;

    /// <summary>Also the colour of the fog.</summary>
    public Colour Horizon { get; init; } = 0xC9ECFF;

    public float FogStart { get; init; } = 55;
    public float FogEnd { get; init; } = 175;

    /// <summary>Points at the sun.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(0.45f, 0.75f, -0.5f));

    public Colour Sunlight { get; init; } = new(0.52f, 0.46f, 0.36f);

    /// <summary>Ambient light on what faces up.</summary>
    public Colour SkyLight { get; init; } = new(0.64f, 0.68f, 0.76f);

    /// <summary>Ambient light on what faces down. Walls get half of it, so it keeps the shaded side of a street bright.</summary>
    public Colour GroundLight { get; init; } = new(0.8f, 0.75f, 0.74f);

    /// <summary>
    /// Clouds, stars and skyline: drawn unlit and unfogged, around the camera and behind everything else, triangle by
    /// triangle in the order built. Its y = 0 is the horizon, and only its directions matter, not its size.
    /// </summary>
    public Mesh? Backdrop { get; init; }
}
