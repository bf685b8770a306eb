using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Editor.Shell;

namespace WrenlowRun.Playtest.Driving;

/// <summary>Works the run editor with the mouse and the keys, finding its controls by the texts that they show.</summary>
public sealed class Designer(GameDriver game)
{
    /// <summary>Frames for a click's deferred action, and for the level store's local answer to that.</summary>
    const int SettlingFrames = 3;

    public static REMain Shell => REMain.Instance ?? throw new PlaytestFailure("The editor is not running.");

    public static bool Sees(string text) => PlacesOf(text).Any();

    /// <summary>Clicks the frontmost control with this text.</summary>
    public void Click(string text) => ClickAt(PlaceOf(text).Centre);

    /// <summary>Clicks the model at a place of the world.</summary>
    public void Pick(Vector3 place)
    {
        game.ClickAt(Camera.Main.WorldToScreen(place).XY);
        game.Step(SettlingFrames);
    }

    /// <summary>Types into the field that follows a label, and ends with Enter. Of equal labels, the index says which.</summary>
    public void Fill(string label, string text, Index index = default)
    {
        ClickAt(ControlAfter(label, index));
        Enter(text);
    }

    /// <summary>Types into the field that has the keys, and ends with Enter.</summary>
    public void Enter(string text)
    {
        game.Type(text);
        game.Press(Key.Enter);
        game.Step(SettlingFrames);
    }

    /// <summary>Opens the drop-down that follows a label, scrolls to a choice and takes it.</summary>
    public void Choose(string label, string choice)
    {
        const int mostNotches = 40;
        var control = ControlAfter(label, 0);
        ClickAt(control);
        var overList = Upright(control + new Vector2(0, GuiSkin.RowHeight));
        game.Wheel(overList, mostNotches);
        for (var notch = 0; notch < mostNotches && !Sees(choice); notch++)
            game.Wheel(overList, -1);
        Click(choice);
    }

    /// <summary>Finds a record in an explorer ("Tiles" or "Segments") and presses one of its buttons for it.</summary>
    public void Explore(string explorer, string name, string button)
    {
        Click(explorer);
        Fill("Search:", name, ^1);
        Click(name);
        Click(button);
        Click("X");
    }

    public void Create(string button, string name)
    {
        Click(button);
        Enter(name);
    }

    public void Hold(Key key, float seconds) => With(key, () => game.StepSeconds(seconds));

    public void With(Key held, Action act)
    {
        game.Hands.SetKey(held, down: true);
        act();
        game.Hands.SetKey(held, down: false);
        game.Step();
    }

    static Vector2 Upright(Vector2 point) => point with { Y = Display.Size.Y - point.Y };

    /// <summary>Outlines and shadows are left out: they repeat the text in black.</summary>
    static IEnumerable<Rect> PlacesOf(string text) => Gui.Marks
        .Where(mark => mark.Colour.R > 0 && mark.Text.Span.SequenceEqual(text) && mark.Clip.Contains(mark.Area.Centre))
        .Select(mark => mark.Area);

    static Rect PlaceOf(string text) =>
        Sees(text) ? PlacesOf(text).Last() : throw new PlaytestFailure($"The editor shows no \"{text}\".");

    static Vector2 ControlAfter(string label, Index index)
    {
        var place = PlacesOf(label).DefaultIfEmpty(PlaceOf(label)).ElementAt(index);
        return Gui.Marks.SkipWhile(mark => mark.Area != place).First(mark => mark.Rounded).Area.Centre;
    }

    void ClickAt(Vector2 point)
    {
        game.ClickAt(Upright(point));
        game.Step(SettlingFrames);
    }
}
