namespace WrenlowRun.Game;

/// <summary>Destroys its object after a while.</summary>
public sealed class Lifetime(float seconds) : Component
{
    protected override void Tick()
    {
        if ((seconds -= Clock.FrameTime) <= 0)
            Object.Destroy();
    }
}
