using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Desktop.Rendering;

/// <summary>One way of looking at the scene: a camera's, or a preview's.</summary>
/// <param name="Lens">How x and y of the view's space scale onto the screen at depth 1.</param>
readonly record struct Viewpoint(Matrix4x4 View, Vector2 Lens, bool Perspective, float Near, float Far)
{
    public Matrix4x4 Projection => Perspective
        ? new(Lens.X, 0, 0, 0, 0, Lens.Y, 0, 0, 0, 0, (Far + Near) / (Far - Near), 1, 0, 0, -2 * Far * Near / (Far - Near), 0)
        : new(Lens.X, 0, 0, 0, 0, Lens.Y, 0, 0, 0, 0, 2 / (Far - Near), 0, 0, 0, -(Far + Near) / (Far - Near), 1);

    public static Viewpoint Of(Camera camera) => new(
        camera.View,
        camera.OrthographicSize is { } size
            ? new Vector2(1 / Display.Aspect, 1) / size
            : LensFor(camera.FieldOfView, Display.Aspect),
        camera.OrthographicSize is null,
        camera.Near,
        camera.Far);

    public static Viewpoint Of(in ModelShot shot)
    {
        Exact.Invert(shot.Stand.WorldMatrix, out var toStand);
        var look = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Maths.LookRotation(shot.Target - shot.Eye)));
        var lens = LensFor(shot.FieldOfView, shot.Area.Width / shot.Area.Height);
        var view = Exact.Multiply(toStand, Matrix4x4.CreateTranslation(-shot.Eye), look);
        return new(view, lens, Perspective: true, Near: 0.2f, Far: 100);
    }

    /// <summary>Whether any of a box, given in the view's space, can be on the screen.</summary>
    public bool Sees(in Bounds box)
    {
        var reach = new Vector2(Perspective ? box.Max.Z : 1) / Lens;
        return box.Max.Z >= Near && box.Min.Z <= Far
            && box.Min.X <= reach.X && box.Max.X >= -reach.X && box.Min.Y <= reach.Y && box.Max.Y >= -reach.Y;
    }

    static Vector2 LensFor(float fieldOfView, float aspect) =>
        new Vector2(1 / aspect, 1) / MathF.Tan(fieldOfView * Maths.DegreesToRadians / 2);
}
