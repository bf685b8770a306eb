/*
 * Steps a scroll view through evenly spaced stops on a timer, turning round at either end. Tick
 * starts a move when TimeBetweenScrolls has passed and then blends towards the new stop; the
 * Scrolled handler restarts the wait and drops a move in progress.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.FrontEnd.Widgets;

/// <summary>Moves a list through its sections and back. Scrolling by hand postpones the next move.</summary>
public sealed class AutoScroll : Component
{
    public ScrollView scrollView = null!;
    public int NumberOfScrollSections, CurrentScrollSection;
    public float TimeToScroll, TimeBetweenScrolls;

    int scrollPlus = 1;
    /// <summary>
    /// A scrollTime of 1 means that no move is under way.
    /// </summary>
    float prevScrollSection, scrollTime = 1, timeSinceScroll;

    protected override void Start()
    {
        (scrollView.Value, timeSinceScroll) = (0, Clock.Time);
        scrollView.Scrolled += () => (timeSinceScroll, scrollTime) = (Clock.Time, 1);
    }

    protected override void Tick()
    {
        if (Clock.Time - timeSinceScroll >= TimeBetweenScrolls)
        {
            (timeSinceScroll, prevScrollSection, scrollTime) = (Clock.Time, scrollView.Value, 0);
            // With 4 sections the stops are 0, 0.25, 0.5, 0.75 and 1, then back again.
            CurrentScrollSection += scrollPlus;
            scrollPlus = CurrentScrollSection >= NumberOfScrollSections ? -1 : CurrentScrollSection <= 0 ? 1 : scrollPlus;
        }

        if (scrollTime < 1)
            scrollView.Value = Maths.Lerp(prevScrollSection, (float)CurrentScrollSection / NumberOfScrollSections,
                scrollTime += Clock.FrameTime / TimeToScroll);
    }
}
