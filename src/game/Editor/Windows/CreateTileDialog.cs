/*
 * Asks for a tile name and creates the tile in the segment given to OpenFor, or in the workspace
 * when that was null.
 */
using WrenlowRun.Game.Editor.Objects;

namespace WrenlowRun.Game.Editor.Windows;

public sealed class CreateTileDialog() : NameDialog("Create Tile", "Create")
{
    /// <summary>With none, the new tile stands loose in the workspace.</summary>
    public RESegmentInstance? SegmentToAddTo { get; private set; }

    protected override bool NamesATile => true;
    protected override string ProposedName => m_MainInstance.NextTileName;

    /// <summary>
    /// The segment is kept until the next OpenFor, so calling Open directly would reuse the last
    /// one.
    /// </summary>
    public void OpenFor(RESegmentInstance? segment)
    {
        SegmentToAddTo = segment;
        Open();
    }

    protected override void Accept(string name)
    {
        if (SegmentToAddTo is null)
            m_MainInstance.CreateNewTileInWorkspace(name);
        else
            m_MainInstance.CreateNewTileInSegment(SegmentToAddTo, name);
    }
}
