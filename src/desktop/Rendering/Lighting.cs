using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Desktop.Rendering;

/// <summary>The colours, sun and fog of a sky, in a form that can be blended every frame without allocating.</summary>
readonly record struct Lighting(
    Colour Zenith, Colour Horizon, Colour Sunlight, Colour SkyLight, Colour GroundLight,
    Vector3 Sun, float FogStart, float FogEnd)
{
    const float Never = 1e9f;

    /// <summary>Flatter and brighter than the open air, for models shown in a screen.</summary>
    public static Lighting Studio { get; } = Of(new()
    {
        Sunlight = new(0.42f, 0.39f, 0.33f),
        SkyLight = new(0.76f, 0.77f, 0.82f),
        GroundLight = new(0.64f, 0.62f, 0.66f),
    }).Unfogged;

    public Lighting Unfogged => this with { FogStart = Never, FogEnd = Never * 2 };

    public static Lighting Of(Sky sky) => new(
        sky.Zenith, sky.Horizon, sky.Sunlight, sky.SkyLight, sky.GroundLight,
        sky.SunDirection.Normalised, sky.FogStart, sky.FogEnd);

    public static Lighting Lerp(in Lighting from, in Lighting to, float t) => new(
        Colour.Lerp(from.Zenith, to.Zenith, t),
        Colour.Lerp(from.Horizon, to.Horizon, t),
        Colour.Lerp(from.Sunlight, to.Sunlight, t),
        Colour.Lerp(from.SkyLight, to.SkyLight, t),
        Colour.Lerp(from.GroundLight, to.GroundLight, t),
        Maths.Lerp(from.Sun, to.Sun, t).Normalised,
        Maths.Lerp(from.FogStart, to.FogStart, t),
        Maths.Lerp(from.FogEnd, to.FogEnd, t));
}
