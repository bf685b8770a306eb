/*
 * Draws the segment's inspector by handing each field its present value and assigning the result
 * straight back. That is harmless at every draw because the setters mark the segment dirty, or
 * rebuild the tiles, only when a value differs. Creating a tile and removing the segment go
 * through deferred buttons.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.Editor.Widgets;
using WrenlowRun.Game.Editor.Windows;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.Editor.Objects;

public sealed partial class RESegmentInstance
{
    const float SpawnFieldWidth = 40;

    readonly REChoiceWidget<SegmentSpawnLoc> m_TypeDropDown = new("Type:");
    readonly REChoiceWidget<enCellTheme> m_ThemeDropDown = new("Theme:");

    protected override string InspectorName => "Segment Inspector";
    protected override bool HasExpander => true;

    protected override void DrawInspector()
    {
        // The headline figure is the heaviest stretch of TilesInView tiles, not the sum over the
        // segment.
        DrawNameRow(Name, GetMaxPolys(TilesInView), isTile: false);
        Gui.Space(Gap);
        for (var i = 0; i < m_Tiles.Count; i++)
            REUtility.Label($"Poly Count ({i}): {GetPolysAtTileIndex(i)}");
        Gui.Space(Gap);
        SegmentLocation = m_TypeDropDown.OnDraw(SegmentLocation);
        Gui.Space(Gap);
        CellTheme = m_ThemeDropDown.OnDraw(CellTheme);
        Gui.Space(Gap);
        using (Gui.Row(Gui.Rest, SpawnFieldWidth, Gui.Rest, SpawnFieldWidth))
        {
            MinSpawn = DrawDistance("Min Spawn:", MinSpawn);
            MaxSpawn = DrawDistance("Max Spawn:", MaxSpawn);
        }

        Gui.Space(Gap);
        DrawButtons();
    }

    float DrawDistance(string label, float distance)
    {
        REUtility.Label(label);
        // The label in the key keeps the two fields apart. The text is rebuilt from the number at
        // each draw, and unreadable or negative input keeps the old distance: at 10, typing -5
        // leaves 10, while 0 is accepted.
        return RecordText.TryParse(Gui.TextField((this, label), RecordText.General(distance)), out var typed) && typed >= 0
            ? typed
            : distance;
    }

    void DrawButtons()
    {
        using (Gui.Row(Gui.Rest, Gui.Rest))
        {
            DeferredButton("Create New Tile", _ => BaseWindow.GetWindow<CreateTileDialog>().OpenFor(this));
            if (Gui.Button("Add Existing Tile"))
                BaseWindow.GetWindow<TileExplorerWindow>().Open();
        }

        Gui.Space(Gap * 2);
        DeferredButton("Remove Segment From Workspace", shell => shell.RemoveFromWorkspace(this));
        using (Gui.Row(Gui.Rest, Gui.Rest))
        {
            REUtility.Label("Editor Use Only:");
            IsEditorDevVersion = Gui.Toggle(IsEditorDevVersion);
        }
    }
}
