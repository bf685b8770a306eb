namespace WrenlowRun.Engine.Animation;

/// <param name="At">A fraction of the clip's length.</param>
public readonly record struct Keyframe(float At, Vector3 Value);
