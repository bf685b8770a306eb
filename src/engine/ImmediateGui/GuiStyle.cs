using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Engine.ImmediateGui;

/// <summary>How a control of the <see cref="Gui"/> looks.</summary>
public sealed record GuiStyle
{
    public Font Font { get; init; } = Font.Plain;
    public float FontSize { get; init; } = 13;
    public Colour Ink { get; init; } = GuiSkin.Ink;
    public Colour Fill { get; init; } = Colour.Clear;
    public Align Align { get; init; } = Align.Start;

    /// <summary>A text too long for its place goes on below; otherwise it is cut short.</summary>
    public bool Wraps { get; init; }
}
