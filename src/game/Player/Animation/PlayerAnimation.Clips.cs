/*
 * Maps the roles in the player's animation to clip names. Constants serve roles with one clip; the
 * properties that depend on the board look at onHoverboard at each read, so a name kept from
 * before the player gets on or off may no longer fit.
 */
namespace WrenlowRun.Game.Player.Animation;

// The clips by role. Most have one name on foot and another on the board.
public sealed partial class PlayerAnimation
{
    public const string HIT_MOVING = "Running_HitMoving", HIT_JUMP = "Running_HitJump", HIT_DUCK = "Running_HitDuck";
    public const string HELMET_HIT = "Running_Stumble", HIT_BANANA = "Running_HitLarge", SWIM = "HB_Char_Swim";
    /// <summary>
    /// Several roles share the running clip, so a clip's name alone doesn't tell which of them is
    /// playing.
    /// </summary>
    public const string CHOPPER_START = RunOnFoot, CHOPPER_FLY = RunOnFoot, END_HOVERBOARD = RunOnFoot;
    public const string IDLE = "Idle_Inter3";
    /// <summary>
    /// These numbers don't follow the clip names: IDLE_INTERRUPTION_3 is Idle_Inter4, while
    /// Idle_Inter3 belongs to IDLE.
    /// </summary>
    public const string IDLE_INTERRUPTION_1 = "Idle_Inter1", IDLE_INTERRUPTION_2 = "Idle_Inter2";
    public const string IDLE_INTERRUPTION_3 = "Idle_Inter4";
    public const string START_DEATH_ROCKET = "Running_DeathRocketStart", RIDE_DEATH_ROCKET = "Running_DeathRocketLoop";
    public const string END_DEATH_ROCKET = "Running_DeathRocketEnd";
    public const string PLAYER_START_DEATH_ROCKET = RunOnFoot, PLAYER_RIDE_DEATH_ROCKET = RunOnFoot;
    public const string PLAYER_END_DEATH_ROCKET = HIT_JUMP;

    const string RunOnFoot = "Running_Run", Glide = "Char_Flying", BoardStumble = "Hb_Stumble";

    /// <summary>
    /// Has to stand above WeightedIdles, which copies it: static fields are set in the order they
    /// are written.
    /// </summary>
    static readonly string[] Idles = [IDLE_INTERRUPTION_1, IDLE_INTERRUPTION_2, IDLE, IDLE_INTERRUPTION_3];

    /// <summary>The plain idle comes up twice as often as each of the others.</summary>
    static readonly string[] WeightedIdles = [IDLE, .. Idles];

    public static string RUN => onHoverboard ? "HB_Char_Ride" : RunOnFoot;
    public static string JUMP1 => onHoverboard ? "HB_Char_Jump" : "Running_Jump";
    public static string JUMP2 => JUMP1;
    public static string JUMP3 => JUMP1;
    /// <summary>
    /// On foot the double jump uses the same clip as the first jump.
    /// </summary>
    public static string DOUBLE_JUMP => onHoverboard ? "HB_Char_DoubleJump" : "Running_Jump";
    public static string JUMP_DROP => onHoverboard ? "HB_Char_JumpDrop" : "Running_JumpDrop";
    public static string JUMP_LAND => onHoverboard ? "HB_Char_JumpLand" : "Running_JumpLand";
    public static string SLIDE => onHoverboard ? "HB_Char_Duck" : "Running_Duck";
    /// <summary>
    /// On the board, one clip covers the large hit and both stumbles.
    /// </summary>
    public static string HIT_LARGE => onHoverboard ? BoardStumble : "Running_HitLarge";
    public static string STUMBLE_LEFT => onHoverboard ? BoardStumble : "Running_StumbleLeft";
    public static string STUMBLE_RIGHT => onHoverboard ? BoardStumble : "Running_StumbleRight";
    public static string RAMP_JUMP => onHoverboard ? "Hb_Jump_03" : "Running_Flip";
    public static string GRIND_RIGHT_START => RUN;
    public static string GRIND_RIGHT => RUN;

    /// <summary>
    /// The board is tested before Flying, so a rider turns with the board clip even in flight.
    /// </summary>
    public string MOVE_LEFT => onHoverboard ? "HB_Char_TurnLeft" : Flying ? Glide : "Running_MoveLeft";
    public string MOVE_RIGHT => onHoverboard ? "HB_Char_TurnRight" : Flying ? Glide : "Running_MoveRight";

    public static string RandomIdle() => ShowDice.Pick(Idles);
}
