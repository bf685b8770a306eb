/*
 * Chooses a model for a cell from the current theme and area and takes it from the pool.
 * CreateCellModels places an ordinary tile by cell type, but hands an AreaTransition to MoveOn.
 * MoveOn lets ChooseNext draw the next theme and area, places the piece that joins them, and calls
 * Enter if the theme changes. They share their state through GameData, World and changeTheme, so
 * the order in which these are read and replaced matters.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Pooling;

namespace WrenlowRun.Game.World.Themes;

/// <summary>
/// Gives a cell its model. An area transition is where the track moves on to another area or, from a tunnel, theme.
/// </summary>
public sealed class TassockRunCreateCellModels : Component
{
    public static TassockRunCreateCellModels Instance => Sole<TassockRunCreateCellModels>.Recorded!;
    public static bool changeTheme;

    static csWrenlowRun World => csWrenlowRun.Instance;

    /// <returns>An index drawn by weight, or the array's length when nothing has any.</returns>
    public static int Choose(float[] weights)
    {
        // With weights 0, 2 and 1, a Dice.Value of 0.5 gives a roll of 1.5: index 0 is passed,
        // since 1.5 >= 0, and 1.5 < 2 stops at index 1. An entry of weight 0 is thus never chosen.
        var roll = Dice.Value * weights.Sum();
        var index = 0;
        for (; index < weights.Length && roll >= weights[index]; index++)
            roll -= weights[index];
        return index;
    }

    /// <summary>Draws among the unlocked themes; with none to draw, the theme stays. A list of one is that theme.</summary>
    public static enCellTheme GetNewTheme(enCellTheme[] themes)
    {
        if (themes.Length == 1)
            return themes[0];
        // Islands shares City's slot: its weight counts when City is unlocked, and drawing it
        // gives City's entry.
        static int Slot(int index) => index == (int)enCellTheme.Islands ? (int)enCellTheme.City : index;
        float[] weights = [.. World.environment.transitionChance.Select((weight, index) =>
            World.environments[Slot(index)].isUnlocked ? weight : 0)];
        return Choose(weights) is var chosen && chosen < weights.Length ? themes[Slot(chosen)] : GameData.CurrentTheme;
    }

    public void CreateCellModels(stCell cell)
    {
        // The transition before led into another theme, so this cell opens it with a start tile.
        if (cell.Previous is { CellType: enCellType.AreaTransition } before && before.CellTheme != GameData.CurrentTheme)
            cell.CellType = enCellType.StartTile;
        if (cell.CellType == enCellType.AreaTransition)
        {
            MoveOn(cell);
            return;
        }

        var environment = World.environment;
        Place(cell, cell.CellType switch
        {
            enCellType.StartTile => environment.GetStartTile(),
            enCellType.RunA => environment.GetRandomRunATile(),
            enCellType.RunB or enCellType.TutorialEnd => environment.GetRandomRunBTile(),
            enCellType.RunC => environment.GetRandomRunCTile(),
            enCellType.Home => environment.GetHome(),
            enCellType.Resurect => environment.GetResurect(),
            _ => null,
        });
        if (cell.CellType != enCellType.TutorialEnd)
            return;
        GameData.CurrentSubTheme = enCellSubTheme.InnerCity;
        World.ClearUninitilized();
    }

    protected override void Wake() => Sole<TassockRunCreateCellModels>.Publish(this);

    static void Place(stCell cell, SceneObject? template)
    {
        if (template is not null)
            cell.CellModel = PoolingManager.Create(template, cell.CellPosition, Maths.Euler(0, cell.CellDirection.Yaw(), 0));
    }

    static void MoveOn(stCell cell)
    {
        var count = ++World.transitionsSinceLastTheme;
        var (newTheme, newSubTheme) = ChooseNext(mayLinger: count < World.maxTransitionsBetweenThemes);
        var keepsCounting = count <= World.maxTransitionsBetweenThemes && GameData.CurrentTheme == enCellTheme.Suburbs
            && newTheme is enCellTheme.Suburbs or >= enCellTheme.Future;
        // With a limit of 3 in Suburbs, transitions 1 and 2 may pick a further area; the third,
        // from an ordinary area, must go to the tunnel, and the fourth, out of it, to City, where
        // the count returns to 0.
        if (!keepsCounting)
            World.transitionsSinceLastTheme = 0;
        // Placed first, because GetTransition reads the area being left, and Enter unloads the old
        // theme's models.
        Place(cell, World.environment.GetTransition(newSubTheme, newTheme));
        cell.cellSubTheme = GameData.CurrentSubTheme = newSubTheme;
        if (newTheme != GameData.CurrentTheme)
            Enter(newTheme);
        World.ClearUninitilized();
    }

    static (enCellTheme, enCellSubTheme) ChooseNext(bool mayLinger)
    {
        // From the tunnel, the theme is drawn by weight, or is City when the limit is reached, and
        // the area is InnerCity. From other areas the theme stays and the area is drawn, or is
        // Tunnel at the limit. Subway and Tutorial ignore the limit and keep both full lists and
        // the changeTheme value that is already there.
        var (themes, areas) = (World.environment.availableTransitions, World.environment.CurrentSet.availableTransitions);
        if (GameData.CurrentSubTheme == enCellSubTheme.Tunnel)
            (themes, areas, changeTheme) = (mayLinger ? themes : [enCellTheme.City], [enCellSubTheme.InnerCity], true);
        else if (GameData.CurrentSubTheme is not (enCellSubTheme.Subway or enCellSubTheme.Tutorial))
            (themes, areas, changeTheme) = ([GameData.CurrentTheme], mayLinger ? areas : [enCellSubTheme.Tunnel], false);
        return (changeTheme ? GetNewTheme(themes) : Dice.Pick(themes), Dice.Pick(areas));
    }

    static void Enter(enCellTheme theme)
    {
        // True when the theme came through GetNewTheme; a plain pick counts no visit and keeps the
        // tunnel height.
        if (changeTheme)
        {
            PlayerData.CountVisitTo(theme);
            World.m_GamePlayer.tunnelHeight =
                theme switch { <= enCellTheme.Subway => 1.8f, enCellTheme.Future => 1.2f, _ => 1.5f };
        }

        var environment = World.environments.First(each => each.theme == theme);
        environment.PrepareAhead();
        (GameData.CurrentTheme, World.environment, World.Obstacles) = (theme, environment, environment.obstaclePack);
        Sky.Current = environment.skybox.Value;
        QLSegmentLoader.SetNewEnvironment(environment);
        BMXEnvironmentManager.Instance.LoadEnvironment(theme);
    }
}
