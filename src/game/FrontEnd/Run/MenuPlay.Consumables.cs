/*
 * Offers and spends the run's consumables: super boost, score boost, death rocket and hoverboard.
 * Two buttons pop up at the start of a run, and a click spends a held item or else pays for one,
 * sets the matching flag in GameData and takes the button away. The first button is shared between
 * super boost and rocket, so firstButtonAction must be set before it is shown.
 * UpdateConsumableButtons refreshes prices, amounts and visibility from the same counts on every
 * tick.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Scenery;

namespace WrenlowRun.Game.FrontEnd.Run;

public sealed partial class MenuPlay
{
    const float ButtonPopTime = 0.5f;

    public Button Powerup1 = null!, Powerup2 = null!, DeathRocketButton = null!;
    public Label SuperBoostBttnText = null!, ScoreBoostBttnText = null!;
    public Image SuperBoostBttnImage = null!, ScoreBoostBttnImage = null!;
    public Label? SuperBoostAmount, ScoreBoostAmount, DeathRocketAmount;
    public SceneObject Portal = null!, SuperBoostPicture = null!;

    /// <summary>
    /// What a click on Powerup1 does at the moment. It is null until one of the show methods sets
    /// it, and a click then does nothing.
    /// </summary>
    Action? firstButtonAction;

    /// <summary>
    /// Looks at the first button alone, so it is also true while that button offers the rocket and
    /// during the half second in which it shrinks away.
    /// </summary>
    public bool PowerupsActive() => Powerup1.Object.ActiveInHierarchy;

    public void ShowPowerups()
    {
        HidePauseButton();
        ShowPowerupButtons();
    }

    public void ShowPowerupButtons()
    {
        // A hide still under way would switch the buttons off again when its wait ends, so it is
        // stopped before they pop up.
        StopRoutine(nameof(HidePowerupButtons));
        firstButtonAction = SuperBoostButtonOnClick;
        PopUp(Powerup1);
        PopUp(Powerup2);
    }

    public void ShowRocketPowerupButton()
    {
        firstButtonAction = DeathRocketButtonOnClick;
        SuperBoostPicture.SetActive(false);
        PopUp(Powerup1);
    }

    /// <summary>
    /// Waits as long as the shrinking takes before switching the buttons off, since an earlier
    /// switch would cut the animation short. ShowPause starts it under its own name, by which
    /// ShowPowerupButtons can stop it.
    /// </summary>
    public IEnumerator<Wait> HidePowerupButtons()
    {
        QLUtility.TweenScaleEaseInOut(Powerup1.Object, ButtonPopTime, Vector3.Zero);
        QLUtility.TweenScaleEaseInOut(Powerup2.Object, ButtonPopTime, Vector3.Zero);
        yield return Wait.Seconds(ButtonPopTime);
        Powerup1.Object.SetActive(false);
        Powerup2.Object.SetActive(false);
    }

    public void SuperBoostButtonOnClick()
    {
        // Taken before the count drops, because both the analytics and the choice between spending
        // and paying depend on the stock as it was at the click.
        var held = GameData.SuperBoostQuantity > 0;
        if (GameData.IsSuperBoosting || !IsRunning || !(held || Consumables.AreAffordable))
            return;
        Analytics.Send("Run", "Superboost", held ? "Used" : "Purchased");
        if (held)
        {
            // Lowers the run's count and stores the same number in the profile: 2 held becomes 1
            // in both.
            PlayerData.SuperBoost = --GameData.SuperBoostQuantity;
        }
        else
        {
            Consumables.Pay();
            PlayerData.PortalBoostsUsed++;
        }

        Mission.AddProgressToMissions(MissionType.PurchaseAndUseSuperBoost, 1);
        GameData.IsSuperBoosting = true;
        Portal.ReplayAt(Portal.Position);
        GameData.PlayerCurrentCell?.RemoveObstacles();
        csWrenlowRun.Instance.DestroyAndCreate();
        Powerup1.Object.SetActive(false);
    }

    public void ScoreBoostButtonOnClick()
    {
        var held = GameData.ScoreBoostQuantity > 0;
        if (GameData.IsScoreBoosting || !(held || Consumables.AreAffordable))
            return;
        Analytics.Send("Run", "Scoreboost", held ? "Used" : "Purchased");
        if (held)
            GameData.ScoreBoostQuantity--;
        else
            Consumables.Pay();
        GameData.IsScoreBoosting = true;
        // Adds to the multiplier rather than multiplying it, so x3 becomes x13. The
        // IsScoreBoosting check above keeps a second click from adding another 10.
        GameData.ScoreMultiplier += 10;
        UpdateMultiplier();
        Powerup2.Object.SetActive(false);
    }

    public void DeathRocketButtonOnClick()
    {
        if (!Consumables.CanLaunchRocket || !IsRunning)
            return;
        Analytics.Send("Run", "Death Rocket", GameData.DeathRocketQuantity > 0 ? "Used" : "Purchased");
        Mission.AddProgressToMissions(MissionType.PurchaseAndUseDeathRocket, 1);
        GameData.ShouldDeathRocket = true;
        Consumables.LaunchRocket();
        Powerup1.Object.SetActive(false);
    }

    public void ActivateHoverboard()
    {
        // The board's holder is set up only if the helmet was really shown; a missing helmet
        // controller counts as not shown.
        if (IsRunning && m_PlayerObject.helmetController?.ShowHelmet() == true)
            m_PlayerObject.SetupHoverboardHolder();
    }

    /// <summary>The HUD stays up over a crash and a resume countdown, when nothing may be started on the runner.</summary>
    static bool IsRunning => GameData.GameState == GameState.Playing
        && m_PlayerObject.currentPlayerState is PlayerState.Running or PlayerState.Grinding;

    static void PopUp(Button button)
    {
        button.Object.SetActive(true);
        button.Object.LocalScale = Vector3.Zero;
        QLUtility.TweenScaleEaseInOut(button.Object, ButtonPopTime, Vector3.One);
    }

    void UpdateConsumableButtons(PlayerState state)
    {
        Consumables.ShowOffer(SuperBoostBttnText, SuperBoostBttnImage, GameData.SuperBoostQuantity);
        Consumables.ShowOffer(ScoreBoostBttnText, ScoreBoostBttnImage, GameData.ScoreBoostQuantity);
        SuperBoostAmount?.SetNumber(GameData.SuperBoostQuantity);
        ScoreBoostAmount?.SetNumber(GameData.ScoreBoostQuantity);
        DeathRocketAmount?.SetNumber(GameData.DeathRocketQuantity);
        // The rocket button goes with the pause button, and only for a rocket already held: at a
        // quantity of 0 it stays away even if one could be bought.
        DeathRocketButton.Object.SetActive(
            PauseButton.Object.ActiveSelf && GameData.DeathRocketQuantity > 0 && Consumables.CanLaunchRocket
                && state != PlayerState.DeathRocket);
        // Until the first death the two buttons are switched off again on each tick, which
        // overrides any pop-up that ShowPowerups began.
        if (PlayerData.TimesDied >= 1)
            return;
        Powerup1.Object.SetActive(false);
        Powerup2.Object.SetActive(false);
    }
}
