/*
 * Draws a drop-down as a button and, while it is open, a scrolling list of choices. List is called
 * in each GUI pass and returns the selected index. The static current holds the one open popup, so
 * opening another closes it.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.InputLayer;

namespace WrenlowRun.Game.Editor.Widgets;

/// <summary>A drop-down list for the editor's inspectors.</summary>
public sealed class GUIPopup
{
    const int RowsShown = 16;

    readonly GuiScroll scroll = new();

    public int selectedItemIndex;
    public bool isVisible, isClicked;

    /// <summary>The one that is open.</summary>
    public static GUIPopup? current { get; set; }

    public void SetSelectedItemIndex(int val) => selectedItemIndex = val;

    /// <summary>Draws it at the next place of the layout, and answers the chosen index.</summary>
    public int List(IReadOnlyList<string> items, GuiStyle listStyle)
    {
        // The button shows the current choice, so selectedItemIndex must lie within items; an
        // empty list throws.
        var clicked = Gui.DropButton(items[selectedItemIndex]);
        if (current == this)
        {
            // The grid is drawn before the release is tested, since the click that picks a row
            // also closes the list. A release that ends a drag leaves it open.
            DrawChoices(items, listStyle);
            if (Input.WasReleased(MouseButton.Left) && !Gui.IsDragging)
                current = null;
        }
        else if (clicked)
        {
            (current, scroll.Offset) = (this, Gui.GridHeight(selectedItemIndex - RowsShown / 2));
        }

        isClicked = isVisible = current == this;
        return selectedItemIndex;
    }

    void DrawChoices(IReadOnlyList<string> items, GuiStyle listStyle)
    {
        using (Gui.Popup(typeof(GUIPopup), Gui.LastRect, Gui.GridHeight(Math.Min(items.Count, RowsShown))))
        using (Gui.ScrollView(scroll, Gui.RoomLeft, sunken: true))
            selectedItemIndex = Gui.SelectionGrid(selectedItemIndex, items, listStyle);
    }
}
