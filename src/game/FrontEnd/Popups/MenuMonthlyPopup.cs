/*
 * Writes the version, such as "V" and its number, afresh at each opening of a scaling popup, whose
 * extra button closes it just as the close button does.
 */
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Services.Native;

namespace WrenlowRun.Game.FrontEnd.Popups;

public sealed class MenuMonthlyPopup : ScalingPopup
{
    public Button LetsGoButton = null!;
    public Label Version = null!;

    public override void Show()
    {
        base.Show();
        Version.Text = "V" + QLRatingsManager.Manager.GetVersion();
    }

    protected override void Start()
    {
        base.Start();
        LetsGoButton.Clicked += BackButtonOnClick;
    }
}
