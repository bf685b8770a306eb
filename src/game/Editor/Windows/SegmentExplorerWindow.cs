/*
 * Lists the segments with a test toggle on each row, and lets the selected one be added to the
 * workspace or deleted.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Objects;

namespace WrenlowRun.Game.Editor.Windows;

public sealed class SegmentExplorerWindow() : ExplorerWindow<RESegmentInstance>("Segment Explorer")
{
    const float ToggleWidth = 52;

    protected override List<RESegmentInstance> MasterList => m_MainInstance.GetMasterSegmentList();

    /// <summary>
    /// Clears the selection even if the segment is still in the master list.
    /// </summary>
    protected override void OnRequiresRefresh() => Selected = null;

    protected override string NameOf(RESegmentInstance item) => item._GetHeirarchyName();

    protected override void DrawRow(RESegmentInstance item)
    {
        using var row = Gui.Row(ToggleWidth, Gui.Rest);
        // The toggle writes straight to the segment, whether or not its row is selected.
        item.ShouldTest = Gui.Toggle(item.ShouldTest, " Test");
        REUtility.ListLabel(NameOf(item), item == Selected);
    }

    protected override void DrawPlacingButtons() => ActionButton("Add To Workspace", m_MainInstance.AddToWorkspace);

    /// <summary>
    /// The store is given Name, not the hierarchy name that the list shows and searches.
    /// </summary>
    protected override void Delete(RESegmentInstance item) => REDataStore.Instance.Delete(item.Name, isTile: false);
}
