using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.Kit.Screens;

/// <summary>
/// What every screen is made from. Each call adds a child and answers its widget. Places and sizes are always reference
/// pixels from the parent's centre, y up, whatever the root's unit: the screen spans x -320 to 320 and y -480 to 480.
/// </summary>
public static partial class ScreenKit
{
    /// <summary>An always-active root for a screen's component, with its hidden panel as a child.</summary>
    public static (SceneObject Root, SceneObject Panel) Screen(string name, int order, UiUnit unit = UiUnit.Pixels)
    {
        var root = new SceneObject(name) { Layer = Layers.Widgets };
        root.Add(new UiRoot { Order = order, Unit = unit });
        return (root, root.Group("Panel").Hidden());
    }

    public static SceneObject Group(this SceneObject parent, string name, float x = 0, float y = 0) =>
        parent.AddChild(name, new Vector3(x, y, 0) / UiRoot.PixelsBelow(parent));

    public static SceneObject Hidden(this SceneObject thing)
    {
        thing.SetActive(false);
        return thing;
    }

    public static T Hidden<T>(this T widget) where T : Widget
    {
        widget.Object.SetActive(false);
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Widget
    {
        widget.Object.Name = name;
        return widget;
    }

    public static T Tinted<T>(this T widget, Colour colour) where T : Widget
    {
        widget.Colour = colour;
        return widget;
    }

    /// <summary>Square unless a height is given.</summary>
    public static Image Picture(this SceneObject parent, Sprite? sprite, float x, float y, float width, float? height = null) =>
        parent.Group("Picture", x, y).Add(new Image { Sprite = sprite, Size = new(width, height ?? width) });

    /// <summary>
    /// One line, centred on x unless aligned: then x is its left or right end. It shrinks to stay within its width.
    /// </summary>
    public static Label Text(this SceneObject parent, string text, float x, float y, float size = 28, float width = 560,
        Align align = Align.Centre)
    {
        var shift = align == Align.Start ? width / 2 : align == Align.End ? -width / 2 : 0;
        return parent.Group("Text", x + shift, y)
            .Add(new Label { Text = text, FontSize = size, Size = new(width, size * 1.4f), Align = align, Outline = Skin.Ink });
    }

    /// <summary>Text that wraps within a box centred on the point.</summary>
    public static Label Paragraph(this SceneObject parent, string text, float x, float y, float width, float height,
        float size = 26, Align align = Align.Centre) =>
        parent.Group("Text", x, y)
            .Add(new Label
            {
                Text = text,
                FontSize = size,
                Size = new(width, height),
                Align = align,
                Wraps = true,
                Outline = Skin.Ink
            });

    /// <summary>The size is that of the panel itself, without its shadow; its border takes 14 pixels.</summary>
    public static Image Panel(this SceneObject parent, float x, float y, float width, float height)
    {
        var panel = parent.Picture(Skin.Panel, x, y, width + 20, height + 20).Named("Frame");
        panel.BlocksClicks = true;
        return panel;
    }

    public static Image Well(this SceneObject parent, float x, float y, float width, float height) =>
        parent.Picture(Skin.Well, x, y, width, height).Named("Well");

    public static Image Card(this SceneObject parent, float x, float y, float width, float height, Colour? colour = null) =>
        parent.Picture(Skin.Card(colour ?? Skin.Plain), x, y, width, height).Named("Card");

    /// <summary>A title on its banner.</summary>
    public static Label Ribbon(this SceneObject parent, string title, float x, float y, float width = 480,
        Colour? colour = null) =>
        parent.Picture(Skin.Ribbon(colour ?? Skin.Stop), x, y - 8, width, 96)
            .Named("Ribbon").Object.Text(title, 0, 9, 38, width - 100);

    /// <summary>Darkens what is behind and blocks clicks on it.</summary>
    public static Image Dim(this SceneObject parent, float strength = 0.66f) => parent.Group("Dim").Add(new Image
    {
        Sprite = Sprite.Solid,
        Size = Display.Reference * 4,
        Stretches = true,
        BlocksClicks = true,
        Colour = Skin.Ink.WithAlpha(strength),
    });

    /// <summary>Hides what is behind, the world included, and blocks clicks on it.</summary>
    public static Image Backdrop(this SceneObject parent, Colour? colour = null) => parent.Group("Backdrop")
        .Add(new Image
        {
            Sprite = Skin.Backdrop(colour ?? Skin.Blue),
            Size = Display.Reference,
            IsSolid = true,
            BlocksClicks = true
        });

    /// <summary>
    /// A dimmed screen and a titled panel that pops in. Fill the window; its top 70 pixels are under the ribbon.
    /// </summary>
    public static (SceneObject Window, Label Title) Dialog(this SceneObject parent, string title, float width, float height,
        float y = 0)
    {
        parent.Dim();
        var window = parent.Group("Window", 0, y).PopsIn();
        window.Panel(0, 0, width, height);
        return (window, window.Ribbon(title, 0, height / 2 - 10, MathF.Min(width - 90, 480)));
    }

    /// <summary>An icon with a number on a dark lozenge; the label's parent is the whole counter.</summary>
    public static Label Counter(this SceneObject parent, Sprite icon, float x, float y, float width = 180, float height = 44)
    {
        var pill = parent.Picture(Skin.Pill, x, y, width, height).Named("Counter").Object;
        pill.Picture(icon, height * 0.36f - width / 2, 0, height * 1.25f);
        return pill.Text("0", height * 0.34f, 0, height * 0.6f, width - height * 1.25f);
    }

    /// <summary>A progress bar: set the answer's fill. Its parent is the whole bar.</summary>
    public static Image Bar(this SceneObject parent, float x, float y, float width, float height = 32, Colour? colour = null) =>
        parent.Picture(Skin.Pill, x, y, width, height).Named("Bar").Object
            .Picture(Skin.BarFill(colour ?? Skin.Go), 0, 0, width - 6, height - 6).Named("Fill");

    /// <summary>The red dot that says something is waiting.</summary>
    public static SceneObject Dot(this SceneObject parent, float x, float y) =>
        parent.Picture(Icons.Alert, x, y, 38).Named("Dot").Object.Pulsing(1.15f);

    /// <summary>Slowly turning sunbeams.</summary>
    public static Image Rays(this SceneObject parent, float x, float y, float size, Colour? colour = null)
    {
        var rays = parent.Picture(Skin.Rays, x, y, size).Named("Rays").Tinted(colour ?? Skin.Gold);
        rays.Stretches = true;
        rays.Object.Spinning();
        return rays;
    }

    public static ModelPreview Preview(this SceneObject parent, float x, float y, float width, float height,
        Func<SceneObject>? template = null) =>
        parent.Group("Preview", x, y).Add(new ModelPreview { Size = new(width, height), Template = template });

    /// <summary>Lays its children out in a line, centred.</summary>
    public static RowLayout Row(this SceneObject parent, float x, float y, float spacing = 8, bool vertical = false) =>
        parent.Group("Row", x, y).Add(new RowLayout { Spacing = spacing, Vertical = vertical });

    /// <summary>A scrolling list. Add rows to its content; each takes the room of its first widget.</summary>
    public static ScrollView List(this SceneObject parent, float x, float y, float width, float height, float spacing = 8,
        bool horizontal = false)
    {
        var list = parent.Scroller(x, y, width, height, horizontal);
        list.Content.Add(new RowLayout
        {
            Size = list.Size,
            Vertical = !horizontal,
            Spacing = spacing,
            Padding = spacing,
            Align = Align.Start
        });
        return list;
    }

    /// <summary>A scrolling window whose content is laid out by the caller.</summary>
    public static ScrollView Scroller(this SceneObject parent, float x, float y, float width, float height,
        bool horizontal = false)
    {
        var window = parent.Group("List", x, y);
        return window.Add(new ScrollView
        {
            Size = new(width, height),
            Horizontal = horizontal,
            Content = window.Group("Content")
        });
    }
}
