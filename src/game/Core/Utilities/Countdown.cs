using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Core.Utilities;

/// <summary>How every timer reads: hours, minutes and seconds, with the whole days before them when there are any.</summary>
public static class Countdown
{
    /// <summary>Without allocating, since timers change every frame. A wait that has run out reads as zero.</summary>
    public static void ShowCountdown(this Label label, TimeSpan left)
    {
        left = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        if (left.Days > 0)
            label.Show($"{left.Days}d {left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
        else
            label.Show($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }
}
