using System.Diagnostics;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Engine.Widgets;

public static partial class Ui
{
    /// <summary>How long the main thread paints ahead in a frame, when painting ahead in turn.</summary>
    static readonly TimeSpan AheadSlice = TimeSpan.FromMilliseconds(2);

    /// <summary>
    /// How many frames after a scene is built the painting in turn leaves alone. The first after the long frame that builds
    /// it draw slowly as it is: home's first ten took 7 to 11 ms each, in medians of eight launches, and those after 6.
    /// </summary>
    const int SettlingFrames = 20;

    /// <summary>Pictures painted ahead, which the renderer sends to the graphics card with its next frame, and forgets.</summary>
    public static HashSet<Texture> PaintedAhead { get; } = [];

    /// <summary>
    /// Paints every picture and letter of screens that are not shown yet, their hidden parts too, so that opening them
    /// paints and sends nothing. For what opens in the middle of play, where a frame has no time to spare for the painter.
    /// </summary>
    public static void PaintAhead(params IReadOnlyList<SceneObject> screens)
    {
        var widgets = PaintedWidgetsOf(screens);
        PaintPicturesAhead(PicturesOf(widgets));
        var scratch = new DrawList();
        foreach (var widget in widgets)
            PaintAhead(widget, scratch);
    }

    /// <summary>
    /// Paints ahead as <see cref="PaintAhead(IReadOnlyList{SceneObject})"/> does, but beside the frames, for a routine to
    /// run: screens built with one that is shown at once are then painted without holding up its first frames. Once those
    /// frames are past, the pictures are painted on a thread that gives way, and then the letters are painted and the
    /// pictures placed, a slice of each frame. What opens before all is painted paints the rest as it is shown. Under a
    /// host that steps frames by hand everything is painted at once, as nothing there may depend on how long painting takes.
    /// </summary>
    public static IEnumerator<Wait> PaintAheadInTurn(params IReadOnlyList<SceneObject> screens)
    {
        if (!App.RunsInRealTime)
        {
            PaintAhead(screens);
            yield break;
        }

        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;
        var widgets = PaintedWidgetsOf(screens);
        var pictures = PicturesOf(widgets);
        // Painted on every worker, they held the frames drawn meanwhile up to 18 ms.
        var painting = GivingWay.Aside("Painting ahead", () =>
        {
            foreach (var picture in pictures)
                PaintPictureAhead(picture);
        });
        while (!painting.IsCompleted)
            yield return Wait.Frame;

        var scratch = new DrawList();
        for (var next = 0; next < widgets.Count;)
        {
            var began = Stopwatch.GetTimestamp();
            while (next < widgets.Count && Stopwatch.GetElapsedTime(began) < AheadSlice)
                if (widgets[next++] is { IsDestroyed: false, Enabled: true } widget)
                    PaintAhead(widget, scratch);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Paints the pictures side by side on the workers, each at the size that drawing will ask for, so that the walk after
    /// only places them: they are most of a screen's painting, and a picture's painter keeps to its own canvas. Letters
    /// are left to the walk, as the type's tables are the main thread's.
    /// </summary>
    static void PaintPicturesAhead(HashSet<(Sprite Sprite, float Zoom)> pictures) =>
        Parallel.ForEach(pictures, PaintPictureAhead);

    static void PaintPictureAhead((Sprite Sprite, float Zoom) picture)
    {
        try
        {
            picture.Sprite.PaintAhead(picture.Zoom);
        }
        catch (Exception)
        {
            // The walk paints it again on the main thread, which meets the failure as it always has.
        }
    }

    /// <summary>Where a picture is shown, the size that drawing it will ask for.</summary>
    static HashSet<(Sprite, float)> PicturesOf(List<Widget> widgets)
    {
        var pictures = new HashSet<(Sprite, float)>();
        foreach (var widget in widgets)
            if (widget is Image { Sprite: { } sprite, ZoomShown: { } zoom })
                pictures.Add((sprite, zoom));
        return pictures;
    }

    /// <summary>The screens' pictures and letters in the order drawn; not previews, which would build their models.</summary>
    static List<Widget> PaintedWidgetsOf(IReadOnlyList<SceneObject> screens)
    {
        var widgets = new List<Widget>();
        foreach (var screen in screens)
            Gather(screen, widgets);
        return widgets;
    }

    static void Gather(SceneObject thing, List<Widget> widgets)
    {
        for (var i = 0; i < thing.Components.Count; i++)
            if (thing.Components[i] is (Image or Label) and Widget { Enabled: true } widget)
                widgets.Add(widget);
        for (var i = 0; i < thing.Children.Count; i++)
            Gather(thing.Children[i], widgets);
    }

    static void PaintAhead(Widget widget, DrawList scratch)
    {
        scratch.Clear();
        widget.Draw(scratch, Matrix3x2.Identity, Colour.White);
        foreach (var batch in scratch.Batches)
            PaintedAhead.Add(batch.Texture!);
    }
}
