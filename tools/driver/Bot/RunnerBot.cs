/*
 * Plays the game one frame at a time by striking keys, following short plans that are remade as
 * the run goes on. PlayUntil calls Step for each frame; Step either answers the tutorial's prompt
 * or calls Steer, then advances the game. Steer takes a route of moves from Plan and spends one a
 * beat, until the route runs out or a new look is due. The frame counter, the route and the rest
 * still owed carry over between calls.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Player.Gestures;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Bot;

/// <summary>
/// Plays a run as a good player would: it looks ahead, goes for coins, and only ever swipes. It uses no shield.
/// </summary>
public sealed class RunnerBot(GameDriver game)
{
    /// <summary>
    /// Both count frames. Steer acts only on whole beats, so the interval between looks must be a
    /// multiple of a beat: 8 beats of 3 frames make 24.
    /// </summary>
    const int FramesBetweenLooks = 8 * RouteFinder.FramesPerBeat, SlackFrames = 3;
    const float LookAheadSeconds = 2.4f, FlightLookAhead = 24;

    static readonly Dictionary<Move, Key> Keys =
        new() { [Move.Jump] = Key.Up, [Move.Slide] = Key.Down, [Move.Left] = Key.Left, [Move.Right] = Key.Right };

    static readonly Dictionary<Swipe.SwipeDirection, Key> TutorialKeys = new()
    {
        [Swipe.SwipeDirection.Up] = Key.Up,
        [Swipe.SwipeDirection.Down] = Key.Down,
        [Swipe.SwipeDirection.Left] = Key.Left,
        [Swipe.SwipeDirection.Right] = Key.Right,
        [Swipe.SwipeDirection.None] = Key.Space,
    };

    List<Move> route = [];
    int frame = FramesBetweenLooks, resting;

    static GamePlayer Player => GamePlayer.m_GamePlayer;

    public static bool IsRunning => GameData.GameState == GameState.Playing && Player.currentPlayerState != PlayerState.Dead;

    /// <summary>Plays until something holds, the runner is down or the time is up; answers whether it held.</summary>
    public bool PlayUntil(Func<bool> holds, float seconds)
    {
        frame = FramesBetweenLooks;
        for (var left = seconds / game.FrameTime; left > 0 && IsRunning && !holds(); left--)
            Step();
        return holds();
    }

    public void PlayFor(float seconds) => PlayUntil(() => false, seconds);

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        // A route made before an interruption is stale, so the counter goes to its limit and the
        // next Steer plans anew.
        if (!IsRunning || GameData.InCutscene)
            frame = FramesBetweenLooks;
        else if (!PlayerData.CompletedTutorial)
            FollowPrompt();
        else
            Steer();
        game.Step();
    }

    internal static void Strike(GameDriver game, Move move)
    {
        if (move != Move.None)
            game.Strike(Keys[move]);
    }

    /// <summary>
    /// An empty plan, as while boosting, means no move now and another look at the next beat.
    /// </summary>
    static List<Move> Plan(int resting) => Player.currentPlayerState switch
    {
        PlayerState.Flying => PlanFlight(),
        PlayerState.Running or PlayerState.Grinding when !GameData.IsBoosting => PlanRun(resting),
        _ => [],
    };

    static List<Move> PlanRun(int resting)
    {
        var ghost = Ghost.Of(Player);
        var goal = ghost.Z + GamePlayer.SpeedAfter(ghost.TimeRunning) * stCell.Length * LookAheadSeconds;
        var track = new TrackView(goal + stCell.HalfLength, withPrizes: true);
        var finder = new RouteFinder(track, goal, SlackFrames);
        // If no route survives the slack, a second search asks only for exact timing and ignores
        // the rest still owed. If that fails too, Route is the attempt that got furthest.
        if (!finder.Find(ghost, resting))
            (finder = new(track, goal, slackFrames: 0)).Find(ghost);
        return finder.Route;
    }

    /// <summary>Nothing stands in the way up there; there are only coins to follow.</summary>
    static List<Move> PlanFlight()
    {
        var feet = Player.PlayerTransform.Position;
        var prize = new TrackView(feet.Z + FlightLookAhead, withPrizes: true)
            .FirstPrize(feet.Z + FlightLookAhead / 2, feet.Z + FlightLookAhead, feet.Y);
        var aside = Lanes.Snap(prize?.X ?? 0, Lanes.Width / 2) - Player.playerMovement.m_TargetTilt;
        return [prize is null || aside == 0 ? Move.None : aside < 0 ? Move.Left : Move.Right];
    }

    void FollowPrompt()
    {
        if (!game.Hands.IsPlayingGesture
            && TutorialStep.Holding(GameData.PlayerCurrentCell!.TileName, GameData.PlayerTimer) is { } step)
            game.Strike(TutorialKeys[step.Gesture]);
    }

    void Steer()
    {
        var (beat, sinceBeat) = Math.DivRem(frame++, RouteFinder.FramesPerBeat);
        if (sinceBeat != 0)
            return;
        // At frame 24 the beat is 8 and the counter has just become 25, so it plans again; a
        // flight's single move runs out already at beat 1. The present frame is beat 0 of the new
        // route, which leaves the counter at 1.
        if (frame > FramesBetweenLooks || beat >= route.Count)
            (route, beat, frame) = (Plan(resting), 0, 1);

        var move = beat < route.Count ? route[beat] : Move.None;
        // Counts rest as RouteFinder.Try does, so the next search knows what the hand still owes.
        resting = move == Move.None ? Math.Max(resting - 1, 0) : RouteFinder.RestBeats;
        Strike(game, move);
    }
}
