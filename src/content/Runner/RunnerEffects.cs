/*
 * Describes the particles around the runner as ready-made styles, and attaches them to scene
 * objects. A single style is a steady stream or one puff; an array is a layered burst whose styles
 * play together on one object. Once, Sparks and Wave make the parts of the bursts, and callers
 * then override single values using with. AddEffect makes a hidden object that plays on being
 * shown, while AddEmitter makes one that waits for a call. Static members are initialised from top
 * to bottom, so colours, sprites and base styles must stay above the styles that copy them.
 */
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.Runner;

/// <summary>
/// What answers the runner's doings. At running speed anything left in the world is behind the camera in a blink, so these
/// follow the runner and drift backward at a pace that the eye can follow.
/// </summary>
static class RunnerEffects
{
    static readonly Colour Gold = 0xFFD23D, Ember = 0xFF8A1F, Cream = 0xFFF6DE, Spray = 0xCFF3FF, Sea = 0x5CC8F5;
    static readonly Colour[] Fire = [0xFFE45C, 0xFFB21F, 0xFF6B2E], Confetti = [Gold, 0xFF5C8A, 0x5CD6FF, 0x7DEB45, Colour.White];

    /// <summary>
    /// Three overlapping circles in grey, then three smaller ones in white on top, which leaves a
    /// shaded rim round the cloud.
    /// </summary>
    static readonly Sprite Puff = Painter.Picture(96, 96, p => p
        .Soft(Shapes.Circle(34, 54, 22) + Shapes.Circle(60, 56, 24) + Shapes.Circle(48, 36, 24), 0xE3E6F2, 2)
        .Soft(Shapes.Circle(35, 50, 17) + Shapes.Circle(58, 51, 19) + Shapes.Circle(47, 34, 20), Colour.White, 3));

    /// <summary>
    /// The outline is drawn first and the fill covers its inner half, so 3 of its 6 pixels show.
    /// The white fill takes on whatever colour a style gives it.
    /// </summary>
    static readonly Sprite Star = Painter.Picture(64, 64, p => p
        .Line(Shapes.Star(32, 34, 25), 0xC9B28F, 6).Fill(Shapes.Star(32, 34, 25), Colour.White));

    /// <summary>
    /// The radius of 56 leaves room in the 64 to each edge for half the line's width, so the ring
    /// is not clipped.
    /// </summary>
    static readonly Sprite Ring = Painter.Picture(128, 128, p => p.Line(Shapes.Circle(64, 64, 56), Colour.White, 4.5f));

    /// <summary>
    /// The base for dust, smoke and exhaust. A change here reaches each style that copies it,
    /// except for the values that the style sets again.
    /// </summary>
    static readonly ParticleStyle Cloud = new(Puff) { Follows = true, Growth = 2.2f, Spin = (-70, 70), Drag = 2 };

    /// <summary>
    /// At 16 a second and at most 0.38 seconds of life, about six puffs are visible at once. They
    /// head backward with a slight lift.
    /// </summary>
    public static ParticleStyle RunningDust { get; } = Cloud with
    {
        Rate = 16,
        Life = (0.25f, 0.38f),
        Size = (0.1f, 0.17f),
        Speed = (2.6f, 3.6f),
        Area = new(0.25f, 0, 0),
        Direction = new(0, 0.25f, -1),
        Spread = 14,
        Colours = [Cream.WithAlpha(0.55f)],
    };

    /// <summary>
    /// The spread of 88 degrees throws the puffs out almost flat in all directions, and the
    /// backward pull of 7 then carries them behind the runner.
    /// </summary>
    public static ParticleStyle LandingDust { get; } = Once(Cloud, 10) with
    {
        Life = (0.25f, 0.4f),
        Size = (0.16f, 0.24f),
        Speed = (1.4f, 2.6f),
        Spread = 88,
        Gravity = new(0, -2, -7),
        Area = new(0.4f, 0, 0.2f),
        Colours = [Cream.WithAlpha(0.7f)],
    };

    /// <summary>
    /// Running dust, but denser and wider; life, speed and direction are taken from there, so
    /// changes to those affect sliding too.
    /// </summary>
    public static ParticleStyle SlideDust { get; } = RunningDust with
    {
        Rate = 44,
        Size = (0.12f, 0.2f),
        Spread = 32,
        Area = new(0.8f, 0, 0.3f),
        Colours = [Cream.WithAlpha(0.5f)],
    };

    /// <summary>
    /// Nearly 40 sparks are alive at once, from 170 a second living up to 0.22 seconds. The strong
    /// pull downward bends their short flight into arcs.
    /// </summary>
    public static ParticleStyle GrindSparks { get; } = new(Skin.Disc)
    {
        Follows = true,
        Rate = 170,
        Life = (0.1f, 0.22f),
        Size = (0.035f, 0.06f),
        Speed = (3, 6.5f),
        Stretch = 0.05f,
        Direction = new(0, 1, -0.7f),
        Spread = 75,
        Gravity = new(0, -12, 0),
        Colours = [Colour.White, .. Fire],
    };

    /// <summary>
    /// With no spread the lines stay parallel. They start scattered through a wide box and cover
    /// between about 9.5 and 19 units, from 34 x 0.28 to 48 x 0.4.
    /// </summary>
    public static ParticleStyle SpeedLines { get; } = new(Skin.Disc)
    {
        Follows = true,
        Rate = 150,
        Life = (0.28f, 0.4f),
        Size = (0.04f, 0.08f),
        Speed = (34, 48),
        Stretch = 0.06f,
        Area = new(7, 6, 9),
        Direction = Vector3.Back,
        Spread = 0,
        Colours = [Colour.White.WithAlpha(0.75f), Spray.WithAlpha(0.6f)],
    };

    /// <summary>The hoops of the super boost's portal, rushing at the camera.</summary>
    public static ParticleStyle PortalHoops { get; } = new(Ring)
    {
        Follows = true,
        Rate = 26,
        Life = (0.7f, 0.7f),
        Size = (5.2f, 5.2f),
        Speed = (44, 44),
        Direction = Vector3.Back,
        Spread = 0,
        Colours = [0x5CD6FF, 0xB37CFF, Colour.White, 0xFF7CC8],
    };

    /// <summary>White, to be tinted by the powerup that is running.</summary>
    public static ParticleStyle Aura { get; } = new(Skin.Sparkle)
    {
        Follows = true,
        Rate = 26,
        Life = (0.35f, 0.6f),
        Size = (0.22f, 0.42f),
        Speed = (0.7f, 1.5f),
        Growth = 0.4f,
        Area = new(0.95f, 0.9f, 0.5f),
        Direction = new(0, 1, -0.7f),
        Spread = 25,
    };

    /// <summary>
    /// Each twinkling pickup runs its own, so it is kept sparse: 7 a second for at most 0.8 seconds
    /// is under six at once, within the limit of 8.
    /// </summary>
    public static ParticleStyle Twinkle { get; } = new(Skin.Sparkle)
    {
        Follows = true,
        Rate = 7,
        Most = 8,
        Life = (0.5f, 0.8f),
        Size = (0.2f, 0.36f),
        Speed = (0.2f, 0.5f),
        Area = new(1.1f, 1, 0.4f),
        Spread = 30,
    };

    /// <summary>
    /// One burst across a width of 3.4. Its pull is forward, unlike that of the landing dust.
    /// </summary>
    public static ParticleStyle Smoke { get; } = Once(Cloud, 22) with
    {
        Life = (0.4f, 0.7f),
        Size = (0.22f, 0.4f),
        Speed = (1.2f, 3),
        Area = new(3.4f, 0.9f, 1),
        Gravity = new(0, 0, 5),
        Colours = [Colour.White.WithAlpha(0.6f), Cream.WithAlpha(0.5f)],
    };

    /// <summary>
    /// Has no duration, so it burns until it is hidden or stopped. The jetpack copies it with a
    /// duration and the rocket with larger sizes and speeds.
    /// </summary>
    public static ParticleStyle Flame { get; } = new(Puff)
    {
        Follows = true,
        Rate = 90,
        Life = (0.14f, 0.24f),
        Size = (0.14f, 0.2f),
        Speed = (2.6f, 3.6f),
        Growth = 0.35f,
        Direction = Vector3.Down,
        Spread = 9,
        Spin = (-200, 200),
        Colours = Fire,
    };

    public static ParticleStyle Exhaust { get; } = Cloud with
    {
        Rate = 26,
        Life = (0.3f, 0.45f),
        Size = (0.16f, 0.24f),
        Speed = (3, 4),
        Direction = Vector3.Down,
        Spread = 16,
        Colours = [Colour.White.WithAlpha(0.55f)],
    };

    // In each of these the first style lives longest: the effect hides itself when that one is done.
    public static ParticleStyle[] CoinBurst { get; } =
    [
        Sparks(Skin.Sparkle, 7, 0.24f, speed: 3.6f, life: 0.3f, Gold, Colour.White) with { Spread = 80, Gravity = new(0, -5, 0) },
        Wave(0.3f, 2.6f, 0.14f, Gold.Lighter(0.4f)),
    ];

    /// <summary>
    /// The stars live up to 0.6 seconds and the ring 0.3, so the stars come first and decide when
    /// the effect hides.
    /// </summary>
    public static ParticleStyle[] StarBurst { get; } =
        [Sparks(Star, 18, 0.22f, speed: 5.5f, life: 0.6f, Confetti), Wave(0.5f, 5, 0.3f, Colour.White)];

    public static ParticleStyle[] Pop { get; } =
        [Sparks(Skin.Sparkle, 14, 0.3f, speed: 4.5f, life: 0.5f, Gold, Spray), Wave(0.4f, 5, 0.28f, Gold)];

    public static ParticleStyle[] Bump { get; } =
        [Sparks(Star, 4, 0.2f, speed: 4, life: 0.32f, Gold, Colour.White) with { Spread = 75 }];

    /// <summary>
    /// The stars' 0.75 seconds outlast the cloud's 0.5 and the ring's 0.22. Lengthening either of
    /// those past the stars would have it cut off.
    /// </summary>
    public static ParticleStyle[] Crash { get; } =
    [
        Sparks(Star, 9, 0.3f, speed: 5, life: 0.75f, Gold, Colour.White) with { Direction = new(0, 1, -0.6f), Spread = 70 },
        Once(Cloud, 10) with { Life = (0.3f, 0.5f), Size = (0.25f, 0.4f), Speed = (2, 3.5f), Colours = [Cream.WithAlpha(0.8f)] },
        Wave(0.6f, 4, 0.22f, Colour.White),
    ];

    /// <summary>
    /// Plain squares in browns, orange and grey serve as debris. The cloud's higher drag stops its
    /// fast puffs early, so they billow near the centre while the debris flies on.
    /// </summary>
    public static ParticleStyle[] Explosion { get; } =
    [
        Sparks(Sprite.Solid, 30, 0.24f, speed: 9, life: 0.9f, 0xB9743A, 0x8A5428, Ember, 0x9AA3B8),
        Once(Cloud, 24) with { Life = (0.35f, 0.65f), Size = (0.45f, 0.8f), Speed = (3, 7), Drag = 4,
            Colours = [Cream, .. Fire] },
        Wave(1, 6, 0.35f, Gold),
    ];

    /// <summary>
    /// Two rings start together at different sizes and end at different times, 0.8 and 0.6 seconds,
    /// so they read as separate waves.
    /// </summary>
    public static ParticleStyle[] Shockwave { get; } =
        [Sparks(Skin.Sparkle, 26, 0.7f, speed: 9, life: 0.9f, Gold, Spray), Wave(1.2f, 6, 0.8f, Spray),
            Wave(0.6f, 6, 0.6f, Gold)];

    /// <summary>
    /// The drops replace the defaults of Sparks with less drag and three times the pull, 12 against
    /// 4, so they rise in a narrow fountain and fall back as water does.
    /// </summary>
    public static ParticleStyle[] Splash { get; } =
    [
        Sparks(Skin.Disc, 34, 0.13f, speed: 6, life: 0.85f, Spray, Sea, Colour.White) with { Spread = 30, Drag = 0.6f,
            Gravity = new(0, -12, 0) },
        Once(Cloud, 10) with { Life = (0.4f, 0.7f), Size = (0.25f, 0.4f), Speed = (1.5f, 3), Spread = 70, Colours = [Spray] },
    ];

    /// <summary>
    /// A stream with an end: 16 a second for 1.5 seconds gives about 24 bubbles. Follows is not set
    /// here, unlike in most of the streams above.
    /// </summary>
    public static ParticleStyle Bubbles { get; } = new(Ring)
    {
        Rate = 16,
        Duration = 1.5f,
        Life = (0.5f, 0.8f),
        Size = (0.1f, 0.24f),
        Speed = (0.4f, 1),
        Area = new(0.9f, 0, 0.9f),
        Spread = 20,
        Growth = 1.4f,
        Colours = [Spray, Colour.White],
    };

    /// <summary>Adds a hidden effect that plays when it is shown. One that has an end hides itself again.</summary>
    public static SceneObject AddEffect(this SceneObject parent, string name, params ParticleStyle[] styles)
    {
        var effect = parent.AddChild(name);
        // Hidden before the effects are added, so that none of them starts playing while the
        // object is being put together.
        effect.SetActive(false);
        // Only the first style may hide the object, because hiding it ends the others too. A style
        // without a duration never finishes, so it must not ask for this; a duration of 0, as Once
        // gives, counts as having an end.
        for (var i = 0; i < styles.Length; i++)
            effect.Add(new ParticleEffect(styles[i]) { HidesWhenDone = i == 0 && styles[i].Duration is not null });
        return effect;
    }

    /// <summary>Adds an effect that stays shown and waits to be played.</summary>
    public static ParticleEffect AddEmitter(this SceneObject parent, string name, ParticleStyle style) =>
        parent.AddChild(name).Add(new ParticleEffect(style) { PlaysOnEnable = false });

    /// <summary>
    /// Emits everything at the start and nothing after. The limit is twice the burst, so a second
    /// can begin while the first is still fading: a count of 10 allows 20. The 0 must not become
    /// null, or AddEffect would take the burst for an endless stream.
    /// </summary>
    static ParticleStyle Once(ParticleStyle style, int count) => style with { Burst = count, Most = count * 2, Duration = 0 };

    /// <summary>
    /// The caller gives the upper ends and the lower ones are derived, so that the sparks vary. A
    /// speed of 3.6 gives 1.98 to 3.6, and a life of 0.3 gives 0.21 to 0.3. The burst is thus over
    /// by the life given, which is the figure to compare with the other layers.
    /// </summary>
    static ParticleStyle Sparks(Sprite sprite, int count, float size, float speed, float life, params Colour[] colours) =>
        Once(new(sprite), count) with
        {
            Follows = true,
            Life = (life * 0.7f, life),
            Size = (size * 0.6f, size),
            Speed = (speed * 0.55f, speed),
            Spin = (-300, 300),
            Drag = 3,
            Gravity = new(0, -4, 0),
            Growth = 0.7f,
            Colours = colours,
        };

    /// <summary>
    /// A single ring that stays in place and only grows. Both ends of each range are equal, so it
    /// looks the same every time and lasts exactly the life given.
    /// </summary>
    static ParticleStyle Wave(float size, float growth, float life, Colour colour) => Once(new(Ring), 1) with
    {
        Follows = true,
        Life = (life, life),
        Size = (size, size),
        Speed = (0, 0),
        Growth = growth,
        Colours = [colour],
    };
}
