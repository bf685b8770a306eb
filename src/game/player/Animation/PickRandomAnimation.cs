namespace WrenlowRun.Game;

/// <summary>Starts a decoration on one of its clips.</summary>
public sealed class PickRandomAnimation : Component
{
    public List<Clip> Animations = [];

    protected override void Start()
    {
        if (Animations.Count > 0)
            Object.Get<ClipPlayer>()?.Play(ShowDice.Pick(Animations).Name);
    }
}
