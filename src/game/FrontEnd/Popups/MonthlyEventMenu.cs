using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.FrontEnd.Popups;

/// <summary>Shows how much of the month was left when the game started.</summary>
public sealed class MonthlyEventMenu : Component
{
    public Label PopupTimerText = null!;

    public int DaysLeft, HoursLeft;

    protected override void Start()
    {
        var now = Clock.Now;
        (DaysLeft, HoursLeft) = (DateTime.DaysInMonth(now.Year, now.Month) - now.Day, 24 - now.Hour);
        PopupTimerText.Text = $"{DaysLeft}d {HoursLeft}h";
    }
}
