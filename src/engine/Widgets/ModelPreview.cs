using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Engine.Widgets;

/// <summary>Shows whatever models are put under its <see cref="Stand"/>, live, inside a screen. No camera sees them.</summary>
public sealed class ModelPreview : Widget
{
    /// <summary>The models' parent: an object below this widget's, so that they are hidden with it.</summary>
    public SceneObject Stand => field ??= new("Stand", Object) { Layer = Layers.Widgets };

    /// <summary>In the stand's space. By default it faces a figure that looks along +z.</summary>
    public Vector3 Eye { get; set; } = new(0, 1, 3.6f);

    public Vector3 Target { get; set; } = new(0, 0.62f, 0);
    public float FieldOfView { get; set; } = 26;

    /// <summary>Degrees a second by which the models turn.</summary>
    public float TurnSpeed { get; set; }

    /// <summary>
    /// Makes the model when the preview is first seen, so that a long list of previews costs nothing until then.
    /// </summary>
    public Func<SceneObject>? Template { get; set; }

    /// <summary>Replaces what stands there with a copy of a template, or with nothing.</summary>
    public SceneObject? Show(SceneObject? template)
    {
        Template = null;
        for (var i = 0; i < Stand.Children.Count; i++)
        {
            Stand.Children[i].SetActive(false);
            Stand.Children[i].Destroy();
        }

        var model = template?.Clone(Stand);
        model?.SetActive(true);
        KeepFromCameras(Stand);
        return model;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 placement, Colour colour)
    {
        if (Template is { } template)
            Show(template());
        list.Model(new(Stand, Covered(placement), Eye, Target, FieldOfView, colour));
    }

    protected override void LateTick()
    {
        KeepFromCameras(Stand);
        for (var i = 0; TurnSpeed != 0 && i < Stand.Children.Count; i++)
            Stand.Children[i].Rotate(new(0, TurnSpeed * Clock.UnscaledFrameTime, 0));
    }

    static void KeepFromCameras(SceneObject thing)
    {
        thing.Layer = Layers.Widgets;
        for (var i = 0; i < thing.Children.Count; i++)
            KeepFromCameras(thing.Children[i]);
    }
}
