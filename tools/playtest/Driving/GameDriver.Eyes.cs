using WrenlowRun.Desktop.Window;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Playtest.Driving;

public sealed partial class GameDriver
{
    GameWindow? window;

    /// <summary>The texts on the screen, as drawn. Those under a dimmed dialog count; those under a full page do not.</summary>
    public List<string> Texts => [.. Screens.Showing().OfType<Label>().Select(Screens.TextOf).Where(text => text != "")];

    /// <summary>The unlocked buttons that a click can reach, from the top left.</summary>
    public List<Button> Clickables => [.. Screens.Clickables()];

    /// <summary>The real renderer, in a hidden window that opens at first use. Only this needs a display.</summary>
    public GameWindow Window => window ??= new(visible: false);

    /// <summary>Some text on the screen contains these words, in any case.</summary>
    public bool Sees(string words) => Texts.Exists(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    public bool CanClick(string name) => Screens.ButtonsCalled(name).Any();

    public void WaitFor(string words, float seconds = 10) => StepUntil(() => Sees(words), seconds, $"the words \"{words}\"");

    /// <summary>Draws the present frame into a PNG file.</summary>
    public void Screenshot(string path)
    {
        // The frames stepped since the last picture were never drawn, so a change of sky is long over.
        Window.Renderer.SettleSky();
        Window.Renderer.Draw(new(0, 0, Display.Size.X, Display.Size.Y), Display.Size);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Window.Renderer.Capture().EncodePng());
        FailOnExceptions();
    }
}
