/*
 * Shows a coin curve's record in the editor. The inspector's fields write straight to Data, and
 * the change handlers lead to OnChanged in the base class, which places the coins again and
 * refills the fields. The constructor joins the record's subscribers, and Unsubscribe has to be
 * called to leave them.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.Editor.Widgets;
using WrenlowRun.Game.World.Coins;

namespace WrenlowRun.Game.Editor.Objects;

public sealed class RECoinCurveInstance : RECoinRunInstance
{
    public readonly RECoinCurveData Data;

    readonly REGUIFloatWidget m_CurrentSpeed = new("Current Speed:", 0);
    readonly REGUIFloatWidget m_MinCoin = new("Min Coins:", 0), m_MaxCoin = new("Max Coins:", 0);
    readonly REChoiceWidget<CoinCurveGenerator.JumpType> m_JumpTypeDropdown = new("Type Of Jump:");

    public RECoinCurveInstance(REBaseInstance parent, RECoinCurveData data) : base(parent)
    {
        // Set first, because filling the fields reads it.
        Data = data;
        data.SubscribedEditorCoinSets.Add(this);
        _UpdateGUIWidgets();
    }

    protected override Vector3 Position { get => Data.Position; set => Data.Position = value; }
    protected override Vector3[] CoinPositions => Data.CoinPositions;

    public void OnJumpTypeChanged(CoinCurveGenerator.JumpType jumpType) => OnChanged();

    public void OnFromCenterChanged(bool fromCenter) => OnChanged();

    public override string _GetHeirarchyName() => "Coin Curve " + TextOf(Position);

    public override void Unsubscribe() => Data.SubscribedEditorCoinSets.Remove(this);

    /// <summary>
    /// The jump type and the toggle need no refill, since they are drawn from the record itself.
    /// </summary>
    public override void _UpdateGUIWidgets()
    {
        base._UpdateGUIWidgets();
        m_CurrentSpeed.SetValue(Data.CurrentSpeed);
        m_MinCoin.SetValue(Data.MinCoins);
        m_MaxCoin.SetValue(Data.MaxCoins);
    }

    protected override void AskForDuplicate() => Parent.Duplicate(Data);

    protected override void DrawShape()
    {
        // Writes back at each drawing, changed or not, so a field that was not refilled would
        // overwrite the record with its old value.
        Data.CurrentSpeed = m_CurrentSpeed.OnDraw();
        Data.MinCoins = DrawCount(m_MinCoin);
        Data.MaxCoins = DrawCount(m_MaxCoin);
        Gui.Space(SmallGap);
        Data.JumpType = m_JumpTypeDropdown.OnDraw(Data.JumpType);
        Gui.Space(SmallGap);
        Data.FromCenter = Gui.Toggle(Data.FromCenter, "From Center");
    }
}
