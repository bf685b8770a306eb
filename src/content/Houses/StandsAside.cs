namespace WrenlowRun.Content;

/// <summary>
/// On the home screen the runner stands in the middle of the picture, where the house would be, so the house steps aside
/// and shows beside him. While it is being built, with no runner in front, it comes back to the middle of its plot.
/// </summary>
sealed class StandsAside(Vector3 centre, Vector3 aside) : Component
{
    /// <summary>Units a second; a change of screen slides it across in about half a second.</summary>
    const float Speed = 3;

    bool placed;

    protected override void LateTick()
    {
        var building = NMenuManager.Manager?.GetUpgradeMenu();
        var wanted = building is { IsPanelShowing: true } ? centre : centre + aside;
        Object.LocalPosition = placed ? Maths.MoveTowards(Object.LocalPosition, wanted, Speed * Clock.FrameTime) : wanted;
        placed = true;
    }
}
