/*
 * Simulates the runner's movement against a TrackView at 60 frames a second. Of copies the live
 * player's state, Make applies a swipe if it is allowed now, and Run steps frames until they are
 * used up or Killer is set. Within a step the order matters: distance, sideways motion, falling,
 * side check, rail, pipe and last the look ahead, since later parts read what earlier ones wrote.
 * Being a struct, a plain assignment gives an independent branch to try another move on.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Obstacles;
using static WrenlowRun.Game.Player.GamePlayer;

namespace WrenlowRun.Playtest.Bot;

/// <summary>
/// The bot's idea of the runner: a copy that can be run ahead, frame by frame, without touching the game. It only plans;
/// whether a plan works is always decided by the real runner.
/// </summary>
struct Ghost
{
    public const float FrameTime = 1 / 60f;

    const float ScaledTime = FrameTime * PlayerMovement.VerticalScale, FullBoost = 25, BoostRate = 0.3f;

    static readonly string[] Harmless =
        [TrackTags.ScaffoldStart, TrackTags.ScaffoldEnd, TrackTags.HarmlessObstacle, TrackTags.Grind];

    /// <summary>
    /// Timer is the share of the current cell already run, from 0 to 1. X glides towards Lane +
    /// RailOffset, and a Slide above 0 means the runner is sliding.
    /// </summary>
    public float Timer, CellCentre, TimeRunning, X, Lane, RailOffset, Y, Velocity, Slide, Stumble;
    public bool OnGround, Jumping, Grinding, Springing, ChangingLane, MovingLeft, InPipe;

    /// <summary>The factor of a tunnel boost, or 0.</summary>
    public float Boost;

    /// <summary>The centre of the cell whose obstacles a tunnel boost has blown away.</summary>
    public float ClearedCell;

    /// <summary>What ended it.</summary>
    public TrackPiece? Killer;

    /// <summary>
    /// Holds a real box only while InPipe is true.
    /// </summary>
    Bounds pipe;
    /// <summary>
    /// The feet of the last two frames; obstacles ahead are looked for from these, not from the
    /// newest position.
    /// </summary>
    Vector3 sample, sampleBefore;

    public float Z { get; private set; }

    /// <summary>
    /// X is compared exactly, which works because MoveTowards ends on its target; on an offset rail
    /// X differs from Lane.
    /// </summary>
    public readonly bool IsSettled => OnGround && Y < 0.1f && X == Lane && !Grinding && !InPipe && Boost == 0;

    readonly Vector3 Feet => new(X, Y, Z);

    /// <summary>
    /// Needs a run with a current cell. ClearedCell starts as NaN, which equals no cell centre, so
    /// nothing counts as blown away yet.
    /// </summary>
    public static Ghost Of(GamePlayer player)
    {
        var (movement, feet) = (player.playerMovement, player.PlayerTransform.Position);
        return new()
        {
            Timer = GameData.PlayerTimer,
            CellCentre = GameData.PlayerCurrentCell!.CellPosition.Z,
            TimeRunning = player.timeRunning,
            X = movement.m_tilt,
            Lane = Math.Clamp(movement.m_TargetTilt, -Lanes.Width, Lanes.Width),
            RailOffset = movement.grindMod,
            Y = feet.Y,
            Z = feet.Z,
            Velocity = movement.m_PlayerJumpVelocity,
            Slide = movement.m_PlayerSlide,
            Stumble = player.m_Stumble,
            OnGround = player.IsOnGround(),
            Jumping = player.jumping,
            Grinding = player.currentPlayerState == PlayerState.Grinding,
            Springing = player.Springing,
            ChangingLane = player.checkSides,
            MovingLeft = player.m_MovingLeft,
            InPipe = player.inPipe,
            Boost = player.TunnelBoost ? player.boostMult : 0,
            ClearedCell = float.NaN,
            pipe = player.inPipe ? player.pipeCollider!.Bounds : default,
            sample = feet,
            sampleBefore = player.previousPlayerPos == Vector3.Zero ? feet : player.previousPlayerPos,
        };
    }

    /// <summary>Answers false for a move that would do nothing here, or only make the runner stumble.</summary>
    public bool Make(Move move)
    {
        var sideways = move == Move.Left ? -Lanes.Width : Lanes.Width;
        switch (move)
        {
            case Move.None:
                return true;
            // Stands after None and before the swipes, so in a pipe waiting is the one move
            // accepted.
            case var _ when InPipe:
                return false;
            case Move.Jump when OnGround && !NoJumpZone.IsInNoJumpZone(Feet):
                (Jumping, Velocity, Slide) = (true, MathF.Max(Velocity, JumpVelocity), 0);
                return true;
            case Move.Slide when Slide <= PlayerMovement.SlideEnding && !(Grinding && OnGround):
                (Slide, Velocity) = (1, PlayerMovement.SlideDive);
                return true;
            // On a rail a lane change needs a jump first. A swipe off the road is refused: from
            // the right lane, Right would give twice Lanes.Width.
            case Move.Left or Move.Right when (Jumping || !Grinding) && MathF.Abs(Lane + sideways) <= Lanes.Width:
                (Lane, MovingLeft, ChangingLane) = (Lane + sideways, move == Move.Left, true);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Answers whether it came through unharmed.</summary>
    public bool Run(TrackView track, int frames)
    {
        for (; frames > 0 && Killer is null; frames--)
            Step(track);
        return Killer is null;
    }

    void Step(TrackView track)
    {
        TimeRunning += FrameTime;
        var speed = Springing ? SlowestSpeed : SpeedAfter(TimeRunning);
        if (Boost > 0)
            Boost = Maths.Lerp(Boost, FullBoost, FrameTime * BoostRate);
        // Speed counts in cells per second. A Boost of 0 becomes a factor of 1 here, so no boost
        // leaves the speed alone.
        Timer += FrameTime * speed * MathF.Max(Boost, 1) / (Stumble > 0 ? StumbleSlowdown : 1);
        Z = MathF.Max(CellCentre + Timer * stCell.Length - stCell.HalfLength, StartLine);

        // Takes the new Z but the X and Y from before this frame's movement, so the ground is
        // probed where the runner stood sideways.
        var probe = new Vector3(X, Y + RAY_HEIGHT, Z);
        // Tested before X moves, so the frame in which X arrives still gets its side check.
        ChangingLane &= X != Lane + RailOffset;
        var leanRate = Grinding ? PlayerMovement.GrindLeanRate : PlayerMovement.LeanRate;
        X = Maths.MoveTowards(X, Lane + RailOffset, leanRate * FrameTime * speed / SlowestSpeed);
        Fall(track, probe);
        if (!InPipe)
            Slide = Grinding ? 0 : MathF.Max(0, Slide - FrameTime * PlayerMovement.SlideRate);
        if (ChangingLane)
            CheckSide(track);
        if (Grinding)
            FollowRail(track);
        if (InPipe)
            InPipe = pipe.Contains(Feet + Vector3.Forward * 0.1f) && pipe.Contains(sampleBefore + Vector3.Forward * 0.1f);
        LookAhead(track);

        Stumble -= FrameTime * StumbleRecovery;
        // The surplus is dropped: a Timer of 1.02 starts the next cell at 0, not at 0.02.
        if (Timer >= 1)
            (Timer, CellCentre) = (0, CellCentre + stCell.Length);
    }

    void Fall(TrackView track, Vector3 probe)
    {
        // The ray may reach down to height 0 and no further, so with nothing hit level comes out
        // as 0. Clearance is the height of the feet above level before this frame's fall.
        var drop = probe.Y;
        var ground = track.Raycast(this, probe, Vector3.Down, m_BreakableLayerMask, ref drop);
        var (level, clearance, overRail) = (probe.Y - drop, drop - RAY_HEIGHT, ground?.Tag == TrackTags.Grind);
        OnGround = drop <= GroundedProbe;
        // A jump off a rail keeps Grinding true in the air, until the runner is near ground that
        // is no rail. Lane snaps to where X is, except in a sideways jump, which keeps the lane it
        // chose.
        if (Grinding && (!overRail || Jumping))
        {
            Grinding = overRail || !OnGround;
            if (!Grinding || !(Jumping && ChangingLane))
                Lane = Lanes.Snap(X, Grinding ? 0.5f : 0.7f);
            RailOffset = 0;
        }

        // Y moves inside the condition, and only when the runner is not resting on the ground.
        // Ground more than 0.1 above the feet ends the flight too, and the runner is lifted onto
        // it.
        if (!(OnGround && Velocity <= 0) && (Y += Velocity * ScaledTime) >= level && clearance >= -0.1f)
        {
            Velocity += GameConstants.UsualJumpGravity * ScaledTime;
            return;
        }

        (Y, Velocity, Springing, Jumping) = (level, MathF.Max(Velocity, 0), false, false);
        Grinding |= overRail;
        if (ground?.Tag == TrackTags.Spring)
            Spring();
        else if (ground?.Tag is TrackTags.Water or TrackTags.RoadWorks)
            Killer = ground;
    }

    void Spring() => (Velocity, Springing, Slide) = (JumpVelocity * SpringJump, true, 0);

    /// <summary>
    /// The second ray is cast only if the first meets nothing. With no hit, reach stays at three
    /// lane widths.
    /// </summary>
    void CheckSide(TrackView track)
    {
        var (toward, reach) = (MovingLeft ? Vector3.Left : Vector3.Right, Lanes.Width * 3);
        var beside = track.Raycast(this, Feet + PLAYER_RAY_OFFSET_SIDE, toward, m_SideCheckCollisionMask, ref reach)
            ?? track.Raycast(this, Feet + PLAYER_RAY_OFFSET_SIDE2, toward, m_SideCheckCollisionMask, ref reach);
        if (reach < SideBumpDistance)
            Killer = beside;
    }

    void FollowRail(TrackView track)
    {
        const int mask = m_GrindCurveCheckCollisionMask;
        var (left, right) = (10f, 10f);
        if (Jumping || !OnGround
            || track.Raycast(this, Feet + PLAYER_RAY_OFFSET_GRIND, Vector3.Right, mask, ref left) is null
            || track.Raycast(this, Feet + PLAYER_RAY_OFFSET_GRIND2, Vector3.Left, mask, ref right) is null)
            return;
        // The two rays close in on the rail from either side. With left 2 and right 1, the rail's
        // centre lies 0.5 to the right of X.
        var centre = X + (left - right) / 2;
        if (MathF.Abs(centre - Lane) <= RailDrift)
            return;
        // Lane jumps to the outer lane on that side and RailOffset makes up the difference, so
        // their sum, which X follows, is exactly the rail's centre.
        Lane = centre < Lane ? -Lanes.Width : Lanes.Width;
        RailOffset = centre - Lane;
    }

    /// <summary>
    /// SolidAt comes first, to catch a body the sample is already inside. While sliding, a second
    /// cast with the forward mask looks only for a pipe's mouth, and its other hits are ignored.
    /// </summary>
    void LookAhead(TrackView track)
    {
        var offset = PLAYER_RAY_OFFSET + Vector3.Up * (Velocity > 0 ? RisingLift : 0);
        var step = Vector3.Distance(sampleBefore, sample + PLAYER_RAY_OFFSET);
        var reach = MathF.Max(TouchingDistance, sample.Z - sampleBefore.Z + step);
        var mask = Slide > 0 ? m_SlidingCollisionMask : m_ForwardCollisionMask;
        var hit = track.SolidAt(this, sample + offset)
            ?? track.Raycast(this, sampleBefore + offset, Vector3.Forward, mask, ref reach);
        if (hit is not null)
            Meet(hit);
        else if (Slide > 0
            && track.Raycast(this, sampleBefore + offset, Vector3.Forward, m_ForwardCollisionMask, ref reach)
            is { IsPipe: true } mouth)
            (InPipe, pipe) = (true, mouth.Box);
        (sampleBefore, sample) = (sample, Feet);
    }

    /// <summary>
    /// The order decides: a pipe met in the air is not entered and goes on to the later tests,
    /// where it kills unless its tag is harmless.
    /// </summary>
    void Meet(TrackPiece piece)
    {
        if (piece.Tag == TrackTags.Spring)
            Spring();
        else if (OnGround && piece.IsPipe)
            (InPipe, pipe) = (true, piece.Box);
        else if (piece.Tag == TrackTags.TunnelBlock)
            (Boost, ClearedCell) = (0, CellCentre);
        else if (piece.Tag == TrackTags.TunnelBlockBoostStart)
            Boost = MathF.Max(Boost, 1);
        else if (!Harmless.Contains(piece.Tag))
            Killer = piece;
    }
}
