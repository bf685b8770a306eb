/*
 * Offers small helpers around the runner: a plane kept in front of the camera, a probe for a rail
 * ahead and a delayed change of idle clip. Only ChangeAnimation calls another of them,
 * StartAnimChanges.
 */
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Player.Animation;

namespace WrenlowRun.Game.Player;

// Members that nothing in a run uses yet.
public sealed partial class GamePlayer
{
    const float BackPlaneDistance = 130, IdleChangeAfter = 5, IdleChangeFade = 0.1f, FutureGrindReach = 4;

    public SceneObject? backPlane;
    public Material? WrenlowPoweredMaterial, RezMaterial, BoostMaterial, SuperBoostMaterial;

    public void UpdateBackPlanePosition() =>
        backPlane?.Position = gameCamera.cameraTran.Position + Vector3.Forward * BackPlaneDistance;

    /// <summary>
    /// The ray starts 1 above and 1 ahead of the runner and reaches 4 down, so it finds a rail up
    /// to 3 below the runner's origin.
    /// </summary>
    public bool CheckFutureGrind() =>
        Physics.Raycast(PlayerTransform.Position + new Vector3(0, 1, 1), Vector3.Down, out var hit, FutureGrindReach)
        && hit.Object!.Tag == TrackTags.Grind;

    public IEnumerator<Wait> ChangeAnimation()
    {
        yield return Wait.Seconds(IdleChangeAfter);
        // Checked after the wait, since the runner may have been recycled meanwhile. The
        // comparison depends on the order in which PlayerState declares its values.
        if (m_PlayerObject.Exists() && currentPlayerState > PlayerState.Flying)
            runnerClips.CrossFade(PlayerAnimation.RandomIdle(), IdleChangeFade);
        StartAnimChanges();
    }

    public void StartAnimChanges() { }

    public void UpdateInput() { }

    public void CheckCheetah() { }
}
