namespace WrenlowRun.Engine;

/// <summary>While it is live, everything is heard muffled.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = 1200;

    protected override void OnEnable() => Mixer.Filter = this;

    protected override void OnDisable() => Mixer.Filter = null;
}
