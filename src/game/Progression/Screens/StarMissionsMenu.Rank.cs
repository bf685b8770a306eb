/*
 * Draws the rank header and plays the stars into its bar. FillBar is the way in: it starts
 * UpdateProgressBar at once when nothing is running, and otherwise queues it. Each fill that runs
 * to its end starts the next, so isFilling and waitingFills together keep the fills from
 * overlapping. Ranks count from zero in the code and from one on screen. SetBarExternal sets the
 * same header without motion, and StopAnimations resets the shared state when the motion is cut
 * short.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Logging;
using WrenlowRun.Game.Progression.Missions;

namespace WrenlowRun.Game.Progression.Screens;

/// <summary>The rank header: two badges with their multipliers, and the bar that stars fill between them.</summary>
public abstract partial class StarMissionsMenu
{
    /// <summary>The bar's horizontal scale when it is full.</summary>
    public const float XP_BAR_MAX_FILL = 9;

    const float FillSeconds = 0.5f, PulseSeconds = 0.7f, PulseSize = 1.2f;

    public SceneObject XPBarFill = null!, CurrentMultiplierStarObject = null!, NextMultiplierStarObject = null!;
    public SceneObject LeftBadgeParent = null!, RightBadgeParent = null!;
    public SceneObject? leftBadge, rightBadge;
    public Label CurrentLevel = null!, CurrentLevelBack = null!, NextLevel = null!, NextLevelBack = null!;
    public Label CurrentMultiplier = null!, NextMultiplier = null!, CurrentMultiplierStar = null!, NextMultiplierStar = null!;
    public Label ProgressToNext = null!, NextRankCoinAmount = null!;

    /// <summary>
    /// An iterator runs none of its body until it is first advanced, so a waiting fill reads
    /// BarFill only when its turn comes, after the fill before it has moved the bar.
    /// </summary>
    readonly Queue<IEnumerator<Wait>> waitingFills = [];
    bool isFilling;

    /// <summary>
    /// StopAnimations resets the scale of these same objects, so an override that adds one to the
    /// pulse also gets it restored.
    /// </summary>
    protected virtual IEnumerable<SceneObject> PulsedOnRankUp =>
    [
        CurrentMultiplier.Object, NextMultiplier.Object, NextMultiplierStarObject,
        CurrentLevel.Object, NextLevel.Object, CurrentLevelBack.Object, NextLevelBack.Object,
    ];

    float BarFill
    {
        get => XPBarFill.LocalScale.X;
        set => XPBarFill.LocalScale = XPBarFill.LocalScale with { X = value };
    }

    /// <summary>Shows the rank as it stands, with no motion.</summary>
    public void SetBarExternal()
    {
        SetMultiplierText(Mission.CurrentRank);
        BarFill = FillFor(Mission.StarsInRank, Mission.CurrentRank);
    }

    /// <summary>
    /// The badges and level numbers follow the argument, which during a fill is the rank the
    /// animation has reached. Rank 4 shows levels 5 and 6; at the last rank the next level is left
    /// blank.
    /// </summary>
    public void SetMultiplierText(int currentRank)
    {
        leftBadge = ReplaceBadge(leftBadge, currentRank + 1, LeftBadgeParent);
        rightBadge = ReplaceBadge(rightBadge, currentRank + 2, RightBadgeParent);
        CurrentLevel.Text = CurrentLevelBack.Text = $"{currentRank + 1}";
        NextLevel.Text = NextLevelBack.Text = currentRank < Mission.LastRank ? $"{currentRank + 2}" : "";

        // These come from Mission as it stands now, not from the argument. The star on the right
        // is one higher only if this rank's reward is a multiplier.
        var (rank, multiplier) = (Mission.Ranks[Mission.CurrentRank], Mission.CurrentMultiplier + 1);
        CurrentMultiplier.Text = $"x{multiplier} multiplier";
        NextMultiplier.Text = $"x{currentRank + 2} multiplier";
        CurrentMultiplierStar.Text = $"x{multiplier}";
        NextMultiplierStar.Text = $"x{multiplier + (rank.Reward == Mission.RankRewards.Multiplier ? 1 : 0)}";
        NextRankCoinAmount.SetNumber(rank.CoinReward);
        ProgressToNext.Text = $"{Mission.StarsInRank}/{rank.StarsInLevel}";
        UpdateCoinGem();
    }

    /// <summary>
    /// Runs the stars into the bar. A full bar moves the header on a rank, and what is left over starts the next.
    /// </summary>
    public IEnumerator<Wait> UpdateProgressBar(int stars, int missionCurrentStars, int currentRank)
    {
        isFilling = true;
        // Example: 3 stars held, 4 added, and a rank that takes 5 make 7. The first lap fills the
        // bar to 9 and leaves 2; if the next rank takes 8, the second lap stops at 2 / 8 * 9 =
        // 2.25.
        var total = missionCurrentStars + stars;
        do
        {
            Pulse(CurrentMultiplierStarObject);

            // A rank with no stars yet starts empty: the bar never drains.
            var (from, to) = (total == 0 ? 0 : BarFill, FillFor(total, currentRank));
            yield return Wait.For(StartRoutine(MenuMotion.Over(FillSeconds, share => BarFill = Maths.Lerp(from, to, share))));
            // Leaving here skips the ending below, so isFilling stays set until StopAnimations
            // clears it.
            if (MenuMotion.IsAbandoned)
                yield break;
            if (to < XP_BAR_MAX_FILL)
                break;

            BarFill = 0;
            total -= Mission.Ranks[currentRank].StarsInLevel;
            // At the last rank the index stays put, and leftover stars go round again against that
            // same rank.
            currentRank = Math.Min(currentRank + 1, Mission.LastRank);
            foreach (var thing in PulsedOnRankUp)
                Pulse(thing);
            // The header changes halfway through the pulse, while its parts are still in motion.
            yield return Wait.Seconds(PulseSeconds / 2);
            SetMultiplierText(currentRank);
            yield return Wait.Seconds(PulseSeconds / 2);
        }
        while (total > 0);

        isFilling = false;
        SetMultiplierText(currentRank);
        if (waitingFills.TryDequeue(out var next))
            StartRoutine(next);
    }

    public IEnumerator<Wait> ScaleUpDown(SceneObject objToScale, Vector3 scaleTo, float time) =>
        MenuMotion.Pulse(objToScale, scaleTo, time);

    /// <summary>Fills run one after another.</summary>
    protected void FillBar(int stars, int starsBefore, int rankBefore)
    {
        var fill = UpdateProgressBar(stars, starsBefore, rankBefore);
        // The fill has been created but not started, so it can still be queued without having
        // touched the bar.
        if (!isFilling && waitingFills.Count == 0)
        {
            StartRoutine(fill);
            return;
        }

        waitingFills.Enqueue(fill);
        QLDebug.Log("SIZE " + waitingFills.Count);
    }

    /// <summary>Drops whatever is under way or waiting, so that the next visit starts clean.</summary>
    protected void StopAnimations()
    {
        StopAllRoutines();
        // Stopped routines never reach their own ending. If isFilling stayed true, every later
        // FillBar would only add to the queue.
        waitingFills.Clear();
        isFilling = MissionsAnimating = false;
        foreach (var thing in PulsedOnRankUp.Append(CurrentMultiplierStarObject))
            thing.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The cast avoids integer division, which would give 0 for any unfinished rank. The clamp
    /// makes a full bar exactly XP_BAR_MAX_FILL, which is what UpdateProgressBar tests for.
    /// </summary>
    static float FillFor(int stars, int rank) => Maths.Clamp01((float)stars / Mission.Ranks[rank].StarsInLevel) * XP_BAR_MAX_FILL;

    static SceneObject ReplaceBadge(SceneObject? shown, int level, SceneObject holder)
    {
        shown?.Destroy();
        return MissionBadges.Instance.GetBadgeAtLevel(level).Clone(holder);
    }

    void Pulse(SceneObject thing)
    {
        // Starts from normal size, so a pulse that interrupts another does not begin from a
        // swollen one.
        thing.LocalScale = Vector3.One;
        StartRoutine(ScaleUpDown(thing, new(PulseSize), PulseSeconds));
    }
}
