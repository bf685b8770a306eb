using WrenlowRun.Engine.Collisions;
using WrenlowRun.Game.Progression.Missions;

namespace WrenlowRun.Game.Player;

// Grinding. A landing on a rail starts it (see the landings); the movement ends it where the rail does. Here the runner
// feels for both sides of a curving rail and leans to its middle.
public sealed partial class GamePlayer
{
    public const float RailDrift = 0.17647059f;

    const float RailReach = 10;

    public static readonly Vector3 PLAYER_RAY_OFFSET_GRIND = new(-1.6f, -0.3f, 0), PLAYER_RAY_OFFSET_GRIND2 = new(1.6f, -0.3f, 0);

    /// <summary>Finds the middle of the rail from both its sides, and leans the runner to it where it curves.</summary>
    public void CheckGrindCurve(float dt)
    {
        if (!CanCall)
            return;
        CanCall = false;
        Mission.AddProgressToMissions(MissionType.GrindForSeconds, dt);
        if (jumping)
        {
            playerMovement.LetGoOfRail();
            return;
        }

        var (feet, rails) = (PlayerTransform.Position, m_GrindCurveCheckCollisionMask);
        if (!IsOnGround()
            || !Physics.Raycast(feet + PLAYER_RAY_OFFSET_GRIND, Vec3Right, out var left, RailReach, rails)
            || !Physics.Raycast(feet + PLAYER_RAY_OFFSET_GRIND2, Vec3Left, out var right, RailReach, rails)
            || left.Distance == right.Distance)
            return;

        var halfWidth = Vector3.Distance(left.Point, right.Point) / 2;
        playerMovement.FollowRail(left.Distance > right.Distance ? left.Point.X + halfWidth : right.Point.X - halfWidth);
    }

    /// <summary>The rail has ended under a runner on the ground.</summary>
    public void LeaveRail() => currentPlayerState = PlayerState.Running;
}
