/*
 * Arrange passes over the active children twice: first it sums their lengths into Extent, then it
 * walks an edge from the aligned start and centres each child in its own room.
 */
namespace WrenlowRun.Engine.Widgets;

/// <summary>Children one after another, left to right or top to bottom.</summary>
public sealed class RowLayout : Layout
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    public Align Align { get; set; }

    public override void Arrange()
    {
        var children = Object.Children;
        // Each active child adds a Spacing, one too many: sizes 10 and 20 with Spacing 5 and
        // Padding 2 give 4 - 5 + 15 + 25 = 39.
        var total = Padding * 2 - Spacing;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf)
                total += Along(LayoutElement.SizeOf(children[i])) + Spacing;
        Extent = Vertical ? new(Size.X, total) : new(total, Size.Y);

        var half = Along(Size) / 2;
        var edge = Padding + (Align == Align.Start ? -half : Align == Align.End ? half - total : -total / 2);
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf)
                continue;
            var room = Along(LayoutElement.SizeOf(children[i]));
            // Y points up, so a vertical list negates the edge to run downwards.
            Place(children[i], Vertical ? new(0, -edge - room / 2) : new(edge + room / 2, 0));
            edge += room + Spacing;
        }
    }

    float Along(Vector2 size) => Vertical ? size.Y : size.X;
}
