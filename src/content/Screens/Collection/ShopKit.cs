using WrenlowRun.Content.Kit;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Content.Screens.Collection;

/// <summary>Parts that the collection's screens share.</summary>
static class ShopKit
{
    public const float TopBar = 430;

    public static void Watch(this SceneObject thing, Func<int> read, Action<int> show) => thing.Add(new Watcher(read, show));

    public static Label Following(this Label label, Func<int> read)
    {
        label.Object.Watch(read, value => label.SetNumber(value));
        return label;
    }

    /// <summary>The coin and gem counters of a page's top bar.</summary>
    public static (Label Coins, Label Gems) Balances(this SceneObject page) =>
        (page.Counter(Icons.Coin, -80, TopBar, 240), page.Counter(Icons.Gem, 185, TopBar, 220));

    public static (Label Coins, Label Gems, Label Keys) BalancesWithKeys(this SceneObject page) =>
        (page.Counter(Icons.Coin, -115, TopBar, 190), page.Counter(Icons.Gem, 73, TopBar, 154),
            page.Counter(Icons.Key, 238, TopBar, 144));

    /// <summary>Makes a counter a button, with a plus on its icon.</summary>
    public static Button Topping(this Label counter, string name)
    {
        var pill = counter.Object.Parent!;
        var width = pill.Get<Image>()!.Size.X;
        pill.Picture(Skin.RoundButton(Skin.Go), 34 - width / 2, -16, 28).Object.Picture(Icons.Plus, 0, 1, 18);
        return pill.TapArea(name, 0, 0, width, 64);
    }

    /// <summary>A line of text with its shadow as a label of its own.</summary>
    public static (Label Front, Label Back) Layered(
        this SceneObject parent, string text, float x, float y, float size, float width)
    {
        var back = parent.Text(text, x, y - 2, size, width).Tinted(Skin.Ink);
        return (parent.Text(text, x, y, size, width), back);
    }

    /// <summary>A row of level bars from x rightward.</summary>
    public static Image[] LevelBars(this SceneObject parent, int count, float x, float y, float step, Colour colour) =>
        [.. Enumerable.Range(0, count).Select(i => parent.Picture(Skin.BarFill(colour), x + (i + 0.5f) * step, y, step - 3, 16))];

    /// <summary>Beams that spring open with the state "Start" and then keep turning.</summary>
    public static SceneObject Starburst(this SceneObject parent, float y)
    {
        var burst = parent.Group("Starburst", 0, y);
        burst.Picture(Skin.Rays, 0, 0, 1200).Named("Rays").Tinted(Skin.Gold.WithAlpha(0.7f)).Stretches = true;
        return burst.Add(new StateAnimator(
            new("Start", new ClipBuilder("Start", 0.4f).Grow("Rays", (0, 0), (0.7f, 1.1f), (1, 1)).Build(), Next: "Spin"),
            new("Spin", new ClipBuilder("Spin", 20, loops: true).Spin("Rays", new(0, 0, -360)).Build()))).Object;
    }

    /// <summary>
    /// Drops from the top of the screen with the state "MultiplierIncrease", and shows the number rise; it rests below
    /// the balances and the tabs, so that it hides no counter and no way on while it shows.
    /// </summary>
    public static StateAnimator MultiplierBanner(this SceneObject page) => page.MultiplierBanner(0, 240, 440, 116);

    /// <summary>
    /// The same banner, resting with its middle at (x, y) and sized to the room there. It comes in from the nearer edge
    /// of the screen, above or below, and goes back the same way.
    /// </summary>
    public static StateAnimator MultiplierBanner(this SceneObject page, float x, float y, float width, float height)
    {
        var scale = height / 116;
        var (starSize, margin) = (84 * scale, 18 * scale);
        var starX = -width / 2 + margin + starSize / 2;
        var (wordsX, wordsWidth) = ((starX + starSize / 2 + width / 2) / 2, width / 2 - (starX + starSize / 2) - margin);
        var start = y >= 0 ? 560 : -560;

        var holder = page.Group("MultiplierDropDown");
        var banner = holder.Card(x, start, width, height, Skin.Video).Named("Banner").Object;
        banner.Picture(Icons.Star, starX, 2 * scale, starSize);
        banner.Text("MULTIPLIER UP!", wordsX, 26 * scale, 28 * scale, wordsWidth);
        var number = banner.Text("", wordsX, -16 * scale, 44 * scale, wordsWidth).Tinted(Skin.Gold);
        banner.Watch(() => GameData.ScoreMultiplier, value => number.Show($"x{value}"));
        var drop = new ClipBuilder("Drop", 3.4f)
            .Move("Banner", (0, 0, 0, 0), (0.1f, 0, y - start, 0), (0.9f, 0, y - start, 0), (1, 0, 0, 0));
        return holder.Add(new StateAnimator(
            new("Hidden", new ClipBuilder("Hidden", 1).Move("Banner", (0, 0, 0, 0)).Build()),
            new("MultiplierIncrease", drop.Grow("Banner", (0.58f, 1), (0.63f, 1.15f), (0.7f, 1)).Build(), Next: "Hidden")));
    }

    /// <summary>A whole-screen button that says so at its foot.</summary>
    public static Button TapToContinue(this SceneObject page)
    {
        var button = page.TapArea("TapToContinue");
        button.Object.ContinuePrompt();
        return button;
    }

    public static SceneObject ContinuePrompt(this SceneObject parent) =>
        parent.Text("TAP TO CONTINUE", 0, -410, 34).Object.Pulsing();

    /// <summary>Looks at a figure from the front, when it is turned as the screens turn it.</summary>
    public static ModelPreview FromFront(this ModelPreview view, float distance = 3.9f)
    {
        (view.Eye, view.Target) = (new(0, 1.15f, -distance), new(0, 0.66f, 0));
        return view;
    }
}
