using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Records;

namespace WrenlowRun.Game.Editor.Widgets;

/// <summary>
/// A labelled number field. What is typed counts once the designer has left the field, and only if it is a number.
/// </summary>
public sealed class REGUIFloatWidget(string name, float defaultValue)
{
    readonly string m_Label = name + ":";
    string m_PreviousTextString = "";
    float m_Value = defaultValue;

    public string m_TextString { get; private set; } = RecordText.General(defaultValue);
    public float FieldWidth { get; init; } = 56;

    public float OnDraw()
    {
        using (Gui.Row(Gui.Rest, FieldWidth))
        {
            REUtility.Label(m_Label);
            m_TextString = Gui.TextField(this, m_TextString);
        }

        if (Gui.HasFocus(this) || m_TextString == m_PreviousTextString)
            return m_Value;
        if (RecordText.TryParse(m_TextString, out var typed))
            m_Value = typed;
        m_PreviousTextString = m_TextString;
        return m_Value;
    }

    public void SetValue(float value) => (m_Value, m_TextString) = (value, RecordText.General(value));
}
