/*
 * Animates the numbers on the results screen. Show starts AnimatedShow, which either sets the
 * final totals at once or runs TallyScores to count up score, distance and coins in turn.
 * ProcessNewEnemyHits adds the run's hits to the lifetime count and sets finalNewEnemyFillAmount,
 * which EaseEnemyBar then follows from each Tick. It must come after Show, because
 * GateAfterEnemies adjusts buttons that Gate has set.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Game.FrontEnd.Results;

public sealed partial class MenuDeath
{
    /// <summary>Whole totals a second, so a count-up takes as long whatever the total.</summary>
    const float TallyRate = 1.5f;

    /// <summary>The score jumps its last points.</summary>
    const int ScoreSnap = 2;

    const int EnemiesPerChest = 50;

    /// <summary>Where the closing slide takes the score panel and the buttons.</summary>
    const int Main_Panel_Y_Offset = 30, Button_Panel_Y_Offset = -30;

    public Label minEnemies = null!, enemiesHit = null!;
    public Image EnemiesFill = null!;
    public StateAnimator? EnemiesAnimator;

    /// <summary>
    /// Counted in enemies, not as a fraction; EaseEnemyBar divides it by EnemiesPerChest.
    /// </summary>
    float finalNewEnemyFillAmount;

    public IEnumerator<Wait> AnimatedHide(Action finishAction)
    {
        var buttons = PlayButton.Object.Parent!;
        QLUtility.TweenPositionEaseInOut(Panel, TWEEN_POSITION_TIME, new(0, Main_Panel_Y_Offset, Panel.LocalPosition.Z));
        QLUtility.TweenPositionEaseInOut(buttons, TWEEN_POSITION_TIME, new(0, Button_Panel_Y_Offset, buttons.LocalPosition.Z));
        yield return Wait.Seconds(TWEEN_POSITION_TIME);
        finishAction();
    }

    /// <summary>Adds the run's knocked-down enemies to the lifetime count, and gives a chest for every fifty.</summary>
    public IEnumerator<Wait> ProcessNewEnemyHits()
    {
        EnemiesAnimator?.Play("New State");
        EnemiesFill.Fill = finalNewEnemyFillAmount = 0;
        yield return Wait.Seconds(0);
        // Has to be read before the next line raises the total, or a newly reached chest would go
        // unnoticed. That line adds the hits again on each call, so call this once a run.
        var start = QLUtility.RoundToNumber(PlayerData.TotalChavsHit, EnemiesPerChest);
        var total = PlayerData.TotalChavsHit += GameData.ChavsHit;
        var floor = QLUtility.RoundToNumber(total, EnemiesPerChest);
        (finalNewEnemyFillAmount, minEnemies.Text, enemiesHit.Text) =
            (total - start, $"{floor}", $"{total}/{floor + EnemiesPerChest}");
        // The bar's target is measured from the old floor: with start 50 and total 104 it is 54,
        // or 1.08 of the bar, so reaching a chest fills the bar instead of dropping it back.
        if (floor > start)
            GiveEnemyReward();
        ChestManager.instance.OpenedFirstChest = Preferences.GetInt("OpenedFirstChest");
        GateAfterEnemies(PlayerData.TimesDied);
    }

    /// <summary>
    /// Adds a share of the total each frame: at 60 frames a second a total of 1000 grows by 25 and
    /// takes 40 frames. Small totals grow by at least 1, so 10 takes 10 frames. A total of zero
    /// leaves the label alone, and a null label gives only the sound and the delay.
    /// </summary>
    static IEnumerator<Wait> CountUp(Label? label, int total, int snap = 0)
    {
        GameAudioController.StopScoreTally();
        GameAudioController.PlayScoreTally();
        for (var shown = 0L; shown < total;)
        {
            shown += (long)MathF.Max(1, total * Clock.FrameTime * TallyRate);
            // Also stops an overshoot. With total 1000 and snap 2, 999 becomes 1000.
            if (shown > total - snap)
                shown = total;
            label?.SetNumber(shown);
            yield return Wait.EndOfFrame;
        }

        // Not reached if the screen is hidden midway, which is why Hide stops the sound too.
        GameAudioController.StopScoreTally();
    }

    void GiveEnemyReward()
    {
        Analytics.Send("Menu", "Death", "Enemy Reward Given");
        EnemiesAnimator?.Play("EnemiesReward");
        // Read before TutChest is set below, so the tutorial panel and the chest argument of 4
        // come only with the first reward.
        var first = Preferences.GetInt("TutChest") == 0;
        ChestManager.instance.AddChest(first ? 4 : 2);
        if (first)
            ChestManager.instance.TutorialPanel.SetActive(true);
        Preferences.SetInt("TutChest", ChestManager.instance.FirstChest = 1);
    }

    /// <summary>
    /// Overrides Gate for the first results. Below 2 deaths, play shows and home is hidden; at 2,
    /// home shows under the mask and play is hidden; at 3, play returns but locked, beside home and
    /// chests. From 4 on, Gate's choice stands.
    /// </summary>
    void GateAfterEnemies(int deaths)
    {
        if (deaths >= FirstOpenResults)
            return;
        PlayButton.Object.SetActive(deaths != 2);
        HomeButton.Object.SetActive(deaths >= 2);
        DeathMask.SetActive(deaths == 2);
        PlayButton.Locked = boostBttn.Locked = deaths == 3;
        if (deaths < 2)
            Preferences.SetInt("FirstDeath", 1);
        else
            ChestsButton.Object.SetActive(deaths == 3);
    }

    /// <summary>
    /// Closes a twentieth of the remaining gap each tick: towards 0.6 from 0 it goes to 0.03, then
    /// 0.0585, slowing as it nears.
    /// </summary>
    void EaseEnemyBar() => EnemiesFill.Fill = Maths.Lerp(EnemiesFill.Fill, finalNewEnemyFillAmount / EnemiesPerChest, 0.05f);

    IEnumerator<Wait> AnimatedShow()
    {
        var seen = GameData.HasSeenDeathScreenThisRun;
        ScoreValue.SetNumber(seen ? (long)GameData.ScoreThisRun : 0);
        CoinsValue.SetNumber(seen ? GameData.CoinsCollectedOnRun : 0);
        NewBest.SetActive(seen && GameData.HitHighscore);
        if (!seen)
            yield return Wait.For(StartRoutine(TallyScores()));
    }

    IEnumerator<Wait> TallyScores()
    {
        // Taken before the waits, so a later change to the run's coins does not alter the count.
        var coins = GameData.CoinsCollectedOnRun;
        yield return Wait.Seconds(0.4f);
        yield return Wait.For(StartRoutine(CountUp(ScoreValue, (int)GameData.ScoreThisRun, ScoreSnap)));
        if (GameData.HitHighscore)
        {
            GameAudioController.PlayHighScore();
            NewBest.SetActive(true);
            yield return Wait.Seconds(0.6f);
            Analytics.Send("Run", "Highscore", "New");
        }
        else
        {
            GameAudioController.PlayScoreTallyEnd();
        }

        // Distance has no label, so only the tally sound marks it.
        yield return Wait.For(StartRoutine(CountUp(null, GameData.DistanceThisRun)));
        GameAudioController.PlayScoreTallyEnd();
        yield return Wait.For(StartRoutine(CountUp(CoinsValue, coins)));
        GameAudioController.PlayScoreTallyEnd();
        // Set only at the end: leaving midway makes the next Show count from zero again, while
        // after a full tally it shows the totals at once.
        GameData.HasSeenDeathScreenThisRun = true;
    }
}
