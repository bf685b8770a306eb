using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Daily;

namespace WrenlowRun.Playtest.Driving;

/// <summary>Getting about the progression screens by their own buttons.</summary>
public static class Progress
{
    const float BuildSeconds = 3.1f, ScreenChangeSeconds = 0.6f;

    /// <summary>Clicks a button and waits for the screen that it leads to.</summary>
    public static void Follow(this GameDriver game, string button)
    {
        game.Click(button);
        game.StepSeconds(ScreenChangeSeconds);
    }

    /// <summary>On the building screen: buys a part's next step, or takes it free when offered, and watches it go up.</summary>
    public static void BuildStep(this GameDriver game, int part)
    {
        game.Click(NMenuManager.Manager.GetUpgradeMenu().upgradeUI.upgradesList[part].purchaseButton);
        game.StepSeconds(0.3f);
        if (game.Sees("for FREE"))
            game.Click("YES");
        game.StepSeconds(BuildSeconds);
    }

    /// <summary>Awards the rest of today's letters.</summary>
    public static void FinishWord(this GameDriver game)
    {
        while (DailyTaskManager.Manager.WordAvailable)
            DailyTaskManager.Manager.AwardLetter();
        game.Step(2);
    }

    /// <summary>
    /// Stays away for some days. The odd seconds are there because the day is only tested some seconds into a minute.
    /// </summary>
    public static void ComeBackIn(this GameDriver game, int days)
    {
        game.LeaveFor(TimeSpan.FromDays(days, seconds: 20));
        game.Step(2);
    }
}
