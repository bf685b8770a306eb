using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Widgets;

public static partial class Ui
{
    /// <summary>Pictures painted ahead, which the renderer sends to the graphics card with its next frame, and forgets.</summary>
    public static HashSet<Texture> PaintedAhead { get; } = [];

    /// <summary>
    /// Paints every picture and letter of screens that are not shown yet, their hidden parts too, so that opening them
    /// paints and sends nothing. For what opens in the middle of play, where a frame has no time to spare for the painter.
    /// </summary>
    public static void PaintAhead(params IReadOnlyList<SceneObject> screens)
    {
        PaintPicturesAhead(screens);
        var scratch = new DrawList();
        foreach (var screen in screens)
            PaintAhead(screen, scratch);
    }

    /// <summary>
    /// Paints the screens' pictures side by side on the workers, each at the size that drawing will ask for, so that the
    /// walk after only places them: they are most of a screen's painting, and a picture's painter keeps to its own canvas.
    /// Letters are left to the walk, as the type's tables are the main thread's.
    /// </summary>
    static void PaintPicturesAhead(IReadOnlyList<SceneObject> screens)
    {
        var pictures = new HashSet<(Sprite Sprite, float Zoom)>();
        foreach (var screen in screens)
            Gather(screen, pictures);
        Parallel.ForEach(pictures, picture =>
        {
            try
            {
                picture.Sprite.PaintAhead(picture.Zoom);
            }
            catch (Exception)
            {
                // The walk paints it again on the main thread, which meets the failure as it always has.
            }
        });
    }

    static void Gather(SceneObject thing, HashSet<(Sprite, float)> pictures)
    {
        for (var i = 0; i < thing.Components.Count; i++)
            if (thing.Components[i] is Image { Enabled: true, Sprite: { } sprite, ZoomShown: { } zoom })
                pictures.Add((sprite, zoom));
        for (var i = 0; i < thing.Children.Count; i++)
            Gather(thing.Children[i], pictures);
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
