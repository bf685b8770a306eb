using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Player.Animation;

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
