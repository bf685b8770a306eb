/*
 * Shows a coin set's record in the editor. The inspector edits the curve, the three offsets and
 * the coin number directly in Data, and the change handlers meet in the base class's OnChanged.
 * Placing, removing and moving the models is inherited. The instance stays among the record's
 * subscribers from its construction until Unsubscribe.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.Editor.Widgets;

namespace WrenlowRun.Game.Editor.Objects;

public sealed class RECoinSetInstance : RECoinRunInstance
{
    public readonly RECoinSetData Data;

    readonly REGUIFloatWidget m_XOffsetArea = new("X Offset:", 0), m_YOffsetArea = new("Y Offset:", 0);
    readonly REGUIFloatWidget m_ZOffsetArea = new("Z Offset:", 0), m_CoinNumOffset = new("Coin Num Offset:", 0);

    public RECoinSetInstance(REBaseInstance parent, RECoinSetData data) : base(parent)
    {
        // Comes before the fields are filled, as they read their values from it.
        Data = data;
        data.SubscribedEditorCoinSets.Add(this);
        _UpdateGUIWidgets();
    }

    protected override Vector3 Position { get => Data.Position; set => Data.Position = value; }
    protected override Vector3[] CoinPositions => Data.CoinPositions;

    /// <summary>
    /// The handlers ignore the new value, because OnChanged reads the record afresh.
    /// </summary>
    public void OnCoinSetDataCurveChanged(bool curved) => OnChanged();

    public void OnCoinSetDataLaneOffsetChanged(float offset) => OnChanged();

    public void OnCoinSetDataYOffsetChanged(float offset) => OnChanged();

    public void OnCoinSetDataZOffsetChanged(float offset) => OnChanged();

    public override string _GetHeirarchyName() => "Coin Set " + TextOf(Position);

    public override void Unsubscribe() => Data.SubscribedEditorCoinSets.Remove(this);

    /// <summary>
    /// Keeps the fields in step with the record; DrawShape would otherwise write their old values
    /// back.
    /// </summary>
    public override void _UpdateGUIWidgets()
    {
        base._UpdateGUIWidgets();
        m_XOffsetArea.SetValue(Data.XOffset);
        m_YOffsetArea.SetValue(Data.YOffset);
        m_ZOffsetArea.SetValue(Data.ZOffset);
        m_CoinNumOffset.SetValue(Data.CoinNumOffset);
    }

    /// <summary>
    /// Passes the record, not this view, so the parent makes the copy from the data.
    /// </summary>
    protected override void AskForDuplicate() => Parent.Duplicate(Data);

    protected override void DrawShape()
    {
        Data.Curved = Gui.Toggle(Data.Curved, "Curved");
        Gui.Space(SmallGap);
        Data.XOffset = m_XOffsetArea.OnDraw();
        Data.YOffset = m_YOffsetArea.OnDraw();
        Data.ZOffset = m_ZOffsetArea.OnDraw();
        // Cut to a whole number within the limit, unlike the offsets, which are stored as entered.
        Data.CoinNumOffset = DrawCount(m_CoinNumOffset);
    }
}
