namespace WrenlowRun.Content;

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
