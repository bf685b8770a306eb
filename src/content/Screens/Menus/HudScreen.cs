/*
 * Builds the display that lies over a run and hands its widgets to one MenuPlay component. Build
 * makes the screen first, then passes the same MenuPlay through AddCounters, AddButtons,
 * AddNotifications and AddTutorial, which store what they make in its fields. AddButtons has to
 * run before AddNotifications, because the word being spelled hangs from the pause button. Much of
 * it starts hidden, so it appears only once something switches it on.
 */
using WrenlowRun.Content.Kit;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Screens.Online;
using WrenlowRun.Content.Screens.Progression;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Run;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Content.Screens.Menus;

static class HudScreen
{
    /// <summary>
    /// The kinds of power-up that run on a timer. Timer turns this list into a dictionary keyed by
    /// type, so a type listed twice would throw while the screen is built.
    /// </summary>
    static readonly (PowerUpType Type, Sprite Icon)[] Timed =
    [
        (PowerUpType.Magnet, Icons.Magnet), (PowerUpType.DoubleJump, Icons.DoubleJump),
        (PowerUpType.ScoreMultiplier, Icons.DoubleScore),
        (PowerUpType.CoinMultiplier, Icons.DoubleCoins), (PowerUpType.Helmet, Icons.Board),
    ];

    public static MenuPlay Build()
    {
        var (root, panel) = ScreenKit.Screen("HUD", ScreenOrder.Hud);
        var hud = root.Add(new MenuPlay { Panel = panel, WoDFrontColour = Skin.Gold, WoDBackColour = 0xB9C6F5 });
        AddCounters(hud, panel);
        AddButtons(hud, panel);
        AddNotifications(hud, panel);
        AddTutorial(hud, panel);
        var bars = panel.Group("Timers", -195, -430);
        bars.Add(new RowLayout { Vertical = true, Spacing = 14, Align = Align.End });
        // One bar for each kind, so five kinds can run at once. No bar belongs to a kind: each is
        // built with all five icons.
        hud.PowerupFills = [.. Timed.Select(_ => Timer(bars))];
        // Low down, on the ground behind the runner, so that neither the runner nor the track ahead is hidden as the run
        // resumes.
        hud.ResumeCountdownLabel = panel.Text("3", 0, -405, 96, 120).Tinted(Skin.Gold).Hidden();
        hud.CurrentTile = panel.Text("", 0, -465, 20).Hidden();
        hud.Portal = panel.Group("Portal").Hidden();
        hud.Portal.Rays(0, 60, 1200, Skin.Plain);
        hud.Portal.Add(new FadeOut(seconds: 1.8f));
        return hud;
    }

    static void AddCounters(MenuPlay hud, SceneObject panel)
    {
        var score = panel.Picture(Skin.Pill, 190, 438, 240, 56).Object;
        hud.ScoreText = score.Text("0", 104, 0, 36, 184, Align.End);
        // The badge is a child of the score pill, so its -120 is measured from the pill's middle
        // and puts it on the left end of the 240 width.
        var badge = score.Picture(Skin.RoundButton(Skin.Video), -120, 0, 70).Object;
        hud.ScoreMultiplierText = badge.Text("x1", 0, 3, 26, 60);
        hud.MultiplierScoreBoost = badge.Picture(Icons.ScoreBoost, -24, -28, 40).Object.Pulsing(1.2f);
        hud.CoinText = panel.Counter(Icons.Coin, 232, 380, 156);
        hud.ChavsText = panel.Counter(Icons.Chest, 240, 328, 140, 40);
        // The clip goes on the label's parent rather than on the label, so the counter grows as a
        // whole. Its size goes from 1 to 1.3 and back to 1.
        hud.ChavsText.Object.Parent!.Add(
            new ClipPlayer(new ClipBuilder("Pulse", 0.35f).Grow("", (0, 1), (0.4f, 1.3f), (1, 1)).Build()));
        (hud.Chest1, hud.Chest2, hud.Chest3) = (Chest(0), Chest(1), Chest(2));
        hud.Chase = OnlineScreens.AddScoreChase(panel, 215, 218);

        hud.NewChestCollected = panel.Group("New chest", 0, -310).PopsIn().Hidden();
        hud.NewChestCollected.Rays(0, 30, 260);
        hud.NewChestCollected.Picture(Icons.Chest, 0, 35, 120).Object.Rocking();
        hud.NewChestCollected.Text("NEW CHEST!", 0, -50, 36).Tinted(Skin.Gold);

        // Places run from right to left: 0, 1 and 2 stand at x 288, 242 and 196, which leaves 2
        // between pictures 44 wide. Each starts hidden and without a sprite, so it needs one
        // before it is shown.
        Image Chest(int place) => panel.Picture(null, 288 - place * 46, 280, 44).Hidden();
    }

    static void AddButtons(MenuPlay hud, SceneObject panel)
    {
        hud.PauseButton = panel.IconButton("Pause", Icons.Pause, -272, 434, 72).Hidden();
        hud.HoverboardBtn = panel.RoundButton("Board", Icons.Board, 255, -410, 104).Hidden();
        hud.NumberOfBoardsText = Count(hud.HoverboardBtn);
        hud.DeathRocketButton = panel.RoundButton("Rocket", Icons.Rocket, 265, -298, 84, Skin.Buy)
            .OnClick(hud.DeathRocketButtonOnClick).Hidden();
        hud.DeathRocketAmount = Count(hud.DeathRocketButton);
        (hud.Powerup1, hud.SuperBoostBttnText, hud.SuperBoostBttnImage) = Consumable(panel, "Head start", Icons.Boost, -90);
        (hud.Powerup2, hud.ScoreBoostBttnText, hud.ScoreBoostBttnImage) =
            Consumable(panel, "Score boost", Icons.ScoreBoost, -230);
        (hud.SuperBoostAmount, hud.ScoreBoostAmount) = (Count(hud.Powerup1), Count(hud.Powerup2));
        // Relies on the button naming its picture "Icon". The exclamation mark only quiets the
        // compiler: under another name this would store null.
        hud.SuperBoostPicture = hud.Powerup1.Object.Find("Icon")!;
    }

    static void AddNotifications(MenuPlay hud, SceneObject panel)
    {
        hud.LetterTemplate = SceneObject.Template("Letter");
        // Each letter takes its own width in the row, so that the word is spaced as evenly as any other text.
        hud.LetterTemplate.Add(new Label { FontSize = 30, Size = new(40, 40), Outline = Skin.Ink, HugsText = true });
        // Being a child of the pause button, the word hides and moves with it. The button is 72
        // wide, so -36 starts the word at its left edge.
        hud.PauseWoDBack = hud.PauseButton.Object.Group("Word", -36, -61);
        var backing = hud.PauseWoDBack.Picture(Skin.Pill, 0, 0, 0, 42);
        var word = hud.PauseWoDBack.Group("Letters").Add(new RowLayout { Align = Align.Start, Spacing = 2, Padding = 10 });
        hud.PauseWoDFront = word.Object;
        // The pill is only the letters' ground: with none spelled it would be a dark oval under the pause button.
        hud.PauseWoDBack.Add(new EveryFrame(() =>
        {
            // This check runs from the word's group and not from the pill, since the pill is what
            // it switches on and off.
            backing.Object.SetActive(Spelled(word.Object));
            backing.Size = backing.Size with { X = word.Extent.X };
            // The letters start at the group's origin but a picture is placed by its middle, so
            // the pill moves right by half the word: a word 120 wide puts it at 60.
            backing.Object.LocalPosition = new(word.Extent.X / 2, 0, 0);
        }));

        // The box drops in beneath the pause button and beside the counters, fading in on its way so that it hides neither.
        var drop = panel.Group("Drop-down", -85, -128);
        var box = hud.NotificationObject = drop.Card(-25, 570, 400, 112, Skin.Blue).Object.Hidden();
        var fade = box.Add<Fade>();
        // Opacity follows height, so whatever moves the box also fades it: at its starting 570 it
        // is clear, at 455 half visible, and from 410 down fully visible.
        box.Add(new EveryFrame(() => fade.Alpha = Maths.Clamp01((500 - box.LocalPosition.Y) / 90)));
        hud.NotificationTitle = box.Text("", 0, 30, 26, 360).Tinted(Skin.Gold);
        hud.NotificationDescription = box.Paragraph("", 0, -16, 370, 56, 20);
        // The two rows of letters share one spot, so that the front word lies over the back one.
        // The back row is made first.
        var letters = box.Group("Letters");
        letters.Text("DAILY WORD", 0, 30, 22);
        (hud.WoDBack, hud.WoDFront) = (letters.Row(0, -14, 2).Object, letters.Row(0, -14, 2).Object);
    }

    static void AddTutorial(MenuPlay hud, SceneObject panel)
    {
        // The prompt keeps to the ground under and beside the runner, so that it never hides the obstacle that it teaches.
        var prompt = hud.tutorial = panel.Group("Tutorial", 0, -365).PopsIn().Hidden();
        // Words on a dim band, as a sign reads, and nothing glossy or raised that a player would take for a button.
        prompt.Picture(Skin.Pill, 0, 0, 580, 72).Tinted(Skin.Ink.WithAlpha(0.55f));
        hud.tutorialText = prompt.Text("", 0, 2, 40, 540).Tinted(Skin.Gold);
        (hud.TutorialUpArrow, hud.TutorialLeftArrow) = (Arrow(0, "or press Up"), Arrow(90, "or press Left", x: -205));
        (hud.TutorialDownArrow, hud.TutorialRightArrow) = (Arrow(180, "or press Down"), Arrow(270, "or press Right"));
        hud.FingerTap = prompt.Group("Finger holder").Picture(Icons.Finger, 215, 120, 130).Object.Pulsing(0.8f, 0.18f);
        hud.HoverboardDoubleTapIcon = prompt.Picture(Icons.Board, -215, 120, 130).Object;
        // The offsets cancel the icon's own place: -215 + 215 centres the words, and 120 - 186
        // puts them at -66, level with the arrows' captions.
        hud.HoverboardDoubleTapIcon.Text("or press Space", 215, -186, 26);

        SceneObject Arrow(float degrees, string key, float x = 205)
        {
            // The hint stands to one side but its caption belongs under the prompt. The caption's
            // -x undoes the group's x, and 150 - 216 gives -66, below the band's lower edge at
            // -36.
            var hint = prompt.Group("Arrow", x, 150);
            hint.Text(key, -x, -216, 26);
            // The turn is on a group of its own, so the caption stays upright while the arrow and
            // its offset turn together. The angles go anticlockwise from up: 90 is left, 180 down
            // and 270 right.
            var turned = hint.Group("Turned");
            turned.LocalEulerAngles = new(0, 0, degrees);
            turned.Picture(Icons.Arrow, 0, -15, 150).Object.Bobbing(34, 0.35f);
            return hint;
        }
    }

    /// <summary>
    /// Looks for a letter that is switched on rather than counting children, since hidden letters
    /// may still be in the row. An empty row gives false.
    /// </summary>
    static bool Spelled(SceneObject word)
    {
        for (var i = 0; i < word.Children.Count; i++)
            if (word.Children[i].ActiveSelf)
                return true;
        return false;
    }

    /// <summary>
    /// Places the number by shares of the button's size, so the button must already have its size.
    /// On one 104 wide the pill sits about 33 right of the middle and 42 above it.
    /// </summary>
    static Label Count(Button button) =>
        button.Object.Picture(Skin.Pill, button.Size.X * 0.32f, button.Size.Y * 0.4f, 50, 32).Object.Text("0", 0, 0, 22, 44);

    /// <summary>
    /// The label and picture returned are those of the price tag under the button, not of the
    /// button's own face. The text is set 8 to the right to leave room for the coin.
    /// </summary>
    static (Button, Label, Image) Consumable(SceneObject panel, string name, Sprite icon, float y)
    {
        var button = panel.IconButton(name, icon, -250, y, 108, Skin.Buy).Hidden();
        var tag = button.Object.Picture(Skin.Pill, 0, -50, 112, 36).Object;
        return (button, tag.Text("", 8, 0, 24, 70), tag.Picture(Icons.Coin, -42, 0, 38));
    }

    static PowerupFill Timer(SceneObject bars)
    {
        var fill = bars.Bar(0, 0, 190, 36, Skin.Gold);
        // The fill is only the moving part of the bar. Its parent is taken as the holder, so that
        // hiding the holder hides the bar together with its icons.
        var holder = fill.Object.Parent!;
        return new()
        {
            Holder = holder,
            PowerupFillImage = fill,
            Icons = Timed.ToDictionary(kind => kind.Type, kind => holder.Picture(kind.Icon, -82, 0, 58).Object),
        };
    }

    /// <summary>Fades its object away each time it is shown.</summary>
    sealed class FadeOut(float seconds) : Component
    {
        /// <summary>
        /// Runs at each showing, not once, so the fade starts afresh every time the object is
        /// switched on.
        /// </summary>
        protected override void OnEnable()
        {
            // The last fade left the object at zero opacity, so this one must start from 1 or a
            // second showing would be invisible. Switching the object off at the end is what lets
            // the next showing enable it again.
            var fade = Tween.FadeTo(Object, 0, seconds, Ease.In);
            (fade.From, fade.Finished) = (1, () => Object.SetActive(false));
        }
    }
}
