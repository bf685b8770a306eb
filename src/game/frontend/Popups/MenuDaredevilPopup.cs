/*
 * Reports each click on the buy button to analytics, once the base popup has started.
 */
namespace WrenlowRun.Game;

public sealed class MenuDaredevilPopup : ScalingPopup
{
    public Button BuyButton = null!;

    protected override void Start()
    {
        base.Start();
        BuyButton.Clicked += () => Analytics.Send("Resource Pack", "Buy");
    }
}
