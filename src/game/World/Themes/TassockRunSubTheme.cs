/*
 * Holds the templates of one area and turns them into records that are loaded and unloaded by
 * theme. The template fields have to be filled before Initialize runs, as it reads them just then;
 * afterwards TassockRunEnvironment picks from the records.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.World.Themes;

/// <summary>The cell models of one area of a theme, and the areas that may follow it.</summary>
public sealed class TassockRunSubTheme
{
    public SceneObject? HomeTile, StartTile, StraightTile1, StraightTile2, StraightTile3, ResurectTile;
    public SceneObject? TransitionTileInner, TransitionTileOuter, TransitionTilePark, TransitionTileTunnel;
    public SceneObject? TransitionTileThemeCity, TransitionTileThemePark, TransitionTileThemeSubway, TransitionTileThemeSuburbs;
    public enCellSubTheme[] availableTransitions = [];

    public BMXEnvironmentAssetData? Home, Start, Straight1, Straight2, Straight3, Resurect;
    public BMXEnvironmentAssetData? TransitionInner, TransitionOuter, TransitionPark, TransitionTunnel;
    public BMXEnvironmentAssetData? TransitionThemeCity, TransitionThemePark, TransitionThemeSubway, TransitionThemeSuburbs;
    public BMXEnvironmentAssetData[]? RunATiles, RunBTiles, RunCTiles;

    /// <summary>
    /// Constructing the record also registers it with BMXEnvironmentManager, so this call is enough
    /// to have the tile loaded with its theme.
    /// </summary>
    public static BMXEnvironmentAssetData Asset(enCellTheme theme, SceneObject? template) => new(theme, template);

    /// <summary>
    /// Start, Resurect and Straight1 get a record even without a template, which makes Load log the
    /// gap; the others stay null. RunATiles is therefore never null afterwards, while RunBTiles and
    /// RunCTiles are null when their tile is missing.
    /// </summary>
    public void Initialize(enCellTheme theme)
    {
        (Start, Resurect, Home) = (Asset(theme, StartTile), Asset(theme, ResurectTile), Optional(HomeTile));
        (Straight1, Straight2, Straight3) = (Asset(theme, StraightTile1), Optional(StraightTile2), Optional(StraightTile3));
        (TransitionInner, TransitionOuter) = (Optional(TransitionTileInner), Optional(TransitionTileOuter));
        (TransitionPark, TransitionTunnel) = (Optional(TransitionTilePark), Optional(TransitionTileTunnel));
        (TransitionThemeCity, TransitionThemePark) = (Optional(TransitionTileThemeCity), Optional(TransitionTileThemePark));
        (TransitionThemeSubway, TransitionThemeSuburbs) =
            (Optional(TransitionTileThemeSubway), Optional(TransitionTileThemeSuburbs));
        (RunATiles, RunBTiles, RunCTiles) =
            ([Straight1], Straight2 is null ? null : [Straight2], Straight3 is null ? null : [Straight3]);

        BMXEnvironmentAssetData? Optional(SceneObject? template) => template is null ? null : Asset(theme, template);
    }
}
