/*
 * Runs two boosts that share boostMult. MeetFriendly starts the tunnel boost at one block and ends
 * it at the block that is smashed, so that boost keeps no time here. The super boost is timed:
 * StartSuperBoost sets the state and GameData.SuperBoostTime, then the EndSuperBoost routine
 * rebuilds the track, keeps it clear while the time drains, rebuilds it again and hands back a
 * running player. Invincibility outlasts the boost by a short grace.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Player;

// The tunnel boost, from the block that starts it to the block that it smashes, and the super boost bought on the HUD.
public sealed partial class GamePlayer
{
    const float SuperBoostLength = 1.75f, SuperBoostOpening = 1.7f, SuperBoostGrace = 0.9f;
    const int SuperBoostClearing = 100, SuperBoostLayer = 24;

    static readonly Vector3 PunchAhead = new(0, 0.5f, 30);

    public int OnSuperBoostEndScore = 2500;

    bool shieldedBySuperBoost;

    /// <summary>Counts down in a pause too: the portal on the HUD, which hides the rebuilding, does not wait either.</summary>
    public IEnumerator<Wait> EndSuperBoost()
    {
        RebuildTrack(wrenlowRunClass.CreateSuperboostTiles);
        ShieldBySuperBoost(true);
        while (GameData.SuperBoostTime > 0)
        {
            // The time starts at 1.75, so the call with 100 is made for about the first 0.05
            // seconds and the plain one from then on.
            if (GameData.SuperBoostTime > SuperBoostOpening)
                wrenlowRunClass.RemoveNearbyObstacles(SuperBoostClearing);
            else
                wrenlowRunClass.RemoveNearbyObstacles();
            foreach (var cell in wrenlowRunClass.m_cells)
            {
                stCell.RemoveCoins(cell.m_Coins);
                stCell.RemoveCoins(cell.m_FlyingCoins);
            }

            GameData.SuperBoostTime -= Clock.FrameTime;
            yield return Wait.EndOfFrame;
        }

        // The state is still SuperBoost here, which keeps the forward probe off until the new
        // track stands, the sweep has been restarted and the height is back to 0.
        RebuildTrack(wrenlowRunClass.CreateSuperboostTiles);
        ResetPlayerHeight();
        (currentPlayerState, GameData.ScoreThisRun, boostMult) = (PlayerState.Running, OnSuperBoostEndScore, 0);
        yield return Wait.Seconds(SuperBoostGrace);
        ShieldBySuperBoost(false);
    }

    void StartSuperBoost()
    {
        ForgetFlight();
        currentPlayerState = PlayerState.SuperBoost;
        playerAnim.PlayBoost();
        // Set before the routine starts, since its loop ends as soon as this is 0 or less.
        // Stopping the routine by name first keeps two countdowns from draining the same time.
        GameData.SuperBoostTime = SuperBoostLength;
        StopRoutine(nameof(EndSuperBoost));
        StartRoutine(EndSuperBoost(), nameof(EndSuperBoost));
        (GameData.IsSuperBoosting, boostMult) = (false, 2);
    }

    void ShieldBySuperBoost(bool shielded)
    {
        // Both flags change together. Hidden meshes are included, so equipment that is shown
        // during the boost is already on the right layer.
        wrenlowRunClass.IsInvincible = shieldedBySuperBoost = shielded;
        foreach (var view in PlayerTransform.GetAllInChildren<MeshView>(includeInactive: true))
            view.Object.Layer = shielded ? SuperBoostLayer : 0;
    }

    /// <summary>The new track starts at the origin, far from where the runner last probed.</summary>
    void RebuildTrack(Action rebuild)
    {
        rebuild();
        RestartSweep();
    }

    void StartTunnelBoost()
    {
        PunchParticles.Position = PlayerTransform.Position + PunchAhead;
        PunchParticles.SetActive(true);
        PunchThroughLightning.SetActive(true);
        TunnelBoost = true;
        AudioManager.Manager.PlaySoundOneShot(GameAudioController.Instance.SmashThroughBoostSFX);
    }

    void EndTunnelBoost()
    {
        Log.Info("TUNNEL BLOCK");
        GameData.PlayerCurrentCell?.RemoveObstacles();
        SmokeParticles.Play();
        (TunnelBoost, boostMult) = (false, 1);
        TunnelBoostExplosion.SetActive(true);
        AudioManager.Manager.StopSound(GameAudioController.Instance.SmashThroughBoostSFX);
        AudioManager.Manager.PlaySoundOneShot(GameAudioController.Instance.SmashThroughExplosionSFX);
        PunchThroughLightning.SetActive(false);
    }
}
