namespace WrenlowRun.Content;

/// <summary>Builds meshes on another thread before the track needs them: a theme's own on arrival, and all in the first tunnel.</summary>
sealed class ThemePreparer : Component
{
    readonly bool[] begun = new bool[ThemeArt.All.Count];

    protected override void Tick()
    {
        Prepare(GameData.CurrentTheme);
        if (GameData.CurrentSubTheme != enCellSubTheme.Tunnel)
            return;
        for (var theme = 0; theme < begun.Length; theme++)
            Prepare((enCellTheme)theme);
    }

    static void Begin(enCellTheme theme) => Task.Run(() =>
    {
        ThemeArt.All[(int)theme].Prepare();
        ObstaclePack.Of(theme).Prepare();
    });

    void Prepare(enCellTheme theme)
    {
        if (!begun[(int)theme])
            Begin(theme);
        begun[(int)theme] = true;
    }
}
