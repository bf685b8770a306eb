using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Endurance;

/// <summary>
/// What the monkey did, saw and found. It holds only collections, so every launch that it is carried into shares them.
/// </summary>
public sealed class Diary
{
    const int ActionsTold = 12;

    readonly List<string> actions = [];
    readonly Dictionary<string, int> presses = [];

    public int Actions => actions.Count;
    public int ButtonsPressed => presses.Count;
    public SortedSet<string> ScreensSeen { get; } = [];
    public SortedSet<string> ScreensBuilt { get; } = [];

    /// <summary>Each distinct finding once, with the actions that led to it.</summary>
    public Dictionary<string, string> Exceptions { get; } = [];

    /// <inheritdoc cref="Exceptions"/>
    public Dictionary<string, string> DeadEnds { get; } = [];

    /// <inheritdoc cref="Exceptions"/>
    public Dictionary<string, string> BadBalances { get; } = [];

    public IEnumerable<string> Findings =>
        Exceptions.Concat(DeadEnds).Concat(BadBalances).Select(finding => $"{finding.Key}\n  After: {finding.Value}");

    public string LatestActions => string.Join("; ", actions.TakeLast(ActionsTold));

    public void Did(string action) => actions.Add(action);

    public int PressesOf(Button button) => presses.GetValueOrDefault(button.Object.ToString());

    public void CountPress(Button button) => presses[button.Object.ToString()] = PressesOf(button) + 1;

    /// <summary>Takes note of the screens that show, of the exceptions logged since the last look and of the purse.</summary>
    public void Look(GameDriver game)
    {
        foreach (var menu in Stage.FindAll<IMenu>(includeInactive: true))
        {
            ScreensBuilt.Add(menu.GetType().Name);
            if (menu.Panel?.ActiveInHierarchy == true)
                ScreensSeen.Add(menu.GetType().Name);
        }

        foreach (var exception in game.TakeExceptions())
            Exceptions.TryAdd(exception, LatestActions);
        foreach (var (goods, _) in Holdings.Counts().Concat(Holdings.InHand()).Where(held => held.Amount < 0))
            BadBalances.TryAdd($"Fewer than no {goods}.", LatestActions);
    }
}
