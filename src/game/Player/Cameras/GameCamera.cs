/*
 * Rebuilds the camera's look-at point on each UpdatePosition from the runner's position and
 * rotation, then adds eased offsets for grinding, low cover and sliding. CreateNewCameraTarget
 * must run first, because it makes the object that everything here moves. The eased amounts live
 * in fields between frames, so an effect also fades out gradually. The camera itself follows
 * through csSmoothFollow, which receives its height here, while the field of view is written
 * straight to the main camera.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.World.Pooling;

namespace WrenlowRun.Game.Player.Cameras;

/// <summary>Places the point that the run camera looks at, and sets the field of view, from what the runner is doing.</summary>
public sealed class GameCamera
{
    public const float flyingFOV = 65, boostingFOV = 75;

    const float SMOOTH_START_HEIGHT = 1, GRIND_CAM_HEIGHT = -0.5f;
    const float SCAFFOLD_START_CAM_SPEED = 5, ROOF_START_CAM_SPEED = 5;
    const float GRIND_CAM_ROTATION_SPEED = 6, GRIND_CAM_HEIGHT_SPEED = 0.25f;
    const float JumpSlack = 0.7f, HeightRate = 4.4f, EyeHeight = 1.66f, EyeSetBack = 0.4f;
    const float PipeDip = -1.315f, PipeDipRate = 8, SlideDip = -1, SlideDipRate = 5, DeepestDip = -1.7f;

    static readonly Vector3 SCAFFOLD_START_TARGET = new(11, 0, 0), SCAFFOLD_CAM_HEIGHT = new(0, -1.2f, 0);
    static readonly Vector3 ROOF_START_TARGET = new(11, 0, 0), ROOF_CAM_HEIGHT = new(0, -1, 0);
    static readonly Vector3 GRIND_CAMERA_ROTATION = new(-15, 5, 0), TargetOffset = new(0, 0.25f, 0.1f);

    /// <summary>
    /// Wraps the same object as cameraTran; Cleanup recycles through this one.
    /// </summary>
    public QLManagedObject? cameraTarget;
    public SceneObject cameraTran = null!;
    public float playerHeight, m_CurrentCameraHeight;
    public float runningFOV = 45, currentFOV = 45;
    public bool jumpUp, m_UsingCameraLevels = true;

    float slideMod, camHeight, currentGrindCamHeight;
    Vector3 currentScaffoldStartCamera, currenScaffoldCameraHeight, currentRoofStartCamera, currenRoofCameraHeight;
    Vector3 currentGrindCameraRotation;

    public void CreateNewCameraTarget(SceneObject runner)
    {
        cameraTran = new("Camera Lookat") { Position = runner.Position + TargetOffset };
        cameraTarget = new(cameraTran);
    }

    public void UpdatePosition(
        bool IsOnGround, PlayerState state, csSmoothFollow follow, bool inPipe, Vector3 Position, Quaternion rotation,
        float m_PlayerSlide, float dTime)
    {
        var player = GamePlayer.m_GamePlayer;
        // The pose is set afresh each frame, so the offsets below start from the runner and do not
        // pile up.
        cameraTran.Rotation = rotation;
        cameraTran.Position = m_UsingCameraLevels
            ? Position with { Y = TrackHeight(IsOnGround, state, Position.Y, dTime) }
            : Position;
        // Inside a pipe the pipe's dip wins even during a slide. Elsewhere the view sinks while
        // m_PlayerSlide is above SlideEnding and rises again after that.
        slideMod = inPipe
            ? Maths.Lerp(slideMod, PipeDip, dTime * PipeDipRate)
            : Maths.Lerp(slideMod, m_PlayerSlide > PlayerMovement.SlideEnding ? SlideDip : 0, dTime * SlideDipRate);

        // Order matters from here on: each turn changes the axes along which later offsets move
        // the point, and camHeight, set in this call, is read for follow.height below.
        LeanIntoGrind(state == PlayerState.Grinding, dTime);
        Duck(player.onScaffold, ref currenScaffoldCameraHeight, SCAFFOLD_CAM_HEIGHT, ref currentScaffoldStartCamera,
            SCAFFOLD_START_TARGET, dTime * SCAFFOLD_START_CAM_SPEED);
        Duck(player.clippingRoof, ref currenRoofCameraHeight, ROOF_CAM_HEIGHT, ref currentRoofStartCamera,
            ROOF_START_TARGET, dTime * ROOF_START_CAM_SPEED);
        // Added to the eye height, so a full slide lowers the point from 1.66 to 0.66.
        Translate(new(0, EyeHeight + MathF.Max(slideMod, DeepestDip), -EyeSetBack));

        UpdateFieldOfView(state, player.TunnelBoost, dTime);
        follow.height = SMOOTH_START_HEIGHT + camHeight;
    }

    /// <summary>Moves the target along its own axes.</summary>
    public void Translate(Vector3 offset) => cameraTran.Translate(offset);

    public void SetJumpUp(bool up) => jumpUp = up;

    /// <summary>
    /// Sets the height without easing. The next TrackHeight still pulls it down to playerHeight if
    /// it is above that.
    /// </summary>
    public void SetToHeight(float height) => m_CurrentCameraHeight = height;

    public void Cleanup()
    {
        PoolingManager.Recycle(cameraTarget?.sceneObject);
        cameraTarget = null;
    }

    /// <summary>A small hop leaves the view steady; a fall is followed at once, so the landing is always in sight.</summary>
    float TrackHeight(bool onGround, PlayerState state, float height, float dTime)
    {
        var riding = state is PlayerState.Flying or PlayerState.DeathRocket or PlayerState.BoostHelicopter;
        // Consumed by one update, in which playerHeight keeps its old value whatever the runner's
        // height is.
        if (jumpUp)
            jumpUp = false;
        else if (onGround || riding || height < playerHeight)
            playerHeight = height;
        else
            playerHeight = MathF.Max(playerHeight, height - JumpSlack);
        // Only the rise is eased. With the camera at 3 and playerHeight at 1, the minimum gives 1
        // at once.
        return m_CurrentCameraHeight =
            MathF.Min(Maths.Lerp(m_CurrentCameraHeight, playerHeight, dTime * HeightRate), playerHeight);
    }

    void LeanIntoGrind(bool grinding, float dTime)
    {
        var turn = grinding ? GRIND_CAMERA_ROTATION : Vector3.Zero;
        currentGrindCameraRotation = Maths.Lerp(currentGrindCameraRotation, turn, dTime * GRIND_CAM_ROTATION_SPEED);
        currentGrindCamHeight =
            Maths.Lerp(currentGrindCamHeight, grinding ? GRIND_CAM_HEIGHT : 0, dTime * GRIND_CAM_HEIGHT_SPEED);
        camHeight = currentGrindCamHeight;
        cameraTran.Rotate(currentGrindCameraRotation);
    }

    /// <summary>
    /// The two ref fields hold the progress of one kind of cover, so scaffold and roof ease
    /// separately and add up when both apply. The offset comes before the turn and so follows axes
    /// that this cover has not yet turned in this frame.
    /// </summary>
    void Duck(bool covered, ref Vector3 offset, Vector3 fullOffset, ref Vector3 turn, Vector3 fullTurn, float rate)
    {
        offset = Maths.Lerp(offset, covered ? fullOffset : Vector3.Zero, rate);
        turn = Maths.Lerp(turn, covered ? fullTurn : Vector3.Zero, rate);
        Translate(offset);
        cameraTran.Rotate(turn);
    }

    void UpdateFieldOfView(PlayerState state, bool tunnelBoost, float dTime)
    {
        // Flying takes precedence over a boost. Boosts close the gap twice as fast: with a dTime
        // of 0.02, going from 45 to 75 adds 1.2 degrees in the first step.
        var (goal, rate) = state == PlayerState.Flying ? (flyingFOV, dTime)
            : GameData.IsBoosting || state == PlayerState.DeathRocket || tunnelBoost ? (boostingFOV, 2 * dTime)
            : (runningFOV, dTime);
        Camera.Main.FieldOfView = currentFOV = Maths.Lerp(currentFOV, goal, rate);
    }
}
