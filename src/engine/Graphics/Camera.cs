using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Graphics;

/// <summary>Looks along its object's +z. Screen points are in display units with y growing upward.</summary>
public sealed class Camera : Component
{
    public static Roll<Camera> Live { get; } = new();

    /// <summary>The last camera to be enabled with <see cref="IsMain"/> set.</summary>
    public static Camera Main { get; private set; } = null!;

    public bool IsMain { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>Half the height that is seen, for a camera without perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 200;
    public int LayerMask { get; set; } = Layers.All & ~Layers.Mask(Layers.Widgets);

    /// <summary>Cameras draw from the lowest order up, and all before the widgets.</summary>
    public int Order { get; set; }

    public CameraBackground Background { get; set; }
    public Colour BackgroundColour { get; set; } = Colour.Black;

    /// <summary>From the world to the camera's space, where +z is ahead.</summary>
    public Matrix4x4 View =>
        Exact.Multiply(
            Matrix4x4.CreateTranslation(-Object.Position), Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation)));

    /// <summary>The point under a screen position at a depth along the line of sight.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth)
    {
        var across = (screen / Display.Size * 2 - Vector2.One) * HalfSizeAt(depth);
        return Object.Position + Object.Rotation.Rotate(new(across, depth));
    }

    /// <summary>The screen position in x and y, and the depth in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Exact.Transform(point, View);
        return new((seen.XY / HalfSizeAt(seen.Z) + Vector2.One) / 2 * Display.Size, seen.Z);
    }

    public Ray ScreenToRay(Vector2 screen)
    {
        var origin = ScreenToWorld(screen, Near);
        return new(origin, (ScreenToWorld(screen, Far) - origin).Normalised);
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        if (IsMain)
            Main = this;
    }

    protected override void OnDisable() => Live.Remove(this);

    Vector2 HalfSizeAt(float depth) =>
        new Vector2(Display.Aspect, 1) * (OrthographicSize ?? depth * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2));
}
