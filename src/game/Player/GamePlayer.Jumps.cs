/*
 * Decides whether a jump may happen now, and gives the runner its upward speed. OnJump judges the
 * player's request, while ApplyJumpForce does the jump and also serves springs and kept jumps,
 * which come from the landing code without OnJump's checks. The landing gives the double jump
 * back.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Records;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World.Obstacles;

namespace WrenlowRun.Game.Player;

// Jumps and double jumps. A jump asked for just before a landing is kept for a moment and taken at the landing.
public sealed partial class GamePlayer
{
    public const float JumpVelocity = 3.84f;

    const float LowTunnelJump = 0.5f;

    /// <summary>From a jump's request to the next landing.</summary>
    public bool jumping;

    public bool canDoubleJump = true;
    public float JumpStartTime;

    /// <summary>Above this height a double jump in a tunnel is halved.</summary>
    public float tunnelHeight;

    public void OnJump()
    {
        var onGround = IsOnGround();
        if (!onGround && !(playerPowerups.CanDoubleJump && canDoubleJump))
        {
            // Kept only while falling with something other than open water under the ground ray; a
            // ray that found no object fails the pattern too. UpdateRunSpeed drops the request
            // after JumpBufferTime.
            if (playerMovement is { m_PlayerJumpVelocity: < 0, m_GroundRayCast.Object.Tag: not TrackTags.OpenWater })
                m_ActionQueue.Add(new() { Type = QueueableAction.QueueableActionType.JUMP, TimeOfArrival = Clock.Time });
            return;
        }

        GameAudioController.PlayJump();
        // Set before the zone check, so a refused jump also counts as jumping until a landing
        // clears it.
        jumping = true;
        if (NoJumpZone.IsInNoJumpZone(PlayerTransform.Position))
        {
            Log.Info("Was in no jump zone!");
            return;
        }

        var underRoof = !onGround && TileName.Contains("Tunnel") && PlayerTransform.LocalPosition.Y > tunnelHeight;
        ApplyJumpForce(doubleJump: !onGround, underRoof ? LowTunnelJump : 1);
        // A jump from the ground leaves the double jump available; one in the air spends it.
        canDoubleJump &= onGround;
        gameCamera.jumpUp = true;
    }

    public void ApplyJumpForce(bool doubleJump, float jumpMod)
    {
        resetTime();
        playerMovement.Jump(JumpVelocity * jumpMod);
        playerAnim.Jump(doubleJump);
        playerMovement.OnJump();
        Mission.AddProgressToMissions(doubleJump ? MissionType.DoubleJump : MissionType.Jumps, 1);
        if (doubleJump)
        {
            GameAudioController.PlayJetpackSFX();
            jetpackController?.Jump();
        }
        else
        {
            GameAudioController.PlayJump();
        }
    }

    public static float WorkOutMaxJumpHeight(float velocity, float gravity) =>
        velocity * velocity / (-2 * GameConstants.PlayerJumpGravity);

    public void resetTime() => (JumpStartTime, timeInAir) = (Clock.Time, 0);

    public bool ShouldInstaDrop() => false;
}
