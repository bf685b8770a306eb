/*
 * Draws a mission on a tab and animates the change to the next one. UpdateWithMission fills the
 * tab at once. AnimateComplete instead starts ScaleUpDown, which pulses a star and then starts
 * ScrollOffThenOnScreen, and that calls UpdateWithMission with nextMission halfway through. Both
 * stages keep their routine in motion, so ResetToStartPos can stop whichever is running and
 * restore the position and the star's size.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Progression.Screens;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Progression.Missions;

/// <summary>
/// Shows one star mission, and hands over to its successor: a star pulses, and the tab scrolls off and on again.
/// </summary>
public sealed class MissionTabObject : Component
{
    const float PulseSize = 1.2f, PulseSeconds = 0.7f, ScrollSeconds = 1, OffScreenX = 5, ArrivalSoundAt = 0.4f;

    public SceneObject ParentObject = null!;
    public Label Description = null!, Progress = null!;
    public Image ProgressFill = null!, IconSlot = null!;
    public Sprite Icon = null!;
    public SceneObject[] Stars = [];
    public Mission? currentMission, nextMission;
    public int activeStars;
    public bool IsAnimating;

    Routine? motion;
    Vector3? restingPlace;

    /// <summary>The world never hides, so a hand-over goes on while the tab's screen is hidden.</summary>
    static Component Runner => csWrenlowRun.Instance;

    public void UpdateWithMission(Mission mission, bool resetPos)
    {
        var isOpenEnded = mission.Type == MissionType.NoMoreMissions;
        // A points mission can be finished at 5,000 and later have its goal raised to 10,000 by
        // the multiplier. Showing the goal itself keeps it at 10,000 / 10,000 and not half done.
        var shown = mission.HasReachedGoal ? mission.Goal : mission.Progress;
        // The reached test comes before the division, so a goal of 0 gives a full bar and is never
        // divided by.
        ProgressFill.Fill = isOpenEnded || mission.HasReachedGoal ? 1 : shown / mission.Goal;
        Progress.Text = isOpenEnded ? "" : $"{shown:N0} / {mission.Goal:N0}";
        IconSlot.Sprite = Icon;
        Description.Text = Mission.GenerateDescriptionFromMission(mission);
        foreach (var (index, star) in Stars.Index())
            star.SetActive(index < mission.Stars);
        currentMission = mission;
        if (resetPos)
            ResetToStartPos();
    }

    public void AnimateComplete(Mission nextMission)
    {
        this.nextMission = nextMission;
        if (currentMission is null || activeStars >= Stars.Length)
            return;
        // Undoes a hand-over still in progress first, so that the place recorded next is the true
        // resting place and not a point along the scroll.
        ResetToStartPos();
        (IsAnimating, restingPlace) = (true, ParentObject.LocalPosition);
        motion = Runner.StartRoutine(ScaleUpDown(Stars[activeStars], new(PulseSize), PulseSeconds));
    }

    /// <summary>Also brings back a tab that a run caught halfway through its hand-over.</summary>
    public void ResetToStartPos()
    {
        motion?.Stop();
        IsAnimating = false;
        if (restingPlace is not { } place)
            return;
        ParentObject.LocalPosition = place;
        Stars[activeStars].LocalScale = Vector3.One;
    }

    public IEnumerator<Wait> ScaleUpDown(SceneObject objToScale, Vector3 scaleTo, float time)
    {
        for (var pulse = MenuMotion.Pulse(objToScale, scaleTo, time); pulse.MoveNext();)
            yield return pulse.Current;
        // The pulse also ends early when a run starts. The scroll and its sound are then left out,
        // and IsAnimating stays true until ResetToStartPos clears it.
        if (MenuMotion.IsAbandoned)
            yield break;
        var place = ParentObject.LocalPosition;
        motion = Runner.StartRoutine(
            ScrollOffThenOnScreen(ParentObject, place with { X = OffScreenX }, place with { X = -OffScreenX }, ScrollSeconds));
    }

    /// <summary>
    /// Not an iterator itself: the sound plays and home is read at the call, before the first
    /// frame. With a time of 1 the tab is halfway out to the right at 0.25, jumps to the left edge
    /// at 0.5 and is halfway home at 0.75.
    /// </summary>
    public IEnumerator<Wait> ScrollOffThenOnScreen(SceneObject objToScroll, Vector3 posOffScreenRight, Vector3 posOffScreenLeft,
        float time)
    {
        var (home, half) = (objToScroll.LocalPosition, time / 2);
        var (isHandedOver, hasSounded) = (false, false);
        GameAudioController.PlayMissionBack();
        return MenuMotion.Over(time, share =>
        {
            var elapsed = share * time;
            objToScroll.LocalPosition = elapsed < half
                ? Maths.Lerp(home, posOffScreenRight, elapsed / half)
                : Maths.Lerp(posOffScreenLeft, home, (elapsed - half) / half);
            // The flags are set after these checks, so the swap and the arrival sound each happen
            // once, in the first frame past their moment. resetPos must be false, as a reset would
            // stop this very scroll.
            if (elapsed >= half && !isHandedOver)
                UpdateWithMission(nextMission!, resetPos: false);
            if (elapsed > half + ArrivalSoundAt && !hasSounded)
                GameAudioController.PlayMissionForward();
            (isHandedOver, hasSounded, IsAnimating) = (elapsed >= half, elapsed > half + ArrivalSoundAt, share < 1);
        });
    }
}
