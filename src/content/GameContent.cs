using WrenlowRun.Content.Collection;
using WrenlowRun.Content.Editor;
using WrenlowRun.Content.Figures;
using WrenlowRun.Content.SceneSetup;
using WrenlowRun.Content.Screens.Menus;
using WrenlowRun.Content.Screens.Online;
using WrenlowRun.Content.Screens.Progression;
using WrenlowRun.Content.Themes;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game;
using WrenlowRun.Game.Editor.Shell;
using WrenlowRun.Game.FrontEnd.Home;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Themes;

namespace WrenlowRun.Content;

/// <summary>Registers everything that is authored. Nothing is built until it is first needed.</summary>
public static class GameContent
{
    /// <summary>Where the first house stands.</summary>
    const enCellTheme FirstTheme = enCellTheme.Park;

    /// <summary>Every launch opens home on the first house.</summary>
    const int FirstHouse = 0;

    /// <summary>
    /// The meshes around that house, the figures' clips, the pictures of home that are slowest to paint (the logo, and the
    /// house on its name plate) and the two level files that the world's start reads. Safe off the main thread, and again:
    /// what is ready is not made twice.
    /// </summary>
    public static Action[] HomePreparations =>
    [
        () => ThemeArt.All[(int)FirstTheme].Prepare(),
        () => ObstaclePack.Of(FirstTheme).Prepare(),
        () => _ = (FigureClips.Runner, FigureClips.Enemy),
        HomeScreen.PaintLogoAhead,
        () => HouseCarousel.PaintAhead(FirstHouse),
        QLTileLoader.ParseAhead,
        QLSegmentLoader.ParseAhead,
    ];

    public static void Install()
    {
        BuiltInData.Register();
        NotificationTexts.Register();
        LetterPictures.Register();
        ServiceCardLooks.Register();
        Roster.RegisterModels();
        Stage.OrderFirst(typeof(csWrenlowRun), typeof(MenuMain2), typeof(NMenuManager));
        Scenes.Register("loader", LoaderScene.Build);
        Scenes.Register(REMain.SceneName, EditorScene.Build);
        Scenes.Register("main", MainScene.Build, HomePreparations);
    }

    /// <summary>
    /// Makes every theme's sky, which a run needs in the frame that it enters the theme. The scenery and obstacles are built
    /// by the themes in reach of the player (<see cref="ThemesInReach"/>). Safe off the main thread.
    /// </summary>
    public static void PrepareSkies()
    {
        foreach (var art in ThemeArt.All)
            _ = art.Sky;
    }
}
