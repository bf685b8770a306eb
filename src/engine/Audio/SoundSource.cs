using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Engine.Audio;

/// <summary>Plays a clip, and any number of one-shots over it. Whether it is playing follows the clock, device or none.</summary>
public sealed class SoundSource : Component
{
    Sound? clip;
    float clipLeft, oneShotsLeft;

    /// <summary>Putting on another clip stops the one that is playing or paused.</summary>
    public Sound? Clip
    {
        get => clip;
        set
        {
            if (value != clip && clipLeft > 0)
                StopClip();
            clip = value;
        }
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool PlaysOnEnable { get; set; }

    /// <summary>The distance from the main camera at which it has faded to nothing; with none it is heard everywhere.</summary>
    public float? Range { get; set; }

    public bool IsPaused { get; private set; }
    public bool IsPlaying => !IsPaused && (clipLeft > 0 || oneShotsLeft > 0);

    internal float Gain => Mute || IsPaused ? 0 : Volume * Falloff;

    float Falloff => Range is { } range && Camera.Main is { } ear
        ? Ease.In(Maths.Clamp01(1 - Vector3.Distance(ear.Object.Position, Object.Position) / range))
        : 1;

    /// <summary>Resumes after a pause; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        var resumes = IsPaused && clipLeft > 0;
        IsPaused = false;
        if (resumes || !IsLive || Clip is null)
            return;
        StopClip();
        Mixer.Start(this, Clip, 1, isClip: true);
        clipLeft = Clip.Length;
    }

    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (!IsLive || sound is null)
            return;
        Mixer.Start(this, sound, volume, isClip: false);
        oneShotsLeft = MathF.Max(oneShotsLeft, sound.Length / Pitch);
    }

    public void Pause() => IsPaused = true;

    public void Stop()
    {
        Mixer.Release(this, oneShotsToo: true);
        (clipLeft, oneShotsLeft, IsPaused) = (0, 0, false);
    }

    protected internal override void OnCloned() => (clipLeft, oneShotsLeft, IsPaused) = (0, 0, false);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void Tick()
    {
        if (!IsPlaying)
            return;
        oneShotsLeft -= Clock.UnscaledFrameTime;
        if (!Loop)
            clipLeft -= Clock.UnscaledFrameTime * Pitch;
    }

    void StopClip()
    {
        Mixer.Release(this, oneShotsToo: false);
        clipLeft = 0;
    }
}
