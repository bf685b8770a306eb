/*
 * Tracks which calendar day is today and pays its reward. TotalDaysPlayed is the index of today in
 * two lists, one for the main page and one for the popup, which must match day for day. BeginDay
 * raises it and has MarkCalendar redraw both; the claim button leads to ClaimRewards, which acts
 * only once today's word is done.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Editor.Shell;

namespace WrenlowRun.Game.Progression.Daily;

/// <summary>The calendar: it moves on one day for each day played, and pays for that day once its word is complete.</summary>
public sealed partial class DailyTaskManager
{
    static readonly Colour ReachedDay = Colour.Green, ComingDay = Colour.Green.WithAlpha(50 / 255f);

    public Button ClaimTodaysRewardsMainPage = null!;
    public SceneObject CalendarPopup = null!;
    public List<RewardDay> DaysOnPopup = [], DaysOnMainPage = [];
    public int TotalDaysPlayed;

    /// <summary>
    /// The cast turns a negative count into a huge one, so that counts as over too and is not used
    /// as an index.
    /// </summary>
    public bool IsCalendarOver => (uint)TotalDaysPlayed >= DaysOnMainPage.Count;
    public bool IsTodayClaimed => !IsCalendarOver
        && (DaysOnMainPage[TotalDaysPlayed].Claimed || DaysOnPopup[TotalDaysPlayed].Claimed);
    public bool HasRewardToClaim => !WordAvailable && !IsCalendarOver && !IsTodayClaimed;

    public void ClaimRewards()
    {
        if (!HasRewardToClaim)
            return;
        DaysOnMainPage[TotalDaysPlayed].ClaimRewards();
        // The popup's copy of the day is only marked, so the goods are paid once.
        DaysOnPopup[TotalDaysPlayed].ClaimWithNoRewards();
        PlayerData.SaveAll();
    }

    void SetUpCalendar()
    {
        ClaimTodaysRewardsMainPage.Clicked += ClaimRewards;
        foreach (var day in DaysOnMainPage.Concat(DaysOnPopup))
            day.Load();
        MarkCalendar();
        if (PlayerData.TimesDied > 1 && !IsCalendarOver && !REMain.IsInTestingMode)
            CalendarPopup.SetActive(true);
    }

    void MarkCalendar()
    {
        foreach (var (index, day) in DaysOnMainPage.Index().Concat(DaysOnPopup.Index()))
        {
            day.Title.Text = $"DAY {index + 1}";
            // With TotalDaysPlayed at 2, DAY 1 to DAY 3 get the full colour and DAY 3 is today.
            day.Picture.Colour = TotalDaysPlayed < index ? ComingDay : ReachedDay;
            day.TodayMark.SetActive(index == TotalDaysPlayed);
        }
    }
}
