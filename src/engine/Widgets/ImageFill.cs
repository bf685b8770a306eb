namespace WrenlowRun.Engine.Widgets;

public enum ImageFill
{
    /// <summary>From the left; a sliced picture keeps its rounded end.</summary>
    Across,

    Upward,

    /// <summary>Clockwise from the top.</summary>
    Round,
}
