using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Player.Animation;

/// <summary>Sets the speed of a decoration's default clip.</summary>
public sealed class SlowAnimation : Component
{
    public float Speed = 1;

    protected override void Start()
    {
        if (Object.Get<ClipPlayer>() is { DefaultClip: { } clip } player)
            player[clip.Name]?.Speed = Speed;
    }
}
