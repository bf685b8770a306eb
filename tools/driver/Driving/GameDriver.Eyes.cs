using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>The texts on the screen, as drawn. Those under a dimmed dialog count; those under a full page do not.</summary>
    public List<string> Texts => [.. Screens.Showing().OfType<Label>().Select(Screens.TextOf).Where(text => text != "")];

    /// <summary>The unlocked buttons that a click can reach, from the top left.</summary>
    public List<Button> Clickables => [.. Screens.Clickables()];

    /// <summary>Some text on the screen contains these words, in any case.</summary>
    public bool Sees(string words) => Texts.Exists(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    public bool CanClick(string name) => Screens.ButtonsCalled(name).Any();

    public void WaitFor(string words, float seconds = 10) => StepUntil(() => Sees(words), seconds, $"the words \"{words}\"");
}
