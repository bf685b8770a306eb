/*
 * Builds the loading page from a backdrop, the logo and a caption, then adds a LoadGame component
 * to the root and gives it the bar and the line of text that it reports through.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Game.FrontEnd.StartUp;

namespace WrenlowRun.Content.Screens.Menus;

static class LoaderScene
{
    public static void Build()
    {
        var (root, panel) = ScreenKit.Screen("Loader", ScreenOrder.Page);
        panel.SetActive(true);
        panel.Backdrop(Skin.Plain);
        panel.Picture(Logo.Picture, 0, 130, 580, 265);
        panel.Text("LOADING", 0, -170, 30);
        root.Add(new LoadGame
        {
            loadingBar = panel.Bar(0, -225, 460, 44, Skin.Gold),
            loadingText = panel.Paragraph("", 0, -330, 540, 100, 30),
        });
    }
}
