/*
 * Edits a vector through X, Y and Z fields. Setting Position pushes the numbers into the fields
 * without raising OnPositionChanged; OnDraw goes the other way, taking typed numbers into
 * m_Position and raising the event.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Game.Core.Utilities;

namespace WrenlowRun.Game.Editor.Widgets;

/// <summary>Three number fields in a row.</summary>
public sealed class REGUIVector3Widget
{
    readonly REGUIFloatWidget[] fields = [new("X", 0), new("Y", 0), new("Z", 0)];
    Vector3 m_Position;

    public REGUIVector3Widget(Action<Vector3>? onChanged = null) => OnPositionChanged += onChanged;

    public event Action<Vector3>? OnPositionChanged;

    public Vector3 Position
    {
        get => m_Position;
        set
        {
            if (REUtility.Same(value, m_Position))
                return;
            m_Position = value;
            UpdateStrings();
        }
    }

    public void UpdateStrings()
    {
        for (var axis = 0; axis < fields.Length; axis++)
            fields[axis].SetValue(m_Position[axis]);
    }

    public void OnDraw()
    {
        using var row = Gui.Row(Gui.Rest, Gui.Rest, Gui.Rest);
        for (var axis = 0; axis < fields.Length; axis++)
        {
            var value = fields[axis].OnDraw();
            if (value == m_Position[axis])
                continue;
            // Stored before the event, so handlers get the new number. Two axes changed in one
            // pass raise it twice, the first time with the later axis still old.
            m_Position[axis] = value;
            OnPositionChanged?.Invoke(m_Position);
        }
    }
}
