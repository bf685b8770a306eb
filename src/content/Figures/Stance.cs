using WrenlowRun.Engine.Animation;

namespace WrenlowRun.Content.Figures;

/// <summary>
/// The whole body at one moment, in degrees. A limb is (swing forward, lift outward, bend of the elbow or knee); the trunk's
/// parts are (lean forward, twist right, lean left).
/// </summary>
sealed record Stance
{
    public Vector3 Shift { get; init; }

    /// <summary>Turns the figure about its feet.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>Below 1 is flattened and wide, above 1 tall and thin.</summary>
    public float Stretch { get; init; } = 1;

    public Vector3 Hips { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }
    public Vector3 ArmL { get; init; } = new(0, 12, 12);
    public Vector3 ArmR { get; init; } = new(0, 12, 12);
    public Vector3 LegL { get; init; } = new(0, 3, 0);
    public Vector3 LegR { get; init; } = new(0, 3, 0);

    /// <summary>How hair, capes and tails stream: (back, twist, to the right).</summary>
    public Vector3 Trail { get; init; }

    public Vector3 Arms { init => ArmL = ArmR = value; }
    public Vector3 Legs { init => LegL = LegR = value; }

    public Stance Mirrored => this with
    {
        Shift = Shift with { X = -Shift.X },
        Tilt = Flip(Tilt),
        Hips = Flip(Hips),
        Chest = Flip(Chest),
        Head = Flip(Head),
        Trail = Flip(Trail),
        ArmL = ArmR,
        ArmR = ArmL,
        LegL = LegR,
        LegR = LegL,
    };

    public static Clip Clip(string name, float seconds, bool loops, params (float At, Stance Stance)[] keys)
    {
        Track[] tracks =
        [
            Of("Figure", s => s.Shift, Channel.Move),
            Of("Figure", s => new(1 / MathF.Sqrt(s.Stretch), s.Stretch, 1 / MathF.Sqrt(s.Stretch)), Channel.Scale),
            Of("Figure", s => s.Tilt), Of("Hips", s => s.Hips), Of("Chest", s => s.Chest), Of("Head", s => s.Head),
            Of("Ponytail", s => s.Trail), Of("Cape", s => s.Trail), Of("Tail", s => new(0, s.Trail.Z * 2, 0)),
            .. Limb("ArmL", "ForearmL", s => s.ArmL, side: -1, bend: -1),
            .. Limb("ArmR", "ForearmR", s => s.ArmR, side: 1, bend: -1),
            .. Limb("LegL", "ShinL", s => s.LegL, side: -1, bend: 1), .. Limb("LegR", "ShinR", s => s.LegR, side: 1, bend: 1),
        ];
        return new(name, seconds, loops, tracks);

        Track Of(string joint, Func<Stance, Vector3> value, Channel channel = Channel.Turn) =>
            new(joint, channel, Array.ConvertAll(keys, key => new Keyframe(key.At, value(key.Stance))));

        Track[] Limb(string upper, string lower, Func<Stance, Vector3> limb, int side, int bend) =>
            [Of(upper, s => new(-limb(s).X, 0, limb(s).Y * side)), Of(lower, s => new(limb(s).Z * bend, 0, 0))];
    }

    static Vector3 Flip(Vector3 turn) => new(turn.X, -turn.Y, -turn.Z);
}
