/*
 * Takes the runner from a crash to another life or to the end of the run. Die starts
 * PlayDeathAnimation, and when its clip has run, ReviveOrAsk chooses between a revive at once, the
 * gem offer and SendToDeathMenu. Both kinds of revive go through WaitForResurrection, which puts
 * the runner back to Running, switches protection on and rebuilds the track.
 * UpdateResurrectionTimers counts the protection down, and OnUsedResurrection ends it and sets the
 * cooldown. The steps share the resurrection flags and timers in GameData.
 */
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player.Animation;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Player;

public sealed partial class GamePlayer
{
    public const float ResurrectionCooldown = 4;

    const float DeathClipTime = 1.6f, WhiteScreenTime = 0.5f;

    /// <summary>A runner revived beyond this share of a cell stays protected to the cell's end.</summary>
    const float ProtectedFrom = 0.3f;

    /// <summary>The revive is being offered, and the runner's update stands still.</summary>
    public bool m_IsInResurrectionMenu;

    static bool IsProtected => GameData.IsResurrectionActive || GameData.IsSuperResurrectionActive;

    public IEnumerator<Wait> PlayDeathAnimation()
    {
        m_PlayerShadow?.SetActive(false);
        // Dead is set before the wait, so for the 1.6 seconds of the clip UpdatePlayer lets the
        // body settle instead of moving the runner on.
        currentPlayerState = PlayerState.Dead;
        ForgetFlight();
        HideLastingEffects();
        playerAnim.PlayDeathAnim(deathAnim);
        wrenlowRunClass.StopObstacleMovement();
        yield return this.RunSeconds(DeathClipTime);
        ReviveOrAsk();
    }

    public void OpenResurrectionPrompt()
    {
        m_IsInResurrectionMenu = true;
        NMenuManager.Manager.OpenResurrectionMenu();
    }

    public void OnMenuResurrect() => StartRoutine(WaitForResurrection());

    public IEnumerator<Wait> WaitForResurrection()
    {
        NMenuManager.Manager.OpenResurrectionWhiteBack();
        // The runner stays Dead until this wait is over; only then are the state and the menu flag
        // switched together, which lets the update run again.
        yield return this.RunSeconds(WhiteScreenTime);

        (onScaffold, TunnelBoost, boostMult) = (false, false, 1);
        PunchThroughLightning.SetActive(false);
        m_PlayerShadow?.SetActive(true);
        m_PlayerDeathRocket?.SetActive(false);
        NMenuManager.Manager.CloseResurrectionWhiteBack();
        (m_IsInResurrectionMenu, currentPlayerState) = (false, PlayerState.Running);
        ActivatePaidResurrection();
        RebuildTrack(wrenlowRunClass.CreateResurrectionCells);
    }

    public void ActivatePaidResurrection()
    {
        // ReviveOrAsk reads this flag too, so another crash while it is set revives the runner
        // without an offer.
        GameData.IsResurrectionActive = true;
        m_PlayerDirection = GameData.PlayerCurrentCell?.CellDirection ?? enCellDir.North;
        if (m_PlayerHoverBoard is { } board)
        {
            board.SetParent(boardHolder ?? PlayerTransform);
            (board.LocalPosition, board.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }

        ResetPlayerHeight();
        playerAnim.m_playerAnimationState = PlayerAnimation.AnimationState.RUNNING;
        NMenuManager.Manager.OnResurrectionUsed();
    }

    public bool CanUseResurrect() => IsPlaying && !IsProtected;

    public void UpdateResurrectionTimers()
    {
        // The time falls only while the flag is set. If it runs out at 0.2 of a cell, protection
        // ends at once; at 0.6 the cell is marked and the flag stays. The time is still below zero
        // on later calls, so the first one with PlayerTimer under 0.3 clears it.
        if (GameData.IsResurrectionActive && (GameData.ResurrectionTimeLeft -= Clock.FrameTime) <= 0)
        {
            if (GameData.PlayerTimer < ProtectedFrom)
                GameData.IsResurrectionActive = false;
            else
                GameData.PlayerCurrentCell?.RezUsedOnCell = true;
        }

        if (!IsProtected)
            GameData.ResurrectionCooldownLeft -= Clock.FrameTime;
    }

    public void OnUsedResurrection()
    {
        (GameData.ResurrectionTimeLeft, GameData.ResurrectionCooldownLeft) = (0, ResurrectionCooldown);
        GameData.IsResurrectionActive = GameData.IsSuperResurrectionActive = false;
        if (currentPlayerState != PlayerState.DeathRocket)
            m_PlayerDeathRocket?.SetActive(false);
    }

    void Die(bool rocketIsSpared)
    {
        GameData.PickupMultipier = 1;
        if (rocketIsSpared && GameData.ShouldDeathRocket)
        {
            // Cleared before the count goes up, so one spared rocket is given back once.
            GameData.ShouldDeathRocket = false;
            PlayerData.DeathRocket = ++GameData.DeathRocketQuantity;
        }

        StartRoutine(PlayDeathAnimation(), nameof(PlayDeathAnimation));
    }

    void ReviveOrAsk()
    {
        // Protection is tested before gems, so a protected runner never sees the offer.
        if (IsProtected)
        {
            GameData.PlayerCurrentCell?.RezUsedOnCell = true;
            OnMenuResurrect();
        }
        else if (GameConstants.UsingGems())
        {
            OpenResurrectionPrompt();
        }
        else
        {
            SendToDeathMenu();
        }
    }
}
