using System.Diagnostics.CodeAnalysis;

namespace WrenlowRun.Engine.Scene;

/// <summary>A destroyed thing counts as absent: ask these instead of comparing with null.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? thing) => thing is { IsDestroyed: false };
}
