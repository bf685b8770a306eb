/*
 * Compares the sprite's proportions with the image's room, on waking and again each tick, and sets
 * a preferred size when the room is too long for the picture. matchWidth picks the side.
 */
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.FrontEnd.Widgets;

/// <summary>Asks a row for no more room than its image can fill.</summary>
public sealed class LayoutElementCorrection : LayoutElement
{
    public bool matchWidth;

    protected override void Wake() => Tick();

    protected override void Tick()
    {
        if (Object.Get<Image>() is not { Sprite.Size: var picture, Size: var room })
            return;
        var aspectRatio = matchWidth ? picture.X / picture.Y : picture.Y / picture.X;
        // The extra 1 is slack: a difference of up to one unit changes nothing.
        if (matchWidth && room.X / aspectRatio > room.Y + 1)
            PreferredWidth = room.Y / aspectRatio;
        else if (!matchWidth && room.Y / aspectRatio > room.X + 1)
            PreferredHeight = room.X / aspectRatio;
    }
}
