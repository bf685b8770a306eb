using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Widgets;

public static partial class Ui
{
    /// <summary>Where on a button a click is tried, as shares of its size from its centre: its middle, then nearer its edges.</summary>
    static readonly Vector2[] Aims = [new(0, 0), new(-0.3f, 0), new(0.3f, 0), new(0, -0.3f), new(0, 0.3f)];

    /// <summary>
    /// The way out that the player sees on top: of the buttons marked <see cref="Button.IsWayOut"/> that are shown,
    /// unlocked and not covered, the one drawn last. A dialog's close button therefore wins over the page beneath it, and
    /// a page's back button counts only while nothing lies over it.
    /// </summary>
    public static Button? TopWayOut()
    {
        for (var i = Roots.Count - 1; i >= 0; i--)
            if (LastWayOut(Roots[i].Object) is { } found)
                return found;
        return null;
    }

    static Button? LastWayOut(SceneObject thing)
    {
        if (!thing.ActiveSelf || thing.Get<Fade>() is { IsLive: true, Alpha: <= 0 })
            return null;
        for (var i = thing.Children.Count - 1; i >= 0; i--)
            if (BelongsToParentsRoot(thing.Children[i]) && LastWayOut(thing.Children[i]) is { } above)
                return above;
        for (var i = thing.Components.Count - 1; i >= 0; i--)
            if (thing.Components[i] is Button { IsWayOut: true, IsLive: true, Locked: false, TakesClicks: true } button
                && IsReached(button))
                return button;
        return null;
    }

    /// <summary>A click somewhere on the button would reach it: it is on the screen and nothing lies over it there.</summary>
    static bool IsReached(Button button)
    {
        var area = button.ScreenRect.Intersect(new(0, 0, Display.Size.X, Display.Size.Y));
        if (area.Width * area.Height <= 0)
            return false;
        foreach (var aim in Aims)
            if (WidgetAt(area.Centre + aim * area.Size) == button)
                return true;
        return false;
    }
}
