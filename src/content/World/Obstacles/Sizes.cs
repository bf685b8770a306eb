namespace WrenlowRun.Content.World.Obstacles;

/// <summary>
/// The measures that colliders and dresses share, as width, height and length. An obstacle stands on y = 0 with its near
/// face at z = 0. A jump clears 1.05; the run camera passes at 2.66, or 1.7 in a slide.
/// </summary>
public static class Sizes
{
    public const float Lane = 1.36f, AllLanes = 4.4f;

    /// <summary>Everything that can be run along is this high, so that one roof leads on to the next.</summary>
    public const float Roof = 1.7f;

    public const float Low = 0.62f;

    /// <summary>A gate's board hangs between these heights, and a bar's between the next two.</summary>
    public const float GateGap = 0.85f, GateTop = 1.55f, BarGap = 0.64f, BarTop = 0.85f;

    public const float Thin = 0.3f, WaterLevel = 0.05f;

    /// <summary>Low enough to be stepped on to. The collider is as wide as a runner who brushes the rail.</summary>
    public const float RailTop = 0.5f, RailWidth = 0.9f, RailLength = 8;

    /// <summary>
    /// The level stretch lets the runner's probes reach the full height before they meet what the ramp leads to.
    /// </summary>
    public const float RampLanding = 3;

    public const float DeckTop = 2.8f, DeckThickness = 0.2f, DeckLength = 10;

    /// <summary>From the boost pad to the barricade that the boost breaks.</summary>
    public const float BoostRun = 30;

    /// <summary>The width of the tunnel blocker's gate and of its barricade, from wall to wall.</summary>
    public const float Curtain = AllLanes + 2;

    public static readonly Vector3 Bus = new(Lane, Roof, 8), Van = new(Lane, Roof, 3.6f), Stack = new(Lane, Roof, 1.3f);
    public static readonly Vector3 Sign = new(Lane, 1.8f, Thin), Kiosk = new(Lane, 2.5f, 1.5f), Wall = new(1.5f, 2.5f, 0.6f);
    public static readonly Vector3 Car = new(1.24f, Low, 2), Clutter = new(Lane, Low, 0.62f);
    public static readonly Vector3 Pipe = new(1.46f, 2.05f, 12), Spring = new(Lane, 0.25f, 1.4f), Enemy = new(0.8f, 1.3f, 0.5f);
}
