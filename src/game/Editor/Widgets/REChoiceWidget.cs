using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Game.Core.Utilities;

namespace WrenlowRun.Game.Editor.Widgets;

/// <summary>A labelled drop-down over the members of an enumeration. It keeps no choice of its own that could go stale.</summary>
sealed class REChoiceWidget<T>(string label) where T : struct, Enum
{
    const float NarrowestLabel = 50;

    static readonly string[] Names = Enum.GetNames<T>();
    static readonly T[] Members = Enum.GetValues<T>();

    readonly GUIPopup dropDown = new();

    public T OnDraw(T value)
    {
        using var row = Gui.Row(MathF.Max(NarrowestLabel, REUtility.WidthOf(label)), Gui.Rest);
        REUtility.Label(label);
        dropDown.SetSelectedItemIndex(Array.IndexOf(Members, value));
        return Members[dropDown.List(Names, GuiSkin.Label)];
    }
}
