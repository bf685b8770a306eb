using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Logging;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Progression.Missions;

namespace WrenlowRun.Game.Progression.Screens;

/// <summary>The strip of coming streak days, and buying back a broken streak.</summary>
public sealed partial class MenuDailyTask
{
    public const int ResumePrice = 15;
    const int LastStripDay = 30;

    public Label currentDay = null!, Day1Title = null!, Day2Title = null!, Day3Title = null!, Day4Title = null!;
    public SceneObject Day1 = null!, Day2 = null!, Day3 = null!, Day4 = null!, Day5 = null!, ResumePopup = null!;

    /// <summary>Shown in the strip's place while a broken streak can be resumed; it holds the button for the popup.</summary>
    public SceneObject ResumeOffer = null!;

    public Button ResumeButton = null!;

    public void ShowResumePopup()
    {
        ResumePopup.SetActive(true);
        ResumeButton.Locked = PlayerData.Gems < ResumePrice;
    }

    public void ResumeStreak()
    {
        if (Daily.CanResumeStreak && GameData.GemsToSpend >= ResumePrice)
        {
            CloseResumePopup();
            QLDebug.Log("RESET WORD: RESUME STREAK");
            Daily.RestoreStreak();
            GameData.AddToGems(-ResumePrice);
            PlayerData.SaveAll();
        }

        ShowTask();
    }

    public void DontResumeStreak()
    {
        QLDebug.Log("RESETTING STREAK!");
        CloseResumePopup();
        QLDebug.Log("RESET WORD: RESET STREAK");
        Daily.RestartStreak();
        ShowTask();
    }

    void CloseResumePopup()
    {
        ResumePopup.SetActive(false);
        PlayerData.hadFreeDailySpin = false;
        Mission.DaysTask?.IsClaimed = false;
    }

    void ShowStreak()
    {
        // Today's place in the streak, counted from its start. The words done would run a day ahead once today's is done.
        var today = Daily.DaysSinceStarting + 1;
        currentDay.Show($"DAY {today}");
        ResumeOffer.SetActive(Daily.CanResumeStreak);

        ReadOnlySpan<Label> titles = [Day1Title, Day2Title, Day3Title, Day4Title];
        ReadOnlySpan<SceneObject> tiles = [Day1, Day2, Day3, Day4, Day5];
        for (var i = 0; i < titles.Length; i++)
            titles[i].Show($"DAY {Math.Min(today + i, LastStripDay) + 1}");
        for (var i = 0; i < tiles.Length; i++)
            tiles[i].SetActive(today + i < LastStripDay && !Daily.CanResumeStreak);
    }
}
