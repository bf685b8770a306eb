/*
 * Builds the editor's stage: sky, main camera, then the REMain shell.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Editor.Shell;
using WrenlowRun.Game.FrontEnd.StartUp;

namespace WrenlowRun.Content.Editor;

/// <summary>The scene "editor": a camera over a plain backdrop, with no fog, and the shell.</summary>
static class EditorScene
{
    static readonly Colour Backdrop = 0x4A5873;

    public static void Build()
    {
        // Outside testing mode, the data and model paths are set up before the shell is added, so
        // they exist when it starts asking for models.
        if (!REMain.IsInTestingMode)
        {
            LoadGame.PrepareData();
            EditorModels.Register();
        }

        Sky.Current = new();
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true, Near = 1, Far = 1500 });
        (camera.Background, camera.BackgroundColour) = (CameraBackground.Colour, Backdrop);
        new SceneObject("Shell").Add<REMain>();
    }
}
