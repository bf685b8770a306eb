using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Collection.Sales;

/// <summary>An offer that runs for a while.</summary>
public class SaleItem
{
    public string Name = "";
    public Sprite? Icon;
    public int SalePercentage, Days, Hours, Minutes, Seconds;

    /// <summary>The whole duration, in seconds.</summary>
    public float Timer;

    public void CalculateTimeInSeconds() => Timer = (float)new TimeSpan(Days, Hours, Minutes, Seconds).TotalSeconds;
}
