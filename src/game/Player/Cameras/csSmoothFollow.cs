using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Player.Cameras;

/// <summary>Keeps its camera behind and above a target, after an optional one-second blend to a fixed pose.</summary>
#pragma warning disable IDE1006 // a name the game's design fixes
public sealed class csSmoothFollow : Component
#pragma warning restore IDE1006
{
    public SceneObject? target;
    public float TargetDistance = 0.6f, height = 5, MaxDistance = 6;
    public float heightDamping = 2, rotationDamping = 3, distanceDamping = 5;

    bool lerping;
    Vector3 lerpPos, startLerpPos;
    Quaternion lerpRot, startLerpRot;
    float lerpTime, m_Distance = 0.6f;

    public void SetNewTarget(SceneObject newTarget) => target = newTarget;

    /// <summary>Blends from the camera's present pose; the run stands still until it is there.</summary>
    public void SetLerp(Vector3 position, Vector3 rotation)
    {
        (lerpPos, lerpRot) = (position, Maths.Euler(rotation));
        (startLerpPos, startLerpRot) = (Object.Position, Object.Rotation);
        (lerpTime, lerping) = (0, true);

        // The last run left the camera drawn back from the crash, which would show as a jolt when the blend ends.
        m_Distance = TargetDistance;
        GameData.InCutscene = true;
    }

    public void ForceToPosition(Vector3 position) => (lerpPos, startLerpPos, m_Distance) = (position, position, TargetDistance);

    protected override void Start() => m_Distance = TargetDistance;

    protected override void LateTick()
    {
        if (lerping)
            Blend();
        if (!lerping && target.Exists())
            Follow(target);
    }

    void Blend()
    {
        lerpTime += Clock.FrameTime;
        Object.Position = Maths.Lerp(startLerpPos, lerpPos, lerpTime);
        Object.Rotation = Maths.Lerp(startLerpRot, lerpRot, lerpTime);
        if (lerpTime < 1)
            return;
        lerping = GameData.InCutscene = false;
        Log.Info("Complete Camera");
        if (csWrenlowRun.Instance?.upgradeObjectClone is { } house)
            house.Object.SetActive(false);
    }

    void Follow(SceneObject followed)
    {
        var yaw = Maths.LerpAngle(Object.EulerAngles.Y, followed.EulerAngles.Y, rotationDamping * Clock.FrameTime);
        m_Distance = MathF.Min(Maths.Lerp(m_Distance, TargetDistance, distanceDamping * Clock.FrameTime), MaxDistance);
        Object.Position = followed.Position - Maths.Euler(0, yaw, 0).Rotate(Vector3.Forward) * m_Distance + Vector3.Up * height;
        Object.LookAt(followed.Position);
    }
}
