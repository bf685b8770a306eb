/*
 * Builds the page that lists other games as two columns of tiles in a scroller, with a note for
 * when there are none and a button for free coins. Build makes the list empty, and
 * ZeldrithMoreGamesManager gets it together with two model tiles from AddTile, one of them marked
 * with a star.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Services.Feeds;

namespace WrenlowRun.Content.Screens.Online;

static class MoreGamesScreen
{
    /// <summary>
    /// Feeds both the button's caption and the amount given to the manager, so the two cannot
    /// disagree.
    /// </summary>
    const int FreeCoins = 100;

    static readonly Vector2 Tile = new(264, 270);

    public static void Build()
    {
        var (root, panel) = ScreenKit.Screen("MoreGamesScreen", ScreenOrder.Page);
        panel.Backdrop();
        panel.Ribbon("MORE GAMES", 30, 430, 470);
        panel.Panel(0, 15, 612, 710);
        panel.Well(0, 15, 572, 670);
        var list = panel.Scroller(0, 15, 564, 650);
        // Two tiles of 264 and a gap of 12 take 540 of the list's 564. A wider tile must still
        // leave room for both columns.
        list.Content.Add(new GridLayout { Size = list.Size, CellSize = Tile, Spacing = new(12), FixedColumns = 2 });
        var empty = panel.Group("Empty");
        empty.Picture(Icons.Games, 0, 100, 190);
        empty.Paragraph("There are no other games\nto show just now.", 0, -60, 480, 100, 30);
        // The hidden group keeps the model tiles off the page. The tiles are not hidden
        // themselves, so a copy under a visible parent needs no extra step to show.
        var templates = panel.Group("Templates").Hidden();
        var featured = AddTile(templates, Skin.Buy);
        featured.Picture(Icons.Star, -104, 106, 56);
        var screen = root.Add(new ZeldrithMoreGamesManager
        {
            Panel = panel,
            Back = panel.BackButton(),
            scroll = list,
            adParent = list.Content,
            EmptyNote = empty,
            houseAdTemplateNew = featured,
            houseAdTemplate = AddTile(templates, Skin.Plain),
            AmountOfFreeCoins = FreeCoins,
            FreeCoins = panel.Button($"{FreeCoins} FREE COINS", Skin.Go, 0, -408, 400, 84, Icons.Coins).Named("FreeCoins"),
            UpArrow = panel.RoundButton("Up", Icons.Up, -262, -408).Hidden(),
            DownArrow = panel.RoundButton("Down", Icons.Down, 262, -408).Hidden(),
        });
        screen.UpArrow.OnClick(screen.UpArrowClick);
        screen.DownArrow.OnClick(screen.DownArrowClick);
    }

    /// <summary>
    /// Add returns the renderer, and its Object is the tile again, so callers get the whole tile
    /// with its button, picture and caption already tied to the renderer.
    /// </summary>
    static SceneObject AddTile(SceneObject parent, Colour colour)
    {
        var button = parent.PictureButton("Game", Skin.Card(colour), 0, 0, Tile.X, Tile.Y);
        return button.Object.Add(new ZeldrithMoreGamesRenderer
        {
            Button = button,
            Picture = button.Object.Picture(Icons.Games, 0, 24, 220, 180),
            Caption = button.Object.Text("Take a look!", 0, -95, 26, 236),
        }).Object;
    }
}
