/*
 * Holds the named camera poses of the menu screens as immutable values shared by their users.
 */
namespace WrenlowRun.Game.Player.Cameras;

/// <summary>A fixed pose of the main camera: world position, Euler angles and vertical field of view.</summary>
public sealed record CutsceneCameraTransform(Vector3 CamPosition = default, Vector3 CamRotation = default, float CamFOV = 34.71f)
{
    /// <summary>
    /// Entries without a third argument take the default field of view of 34.71. Angles are in
    /// degrees and may be written either way round: a yaw of -58 is the same heading as 302.
    /// </summary>
    public static readonly CutsceneCameraTransform
        WLR2_MAINMENU = new(new(3.85f, 0.9f, -6.62f), new(0, 285.21f, 0), 45),
        TQ2_MAINMENU = new(new(7.55f, 2.9f, 9), new(6.45f, 272.5f, 0), 45),
        MAIN_MENU_FIRST_PLAY = new(new(2.3f, 0.36f, -6.2f), new(358.1933f, 276.8098f, 1.658453f), 45),
        WLR2_STORE = new(new(0.23f, 0.58f, -1.5f), new(17, 134, 0)),
        WLR2_MORECOINS = new(Vector3.Zero, Vector3.Zero),
        WLR2_OPTIONS = new(new(0.1f, 0.71f, 0.33f), new(14, 180, 0)),
        WLR2_COSTUMES = new(new(0.2563308f, 0.4140425f, -1.957166f), new(15, 245, 0)),
        WLR2_MISSIONS = new(new(-0.25f, 0.416f, -1.48f), new(28, -58, -1.481f)),
        WLR2_ACHIEVEMENTS = new(new(-0.72f, 0.55f, -1.2f), new(27, 243, -1.2f));
}
