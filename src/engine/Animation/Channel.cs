namespace WrenlowRun.Engine.Animation;

/// <summary>What a track changes, always relative to the joint's rest pose.</summary>
public enum Channel
{
    /// <summary>Added to the position.</summary>
    Move,

    /// <summary>Euler angles about the joint's own axes. They blend as numbers, so 0 to 360 is a whole turn.</summary>
    Turn,

    /// <summary>Multiplies the scale.</summary>
    Scale,
}
