using WrenlowRun.Engine.Collisions;
using WrenlowRun.Game.Progression.Missions;

namespace WrenlowRun.Game.Player;

// Changing lanes. A swipe tells the movement which lane to lean toward; while the lean is under way the runner feels to
// that side, and a wall within reach turns it back with a stumble. The movement alone writes the lane and the lean.
public sealed partial class GamePlayer
{
    public const float SideBumpDistance = 0.2f;

    public static readonly Vector3 PLAYER_RAY_OFFSET_SIDE = new(0, 0.1f, 0.85f), PLAYER_RAY_OFFSET_SIDE2 = new(0, 0.1f, -0.1f);

    public bool m_MovingLeft, m_HasTurned;

    /// <summary>A lane change is under way, so the side probes run.</summary>
    public bool checkSides { get; private set; }

    public void CheckLeft(Vector3 position) => CheckSide(position, left: true);

    public void CheckRight(Vector3 position) => CheckSide(position, left: false);

    void ChangeLane(bool left)
    {
        if (PlayerUpdateTimeMultiplier > 1 || m_HasTurned || currentPlayerState == PlayerState.Halfpipe)
            return;
        (m_MovingLeft, checkSides) = (left, true);

        // The only way off a rail's side is a jump.
        if (currentPlayerState == PlayerState.Grinding && !jumping)
            return;
        playerMovement.ShiftLane(left);
        playerAnim.ChangeLane(left, IsOnGround());
        Mission.AddProgressToMissions(MissionType.ChangeLanes, 1);

        if (!left)
            Unfreeze();
        else if (OnTutorialTile && TileNameEndsWith(JumpingTileEndings))
            PlaceTutorialCards();
        CompleteSwipeStep();
        if (playerMovement.IsAimedOffTrack)
            Stumble(left, playAnim: true);
    }

    /// <summary>Asked at the start of each step, before the lean moves on.</summary>
    void CheckLaneReached()
    {
        if (playerMovement.HasReachedLane)
            checkSides = false;
    }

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
