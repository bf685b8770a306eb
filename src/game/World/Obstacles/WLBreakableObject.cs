using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Game.World.Obstacles;

/// <summary>A piece of a cell model that can be sent flying, and is back in place whenever the model is reused.</summary>
public sealed class WLBreakableObject : Component
{
    public bool IsActive = true;

    (Vector3 Position, Quaternion Rotation)? initial;

    public Vector3 Position => Object.Position;

    public void ResetPosition()
    {
        (Object.LocalPosition, Object.LocalRotation) = initial ??= (Object.LocalPosition, Object.LocalRotation);
        IsActive = true;
    }

    public void BreakWithVelocity(Vector3 velocity, Vector3 rotVelocity = default)
    {
        IsActive = false;
        StartRoutine(Fly(velocity, rotVelocity));
    }

    IEnumerator<Wait> Fly(Vector3 velocity, Vector3 spin)
    {
        while (!IsActive)
        {
            Object.Position += velocity * Clock.FrameTime;
            Object.Rotate(spin * Clock.FrameTime);
            velocity.Y += GameConstants.PlayerJumpGravity * Clock.FrameTime;
            yield return Wait.EndOfFrame;
        }
    }
}
