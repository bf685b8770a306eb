/*
 * Describes each kind of weather as a particle style and hangs it on the camera. The public styles
 * are copies of one private base, Drift, and state only what differs, so a change to the base
 * reaches each style that does not override that value. AddWeather turns a style into a hidden
 * child of the camera and hands that child back, for the caller to show.
 */
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.World;

/// <summary>
/// Weather hangs before the camera and drifts toward it, so that it is met at any speed and never hides the track.
/// </summary>
static class Weather
{
    static readonly Vector3 BeforeCamera = new(0, 2, 13);

    static readonly Sprite Leaf = Painter.Picture(48, 48, p => p
        .Fill("M4 40 Q4 6 44 6 Q44 42 4 40 Z", Colour.White).Line("M6 39 L32 17", 0xC9C9C9, 2));

    /// <summary>
    /// Has to stay above the styles that copy it, since static initialisers run in the order they
    /// are written. A particle travels between 7.2 units (6 for 1.2 s) and 15.3 (9 for 1.7 s),
    /// against the 13 that the effect hangs ahead.
    /// </summary>
    static readonly ParticleStyle Drift = new(Skin.Disc)
    {
        Follows = true,
        Area = new(11, 8, 12),
        Life = (1.2f, 1.7f),
        Speed = (6, 9),
        Direction = new(0, -0.25f, -1),
        Spread = 12,
    };

    /// <summary>
    /// With 90 flakes a second living 1.7 seconds at most, about 153 are alive together, just under
    /// the cap of 160; raise the rate or the life and the cap has to follow.
    /// </summary>
    public static ParticleStyle Snow { get; } = Drift with
    {
        Rate = 90,
        Most = 160,
        Size = (0.05f, 0.11f),
        Colours = [Colour.White.WithAlpha(0.9f)],
    };

    public static ParticleStyle Leaves { get; } = Drift with
    {
        Sprite = Leaf,
        Rate = 16,
        Size = (0.14f, 0.22f),
        Spin = (-220, 220),
        Colours = [0xFFB3D6, 0xB8E05C, 0xFFC94D, 0xFF9CC9],
    };

    public static ParticleStyle Rain { get; } = Drift with
    {
        Rate = 110,
        Life = (0.5f, 0.7f),
        Speed = (13, 16),
        Size = (0.018f, 0.026f),
        Direction = new(0.08f, -1, -0.6f),
        Spread = 2,
        Stretch = 0.035f,
        Colours = [new(0.88f, 0.95f, 1, 0.55f)],
    };

    public static ParticleStyle Dust { get; } = Drift with
    {
        Rate = 55,
        Size = (0.03f, 0.07f),
        Direction = new(0.5f, -0.05f, -1),
        Stretch = 0.02f,
        Colours = [new(1, 0.88f, 0.66f, 0.7f)],
    };

    public static ParticleStyle Lasers { get; } = Drift with
    {
        Additive = true,
        Rate = 20,
        Life = (0.5f, 0.8f),
        Speed = (16, 24),
        Size = (0.03f, 0.05f),
        Direction = Vector3.Back,
        Spread = 3,
        Stretch = 0.09f,
        Colours = [0x3FE0FF, 0xFF5CC8, 0xA58CFF],
    };

    /// <summary>It starts hidden: the world shows the one that belongs to the theme.</summary>
    public static SceneObject AddWeather(this SceneObject camera, string name, ParticleStyle style)
    {
        var effect = camera.AddChild(name, BeforeCamera);
        // Hidden before the effect is added, so that the effect never joins an active object.
        effect.SetActive(false);
        effect.Add(new ParticleEffect(style));
        return effect;
    }
}
