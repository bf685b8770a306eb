using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Content.Houses;

/// <summary>
/// On the home screen the runner stands in the middle of the picture, where the house would be, so the house steps aside
/// and shows beside him, smaller, so that it fits whole between him and the edge of the screen. While it is being built,
/// with no runner in front, it comes back to the middle of its plot at its full size.
/// </summary>
sealed class StandsAside(Vector3 centre, Vector3 aside, float scale, float asideScale) : Component
{
    /// <summary>Units a second; a change of screen slides it across in about half a second.</summary>
    const float Speed = 3;

    bool placed;

    protected override void LateTick()
    {
        var building = NMenuManager.Manager?.GetUpgradeMenu() is { IsPanelShowing: true };
        var (wanted, size) = building ? (centre, scale) : (centre + aside, asideScale);
        if (placed)
        {
            var step = Speed * Clock.FrameTime;
            wanted = Maths.MoveTowards(Object.LocalPosition, wanted, step);
            size = Maths.MoveTowards(Object.LocalScale.X, size, step * MathF.Abs(scale - asideScale) / aside.Length());
        }

        (Object.LocalPosition, Object.LocalScale) = (wanted, new(size));
        placed = true;
    }
}
