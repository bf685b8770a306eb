using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Playtest.Driving;

/// <summary>The widgets as a player finds them: what shows, what it is called and where a click would reach it.</summary>
public static class Screens
{
    /// <summary>Where on a button to try, as shares of its size from its centre.</summary>
    static readonly float[] Aims = [0, -0.25f, 0.25f, -0.45f, 0.45f];

    /// <summary>The widgets that are drawn somewhere on the screen, in the order drawn.</summary>
    public static List<Widget> Showing()
    {
        var showing = new List<Widget>();
        foreach (var root in Ui.LiveRoots)
            if (!IsFadedOut(root.Object))
                Gather(root.Object, new(0, 0, Display.Size.X, Display.Size.Y), showing);
        return showing;
    }

    public static string TextOf(Label label) => label.Text.ReplaceLineEndings(" ").Trim();

    public static IEnumerable<Button> Clickables() => Stage.FindAll<Button>()
        .Where(button => !button.Locked && PointOn(button) is not null)
        .OrderBy(button => (-MathF.Round(button.ScreenRect.Centre.Y), button.ScreenRect.Centre.X));

    /// <summary>The clickable buttons of a name or, if there is none, those that lie under a text of these words.</summary>
    public static IEnumerable<Button> ButtonsCalled(string name)
    {
        var called = Clickables().Where(button => IsCalled(button, name)).ToList();
        return called.Count > 0 ? called : Showing().OfType<Label>()
            .Where(label => Same(TextOf(label), name))
            .Select(label => Ui.WidgetAt(label.ScreenRect.Centre)).OfType<Button>()
            .Where(button => button is { Locked: false, ShowsPress: false })
            .Where(button => IsCaptioned(button.Object.GetInParents<UiRoot>()!.Object, name));
    }

    /// <summary>A point of the display where a click reaches the button, if there is one.</summary>
    public static Vector2? PointOn(Button button)
    {
        var screen = new Rect(0, 0, Display.Size.X, Display.Size.Y);
        var area = button.ScreenRect.Intersect(screen);
        if (!button.IsLive || area.Width * area.Height <= 0 || (App.Cover is { } cover && !button.Object.IsWithin(cover.Root)))
            return null;
        foreach (var down in Aims)
            foreach (var across in Aims)
                if (area.Centre + new Vector2(across, down) * area.Size is var point && Ui.WidgetAt(point) == button)
                    return point;
        return null;
    }

    public static string Describe(Button button) =>
        Captions(button.Object).FirstOrDefault(text => text != "") is { } caption && caption != button.Object.Name
            ? $"{button.Object.Name} ({caption})"
            : button.Object.Name;

    internal static IEnumerable<Button> ButtonsInLists(string name) => Stage.FindAll<Button>()
        .Where(button => !button.Locked && IsCalled(button, name) && PointOn(button) is null);

    static bool IsCalled(Button button, string name) =>
        $"/{button.Object}".EndsWith($"/{name}", StringComparison.OrdinalIgnoreCase) || IsCaptioned(button.Object, name);

    static bool IsCaptioned(SceneObject thing, string words) => Captions(thing).Any(text => Same(text, words));

    static IEnumerable<string> Captions(SceneObject thing) =>
        thing.GetAllInChildren<Label>().Where(label => label.IsLive).Select(TextOf);

    static bool Same(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    static bool IsFadedOut(SceneObject? thing) =>
        thing is not null && (thing.Get<Fade>() is { IsLive: true, Alpha: <= 0 } || IsFadedOut(thing.Parent));

    static void Gather(SceneObject thing, Rect clip, List<Widget> showing)
    {
        foreach (var widget in thing.Components.OfType<Widget>().Where(widget => widget.IsLive))
        {
            var seen = widget.ScreenRect.Intersect(clip);
            if (widget is Image { IsSolid: true, Alpha: >= 1 } && seen.Size == Display.Size)
                showing.Clear();
            if (widget.Alpha > 0 && seen.Width * seen.Height > 0)
                showing.Add(widget);
            if (widget.Clips)
                clip = seen;
        }

        foreach (var child in thing.Children)
            if (child.ActiveSelf && child.Get<UiRoot>() is null && child.Get<Fade>() is not { IsLive: true, Alpha: <= 0 })
                Gather(child, clip, showing);
    }
}
