/*
 * Runs the name prompt shared by the create and rename dialogs. Open fills in ProposedName,
 * _DrawWindow checks the text as it is typed and again on submission, and an accepted name goes to
 * the subclass's Accept. NamesATile decides whether tiles or segments are searched for a clash.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Game.Editor.Shell;

namespace WrenlowRun.Game.Editor.Windows;

/// <summary>
/// Asks for the name of a tile or a segment, and refuses one that is taken or that the level files cannot hold.
/// </summary>
public abstract class NameDialog(string title, string verb) : BaseWindow(title, Centred(400, 150))
{
    static readonly GuiStyle Complaint = GuiSkin.Label with { Ink = RESettings.ButtonRedStyle.Ink };

    string name = "", refusal = "";

    protected abstract bool NamesATile { get; }
    protected abstract string ProposedName { get; }

    public override void Open()
    {
        (name, refusal) = (ProposedName, "");
        Gui.Focus(this);
        base.Open();
    }

    protected abstract void Accept(string name);

    protected override void _DrawWindow()
    {
        var typed = Gui.TextField(this, name);
        var submitted = Gui.WasSubmitted;
        // Checked only when the text changes, so a proposed name opens without a complaint even if
        // it is taken, as the present name is in a rename.
        if (typed != name)
            (name, refusal) = (typed, Refusal(typed));
        Gui.Label(refusal, Complaint);
        Gui.Space(Gui.RoomLeft - GuiSkin.TitleHeight);
        if (!Gui.Button(verb, GuiSkin.MainButton, GuiSkin.TitleHeight) && !submitted)
            return;
        // An untouched proposal has not been checked yet, so the test is repeated before
        // accepting.
        refusal = Refusal(name);
        if (refusal != "")
        {
            Gui.Focus(this);
            return;
        }

        REMain.Defer(_ => Accept(typed));
        _Close();
    }

    /// <summary>
    /// Returns the first complaint that applies, or an empty string when the name is acceptable.
    /// </summary>
    string Refusal(string wanted) =>
        string.IsNullOrWhiteSpace(wanted) ? "A name cannot be empty."
        : wanted.Any(letter => letter is '"' or '\\' || char.IsControl(letter))
            ? "A name cannot hold a quote, a backslash or a line break."
        : IsTaken(wanted) ? "Name already in use."
        : "";

    bool IsTaken(string wanted) =>
        NamesATile ? m_MainInstance.GetTileByName(wanted) is not null : m_MainInstance.GetSegmentByName(wanted) is not null;
}
