using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Player;

// What the runner is inside or under: a pipe, which holds its slide and takes neither jumps nor swipes to the right, and
// scaffolding and roofs, which the camera ducks under.
public sealed partial class GamePlayer
{
    const float RoofReach = 2.5f, ProbeHeight = 0.1f, ScaffoldLookAhead = 5;

    public bool inPipe, onScaffold, clippingRoof;
    public BoxCollider? pipeCollider;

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
}
