using WrenlowRun.Content.Collection;
using WrenlowRun.Content.Runner;
using WrenlowRun.Content.Screens.Menus;
using WrenlowRun.Content.Screens.Online;
using WrenlowRun.Content.Screens.Progression;
using WrenlowRun.Content.Sounds;
using WrenlowRun.Content.World;

namespace WrenlowRun.Content.SceneSetup;

/// <summary>
/// The scene "main". Nothing wakes until all of it stands, so a later builder may wire up what an earlier one made.
/// </summary>
static class MainScene
{
    public static void Build()
    {
        // Sound and services
        SoundScene.Build();

        // The roster
        Roster.Build();

        // The world
        WorldScene.Build();

        // The runner
        RunnerScene.Build();

        // Progression
        ProgressionScene.Build();

        // Collection and shop
        CollectionScene.Build();

        // Online screens
        OnlineScreens.Build();

        // The front end
        FrontEnd.Build();
    }
}
