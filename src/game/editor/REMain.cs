namespace WrenlowRun.Game;

/// <summary>What the run editor hands to a test run.</summary>
public static class REMain
{
    public static bool IsInTestingMode, IsIncrementingSpeed;
    public static float TestingSpeed = GameConstants.StartSpeed;
}
