namespace WrenlowRun.Game;

// What is beside, under and over the runner: walls it may bump into, rails, pipes, scaffolding and roofs.
public sealed partial class GamePlayer
{
    public const float SideBumpDistance = 0.2f, RailDrift = 0.17647059f;

    const float RailReach = 10, RoofReach = 2.5f, ProbeHeight = 0.1f, ScaffoldLookAhead = 5;

    public static readonly Vector3 PLAYER_RAY_OFFSET_SIDE = new(0, 0.1f, 0.85f), PLAYER_RAY_OFFSET_SIDE2 = new(0, 0.1f, -0.1f);
    public static readonly Vector3 PLAYER_RAY_OFFSET_GRIND = new(-1.6f, -0.3f, 0), PLAYER_RAY_OFFSET_GRIND2 = new(1.6f, -0.3f, 0);

    public bool inPipe, onScaffold, clippingRoof;
    public BoxCollider? pipeCollider;

    public void CheckLeft(Vector3 position) => CheckSide(position, left: true);

    public void CheckRight(Vector3 position) => CheckSide(position, left: false);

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

    /// <summary>Looks up from every lane, here and a little ahead, so that the camera has ducked in time.</summary>
    public void CheckScaffold()
    {
        onScaffold = false;
        for (var lane = -2; lane <= 2 && !onScaffold; lane++)
            onScaffold = IsUnderScaffold(lane * Lanes.Width, 0) || IsUnderScaffold(lane * Lanes.Width, ScaffoldLookAhead);
    }

    public void CheckRoof() =>
        clippingRoof = Physics.Raycast(PlayerTransform.Position + Vector3.Up * ProbeHeight, Vector3.Up, out var hit, RoofReach)
            && hit.Object!.Name.Contains("Roof");

    public void CheckInPipe(Vector3 position) =>
        inPipe &= pipeCollider.Exists() && pipeCollider.Bounds.Contains(position + Vector3.Forward * 0.1f);

    bool IsUnderScaffold(float x, float z) =>
        Physics.Raycast(PlayerTransform.Position + new Vector3(x, ProbeHeight, z), Vector3.Up, out var hit, ShortProbe)
        && hit.Object!.Parent?.Name.Contains("Scaffold") == true;

    void EnterPipe(SceneObject part) => (inPipe, pipeCollider) = (true, part.Get<BoxCollider>());

    void CheckSide(Vector3 position, bool left)
    {
        var toward = left ? Vec3Left : Vec3Right;
        var found = Physics.Raycast(position + PLAYER_RAY_OFFSET_SIDE, toward, out var hit, ShortProbe, m_SideCheckCollisionMask)
            || Physics.Raycast(position + PLAYER_RAY_OFFSET_SIDE2, toward, out hit, ShortProbe, m_SideCheckCollisionMask);
        if (!found || hit.Distance >= SideBumpDistance || hit.Object!.Tag == TrackTags.Chav)
            return;
        // Back to the lane it came from, when it was heading this way.
        if (left == m_MovingLeft)
            playerMovement.ShiftLane(left: !left);
        Stumble(left, playAnim: true);
        checkSides = false;
    }
}
