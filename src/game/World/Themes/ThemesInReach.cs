namespace WrenlowRun.Game.World.Themes;

/// <summary>
/// Holds the models of the themes that the player may see next and lets go of the others. From home the player can run in
/// the house's theme or step to a neighbouring house, whose theme then stands at once; a run reaches other themes only
/// through a tunnel, which gives the time to build the next one behind the game.
/// </summary>
public static class ThemesInReach
{
    /// <summary>After the pool is emptied, when no copy of another theme is left standing.</summary>
    public static void KeepAroundHome()
    {
        var world = csWrenlowRun.Instance;
        var id = world.houseID;
        TassockRunEnvironment?[] kept =
            [.. new[] { id - 1, id, id + 1 }.Select(each => world.houses.ElementAtOrDefault(each)?.StartingEnvironment)];
        foreach (var environment in world.environments)
        {
            if (kept.Contains(environment))
                environment.PrepareAhead();
            else
                environment.LetGo();
        }
    }
}
