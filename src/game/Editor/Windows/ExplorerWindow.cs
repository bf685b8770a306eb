/*
 * Draws a searchable list of records with buttons that act on the selected one. Subclasses supply
 * the list, the names, the rows and the placing buttons; this class handles search, selection and
 * the Delete button. Clicks on rows and buttons go through REMain.Defer, so selection and master
 * list do not change halfway through drawing.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Shell;

namespace WrenlowRun.Game.Editor.Windows;

/// <summary>Lists one of the shell's master lists as it stands, to search it and to place or delete what is in it.</summary>
public abstract class ExplorerWindow<T>(string title) : BaseWindow(title, BesideToolbox(270, 400)) where T : class
{
    /// <summary>
    /// Room for two rows under the list: one for DrawPlacingButtons and one for Delete. A subclass
    /// that draws more there needs a larger height.
    /// </summary>
    const float SearchWidth = 200, ButtonsHeight = (GuiSkin.RowHeight + GuiSkin.Gap) * 2;

    string m_SearchTerm = "";

    protected abstract List<T> MasterList { get; }

    /// <summary>None once the record has been deleted, so that it cannot be placed again.</summary>
    protected T? Selected { get => field is not null && MasterList.Contains(field) ? field : null; set; }

    public override void Open()
    {
        Selected = null;
        base.Open();
    }

    protected abstract string NameOf(T item);

    protected abstract void DrawRow(T item);

    protected abstract void DrawPlacingButtons();

    protected abstract void Delete(T item);

    protected void ActionButton(string caption, Action<T> act, GuiStyle? style = null)
    {
        style ??= GuiSkin.Button;
        // With nothing selected the button is still drawn, in the idle style, and a click does
        // nothing. The item is captured at the click, so a later change of selection does not
        // affect the action.
        if (Gui.Button(caption, Selected is null ? GuiSkin.IdleButton : style) && Selected is { } item)
            REMain.Defer(_ => act(item));
    }

    protected override void _DrawWindow()
    {
        using (Gui.Row(Gui.Rest, SearchWidth))
        {
            Gui.Label("Search:");
            m_SearchTerm = Gui.TextField(this, m_SearchTerm);
        }

        using (Gui.ScrollView(m_ScrollVector, Gui.RoomLeft - ButtonsHeight, sunken: true))
            DrawList();
        DrawPlacingButtons();
        ActionButton("Delete", Delete, RESettings.ButtonRedStyle);
    }

    void DrawList()
    {
        // An empty term matches each name, so the full list shows until something is typed.
        var found = MasterList.FindAll(item => NameOf(item).Contains(m_SearchTerm, StringComparison.Ordinal));
        if (found.Count == 0)
            Gui.Label(m_SearchTerm == "" ? "There is nothing here yet." : "No name holds that. Capitals count.", GuiSkin.Note);
        foreach (var item in found)
        {
            DrawRow(item);
            REUtility.CheckLastGUIObjectMouseDown(() => REMain.Defer(_ => Selected = item));
        }
    }
}
