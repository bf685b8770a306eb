using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Game.Core;

public static class GameConstants
{
    public const string Version = App.Version;
    public const float UsualJumpGravity = -7.38f, PlayerFallGravity = -5.4f;

    /// <summary>Run speeds, in cells a second.</summary>
    public const float StartSpeed = 0.375f, TopSpeed = 0.6f;

    public const float LaneWidth = 1.5f;

    /// <summary>The tutorial sets it to 0 to hold one jump in the air.</summary>
    public static float PlayerJumpGravity = UsualJumpGravity;

    public static bool UsingGems() => true;
}
