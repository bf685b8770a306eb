using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Engine.Animation;

/// <summary>
/// Is always in one named state and shows that state's clip. Unlike a <see cref="ClipPlayer"/> it stays in a state after
/// the clip's end, with its time counting on past 1, and keeps its state while hidden. It begins in the first state.
/// </summary>
public sealed class StateAnimator(params AnimatorState[] states) : Component
{
    ClipState[]? clips;
    Rig? rig;
    int current;

    public AnimatorState State => states[current];
    public float NormalisedTime => Clips[current].NormalisedTime;
    public float Speed { get; set; } = 1;

    ClipState[] Clips => clips ??= Array.ConvertAll(states, state => new ClipState(state.Clip));

    /// <summary>Enters a state and shows it at once; an unknown name does nothing.</summary>
    public void Play(string name, float normalisedTime = 0)
    {
        var index = Array.FindIndex(states, state => state.Name == name);
        if (index < 0)
            return;
        current = index;
        Clips[current].NormalisedTime = normalisedTime;
        Show();
    }

    protected internal override void OnCloned() => (clips, rig) = (null, null);

    protected override void OnEnable() => Show();

    protected override void LateTick()
    {
        var moving = State.Clip.Loops || NormalisedTime < 1;
        Clips[current].Time += Clock.FrameTime * Speed;
        if (moving)
            Show();
        if (NormalisedTime >= 1 && State.Next is { } next)
            Play(next);
    }

    void Show() => (rig ??= new(Object)).Show(Clips[current], 1);
}
