namespace WrenlowRun.Game;

/// <summary>Shows how much of the month was left when the game started.</summary>
public sealed class MonthlyEventMenu : Component
{
    public Label PopupTimerText = null!;

    protected override void Start()
    {
        var now = Clock.Now;
        PopupTimerText.Text = $"{DateTime.DaysInMonth(now.Year, now.Month) - now.Day}d {24 - now.Hour}h";
    }
}
