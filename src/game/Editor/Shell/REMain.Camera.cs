/*
 * Turns the selection, the arrow keys and the wheel into a camera pose on each tick. UpdateCamera
 * takes the goal from the selection and eases the current position towards it; PlaceCamera then
 * hands position, yaw, height and distance to the target object and the smooth follow component.
 * InitCameraSettings has to run before either, since it creates both of those.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Objects;
using WrenlowRun.Game.Player.Cameras;

namespace WrenlowRun.Game.Editor.Shell;

// The camera glides to the selection and orbits it.
public sealed partial class REMain
{
    const float UsualDistance = 30, SmallestFactor = 0.01f, OrbitSpeed = 140, GlideRate = 10, Damping = 20, MaxDistance = 100;
    const float WheelAxisPerNotch = 4000, ZoomPerWheelAxis = -0.00003f;

    Camera m_MainCamera = null!;
    csSmoothFollow m_SmoothFollowCamera = null!;
    SceneObject m_CameraTarget = null!;
    Vector3 m_CameraTargetPosition, m_CameraTargetTargetPosition;
    float m_CameraZoom = 1, m_CameraHeight = 1, m_CameraYaw;
    bool m_IsOrthographic;

    public void SetCameraTarget(Vector3 pos) => m_CameraTargetTargetPosition = pos;

    /// <summary>
    /// The step grows with the factor, but counts the factor as at least 0.1, so a tiny one can
    /// still recover. With input 0.1, a factor of 1 becomes 1.1 and 0.01 becomes 0.02.
    /// </summary>
    static float Zoomed(float factor, float input) => MathF.Max(SmallestFactor, factor + input * MathF.Max(factor, 0.1f));

    void InitCameraSettings()
    {
        Log.Info("InitCameraSettings");
        (m_MainCamera, m_CameraTarget) = (Camera.Main, new("Camera Target"));
        m_SmoothFollowCamera = m_MainCamera.Object.Add(new csSmoothFollow
        {
            target = m_CameraTarget,
            TargetDistance = UsualDistance,
            MaxDistance = MaxDistance,
            rotationDamping = Damping,
            heightDamping = Damping,
            distanceDamping = Damping,
        });
    }

    void UpdateCamera()
    {
        // The goal is the mean position of the selected objects. With nothing selected the last
        // goal stays, and the division by zero is avoided.
        if (Selection.Count > 0)
            SetCameraTarget(Selection.Aggregate(Vector3.Zero, (sum, each) => sum + each._GetWorldPosition()) / Selection.Count);
        m_CameraTargetPosition = Maths.Lerp(m_CameraTargetPosition, m_CameraTargetTargetPosition, Clock.FrameTime * GlideRate);
        // One unit of wheel gives 4000 * -0.00003 = -0.12, so a positive wheel value moves the
        // camera closer.
        var zoom = HasInteractedWithGUILastFrame ? 0 : Input.Wheel * WheelAxisPerNotch * ZoomPerWheelAxis;
        if (!KeysAreTaken)
        {
            m_CameraYaw += EditKeys.Axis(Key.Left, Key.Right) * OrbitSpeed * Clock.FrameTime;
            zoom += EditKeys.Axis(Key.Down, Key.Up) * Clock.FrameTime;
            m_IsOrthographic = Input.WasPressed(Key.O) || (m_IsOrthographic && !Input.WasPressed(Key.P));
        }

        // With Ctrl or Cmd held only the height changes, which alters the angle of view instead of
        // the distance.
        if (!REUtility.CommandControlHeld())
            m_CameraZoom = Zoomed(m_CameraZoom, zoom);
        m_CameraHeight = Zoomed(m_CameraHeight, zoom);
        PlaceCamera();
    }

    void PlaceCamera()
    {
        (m_CameraTarget.Position, m_CameraTarget.EulerAngles) = (m_CameraTargetPosition, Vector3.Up * m_CameraYaw);
        (m_SmoothFollowCamera.height, m_SmoothFollowCamera.TargetDistance) =
            (m_CameraHeight * UsualDistance, m_CameraZoom * UsualDistance);

        // Without perspective, the target keeps the size that it had with it.
        var distance = Vector3.Distance(m_MainCamera.Object.Position, m_CameraTargetPosition);
        var halfHeight = distance * MathF.Tan(m_MainCamera.FieldOfView / 2 * Maths.DegreesToRadians);
        m_MainCamera.OrthographicSize = m_IsOrthographic ? halfHeight : null;
    }
}
