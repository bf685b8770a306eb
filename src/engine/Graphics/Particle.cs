using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Graphics;

/// <summary>
/// One square that faces the camera. Its position is relative to its effect's <see cref="ParticleEffect.Origin"/>.
/// </summary>
public struct Particle
{
    public Vector3 Position, Velocity;

    /// <summary>The side of the square, and its turn in degrees.</summary>
    public float Size, Angle;

    public Colour Colour;

    internal float Age, Life, BirthSize, BirthAlpha, Spin;
}
