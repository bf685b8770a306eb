/*
 * Draws a prize, turns the wheel to it and then reveals it. Spin settles the reward and the
 * landing angle first, and the Turn routine only animates towards that angle, so the outcome is
 * fixed before the wheel moves. When the wheel stops, Turn unlocks the buttons, saves, announces
 * the prize and calls CardClicked, which brings back the hidden prize parts a frame later. rarity
 * and segment carry the draw to the angle lookup.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.Progression.Daily;

namespace WrenlowRun.Game.Progression.Wheel;

public sealed partial class MenuWheelSpin
{
    /// <summary>
    /// ExtraTurns is five whole turns, 1800 degrees, so it lengthens the spin without moving the
    /// landing point; anything but a multiple of 360 would stop the wheel elsewhere.
    /// </summary>
    const float FullSpeed = 500, ExtraTurns = 5 * 360;

    /// <summary>The wheel keeps each speed, in degrees a second, until only so many degrees are left.</summary>
    static readonly (float Speed, float UntilLeft)[] SlowDown =
        [(FullSpeed, 150), (FullSpeed / 2, 75), (FullSpeed / 3, 25), (FullSpeed / 4, 1)];

    public SceneObject spinner = null!;
    public Quaternion spinnerPos = Quaternion.Identity;
    public string rarity = "";
    public int segment, distanceToSpin;
    public float totalDistance, distanceTraveled;

    /// <summary>The wheel has been spun during this visit.</summary>
    public bool hadFirstSpin;

    public bool IsSpinning { get; private set; }

    /// <summary>Called once the video is watched. The prize is paid and saved now; the spin only reveals it.</summary>
    public void Spin()
    {
        GameAudioController.PlayMenuForward();
        Prize.SetSpriteAndTextForReward(cardRewardsManager.GetRandomCardReward(), PrizeText, PrizeTextBack, ref rarity,
            ref segment);
        spinner.LocalRotation = Quaternion.Identity;
        ShowPrize(false);
        if (Prize.Find(rarity, segment) is { } landing)
            distanceToSpin = Dice.Range(landing.LeastAngle, landing.MostAngle + 1);
        StopRoutine(nameof(Turn));
        StartRoutine(Turn(distanceToSpin), nameof(Turn));
        hadFirstSpin = true;
    }

    public void CardClicked()
    {
        ChooseACard.SetActive(false);
        YouWon.SetActive(true);
        GameAudioController.PlayCardFlipPop();
        StartRoutine(RevealNextFrame());
    }

    IEnumerator<Wait> Turn(int angle)
    {
        SetSpinning(true);
        (totalDistance, distanceTraveled) = (angle + ExtraTurns, 0);
        // The stages must run from the largest UntilLeft to the smallest, and each must be above
        // zero: the distance is capped at the total, so with zero the inner loop would never end.
        // For an angle of 90 the total is 1890: the speed is 500 up to 1740 degrees, 250 up to
        // 1815, about 167 up to 1865, then 125 until less than 1 degree is left.
        foreach (var (speed, untilLeft) in SlowDown)
        {
            while (distanceTraveled <= totalDistance - untilLeft)
            {
                // A long frame must not carry the pointer past the prize.
                distanceTraveled = MathF.Min(distanceTraveled + speed * Clock.FrameTime, totalDistance);
                spinner.LocalEulerAngles = new(0, 0, -distanceTraveled);
                yield return Wait.Frame;
            }
        }

        SetSpinning(false);
        GameAudioController.PlayHighScoreSting();
        DailyTaskManager.Manager.isFirstSpin = false;
        DailyTaskManager.Manager.Save();
        PlayerData.SaveAll();
        MessageBox.instance.ShowMessageBox("SPINNER WINNER!", $"You've won {PrizeText.Text}!", MessageBox.MsgBoxType.Okay, false);
        // Spin does not refresh the balances, so the new totals wait here until the wheel has
        // stopped.
        ShowBalances();
        TapToSpinText.Object.SetActive(false);
        CardClicked();
    }

    IEnumerator<Wait> RevealNextFrame()
    {
        yield return Wait.Frame;
        ShowPrize(true);
    }

    /// <summary>
    /// The back key reaches BackButtonOnClick without a button, so IsSpinning has to change
    /// together with the three locks.
    /// </summary>
    void SetSpinning(bool spinning) => IsSpinning = TapToSpin.Locked = TapToWatchAdSpin.Locked = TapToContinue.Locked = spinning;

    void ShowPrize(bool shown)
    {
        foreach (var part in (SceneObject[])[PrizeText.Object, PrizeTextBack.Object, Confetti1, Confetti2])
            part.SetActive(shown);
    }
}
