/*
 * Lists the tile records, and lets the selected one be added to the workspace or to a segment, or
 * deleted.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Records;

namespace WrenlowRun.Game.Editor.Windows;

public sealed class TileExplorerWindow() : ExplorerWindow<RETileData>("Tile Explorer")
{
    protected override List<RETileData> MasterList => m_MainInstance.GetMasterTileList();

    protected override string NameOf(RETileData item) => item.Name;

    protected override void DrawRow(RETileData item) => REUtility.ListLabel(item.Name, item == Selected);

    protected override void DrawPlacingButtons()
    {
        // Both buttons share one row because ExplorerWindow leaves room for just one above Delete.
        using var row = Gui.Row(Gui.Rest, Gui.Rest);
        ActionButton("Add To Workspace", m_MainInstance.AddToWorkspace);
        ActionButton("Add To Segment", m_MainInstance.AddToSegment);
    }

    protected override void Delete(RETileData item) => REDataStore.Instance.Delete(item.Name, isTile: true);
}
