using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Audio;

/// <summary>While it is live, everything is heard muffled.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = 1800;

    protected override void OnEnable() => Mixer.Filter = this;

    protected override void OnDisable()
    {
        if (Mixer.Filter == this)
            Mixer.Filter = null;
    }
}
