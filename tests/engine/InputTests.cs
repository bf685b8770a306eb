/*
 * Feeds raw mouse and key changes to the driver's hands and checks the touches and clicks that the
 * game makes of them. Input is queued first and only takes effect as frames are stepped, so the
 * tests step more frames than the queue needs. Touches does the stepping and gathers what was
 * seen.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class InputTests
{
    [Fact]
    public void Clicks_within_one_frame_take_two_frames_each_and_are_counted_as_taps() => Sandbox.Run(game =>
    {
        var clicks = 0;
        WidgetTests.Page().TapArea("All").OnClick(() => clicks++);
        game.Hands.MoveMouse(new(50, 50));
        // Four changes arrive before any frame is stepped, and each must get a frame of its own,
        // or a press and its release would cancel out unseen.
        foreach (var down in new[] { true, false, true, false })
            game.Hands.SetButton(MouseButton.Left, down);

        Assert.Equal(
            [(TouchPhase.Began, 1), (TouchPhase.Ended, 1), (TouchPhase.Began, 2), (TouchPhase.Ended, 2)],
            Touches(game, frames: 6).Select(touch => (touch.Phase, touch.TapCount)));
        Assert.Equal(2, clicks);
    });

    [Fact]
    public void Keys_struck_together_all_become_gestures_in_order_and_press_no_widget() => Sandbox.Run(game =>
    {
        WidgetTests.Page().TapArea("All").Pressed += () => Assert.Fail("A key pressed a widget.");
        foreach (var key in new[] { Key.Left, Key.Left, Key.W, Key.Escape, Key.D, Key.Down, Key.Space })
            game.Strike(key);
        game.Hands.SetKey(Key.Left, down: true, repeat: true);

        // Escape leaves no gesture, as W's (0, 1) is followed directly by D's (1, 0), and the
        // repeated Left adds no third (-1, 0).
        Assert.Equal(
            [new(-1, 0), new(-1, 0), new(0, 1), new(1, 0), new(0, -1), Vector2.Zero, Vector2.Zero],
            Touches(game, frames: 20).Where(touch => touch.Phase == TouchPhase.Ended).Select(touch => touch.Movement.Normalised));
    });

    [Fact]
    public void A_cover_freezes_game_time_and_takes_the_clicks() => Sandbox.Run(game =>
    {
        var clicks = 0;
        WidgetTests.Page().TapArea("All").OnClick(() => clicks++);
        App.Cover = new Cover(new());
        game.ClickAt(new(50, 50));
        game.StepSeconds(5);
        App.Cover = null;
        game.Step();
        // Only the step after the cover was removed counts, so the clock shows one frame time and
        // not five seconds more.
        Assert.Equal((0, game.FrameTime), (clicks, Clock.Time));
    });

    static List<Touch> Touches(GameDriver game, int frames)
    {
        var seen = new List<Touch>();
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            // With at most one touch in a frame, the order of the joined list is the order of the
            // frames.
            Assert.InRange(Input.Touches.Count, 0, 1);
            seen.AddRange(Input.Touches);
        }

        return seen;
    }

    sealed record Cover(SceneObject Root) : IScreenCover
    {
        public void Tick(float seconds) { }
    }
}
