/*
 * Runs the hoverboard that a double tap calls up and that shields the runner. OnDoubleTap asks one
 * of the two Allows methods, has helmetController show the shield, and lets SetupHoverboardHolder
 * lift the visible runner. LoseShield undoes this through HideHoverboard, which also starts the
 * cooldown. UpdateShieldCooldown runs at the end of each OnUpdate, counts the cooldown down and
 * sets canDoubleTap and the button to match.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Game.Player;

public sealed partial class GamePlayer
{
    static readonly Vector3 BoardLift = new(0, 0.1f, 0);

    public float HoverboardCoolDown = 10, currentBoardCDTime;
    public bool canDoubleTap = true, cooldownActive;

    /// <summary>
    /// Carries all that is seen of the runner, so that the board can lift it while the probes stay at the ground.
    /// </summary>
    public SceneObject? boardHolder;

    bool IsShielded => helmetController?.IsActive() == true;

    public void OnDoubleTap(object sender, Touch touch)
    {
        Log.Info("DOUBLE TAPPED");
        // Anything but a living runner in play with the tutorial completed falls to the tutorial's
        // rules, which refuse outside play and off tutorial tiles.
        canDoubleTap = PlayerData.CompletedTutorial && IsPlaying && !IsDead ? AllowsBoardInARun() : AllowsBoardInTheTutorial();
        if (!canDoubleTap)
            return;

        Log.Info("DOUBLE TAPPED - ALLOWED");
        ShowBoardButton(true);
        // Needed although the tap was allowed: the run's rules do not look at Flying, and the
        // tutorial's do not look at the cooldown.
        if (GameData.PlayerCurrentCell is null || cooldownActive
            || currentPlayerState is PlayerState.Flying or PlayerState.DeathRocket)
            return;
        if (OnTutorialTile && TileNameEndsWith("DoubleTap"))
        {
            // Makes sure the lesson has a board to use: 0 becomes 1, while 3 stays 3.
            GameData.HelmetQuantity = Math.Max(GameData.HelmetQuantity, 1);
            BlankTileName();
        }

        if (helmetController?.ShowHelmet() != true)
            return;
        GameData.BoardsUsedOnRun++;
        PlayerData.BoardsUsed++;
        SetupHoverboardHolder();
    }

    public void SetupHoverboardHolder()
    {
        boardHolder ??= new("Board holder", PlayerTransform);
        boardHolder.LocalPosition = Vector3.Zero;
        // The children are copied to an array first, because SetParent changes the very collection
        // being walked. Parts keep their local pose, so raising the holder afterwards lifts them
        // all by 0.1.
        foreach (var part in PlayerTransform.Children.Where(child => child != boardHolder).ToArray())
            part.SetParent(boardHolder, keepWorldPose: false);
        boardHolder.LocalPosition = BoardLift;
        playerAnim.StartHoverboard();
    }

    public void SetupGlider() => SetupHoverboardHolder();

    public void HideHoverboard()
    {
        // Without an active holder nothing happens, and no cooldown starts.
        if (boardHolder is not { ActiveSelf: true })
            return;
        Log.Info("END HOVERBOARD");
        (cooldownActive, currentBoardCDTime) = (true, HoverboardCoolDown);
        boardHolder.LocalPosition = Vector3.Zero;
        playerAnim.StopHoverboard();
    }

    static void ShowBoardButton(bool shown) => Hud.ShowBoardButton(shown);

    bool AllowsBoardInARun()
    {
        var carried = currentPlayerState == PlayerState.DeathRocket || IsUnderHelicopter;
        var allowed = !carried && !Hud.OffersConsumables && !cooldownActive;
        if (carried)
            Log.Info("Hoverboard: PlayerState Not Allowing Double Tap");
        else if (Hud.OffersConsumables)
            Log.Info("Hoverboard: Powerup Not Allowing Double Tap");
        else if (allowed)
            Log.Info("Hoverboard: Allowed");
        ShowBoardButton(allowed);
        return allowed;
    }

    static bool AllowsBoardInTheTutorial()
    {
        // The prompt ends whatever the answer is, even when the tap is refused.
        Hud.EndDoubleTapPrompt();
        var allowed = IsPlaying && InTutorialSegment && TileNameEndsWith("DoubleTap", "FreeMove");
        if (allowed)
            Hud.ShowPauseButton();
        return allowed;
    }

    void UpdateShieldCooldown()
    {
        // This can only clear the flag, never set it. At exactly 0 the cooldown holds for one more
        // call; below 0 it ends.
        cooldownActive &= currentBoardCDTime >= 0;
        canDoubleTap = !cooldownActive;
        if (cooldownActive)
        {
            currentBoardCDTime -= Clock.FrameTime;
            ShowBoardButton(false);
        }
        else if (Hud.ShowsPauseButton)
        {
            ShowBoardButton(true);
        }
    }

    void LoseShield()
    {
        HideHoverboard();
        helmetController?.HideHelmet();
        GameAudioController.PlayHelmetLost();
    }
}
