namespace WrenlowRun.Engine.InputLayer;

/// <summary>A finger in one frame, in display units with y growing upward.</summary>
/// <param name="FromKeys">The gesture was played by a key. Widgets ignore it.</param>
public readonly record struct Touch(
    int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Movement, int TapCount = 1, bool FromKeys = false);
