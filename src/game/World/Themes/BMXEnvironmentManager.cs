using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.World.Themes;

/// <summary>Lists the cell models of every theme, and keeps one theme loaded at a time.</summary>
public sealed class BMXEnvironmentManager
{
    public readonly List<BMXEnvironmentAssetData> AssetData = [];

    bool m_HasLoadedTheme;
    enCellTheme m_CurrentTheme;
    csWrenlowRun? initialisedFor;

    public static BMXEnvironmentManager Instance { get; } = new();

    /// <summary>Acts once for each world: every test run from the editor builds the main scene anew.</summary>
    public void Initialise()
    {
        if (initialisedFor == csWrenlowRun.Instance)
            return;
        (initialisedFor, m_HasLoadedTheme) = (csWrenlowRun.Instance, false);
        AssetData.Clear();
        Array.ForEach(initialisedFor.environments, environment => environment.Create());
    }

    public void LoadEnvironment(enCellTheme theme)
    {
        if (m_HasLoadedTheme && m_CurrentTheme == theme)
            return;
        if (m_HasLoadedTheme)
            UnloadEnvironment(m_CurrentTheme);
        (m_CurrentTheme, m_HasLoadedTheme) = (theme, true);
        RecordsOf(theme).ForEach(record => record.Load());
    }

    public void UnloadEnvironment(enCellTheme theme)
    {
        m_HasLoadedTheme = false;
        RecordsOf(theme).ForEach(record => record.Unload());
    }

    List<BMXEnvironmentAssetData> RecordsOf(enCellTheme theme) => AssetData.FindAll(record => record.Theme == theme);
}
