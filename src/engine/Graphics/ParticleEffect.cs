/*
 * Simulates one object's particles from birth to death and offers the living ones through Live and
 * Particles. Play, or enabling with PlaysOnEnable set, only marks a run as begun. LateTick then
 * emits what is owed, ends the run when its time is up, and ages the particles, new ones included.
 * The living fill the first count slots of a fixed array in no kept order: births append and
 * deaths swap.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Engine.Graphics;

public sealed class ParticleEffect(ParticleStyle style) : Component
{
    const float FadeInShare = 0.08f, FadeOutShare = 0.5f;

    /// <summary>Apart from <see cref="Dice"/>, so that effects never change a run.</summary>
    static readonly Random Scatter = new(1);

    Particle[] particles = [];
    int count;
    /// <summary>
    /// The fraction of a particle left between frames stays in owed. At a Rate of 10 and frames of
    /// 0.016 s it gains 0.16 a frame, so from zero the seventh frame emits one and 0.12 remains.
    /// </summary>
    float emittingFor, owed;

    public static Roll<ParticleEffect> Live { get; } = new();

    public ParticleStyle Style => style;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Add this to a particle's position to get its place in the world.</summary>
    public Vector3 Origin => style.Follows ? Object.Position : Vector3.Zero;

    /// <summary>Multiplies the colours of the particles emitted from now on.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Deactivates the object once the last particle is gone, ready to be shown again.</summary>
    public bool HidesWhenDone { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || count > 0;

    /// <summary>Starts emitting, as do the effects below this one.</summary>
    public void Play() => Switch(Object, on: true);

    /// <summary>Stops emitting, as do the effects below this one; what is in the air lives on.</summary>
    public void Stop() => Switch(Object, on: false);

    public void Clear() => count = 0;

    protected internal override void OnCloned() => (count, IsEmitting) = (0, false);

    protected override void OnEnable()
    {
        Live.Add(this);
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        Live.Remove(this);
        (count, IsEmitting) = (0, false);
    }

    protected override void LateTick()
    {
        var seconds = Clock.FrameTime;
        if (IsEmitting)
        {
            for (owed += style.Rate * seconds; owed >= 1; owed--)
                Emit();
            // With no Duration the comparison is false, and its negation keeps the effect
            // emitting; turned round into a plain less-than, it would stop after one frame.
            IsEmitting = !((emittingFor += seconds) >= style.Duration);
        }

        // Runs backwards because a dead particle's slot is filled with the last one, which has
        // then already been advanced this frame.
        for (var i = count - 1; i >= 0; i--)
            if (!Advance(ref particles[i], seconds))
                particles[i] = particles[--count];
        if (HidesWhenDone && !IsPlaying)
            Object.SetActive(false);
    }

    static void Switch(SceneObject thing, bool on)
    {
        for (var i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i] is not ParticleEffect effect)
                continue;
            if (on)
                effect.Begin();
            else
                effect.IsEmitting = false;
        }

        for (var i = 0; i < thing.Children.Count; i++)
            Switch(thing.Children[i], on);
    }

    static float Within((float Min, float Max) range) => range.Min + (range.Max - range.Min) * Scatter.NextSingle();

    // The burst is owed rather than emitted, because callers often place an effect after showing it.
    void Begin() => (IsEmitting, emittingFor, owed) = (true, 0, style.Burst);

    void Emit()
    {
        if (particles.Length == 0)
            particles = new Particle[style.Most];
        // A full array drops the particle, yet LateTick still counts it as paid, so no backlog
        // bursts out later.
        if (count == particles.Length)
            return;

        var turn = Object.Rotation;
        // Drawing the cosine, not the angle, spreads headings evenly over the cap instead of
        // bunching them at its middle: for a Spread of 60 it lies between 0.5 and 1, so half stray
        // beyond about 41 degrees.
        var stray = MathF.Acos(Within((Maths.Cos(style.Spread), 1))) * Maths.RadiansToDegrees;
        var heading = turn * Maths.LookRotation(style.Direction) * Maths.Euler(0, 0, Within((0, 360))) * Maths.Euler(stray, 0, 0);
        var offset = turn.Rotate(style.Area * new Vector3(Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f))));
        var colour = style.Colours[Scatter.Next(style.Colours.Count)] * Tint;
        particles[count++] = new()
        {
            Position = style.Follows ? offset : Object.Position + offset,
            Velocity = heading.Rotate(Vector3.UnitZ) * Within(style.Speed),
            Life = Within(style.Life),
            BirthSize = Within(style.Size),
            Spin = Within(style.Spin),
            Angle = style.Spin == default ? 0 : Within((0, 360)),
            Colour = colour,
            BirthAlpha = colour.A,
        };
    }

    bool Advance(ref Particle particle, float seconds)
    {
        var lived = (particle.Age += seconds) / particle.Life;
        // The floor of zero keeps strong drag from reversing a particle in a long frame: Drag 5
        // over 0.3 s would give a factor of -0.5.
        particle.Velocity = (particle.Velocity + style.Gravity * seconds) * MathF.Max(0, 1 - style.Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
        particle.Size = particle.BirthSize * Maths.Lerp(1, style.Growth, Ease.Out(lived));
        // The lower of two ramps wins: a lived of 0.04 and one of 0.75 both give half the birth
        // alpha, and from 0.08 to 0.5 it is whole.
        particle.Colour.A = particle.BirthAlpha * Maths.Clamp01(MathF.Min(lived / FadeInShare, (1 - lived) / FadeOutShare));
        return lived < 1;
    }
}
