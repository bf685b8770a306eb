/*
 * Checks how input moves the runner, from raw drags and taps up to the whole tutorial. The tests
 * lay obstacles at a lane offset and a distance, let the runner reach a chosen point, send a key
 * or gesture, and then read position and state. Input timing is counted in game time, so the steps
 * between presses are part of what is tested. The tutorial test starts a real run in its own
 * sandbox; the others use the prepared track.
 */
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Player.Gestures;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Bot;
using static WrenlowRun.Game.World.LevelData.WLObstacleType;
using static WrenlowRun.Tests.OnTrack;

namespace WrenlowRun.Tests;

public class ControlTests
{
    [Fact]
    public void A_swipe_right_goes_to_the_right_of_the_screen_and_another_stumbles() => Play(game =>
    {
        game.Swipe(Vector2.UnitX);
        game.StepSeconds(0.2f);
        Assert.True(Camera.Main.WorldToScreen(Feet).X > Display.Size.X / 2);
        game.StepSeconds(0.2f);
        Assert.Equal((Lanes.Width, 0), (Feet.X, Player.m_Stumble));

        // The runner is already in the right lane, so this swipe has nowhere to go: it stumbles,
        // then settles in the same lane.
        game.Press(Key.D);
        Assert.True(Player.m_Stumble > 0);
        game.StepSeconds(0.6f);
        Assert.Equal((Lanes.Width, 0), (Feet.X, Player.m_Stumble));

        // Two left inputs in quick succession both count, taking the runner from the right lane
        // across the middle to the left one.
        game.Strike(Key.Left);
        game.Press(Key.Left);
        game.StepSeconds(0.6f);
        Assert.Equal(-Lanes.Width, Feet.X);
    });

    [Fact]
    public void A_swipe_into_a_wall_alongside_turns_the_runner_back_with_a_stumble() => Play(game =>
    {
        // The obstacle stands beside the runner, who is level with it when the swipe comes.
        game.Lay((AVOID1, -Lanes.Width, 0));
        game.RunTo(0);
        game.Press(Key.Left);
        game.StepSeconds(0.3f);
        Assert.True(Player.m_Stumble > 0);
        game.StepSeconds(0.5f);
        Assert.Equal((0, PlayerState.Running, false), (Feet.X, State, Player.checkSides));
    });

    [Fact]
    public void A_drag_is_one_swipe_and_only_two_quick_taps_are_a_double_tap() => Play(game =>
    {
        // Expected in order: the slow drag is one Left, the exact diagonal counts as vertical and
        // gives Down, and 20 pixels are too short for a swipe and give a tap. After 0.4 seconds
        // the first click is a tap of its own, and the second gives a tap and a double.
        var (heard, middle) = (new List<string>(), Display.Size / 2);
        InputManager.Instance.TouchSwipe += (_, direction) => heard.Add($"{direction}");
        InputManager.Instance.TouchTap += (_, _) => heard.Add("tap");
        InputManager.Instance.TouchDoubleTap += (_, _) => heard.Add("double");

        game.Drag(middle, middle + new Vector2(-300, 40), frames: 30);
        game.Drag(middle, middle + new Vector2(100, -100));
        game.Drag(middle, middle + new Vector2(20, 0));
        game.StepSeconds(0.4f);
        game.ClickAt(middle);
        game.ClickAt(middle);
        Assert.Equal("Left Down tap tap tap double", string.Join(' ', heard));
    });

    [Fact]
    public void A_jump_is_as_high_at_any_frame_rate_and_a_swipe_just_before_landing_jumps_again() => Play(game =>
    {
        // The same height band must hold for long and short frames. The last rate, 60, stays in
        // force for the rest of the test.
        foreach (var framesASecond in (int[])[20, 144, 60])
        {
            game.FrameTime = 1f / framesASecond;
            game.Press(Key.Up);
            Assert.InRange(game.Peak(1), 1, 1.06f);
        }

        game.Press(Key.Up);
        game.StepSeconds(0.45f);
        // Pressed while still in the air; the jump has to follow on landing without another press.
        game.Press(Key.Up);
        game.StepSeconds(0.3f);
        Assert.InRange(game.Peak(1), 1, 1.06f);
    });

    [Fact]
    public void The_jetpack_gives_one_more_jump_in_the_air() => Play(game =>
    {
        // Two jumps of about 1 each reach just over 2. The third press must add nothing, or the
        // peak would leave the range.
        game.PickUp(PowerUpType.DoubleJump);
        for (var jump = 0; jump < 2; jump++)
        {
            game.Press(Key.Up);
            game.StepSeconds(0.28f);
        }

        game.Press(Key.Up);
        Assert.InRange(game.Peak(0.7f), 2, 2.15f);
    });

    [Fact]
    public void Each_kind_of_obstacle_has_its_own_answer() => Play(game =>
    {
        (WLObstacleType, Key, bool)[] cases =
        [
            (JUMP1, Key.Up, true), (JUMP1, Key.Down, false), (SLIDE1, Key.Down, true), (SLIDE1, Key.Up, false),
            (AVOID1, Key.Left, true), (AVOID1, Key.Up, false), (AVOID1, Key.Down, false), (ENEMY, Key.Enter, true),
        ];
        foreach (var (obstacle, key, survives) in cases)
        {
            // Laying the next obstacle must also bring back a runner who crashed in the case
            // before.
            game.Lay((obstacle, 0, 0));
            game.RunTo(-6);
            game.Press(key);
            game.RunTo(15);
            // Obstacle and key stand on both sides only so that a failure names its case.
            Assert.Equal((obstacle, key, survives), (obstacle, key, State == PlayerState.Running));
        }
    });

    [Fact]
    public void Ramps_springs_rails_and_pipes_carry_the_runner() => Play(game =>
    {
        game.Lay((RAMP2, 0, 0));
        game.RunTo(10);
        Assert.Equal(Sizes.Roof, Feet.Y, 0.01f);

        game.Lay((SPRING_PLATFORM, 0, -15));
        Assert.InRange(game.Peak(3), 4, 4.5f);

        // The rail starts in the middle and bends to the right lane. Pressing Left on it must not
        // throw the runner off, who ends running in the right lane.
        game.Lay((GRINDSTART, 0, -16), (GRINDSTRAIGHT, 0, -12), (GRINDSHORTRIGHTTURN, 0, -4), (GRINDSTRAIGHT, 1.5f, 4));
        game.RunTo(-10);
        game.Press(Key.Left);
        game.RunTo(8);
        Assert.Equal(PlayerState.Grinding, State);
        game.RunTo(25);
        Assert.Equal((PlayerState.Running, Lanes.Width), (State, Feet.X));

        game.Lay((SLIDE3, 0, 0));
        game.RunTo(2);
        // Neither a jump nor a lane change may work inside the pipe, so the feet stay at zero in
        // both directions.
        game.Press(Key.Up);
        game.Press(Key.Right);
        game.RunTo(10);
        Assert.Equal((true, Vector2.Zero), (Player.inPipe, Feet.XY));
    });

    /// <summary>
    /// Ten frames a second is included because long frames could step past the point where a lesson
    /// stops the runner.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void The_tutorial_waits_for_each_gesture_and_runs_on_into_the_game(int framesASecond) => Sandbox.Play(game =>
    {
        game.StartRun();
        game.FrameTime = 1f / framesASecond;
        (string Prompt, Key Wrong, Key Right)[] lessons =
        [
            ("Swipe Up To Jump!", Key.Down, Key.Up), ("Swipe Down To Slide!", Key.Up, Key.Down),
                ("Swipe Left!", Key.Right, Key.Left),
            ("Swipe Right!", Key.Left, Key.Right), ("Swipe Up To Jump!", Key.Right, Key.Up), ("Swipe Right!", Key.Up, Key.Right),
            ("Swipe Left!", Key.Right, Key.Left), ("Double Tap For A Hoverboard!", Key.Up, Key.Space),
        ];
        foreach (var (prompt, wrong, right) in lessons)
        {
            // A multiplier of 0 means the runner is being held for a lesson.
            game.StepUntil(() => Player.tutorialMult == 0, 20);
            var held = Feet;
            // The wrong gesture must change nothing: a second later the prompt is still up and the
            // runner has not moved forward.
            game.Press(wrong);
            game.StepSeconds(1);
            Assert.True(game.Sees(prompt), prompt);
            Assert.Equal(held.Z, Feet.Z);
            game.Press(right);
            // Lets the hold end, or the next wait would be met at once by the lesson just
            // finished.
            game.Step(2);
        }

        game.WaitFor("Great Job!", 30);
        Assert.True(PlayerData.CompletedTutorial);
        Assert.Equal("TutorialChest", Assert.Single(ChestManager.instance.curChests).Name);
        game.StepSeconds(1);
        Assert.Equal(PlayerState.Running, State);
    }, Runs.Newcomer);
}
