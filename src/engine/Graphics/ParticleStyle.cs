using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Engine.Graphics;

/// <summary>What an effect emits. Each pair is a range that every particle draws from.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    public bool Additive { get; init; }

    /// <summary>Particles a second while the effect emits.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the moment it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How long it emits; for ever when none.</summary>
    public float? Duration { get; init; }

    public int Most { get; init; } = 96;
    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; init; } = (1, 2);
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Draws a particle as a streak as long as this many seconds of its travel.</summary>
    public float Stretch { get; init; }

    /// <summary>Each particle takes one; it fades in briefly and out over the second half of its life.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>Particles are carried along when the object moves, instead of being left behind.</summary>
    public bool Follows { get; init; }
}
