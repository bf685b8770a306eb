/*
 * Moves the runner along the track, one frame at a time, in steps of at most MaxStep. Each step
 * first turns speed into GameData.PlayerTimer, the share of the current cell already run, then
 * derives the place from cell and timer, and lets the movement add lane and height. Camera, side
 * probes and shadow follow from that place. UpdateDistance moves on to the next cell once the
 * timer reaches 1. Speed depends on the time run and on the state, which also chooses the boost.
 */
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Core.Records;
using WrenlowRun.Game.Editor.Shell;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Player;

// The runner's place is never integrated: it follows from its cell and from how much of that cell is run.
public sealed partial class GamePlayer
{
    /// <summary>In cells a second.</summary>
    public const float SlowestSpeed = GameConstants.StartSpeed, FastestSpeed = GameConstants.TopSpeed;

    public const float MaxStep = 0.016666668f, SecondsToFullSpeed = 120, StumbleSlowdown = 1.3f, JumpBufferTime = 0.4f;

    const float FlyingBoost = 2.5f, FullBoost = 25, BoostRate = 0.3f, RocketBaseSpeed = 0.4f, PointsPerCell = 100;
    const float MysteryBoxesAfter = 25, MysteryBoxRampTime = 600, HighestMysteryBoxChance = 30;
    const float CameraLeanShare = 0.9f, CameraLeanRate = 8, ShadowLift = 0.01f;

    public readonly List<QueueableAction> m_ActionQueue = [];

    /// <summary>Rebuilt in every step; afterwards it holds only the height and the distance along z.</summary>
    public Vector3 Position { get; private set; }

    public enCellDir m_PlayerDirection = enCellDir.North, newDirection = enCellDir.None;
    public float yRotation, timeRunning, lerpCameraX, GrindMod;
    public float PlayerUpdateTimeMultiplier = 1;
    public float boostMult = 1, hillMult = 1, multiBoost = 34, rocketSpeed = 10, helicopterSpeed = 8;
    public bool TunnelBoost, DebuggingCamera;

    public Vector3 Vec3Forward => m_PlayerDirection.Orient(Vector3.Forward);
    public Vector3 Vec3Right => m_PlayerDirection.Orient(Vector3.Right);
    public Vector3 Vec3Left => -Vec3Right;

    public static float SpeedAfter(float seconds) => Maths.Lerp(SlowestSpeed, FastestSpeed, seconds / SecondsToFullSpeed);

    /// <summary>Cuts the frame into steps, so that jumps and probes are the same at any frame rate.</summary>
    public void CalculateStep()
    {
        // A frame of 0.04 seconds gives two full steps and one of about 0.0067; a frame time of
        // zero gives none.
        for (var left = Clock.FrameTime; left > 0; left -= MaxStep)
            IterativeUpdate(MathF.Min(left, MaxStep));
    }

    public void IterativeUpdate(float dT)
    {
        // Speed comes first because the position is worked out from the timer it advances. The
        // rail is felt for last, from the place the runner has reached in this step.
        UpdateRunSpeed(dT);
        ApplyTutorialHolds();
        UpdatePosition(dT);
        wrenlowRunClass.ResetBackToOrigin();
        if (currentPlayerState == PlayerState.Grinding)
            CheckGrindCurve(dT);
        else
            GrindSparkParticles.SetActive(false);
        GrindMod = playerMovement.grindMod;
    }

    public void UpdateRunSpeed(float dTime)
    {
        // A pause or cutscene stops timer and score only; the position is still rebuilt and kept
        // jumps still grow old.
        if (GameData.GameState != GameState.Pause && !GameData.InCutscene)
            Advance(dTime);
        // Runs backwards so that removing an entry does not shift one that is still to be checked.
        for (var i = m_ActionQueue.Count - 1; i >= 0; i--)
            if (Clock.Time - m_ActionQueue[i].TimeOfArrival > JumpBufferTime)
                m_ActionQueue.RemoveAt(i);
    }

    public void UpdatePosition(float dTime)
    {
        // newDirection holds the direction last turned to. It starts as None, so the first step
        // sets the yaw as well.
        if (m_PlayerDirection != newDirection)
            (yRotation, newDirection) = (m_PlayerDirection.Yaw(), m_PlayerDirection);
        var centreLine = PlaceOnCentreLine();
        var rotation = Maths.Euler(playerMovement.GetXRot(), yRotation, 0);
        CheckLaneReached();
        Position = playerMovement.UpdatePlayerMovement(dTime, this, playerAnim, runnerClips, centreLine);
        (PlayerTransform.Position, PlayerTransform.Rotation) = (Position, rotation);
        // The transform has already taken the full position, lane included. Clearing X afterwards
        // keeps sideways movement out of what the camera is given.
        Position = Position with { X = 0 };

        gameCamera.UpdatePosition(
            IsOnGround(), currentPlayerState, m_CameraSmoothFollow, inPipe, Position, rotation,
            playerMovement.m_PlayerSlide, dTime);
        UpdateLeanCamera(dTime);
        if (currentPlayerState is PlayerState.Flying or PlayerState.Halfpipe)
        {
            // The roll is applied after the camera has had its rotation, so the runner banks
            // without the camera being handed that roll.
            var roll = currentPlayerState == PlayerState.Flying ? playerMovement.gliderRot : playerMovement.bikeRot;
            PlayerTransform.EulerAngles = new(playerMovement.GetXRot(), yRotation, roll);
        }

        if (GameData.IsSuperBoosting)
            StartSuperBoost();
        SmokeParticles.Object.Position = new(0, 1, Position.Z - 1.8f);
    }

    public void UpdateLeanCamera(float dTime)
    {
        // The share counts twice, in the target and in the shift: a steady tilt of 1 settles at a
        // shift of 0.81.
        lerpCameraX = Maths.Lerp(lerpCameraX, playerMovement.m_tilt * CameraLeanShare, dTime * CameraLeanRate);
        gameCamera.Translate(Vector3.Right * (lerpCameraX * CameraLeanShare));
        if (checkSides && m_MovingLeft)
            CheckLeft(PlayerTransform.Position);
        else if (checkSides)
            CheckRight(PlayerTransform.Position);
        if (PlayerShadowTransform is { } shadow)
            PlaceShadow(shadow, PlayerTransform.Position);
    }

    public void UpdateDistance()
    {
        // The finished cell's distance and resurrection are dealt with before the current cell
        // changes, since both belong to the cell being left.
        if (GameData.PlayerTimer >= 1)
        {
            m_HasTurned = false;
            GameData.AddDistanceToRun(stCell.Distance);
            GameData.PlayerTimer = 0;
            if (GameData.PlayerCurrentCell is { RezUsedOnCell: true })
                OnUsedResurrection();
            // A cell whose direction lies beyond South in the enum stays current, though its timer
            // starts again. If there is no next cell, the code below falls back to the first one,
            // heading north.
            if (GameData.PlayerCurrentCell is { CellDirection: <= enCellDir.South } left)
                GameData.PlayerCurrentCell = left.GetNextCell();
        }

        if (GameData.PlayerCurrentCell is { } cell)
            cell.Visited = true;
        else
            (GameData.PlayerCurrentCell, m_PlayerDirection) = (wrenlowRunClass.m_cells[0], enCellDir.North);
    }

    /// <summary>The track has moved back to the origin: all that is the runner's goes along in the same step.</summary>
    public void FollowTrack(Vector3 shift)
    {
        Position += shift;
        ReadOnlySpan<SceneObject?> own =
            [PlayerTransform, PlayerShadowTransform, gameCamera.cameraTran, thisChestCard, thisDailyLetter];
        foreach (var thing in own)
            thing?.Position += shift;
        RestartSweep();
    }

    public Vector3 ReOrient(Vector3 v) => GameData.PlayerCurrentCell?.CellDirection.Orient(v) ?? v;

    Vector3 PlaceOnCentreLine()
    {
        var centre = GameData.PlayerCurrentCell?.CellPosition ?? Vector3.Zero;
        // Timer 0 is the cell's near end and 1 its far end. With a length of 10 and a half-length
        // of 5, a timer of 0.25 puts the runner 2.5 before the centre.
        var place = centre + Vec3Forward * (GameData.PlayerTimer * stCell.Length - stCell.HalfLength);
        return new(place.X, 0, MathF.Max(place.Z, StartLine));
    }

    void Advance(float dTime)
    {
        // Until the tutorial is completed this clock stands still, so speed and mystery box chance
        // do not rise with it.
        if (PlayerData.CompletedTutorial)
            timeRunning += dTime;
        GameData.PlayerRunSpeed = BaseSpeed();
        // The chance is 0 up to 25 seconds, 15 at 325, and stays at 30 from 625 on.
        GameData.MysteryBoxChance = Math.Clamp(
            (timeRunning - MysteryBoxesAfter) * HighestMysteryBoxChance / MysteryBoxRampTime, 0, HighestMysteryBoxChance);

        // Worked out before the check for a dead runner, so boost values and effects are kept up
        // even when no distance is added.
        var speed = Boosted(GameData.PlayerRunSpeed, dTime) * tutorialMult;
        if (DebuggingCamera || IsDead)
            return;
        // A stumble slows the progress through the cell, but the score below still uses the
        // undivided speed.
        GameData.PlayerTimer += PlayerUpdateTimeMultiplier * dTime * (m_Stumble > 0 ? speed / StumbleSlowdown : speed);

        var multiplier = GameData.ScoreMultiplier;
        // With multiBoost at 34, a multiplier of 2 adds about 1.13 points a second; a multiplier
        // of 1 adds nothing.
        var bonus = multiplier == 1 ? 0 : multiBoost * multiplier / 60 * dTime;
        GameData.AddScoreToRun(dTime * PointsPerCell * speed + bonus);
    }

    float BaseSpeed()
    {
        if (REMain.IsInTestingMode && !REMain.IsIncrementingSpeed)
            return REMain.TestingSpeed;

        // A spring throws the runner the same distance at any point of a run, so what lies beyond it can be designed.
        return Springing ? SlowestSpeed : SpeedAfter(timeRunning);
    }

    /// <summary>
    /// The state outranks a boost: flying, super boost and rocket are matched before TunnelBoost is
    /// looked at. boostMult carries over between steps, which lets the rocket and the boost build
    /// up gradually.
    /// </summary>
    float Boosted(float speed, float dTime)
    {
        switch (currentPlayerState)
        {
            case PlayerState.Flying:
                boostMult = FlyingBoost;
                // Looks one cell ahead, so that the glider is put away before the runner enters
                // the tunnel.
                if (GameData.PlayerCurrentCell?.GetNextCell()?.cellSubTheme == enCellSubTheme.Tunnel)
                    CutFlightShort();
                return speed * FlyingBoost;
            case PlayerState.SuperBoost:
                return speed;
            case PlayerState.DeathRocket:
                boostMult = Maths.Lerp(boostMult, rocketSpeed, dTime * BoostRate);
                m_HillSpeedParticlesObject.SetActive(false);
                // The run's own speed plays no part here. At the cruise value of 4 the rocket
                // tends toward 1.6 cells a second.
                return boostMult * RocketBaseSpeed;
            case var _ when TunnelBoost || GameData.IsBoosting:
                boostMult = Maths.Lerp(boostMult, FullBoost, dTime * BoostRate);
                PunchThroughLightning.SetActive(true);
                return speed * boostMult;
            default:
                // Back to 1, so that the next boost builds up from normal speed and not from where
                // the last one ended.
                hillMult = boostMult = 1;
                m_HillSpeedParticlesObject.SetActive(false);
                return speed;
        }
    }

    void PlaceShadow(SceneObject shadow, Vector3 feet)
    {
        // The ray starts RAY_HEIGHT above the feet, so that height is taken off the distance again
        // below. Without a hit the shadow lies at height 0 and keeps its last size and tilt.
        if (!Physics.Raycast(feet + Vector3.Up * RAY_HEIGHT, Vector3.Down, out var ground, ShortProbe, m_ShadowCollisionMask))
        {
            shadow.Position = feet with { Y = 0 };
            return;
        }

        shadow.Position = ground.Point + Vector3.Up * ShadowLift;
        // Scale 1 with the feet on the ground, 1.5 with them half a unit above it.
        shadow.LocalScale = shadowScale * (ground.Distance - RAY_HEIGHT + 1);
        // The shortest turn from straight up to the ground's normal; on level ground the cross
        // product is zero and no turn remains.
        shadow.Rotation = Quaternion.Normalize(new(Vector3.Cross(Vector3.Up, ground.Normal), 1 + ground.Normal.Y));
    }
}
