using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Widgets;

/// <summary>
/// The live mesh views and particles below <paramref name="Stand"/>, drawn into an area of the screen with a depth buffer
/// of their own, under the default sky's light and with no fog. Eye and target are in the stand's space.
/// </summary>
public readonly record struct ModelShot(SceneObject Stand, Rect Area, Vector3 Eye, Vector3 Target, float FieldOfView,
    Colour Tint);
