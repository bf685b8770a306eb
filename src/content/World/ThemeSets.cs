using WrenlowRun.Content.Themes;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Themes;

namespace WrenlowRun.Content.World;

/// <summary>Assembles a theme's cell models from its scenery, and says where each area and each tunnel may lead.</summary>
static class ThemeSets
{
    const float GroundWidth = 12, RoofThickness = 0.3f;

    /// <summary>Neighbours overlap a little, so that rounding far from the origin leaves no crack for a probe.</summary>
    const float GroundLength = stCell.Length + 0.2f;

    /// <summary>
    /// A visit begins in the inner area, sees one or two others and leaves by a tunnel: about two minutes in all.
    /// </summary>
    static readonly Dictionary<Area, enCellSubTheme[]> Routes = new()
    {
        [Area.Inner] = [enCellSubTheme.OuterCity, enCellSubTheme.Park],
        [Area.Outer] = [enCellSubTheme.Park, enCellSubTheme.Tunnel],
        [Area.Park] = [enCellSubTheme.OuterCity, enCellSubTheme.Tunnel, enCellSubTheme.Tunnel],
        [Area.Tunnel] = [enCellSubTheme.InnerCity],
    };

    public static TassockRunEnvironment Environment(enCellTheme theme)
    {
        var (art, themes) = (ThemeArt.All[(int)theme], Enum.GetValues<enCellTheme>());
        return new()
        {
            theme = theme,
            isUnlocked = theme <= enCellTheme.Subway,
            availableTransitions = themes,

            // The draw counts the Islands' weight as the City's, so it is left at 0: they are reached from their house.
            transitionChance = [.. themes.Select(next => next == theme || next == enCellTheme.Islands ? 0f : 1)],
            skybox = new(() => art.Sky),
            obstaclePack = new(ObstaclePack.Of(theme).Template),
            Environments = new(Set(art, Area.Inner), Set(art, Area.Outer), Set(art, Area.Park), Set(art, Area.Tunnel)),
            PrepareAhead = () => ThemeStock.Prepare(theme),
            LetGo = () => ThemeStock.LetGo(theme),
        };
    }

    static TassockRunSubTheme Set(ThemeArt art, Area area)
    {
        var roofed = area == Area.Tunnel;
        SceneObject[] straights = [Straight(0), Straight(1), Straight(2)];
        var inward = Transition(Area.Inner);
        var set = new TassockRunSubTheme
        {
            availableTransitions = Routes[area],
            HomeTile = area == Area.Inner ? Cell("Home", roofed, art.AddHome) : null,
            StartTile = straights[0],
            ResurectTile = straights[1],
            StraightTile1 = straights[0],
            StraightTile2 = straights[1],
            StraightTile3 = straights[2],
            TransitionTileInner = inward,
        };
        if (roofed)
        {
            set.TransitionTileThemeCity = set.TransitionTileThemePark = inward;
            set.TransitionTileThemeSubway = set.TransitionTileThemeSuburbs = inward;
        }
        else
        {
            (set.TransitionTileOuter, set.TransitionTilePark) = (Transition(Area.Outer), Transition(Area.Park));
            set.TransitionTileTunnel = Transition(Area.Tunnel);
        }

        return set;

        SceneObject Straight(int variant) => Cell($"{area} {variant}", roofed, cell => art.AddStraight(cell, area, variant));

        SceneObject Transition(Area to) => Cell($"{area} to {to}", roofed, cell => art.AddTransition(cell, area, to));
    }

    static SceneObject Cell(string name, bool roofed, Action<SceneObject> addScenery)
    {
        var cell = SceneObject.Template(name);
        cell.AddBox("Ground", GamePlayer.WALKABLE_LAYER, new(GroundWidth, 1, GroundLength), new(0, -0.5f, 0));
        if (roofed)
        {
            var centre = new Vector3(0, ThemeArt.Ceiling + RoofThickness / 2, 0);
            cell.AddBox("Roof", GamePlayer.WALKABLE_LAYER, new(GroundWidth, RoofThickness, GroundLength), centre, TrackTags.Roof);
        }

        addScenery(cell);
        return cell;
    }
}
