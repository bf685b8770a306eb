using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Content.Themes;

/// <summary>
/// Builds a theme's scenery and obstacles on another thread when the game says it may soon be seen, and lets go of them
/// when it says it will not. A theme takes about a tenth of a second to build and a megabyte and a half to hold.
/// </summary>
public static class ThemeStock
{
    static readonly Lock Gate = new();
    static readonly Task[] Making = [.. Enum.GetValues<enCellTheme>().Select(_ => Task.CompletedTask)];

    /// <summary>Begins building what is not built yet; a theme already on its way is not begun again.</summary>
    public static Task Prepare(enCellTheme theme)
    {
        var (art, pack) = (ThemeArt.All[(int)theme], ObstaclePack.Of(theme));
        MeshInStock[] meshes = [.. MeshesOf(theme)];
        lock (Gate)
        {
            if (!Making[(int)theme].IsCompleted || meshes.All(mesh => mesh.IsReady))
                return Making[(int)theme];
            Array.ForEach(meshes, mesh => mesh.Order());
            return Making[(int)theme] = Task.Run(() =>
            {
                art.Prepare();
                pack.Prepare();
            });
        }
    }

    /// <summary>Every mesh of the theme is built and held.</summary>
    public static bool Holds(enCellTheme theme) => MeshesOf(theme).All(mesh => mesh.IsReady);

    /// <summary>What still shows the theme keeps its meshes; the rest are freed at the next collection.</summary>
    public static void LetGo(enCellTheme theme)
    {
        foreach (var mesh in MeshesOf(theme))
            mesh.LetGo();
    }

    static IEnumerable<MeshInStock> MeshesOf(enCellTheme theme) =>
        ThemeArt.All[(int)theme].Meshes.Concat(ObstaclePack.Of(theme).Meshes);
}
