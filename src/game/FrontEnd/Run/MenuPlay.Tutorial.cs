/*
 * Picks the tutorial message for the spot where the runner is. On each tick UpdateTutorialPrompts
 * takes the current cell's name and the timer within it, and the first matching branch calls Say
 * once, which sets the text, arrows and tap icons together. Most gestures come from the Prompts
 * table, searched by PromptAt. A chosen prompt also writes its StoppedTime to the runner, and that
 * value later decides when a silenced tile gets its name back.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player.Gestures;
using WrenlowRun.Game.World.Cells;
using static WrenlowRun.Game.Player.Gestures.Swipe.SwipeDirection;

namespace WrenlowRun.Game.FrontEnd.Run;

public sealed partial class MenuPlay
{
    const float DoubleTapWindow = 0.06f;

    /// <summary>
    /// One tile may have several rows, told apart by their windows. On "Tutorial Slow D Swipe
    /// Right", 0.4 asks for a jump, 0.5 for a swipe right, and 0.2 falls between windows and shows
    /// nothing. The first match wins, so windows of one tile must not overlap.
    /// </summary>
    static readonly Prompt[] Prompts =
    [
        new("Tutorial Slow A Jumping", 0.35, 0.45, 0.42f, Up, "Swipe Up To Jump!"),
        new("Tutorial Slow B Sliding", 0.35, 0.45, 0.4f, Down, "Swipe Down To Slide!"),
        new("Tutorial Slow C Swipe Left", 0.25, 0.4, 0.35f, Left, "Swipe Left!"),
        new("Tutorial Slow D Swipe Right", 0.1, 0.15, 0.1f, Right, "Swipe Right!"),
        new("Tutorial Slow D Swipe Right", 0.34, 0.45, 0.34f, Up, "Swipe Up To Jump!"),
        new("Tutorial Slow D Swipe Right", 0.45, 0.55, 0.5f, Right, "Swipe Right!"),
        new("Tutorial Slow G Jumping", 0.25, 0.45, 0.4f, Left, "Swipe Left!"),
    ];

    public SceneObject tutorial = null!, FingerTap = null!, HoverboardDoubleTapIcon = null!;
    public SceneObject TutorialLeftArrow = null!, TutorialRightArrow = null!, TutorialUpArrow = null!, TutorialDownArrow = null!;
    public Label tutorialText = null!;

    /// <summary>
    /// Seconds of praise left at the tutorial's end, counted down while it shows.
    /// </summary>
    float endTutorialTime = 2;

    void UpdateTutorialPrompts()
    {
        // For the jumping tile the stopped time is 0.42, so its name returns after 0.52, when its
        // window has already closed at 0.45.
        var (cell, t) = (GameData.PlayerCurrentCell, GameData.PlayerTimer);

        // A gesture silences its tile by taking its name away; it comes back once the runner is past that spot.
        if (cell?.TileDefinition is { Name: "" } silenced && t > m_PlayerObject.stoppedTime + 0.1f)
            silenced.Name = m_PlayerObject.oldCellName;

        var name = cell?.TileName ?? "";
        if (cell?.CellType == enCellType.TutorialEnd && endTutorialTime > 0 && t > 0.5f)
        {
            endTutorialTime -= Clock.FrameTime;
            Say("Great Job!");
        }
        else if (!name.StartsWith("Tutorial", StringComparison.Ordinal))
        {
            Say("");
        }
        else if (name.EndsWith("DoubleTap", StringComparison.Ordinal) && t is > 0 and < DoubleTapWindow)
        {
            // The text shows either way, but the tapping finger only while no board is out; a
            // missing board object counts as none.
            Say("Double Tap For A Hoverboard!", tap: m_PlayerObject.m_PlayerHoverBoard?.ActiveSelf != true);
        }
        else if (PromptAt(name, t) is { } prompt)
        {
            m_PlayerObject.stoppedTime = prompt.StoppedTime;
            Say(prompt.Text, prompt.Arrow);
        }
        else
        {
            Say(name.EndsWith("Introduction", StringComparison.Ordinal) ? "Bike Time!" : "");
        }
    }

    static Prompt? PromptAt(string tile, float t)
    {
        foreach (var prompt in Prompts)
            if (t > prompt.From && t < prompt.To && tile.Contains(prompt.Tile))
                return prompt;
        return null;
    }

    /// <summary>
    /// Sets each widget on every call, so an arrow or finger left out of the arguments is switched
    /// off and nothing lingers from the last prompt.
    /// </summary>
    void Say(string text, Swipe.SwipeDirection arrow = None, bool tap = false)
    {
        tutorial.SetActive(text != "");
        tutorialText.Text = text;
        TutorialUpArrow.SetActive(arrow == Up);
        TutorialDownArrow.SetActive(arrow == Down);
        TutorialLeftArrow.SetActive(arrow == Left);
        TutorialRightArrow.SetActive(arrow == Right);
        FingerTap.SetActive(tap);
        HoverboardDoubleTapIcon.SetActive(tap);
    }

    /// <summary>Shown while the cell timer lies strictly between two values.</summary>
    sealed record Prompt(string Tile, double From, double To, float StoppedTime, Swipe.SwipeDirection Arrow, string Text);
}
