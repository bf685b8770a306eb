namespace WrenlowRun.Engine.Animation;

/// <summary>One clip's place and speed in one player.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip => clip;
    public string Name => clip.Name;
    public float Length => clip.Length;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds played; in a looping clip it keeps counting.</summary>
    public float Time { get; set; }

    public float NormalisedTime
    {
        get => clip.Length > 0 ? Time / clip.Length : 1;
        set => Time = value * clip.Length;
    }

    /// <summary>For each track, its joint's index in the rig, or -1.</summary>
    internal int[]? Joints { get; set; }
}
