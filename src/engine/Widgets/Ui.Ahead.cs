using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Widgets;

public static partial class Ui
{
    /// <summary>Pictures painted ahead, which the renderer sends to the graphics card with its next frame, and forgets.</summary>
    public static HashSet<Texture> PaintedAhead { get; } = [];

    /// <summary>
    /// Paints every picture and letter of a screen that is not shown yet, its hidden parts too, so that opening it paints
    /// and sends nothing. For what opens in the middle of play, where a frame has no time to spare for the painter.
    /// </summary>
    public static void PaintAhead(SceneObject screen)
    {
        var scratch = new DrawList();
        PaintAhead(screen, scratch);
    }

    static void PaintAhead(SceneObject thing, DrawList scratch)
    {
        for (var i = 0; i < thing.Components.Count; i++)
        {
            // A preview would build its model; only pictures and letters are painted.
            if (thing.Components[i] is not ((Image or Label) and Widget { Enabled: true } widget))
                continue;
            scratch.Clear();
            widget.Draw(scratch, Matrix3x2.Identity, Colour.White);
            foreach (var batch in scratch.Batches)
                PaintedAhead.Add(batch.Texture!);
        }

        for (var i = 0; i < thing.Children.Count; i++)
            PaintAhead(thing.Children[i], scratch);
    }
}
