/*
 * Registers a resource for each of the 26 lower-case letters, giving Resources a function that
 * paints the capital on a square tile rather than a finished texture.
 */
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>The faces of the letters on the track, as "Letters/a" to "Letters/z".</summary>
static class LetterPictures
{
    const int Side = 128;

    public static void Register()
    {
        foreach (var letter in "abcdefghijklmnopqrstuvwxyz")
            Resources.Register($"Letters/{letter}", () =>
                Texture.Painted(Side, Side, Face(char.ToUpperInvariant(letter)).PaintOn));
    }

    /// <summary>
    /// The ink is painted first and two pixels lower than the white, so it shows as an outline that
    /// is heavier beneath the letter.
    /// </summary>
    static Sprite Face(char letter) => Painter.Picture(Side, Side, p => p
        .Fade(Shapes.Box(0, 0, Side, Side), Skin.Gold, Skin.Buy)
        .Line(Shapes.Lettering($"{letter}", 64, 66, 104), Skin.Ink, 14)
        .Fill(Shapes.Lettering($"{letter}", 64, 64, 104), Colour.White));
}
