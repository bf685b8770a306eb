using WrenlowRun.Content;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Home;

namespace WrenlowRun.Tests;

public class HomePictureTests
{
    /// <summary>
    /// The warm-up paints home's slowest pictures on workers while the loader shows. What home then shows must be, byte for
    /// byte, what painting each picture as it is first shown gives; the gallery cannot tell, as it paints on first use.
    /// </summary>
    [Fact]
    public void Home_prepared_on_a_worker_shows_the_pixels_that_painting_on_first_show_gives() => Sandbox.Play(_ =>
    {
        var pictures = Stage.Find<MenuMain2>(includeInactive: true)!.Object.GetAllInChildren<Image>(includeInactive: true)
            .Where(image => image is { Sprite.Border: { X: 0, Y: 0 }, Stretches: false })
            .DistinctBy(image => image.Sprite)
            .Select(image => (Sprite: image.Sprite!, Zoom: image.Sprite!.ZoomToFit(image.Size)))
            .ToArray();
        var worker = new Thread(() => Array.ForEach(GameContent.HomePreparations, preparation => preparation()));
        worker.Start();
        worker.Join();
        var shown = Array.ConvertAll(pictures, picture => PixelsOf(picture.Sprite.Resolve(picture.Zoom)));

        // A change of the display's scale, and back, makes each picture paint itself again, here and now.
        Display.Scale = 2;
        Array.ForEach(pictures, picture => picture.Sprite.Resolve(picture.Zoom));
        Display.Scale = 1;
        Assert.Equal(Array.ConvertAll(pictures, picture => PixelsOf(picture.Sprite.Resolve(picture.Zoom))), shown);
    });

    static byte[] PixelsOf(Patch patch)
    {
        if (!patch.Texture.IsPage)
            return patch.Texture.Pixels;
        var (left, top) = ((int)MathF.Round(patch.Uv.X * patch.Texture.Width), (int)MathF.Round(patch.Uv.Y * patch.Texture.Height));
        return patch.Texture.Unsent.Single(box => (box.Box.Left, box.Box.Top) == (left, top)).Pixels;
    }
}
