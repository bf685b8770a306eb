/*
 * Draws a tile's inspector: poly counts, type, buttons for new items, and its place in a segment
 * or the workspace. Item buttons run through Create, so the record makes the item and the view
 * follows from it.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Widgets;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Editor.Objects;

public sealed partial class RETileInstance
{
    readonly REChoiceWidget<enCellType> m_TypeDropDown = new("Type:");

    protected override string InspectorName => "Tile Inspector";
    protected override bool HasExpander => true;

    protected override void DrawInspector()
    {
        DrawNameRow(data.Name, _GetPolyCountIncludingChildren(), isTile: true);
        Gui.Space(Gap);
        // These counts date from the last time the tile was added to the scene, while the total
        // above is summed at each draw.
        foreach (var (category, count) in m_PolyCounts)
            REUtility.Label($"{category}: {count}");
        Gui.Space(Gap);
        data.Type = m_TypeDropDown.OnDraw(data.Type);
        Gui.Space(Gap);
        using (Gui.Row(Gui.Rest, Gui.Rest))
        {
            AddButton("+ Powerup", data.CreateNewPowerup);
            AddButton("+ Obstacle", data.CreateNewObstacle);
        }

        using (Gui.Row(Gui.Rest, Gui.Rest))
        {
            AddButton("+ Coin Set", data.CreateNewCoinSet);
            AddButton("+ Coin Curve", data.CreateNewCoinCurve);
        }

        Gui.Space(Gap);
        DrawPlacing(CurrentParent);
    }

    /// <summary>
    /// Shift is read when the deferred action runs, not when the button is drawn.
    /// </summary>
    void AddButton(string text, Action create) => DeferredButton(text, _ => Create(create, reveal: REUtility.ShiftHeld()));

    /// <summary>
    /// The deferred actions keep the segment that was current at drawing. For a loose tile it is
    /// null, and the move buttons then do nothing.
    /// </summary>
    void DrawPlacing(RESegmentInstance? segment)
    {
        using (Gui.Row(Gui.Rest, Gui.Rest))
        {
            DeferredButton("Move Up List", _ => segment?.MoveTileUpList(this));
            DeferredButton("Move Down List", _ => segment?.MoveTileDownList(this));
        }

        Gui.Space(Gap * 2);
        if (segment is null)
            DeferredButton("Remove Tile From Workspace", shell => shell.RemoveFromWorkspace(this));
        else
            DeferredButton("Remove Tile From Segment", _ => segment.RemoveTileFromList(this), RESettings.ButtonRedStyle);
    }
}
