namespace WrenlowRun.Engine;

/// <summary>All the screens together: draws their widgets and hands them the finger.</summary>
public static class Ui
{
    /// <summary>Raised after the widgets are drawn, for whoever draws straight onto the screen.</summary>
    public static event Action<DrawList>? Overlay;

    /// <summary>Fills the list with this frame's picture.</summary>
    public static void Draw(DrawList list)
    {
        list.Clear();
        Overlay?.Invoke(list);
    }

    internal static void HandleInput(SceneObject? within) { }
}
