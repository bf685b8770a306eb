/*
 * Builds the scene objects that a run takes place in, and wires them to the controller on the
 * World root. The camera comes first, because the weather effects hang from it and the controller
 * keeps a reference to each. The tile and segment loaders, the cell model maker and the rubbish
 * dumper then join the same root.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Player.Cameras;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Coins;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Pooling;
using WrenlowRun.Game.World.Scenery;
using WrenlowRun.Game.World.Themes;

namespace WrenlowRun.Content.World;

/// <summary>The world's part of the main scene: its controller and managers, the themes, the camera and the weather.</summary>
static class WorldScene
{
    public static void Build()
    {
        var pose = CutsceneCameraTransform.TQ2_MAINMENU;
        var camera = new SceneObject("Main Camera") { Position = pose.CamPosition, EulerAngles = pose.CamRotation };
        camera.Add(new Camera { IsMain = true, FieldOfView = pose.CamFOV });
        camera.Add<CameraOrthoTransparencySort>();

        new SceneObject("Pool").Add<PoolingManager>();
        var root = new SceneObject("World");
        // The initialiser runs in full before Add is called, so the themes, coins and weather
        // exist by the time the controller is attached. The themes follow the enum's value order,
        // and ThemeSets.Environment uses each value as an index into ThemeArt.All, so a new theme
        // needs its art at the matching place.
        root.Add(new csWrenlowRun
        {
            environments = [.. Enum.GetValues<enCellTheme>().Select(ThemeSets.Environment)],
            m_CoinManager = new SceneObject("Coins").Add(new GameCoinManager { CoinTemplate = CoinModel.OnTheTrack }),
            Snow = camera.AddWeather("Snow", Weather.Snow),
            Leaves = camera.AddWeather("Leaves", Weather.Leaves),
            Rain = camera.AddWeather("Rain", Weather.Rain),
            Dust = camera.AddWeather("Dust", Weather.Dust),
            Lasers = camera.AddWeather("Lasers", Weather.Lasers),
        });
        root.Add<QLTileLoader>();
        root.Add<QLSegmentLoader>();
        root.Add<TassockRunCreateCellModels>();
        TrashDumper.AddTo(root);
    }
}
