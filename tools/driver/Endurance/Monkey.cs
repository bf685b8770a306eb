/*
 * Plays the game at random through a GameDriver. Each call of Act draws one action from a weighted
 * table, one table for a run in progress and one for everything else, then rests and lets the
 * diary look for trouble. Actions perform their input at once and return the words that the diary
 * records. One seeded Random makes all the choices here, so adding or reordering a draw changes
 * everything that follows for the same seed.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Endurance;

/// <summary>Does whatever a hand can do, in no sensible order. It favours the buttons that it has pressed least.</summary>
public sealed class Monkey
{
    const int LongestRunSeconds = 25;

    static readonly Key[] Gestures = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Space];

    /// <summary>The short rests catch screens in the middle of their entrances and exits.</summary>
    static readonly float[] Rests = [0, 0, 0.1f, 0.3f, 0.5f, 0.5f, 1, 2];

    /// <summary>
    /// A repeated entry doubles its odds: 24.01 hours, 36 seconds over a day, comes up twice in
    /// nine.
    /// </summary>
    static readonly TimeSpan[] ClockJumps =
    [
        TimeSpan.FromMinutes(20), TimeSpan.FromHours(5), TimeSpan.FromHours(24.01), TimeSpan.FromHours(24.01),
        TimeSpan.FromDays(3), TimeSpan.FromDays(800), TimeSpan.FromHours(-2), TimeSpan.FromDays(-1), TimeSpan.FromDays(-400),
    ];

    readonly GameDriver game;
    readonly Diary diary;
    readonly Random dice;
    readonly RunnerBot bot;
    readonly (int Weight, Func<string> Do)[] amongScreens, onTheTrack;

    public Monkey(GameDriver game, Diary diary, int seed)
    {
        (this.game, this.diary, dice, bot) = (game, diary, new(seed), new(game));
        amongScreens =
        [
            (60, PressButton), (5, PressTwoAtOnce), (6, ClickAnywhere), (6, DragAnywhere), (4, TurnWheel), (6, GoBack),
            (3, MakeGesture), (4, Wait), (1, Leave), (1, JumpClock),
        ];
        onTheTrack =
        [
            (50, MakeGesture), (10, DragAnywhere), (8, PressButton), (1, PressTwoAtOnce), (4, ClickAnywhere), (2, GoBack),
            (10, Wait), (5, RunWell), (1, Leave), (1, JumpClock),
        ];
    }

    /// <summary>Off for checks that a new day or a finished timer would blur.</summary>
    public bool MovesClock { get; init; } = true;

    /// <summary>One action, and a rest after it.</summary>
    public void Act()
    {
        // A cover over a run takes the clicks, so the screen habits apply until it is gone.
        var habits = RunnerBot.IsRunning && App.Cover is null ? onTheTrack : amongScreens;
        // The action is recorded before the diary looks, so a finding lists the action that caused
        // it. A rest of 0 steps no frame.
        diary.Did(Weighted(habits, habit => habit.Weight).Do());
        game.TryStepUntil(() => App.QuitRequested, Pick(Rests));
        diary.Look(game);
    }

    string PressButton()
    {
        if (ChooseButton() is not { } button)
            return Wait();
        game.ClickAt(Screens.PointOn(button)!.Value);
        return $"click {button.Object}";
    }

    /// <summary>Both points are chosen beforehand, so the second click lands on whatever the first has put there.</summary>
    string PressTwoAtOnce()
    {
        if (ChooseButton() is not { } first)
            return Wait();
        // No frame passes between the two choices, so a button is still there to choose and the
        // result is not null.
        var second = dice.Next(2) == 0 ? first : ChooseButton()!;
        foreach (var point in (Vector2[])[Screens.PointOn(first)!.Value, Screens.PointOn(second)!.Value])
            game.ClickAt(point);
        return $"click {first.Object}, and at once where {second.Object} was";
    }

    Button? ChooseButton()
    {
        if (game.Clickables is not [_, ..] buttons)
            return null;
        // A button never pressed weighs 1, one pressed 3 times 1/2, one pressed 8 times 1/3, so
        // none drops to zero.
        var chosen = Weighted(buttons, button => 1 / Math.Sqrt(1 + diary.PressesOf(button)));
        diary.CountPress(chosen);
        return chosen;
    }

    string ClickAnywhere()
    {
        var point = Anywhere();
        game.ClickAt(point);
        return $"click at {point}";
    }

    string DragAnywhere()
    {
        var (from, to) = (Anywhere(), Anywhere());
        game.Drag(from, to, frames: dice.Next(2, 20));
        return $"drag from {from} to {to}";
    }

    string TurnWheel()
    {
        var notches = dice.Next(-8, 5);
        game.Wheel(Anywhere(), notches);
        return $"wheel by {notches}";
    }

    string GoBack() => Press(Pick([Key.Escape, Key.Escape, Key.P]));

    string MakeGesture() => Press(Pick(Gestures));

    string Press(Key key)
    {
        // Steps a single frame instead of waiting for the gesture to finish, so the next action
        // can interrupt it.
        game.Strike(key);
        game.Step();
        return $"key {key}";
    }

    string Wait()
    {
        var seconds = dice.Next(1, 5);
        game.TryStepUntil(() => App.QuitRequested, seconds);
        return $"wait {seconds} s";
    }

    string RunWell()
    {
        // The upper bound is exclusive, so this gives 1 to 24 seconds.
        var seconds = dice.Next(1, LongestRunSeconds);
        bot.PlayFor(seconds);
        return $"run well for {seconds} s";
    }

    string Leave()
    {
        // An absence cannot be negative, so backward jumps count by their length. With the clock
        // fixed, the focus is still lost and regained.
        var absence = MovesClock ? Pick(ClockJumps).Duration() : TimeSpan.Zero;
        game.LeaveFor(absence);
        return $"leave for {absence}";
    }

    string JumpClock()
    {
        if (!MovesClock)
            return Wait();
        var jump = Pick(ClockJumps);
        game.MoveClock(jump);
        return $"move the clock by {jump}";
    }

    Vector2 Anywhere() => new(dice.Next((int)Display.Size.X), dice.Next((int)Display.Size.Y));

    T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];

    /// <summary>
    /// Subtracts weights from the roll until it falls below zero. With weights 60, 5 and 6, a roll
    /// of 62 leaves 2, then -3, and picks the second. The last choice is the fallback, which also
    /// absorbs rounding; an empty list throws.
    /// </summary>
    T Weighted<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var roll = dice.NextDouble() * choices.Sum(weight);
        return choices.SkipLast(1).SkipWhile(choice => (roll -= weight(choice)) >= 0).DefaultIfEmpty(choices[^1]).First();
    }
}
