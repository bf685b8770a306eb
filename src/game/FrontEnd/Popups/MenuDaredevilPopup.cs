/*
 * Adds a buy button to the scaling popup; base.Start must still run, since it wires the close
 * button.
 */
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.FrontEnd.Popups;

public sealed class MenuDaredevilPopup : ScalingPopup
{
    public Button BuyButton = null!;

    protected override void Start()
    {
        base.Start();
        BuyButton.Clicked += () => Analytics.Send("Resource Pack", "Buy");
    }
}
