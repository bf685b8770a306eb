/*
 * Asks for a segment name, proposing the shell's next one, and creates the segment in the
 * workspace.
 */
namespace WrenlowRun.Game.Editor.Windows;

public sealed class CreateSegmentDialog() : NameDialog("Create Segment", "Create")
{
    protected override bool NamesATile => false;
    protected override string ProposedName => m_MainInstance.NextSegmentName;

    protected override void Accept(string name) => m_MainInstance.CreateNewSegmentInWorkspace(name);
}
