using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.Houses;

static class HousePictures
{
    const float Margin = 1.06f;

    /// <summary>
    /// A snapshot that the model fills, unless it is smaller than the least span. Nothing is modelled until it is drawn.
    /// </summary>
    public static Sprite Of(Func<SceneObject> make, Vector3 turn, float leastSpan) => new(128, 128, canvas =>
    {
        var (model, sight) = (make(), Maths.Euler(turn));
        var seen = Bounds.Empty;
        foreach (var view in model.GetAllInChildren<MeshView>())
            foreach (var index in view.Mesh.Indices.AsSpan(0, view.Mesh.SolidIndexCount))
                seen = seen.Including(Quaternion.Conjugate(sight)
                    .Rotate(view.Object.ToWorld(view.Mesh.Vertices[index].Position)));
        var span = MathF.Max(leastSpan, MathF.Max(seen.Size.X, seen.Size.Y) * Margin);
        Snapshot.Of(() => model, sight.Rotate(seen.Centre), turn, span).PaintOn(canvas);
    });
}
