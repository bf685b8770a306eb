namespace WrenlowRun.Playtest;

public static class HomeVisits
{
    /// <summary>Closes the calendar and whatever else greets a returning player, until the home screen is free.</summary>
    public static void ClearHome(this GameDriver game)
    {
        for (game.StepSeconds(1); game.CanClick("Close"); game.StepSeconds(1))
            game.Click("Close");
    }
}
