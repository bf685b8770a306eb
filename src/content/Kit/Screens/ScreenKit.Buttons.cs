using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.Kit.Screens;

public static partial class ScreenKit
{
    /// <summary>A glossy button in one of the skin's colours, with an optional icon before its caption.</summary>
    public static Button Button(this SceneObject parent, string caption, Colour colour, float x, float y, float width = 240,
        float height = 80, Sprite? icon = null)
    {
        var button = parent.PictureButton(caption, Skin.Button(colour), x, y, width, height);

        // The grey face says that it is locked; the caption, often a countdown or the reason, must stay readable.
        (button.LockedSprite, button.GreysWhenLocked) = (Skin.Button(Skin.Locked), false);
        var (lift, iconRoom) = (height * 0.05f, icon is null ? 0 : height * 0.66f);
        if (icon is not null)
            button.Object.Picture(icon, height * 0.52f - width / 2, lift, height * 0.7f).Named("Icon");
        button.Label = button.Object.Text(caption, iconRoom / 2, lift, MathF.Max(20, height * 0.42f),
            width - height * 0.4f - iconRoom);
        return button;
    }

    /// <summary>A square button that shows an icon, with an optional caption across its foot.</summary>
    public static Button IconButton(this SceneObject parent, string name, Sprite icon, float x, float y, float size = 84,
        Colour? colour = null, string? caption = null)
    {
        var button = parent.PictureButton(name, Skin.Button(colour ?? Skin.Plain), x, y, size, size);
        button.LockedSprite = Skin.Button(Skin.Locked);
        button.Object.Picture(icon, 0, size * (caption is null ? 0.045f : 0.09f), size * 0.74f).Named("Icon");
        if (caption is not null)
            button.Label = button.Object.Text(caption, 0, -size * 0.4f, 20, size + 34);
        return button;
    }

    public static Button RoundButton(this SceneObject parent, string name, Sprite icon, float x, float y, float size = 68,
        Colour? colour = null)
    {
        var button = parent.PictureButton(name, Skin.RoundButton(colour ?? Skin.Plain), x, y, size, size);
        button.LockedSprite = Skin.RoundButton(Skin.Locked);
        button.Object.Picture(icon, 0, size * 0.03f, size * 0.6f).Named("Icon");
        return button;
    }

    /// <summary>A dialog's way out; it belongs on the top right corner.</summary>
    public static Button CloseButton(this SceneObject parent, float x, float y) =>
        parent.RoundButton("Close", Icons.Close, x, y, 68, Skin.Stop).AsWayOut();

    /// <summary>A page's way out, always in the top left corner.</summary>
    public static Button BackButton(this SceneObject parent, float x = -270, float y = 430) =>
        parent.IconButton("Back", Icons.Back, x, y, 76).AsWayOut();

    /// <summary>Marks a button that closes or leaves its screen, so that the back key presses it.</summary>
    public static T AsWayOut<T>(this T button) where T : Button
    {
        button.IsWayOut = true;
        return button;
    }

    public static Button PictureButton(this SceneObject parent, string name, Sprite sprite, float x, float y, float width,
        float height)
    {
        var face = parent.Picture(sprite, x, y, width, height).Named(name);
        return face.Object.Add(new Button { Size = face.Size, Image = face });
    }

    /// <summary>An invisible button, by default the whole screen.</summary>
    public static Button TapArea(this SceneObject parent, string name, float x = 0, float y = 0, float width = 640,
        float height = 960) =>
        parent.Group(name, x, y).Add(new Button { Size = new(width, height), ShowsPress = false });

    /// <summary>A sliding switch.</summary>
    public static Toggle Switch(this SceneObject parent, string name, float x, float y, bool on = false)
    {
        var holder = parent.Group(name, x, y);
        return holder.Add(new Toggle
        {
            Size = new(120, 60),
            WhenOn = Side(Skin.Go, 1),
            WhenOff = Side(Skin.Locked, -1),
            IsOn = on
        });

        SceneObject Side(Colour colour, int way)
        {
            var side = holder.Bar(0, 0, 112, 48, colour).Object.Parent!;
            side.Picture(Skin.RoundButton(Skin.Cream), way * 30, 0, 60);
            return side;
        }
    }

    public static T OnClick<T>(this T button, Action handler) where T : Button
    {
        button.Clicked += handler;
        return button;
    }
}
