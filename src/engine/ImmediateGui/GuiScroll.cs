namespace WrenlowRun.Engine.ImmediateGui;

/// <summary>What a scroll view of the <see cref="Gui"/> remembers from pass to pass.</summary>
public sealed class GuiScroll
{
    /// <summary>Points from the top.</summary>
    public float Offset { get; set; }

    internal float ContentHeight { get; set; }

    public void ScrollToEnd() => (Offset, ContentHeight) = (float.MaxValue, 0);
}
