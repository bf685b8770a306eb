/*
 * Keeps the shield's stock, countdown and HUD display, and switches the magnet's helmet and the
 * character's hair. ShowHelmet spends a board, while ShowHelmetForMegaRamp does not; both go
 * through Deploy. UpdateHelmet then has to be called with the frame time to count down and end the
 * shield. The time and the stock are in GameData, but the active flags belong to this component.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Player.Equipment;

/// <summary>
/// On every character: the hoverboard shield (the "helmet" of these names), which absorbs one crash, and the magnet's helmet.
/// </summary>
public class HelmetController : Component
{
    public const float ShieldSeconds = 25;

    public SceneObject HelmetBone = null!;
    public SceneObject? HatHair, Helmet, MagnetHelmet;
    public bool isActive, isMagnetActive;

    /// <summary>
    /// Must run before the helmets can be shown or hidden; both models hang on HelmetBone, inactive
    /// at first.
    /// </summary>
    public virtual void Setup(SceneObject helmet, SceneObject magnetHelmet, SceneObject rig)
    {
        Helmet = Hang(helmet);
        MagnetHelmet = Hang(magnetHelmet);
    }

    public bool IsActive() => isActive;

    public bool IsMagnetActive() => isMagnetActive;

    /// <summary>Deploys a board from the stock; answers whether it did.</summary>
    public bool ShowHelmet()
    {
        if (isActive)
            return false;
        // With no stock the HUD entry is shown and ended straight away, and nothing is deployed.
        if (GameData.HelmetQuantity <= 0)
        {
            GamePlayer.Hud.ShowPowerup(PowerUpType.Helmet, GameData.HelmetTimeRemaining);
            GamePlayer.Hud.EndPowerup(PowerUpType.Helmet);
            return false;
        }

        GameData.HelmetQuantity--;
        GamePlayer.Hud.ShowBoardsLeft(GameData.HelmetQuantity);
        Deploy(ShieldSeconds);
        return true;
    }

    public void ShowHelmetForMegaRamp() => Deploy(CharacterData.Selected.Seconds_Flying);

    /// <summary>Answers true on the one frame in which the shield runs out. It waits while the runner flies.</summary>
    public bool UpdateHelmet(float dT)
    {
        if (GamePlayer.GamePlayerPlayerState == PlayerState.Flying || GameData.HelmetTimeRemaining <= 0)
            return false;
        // With 0.01 seconds left and a dT of 0.02 the time falls to -0.01. HideHelmet sets it back
        // to 0, so the next call stops at the test above and does not answer true again.
        if ((GameData.HelmetTimeRemaining -= dT) > 0)
            return false;
        HideHelmet();
        return true;
    }

    public void HideHelmet()
    {
        GamePlayer.Hud.EndPowerup(PowerUpType.Helmet);
        isActive = false;
        GameData.HelmetTimeRemaining = 0;
        // The hair stays hidden if the magnet's helmet is still worn.
        if (!isMagnetActive)
            HatHair?.SetActive(true);
        Helmet?.SetActive(false);
    }

    public void ShowMagnetHelmet() => WearMagnet(true);

    public void HideMagnetHelmet() => WearMagnet(false);

    void WearMagnet(bool worn)
    {
        isMagnetActive = worn;
        MagnetHelmet?.SetActive(worn);
        HatHair?.SetActive(!worn);
    }

    void Deploy(float seconds)
    {
        // A call while the shield is up only restarts the time and the HUD; mission progress and
        // the sound count once per activation.
        GameData.HelmetTimeRemaining = seconds;
        GamePlayer.Hud.ShowPowerup(PowerUpType.Helmet, seconds);
        if (isActive)
            return;
        Mission.AddProgressToMissions(MissionType.UseHelmet, 1);
        isActive = true;
        GameAudioController.PlayHelmetEquip();
    }

    SceneObject Hang(SceneObject model)
    {
        model.SetParent(HelmetBone);
        // Set after the parent, since it is measured from the bone.
        model.LocalPosition = Vector3.Zero;
        model.SetActive(false);
        return model;
    }
}
