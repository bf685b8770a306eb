using System.Runtime.CompilerServices;
using WrenlowRun.Desktop.Window;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest;

/// <summary>
/// The real renderer for a driven launch, in a hidden window that opens at first use and closes with the launch. Only
/// this needs a display, which is why it lives with the tool and not with the driver that the tests use.
/// </summary>
static class DriverWindow
{
    static readonly ConditionalWeakTable<GameDriver, GameWindow> windows = [];

    extension(GameDriver game)
    {
        public GameWindow Window => windows.GetValue(game, static game => game.Hold(new GameWindow(visible: false)));

        /// <summary>Draws the present frame into a PNG file.</summary>
        public void Screenshot(string path)
        {
            // The frames stepped since the last picture were never drawn, so a change of sky is long over.
            game.Window.Renderer.SettleSky();
            game.Window.Renderer.Draw(new(0, 0, Display.Size.X, Display.Size.Y), Display.Size);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, game.Window.Renderer.Capture().EncodePng());
            game.FailOnExceptions();
        }
    }
}
