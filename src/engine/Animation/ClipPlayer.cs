using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Engine.Animation;

/// <summary>
/// Plays one clip at a time, by name, on the objects below it. An unknown name does nothing. When a clip ends or is
/// stopped its last pose stays. Deactivating the object stops the clip.
/// </summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    public const float UsualFade = 0.14f;

    List<ClipState> states = [.. clips.Select(clip => new ClipState(clip))];
    Rig? rig;
    float fadeLength, fadeLeft;

    public IReadOnlyList<ClipState> States => states;

    /// <summary>The first clip unless set.</summary>
    public Clip? DefaultClip
    {
        get => field ?? (states.Count > 0 ? states[0].Clip : null);
        set;
    }

    /// <summary>Starts the default clip whenever the player becomes live with nothing playing.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Even <see cref="Play(string)"/> eases in over this long, so that a figure never snaps between poses.</summary>
    public float ShortestFade { get; set; }

    public ClipState? Current { get; private set; }

    public bool IsPlayingAny => Current is not null;

    public ClipState? this[string name]
    {
        get
        {
            foreach (var state in states)
                if (state.Name == name)
                    return state;
            return null;
        }
    }

    public bool IsPlaying(string name) => Current?.Name == name;

    public void Play() => Play(DefaultClip?.Name ?? "");

    /// <summary>Starts a clip from its beginning; one that is already playing plays on.</summary>
    public void Play(string name) => CrossFade(name, 0);

    public void CrossFade(string name, float seconds = UsualFade)
    {
        if (this[name] is not { } state || state == Current)
            return;
        Current = state;
        state.Time = 0;
        var fresh = rig is null;
        BeginFade(MathF.Max(seconds, ShortestFade));

        // A figure that has never been posed would otherwise stand at rest until the next late tick, and one made
        // after this frame's late ticks would be drawn so.
        if (fresh)
            (rig = new(Object)).Show(state, 1);
    }

    public void Rewind(string name)
    {
        this[name]?.Time = 0;
        if (IsPlaying(name))
            BeginFade(ShortestFade);
    }

    public void Stop() => Current = null;

    /// <summary>Poses the objects at a point of a clip right now, whatever is playing.</summary>
    public void Show(string name, float normalisedTime)
    {
        if (this[name] is not { } state)
            return;
        state.NormalisedTime = normalisedTime;
        (rig ??= new(Object)).Show(state, 1);
    }

    protected internal override void OnCloned()
    {
        states = states.ConvertAll(state => new ClipState(state.Clip) { Speed = state.Speed });
        (rig, Current) = (null, null);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable && Current is null)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void LateTick()
    {
        if (Current is not { } state)
            return;
        var step = Clock.FrameTime * state.Speed;
        state.Time += step;
        fadeLeft -= MathF.Abs(step);
        var ended = !state.Clip.Loops && (state.Time >= state.Length || state.Time < 0);
        (rig ??= new(Object)).Show(state, fadeLeft > 0 && !ended ? Maths.SmoothStep(1 - fadeLeft / fadeLength) : 1);
        if (ended)
            Stop();
    }

    void BeginFade(float seconds)
    {
        fadeLength = fadeLeft = rig is null ? 0 : seconds;
        rig?.Freeze();
    }
}
