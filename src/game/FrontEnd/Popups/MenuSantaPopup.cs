/*
 * Fills in the token count and the days left at each opening of a scaling popup, so both are as
 * fresh as that opening but do not change while it stays up.
 */
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Token;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Game.FrontEnd.Popups;

public sealed class MenuSantaPopup : ScalingPopup
{
    public Button BuyButton = null!;
    public Label BoxAmountFront = null!, TimeRemainFront = null!;

    public override void Show()
    {
        base.Show();
        BoxAmountFront.Text = $"{SantaToken.Instance.CurrentTokens}/{SantaToken.Instance.MaxTokens}";
        TimeRemainFront.Text = $"ONLY {GameData.DaysRemainOfChristmas} DAYS REMAINING!";
    }

    protected override void Start()
    {
        base.Start();
        BuyButton.Clicked += () => Analytics.Send("Santa", "Buy");
    }
}
