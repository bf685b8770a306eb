/*
 * Builds the prize wheel page and hands its parts to MenuWheelSpin. The painted face, the prize
 * slots laid over it and the prize fields share one numbering of eight wedges, which starts at the
 * pointer and runs anticlockwise. Build makes the menu with its holder first, and AddWheel then
 * fills the holder, with the turning parts under the spinner and the still ones beside it.
 * Starburst and Confetti supply the moving decoration.
 */
using WrenlowRun.Content.Kit;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Progression.Wheel;
using static WrenlowRun.Content.Kit.Sprites.Shapes;

namespace WrenlowRun.Content.Screens.Progression;

static class PrizeWheelScreen
{
    /// <summary>
    /// Eight wedges of 45 degrees fill the circle, so a change in the number of colours needs a new
    /// angle and a new wedge path.
    /// </summary>
    const float WheelY = 10, WedgeAngle = 45;

    /// <summary>Anticlockwise from the pointer: the wheel turns clockwise, so this is the order in which they pass it.</summary>
    static readonly Colour[] Wedges = [0xFF9426, 0xF24B55, 0xA64DF0, 0x3A72E0, 0x45CFF7, 0x9BE23C, 0x22B35B, 0xFFD23C];

    /// <summary>
    /// Painted from the rim inwards. The wedge path covers the 45 degrees clockwise from the top,
    /// and the painter turns clockwise for positive angles, so wedge 0 is turned by -45 to end at
    /// the pointer on its anticlockwise side. The path's far corner is 290 + 255 × sin 45° = 470.3
    /// across and 290 - 180.3 = 109.7 down. Of the 24 bulbs, 15 degrees apart, each third one is
    /// red and so stands at the end of a spoke.
    /// </summary>
    static readonly Sprite Face = Painter.Picture(580, 580, p => p
        .Fill(Circle(290, 290, 288), Skin.Ink).Radial(Circle(290, 290, 283), Colour.White, 0xFFB51F)
        .Fill(Circle(290, 290, 259), Skin.Ink)
        .Each(Wedges.Length, (_, wedge) => p.Turned(-(wedge + 1) * WedgeAngle, _ => p
            .Within("M290 290V35A255 255 0 0 1 470.3 109.7Z", _ =>
                p.Radial(Circle(290, 290, 256), Wedges[wedge].Lighter(0.55f), Wedges[wedge].Darker(0.08f))), 290, 290))
        .Each(Wedges.Length, (_, spoke) => p.Turned(spoke * WedgeAngle, _ => p.Line("M290 290V37", Skin.Cream, 5), 290, 290))
        .Each(24, (_, bulb) => p.Turned(bulb * 15, _ =>
            p.Solid(Circle(290, 19, 7.5f), bulb % 3 == 0 ? Skin.Stop : Colour.White), 290, 290)));

    static readonly Sprite Pointer = Painter.Icon(p => p
        .Solid("M50 92L25 42A28 28 0 1 1 75 42Z", Skin.Stop).Solid(Circle(50, 32, 11), Colour.White));

    public static void Build()
    {
        var (root, panel) = ScreenKit.Screen("PrizeWheel", ScreenOrder.Page);
        panel.Backdrop(0x7B3FE0);
        var menu = root.Add(new MenuWheelSpin
        {
            Panel = panel,
            Starburst = Starburst(panel),
            Holder = panel.Group("Holder", 0, WheelY)
        });
        AddWheel(menu, menu.Holder);

        menu.TapToContinue = panel.BackButton();
        menu.CoinAmount = panel.Counter(Icons.Coin, -105, PageParts.TopBarY, 210);
        menu.GemAmount = panel.Counter(Icons.Gem, 92, PageParts.TopBarY, 146);
        menu.KeyAmount = panel.Counter(Icons.Key, 248, PageParts.TopBarY, 126);
        // This title and the next share one place, and the second starts hidden.
        menu.ChooseACard = panel.Text("PRIZE WHEEL", 0, 366, 44).Tinted(Skin.Gold).Object;
        menu.YouWon = panel.Text("YOU WON!", 0, 366, 44).Tinted(Skin.Gold).Object.PopsIn().Hidden();

        menu.TapToSpinText = panel.Paragraph("", 0, -320, 600, 70, 24);
        // The same line in ink, four pixels lower and made first, is the shadow of the prize text,
        // so both labels need the same words.
        menu.PrizeTextBack = panel.Text("", 0, -324, 48).Tinted(Skin.Ink);
        menu.PrizeText = panel.Text("", 0, -320, 48).Tinted(Skin.Gold);
        menu.TapToSpin = panel.Button("SPIN", Skin.Video, 0, -412, 340, 96, Icons.Video);
        // Lies in the same place as the spin button, and is the one whose click is wired up here.
        menu.TapToWatchAdSpin = panel.Button("SPIN AGAIN", Skin.Video, 0, -412, 380, 96, Icons.Video)
            .OnClick(menu.TapToSpinOnClick);
        (menu.Confetti1, menu.Confetti2) = (Confetti(panel, -1), Confetti(panel, 1));
    }

    /// <summary>
    /// The rays grow from nothing in 0.4 seconds, then go on to the looping state, which turns them
    /// once in 24 seconds, or 15 degrees a second. Next has to match the name of the second state.
    /// </summary>
    static StateAnimator Starburst(SceneObject panel)
    {
        var rays = panel.Picture(Skin.Rays, 0, WheelY, 1100).Tinted(Skin.Gold.WithAlpha(0.7f));
        rays.Stretches = true;
        return rays.Object.Add(new StateAnimator(
            new("Start", new ClipBuilder("Start", 0.4f).Grow("", (0, 0.4f), (1, 1)).Build(), Next: "Spin"),
            new("Spin", new ClipBuilder("Spin", 24, loops: true).Spin("", new(0, 0, 360)).Build())));
    }

    /// <summary>
    /// The hub and the pointer belong to the holder, so they stay still while the spinner turns
    /// beneath them.
    /// </summary>
    static void AddWheel(MenuWheelSpin menu, SceneObject holder)
    {
        menu.spinner = holder.Picture(Face, 0, 0, 580).Named("Wheel").Object;
        holder.Picture(Skin.RoundButton(Skin.Gold), 0, 0, 104).Object.Picture(Icons.Star, 0, 4, 66);
        holder.Picture(Pointer, 0, 284, 88).Named("Pointer");

        // The index given to Wedge is the place of that colour in Wedges. Reordering the colours
        // without these lines would put prizes on wedges of another colour.
        var prize = menu.Prize;
        (prize.OrangeSegment, prize.OrangeSegmentText) = Wedge(0);
        (prize.RedSegment, prize.RedSegmentText) = Wedge(1);
        (prize.PurpleSegment, prize.PurpleSegmentText) = Wedge(2);
        (prize.BlueSegment, prize.BlueSegmentText) = Wedge(3);
        (prize.LighBlueSegment, prize.LighBlueSegmentText) = Wedge(4);
        (prize.LightGreenSegment, prize.LightGreenSegmentText) = Wedge(5);
        (prize.GreenSegment, prize.GreenSegmentText) = Wedge(6);
        (prize.YellowSegment, prize.YellowSegmentText) = Wedge(7);
        (prize.CoinsSprite1, prize.CoinsSprite2, prize.GemsSprite, prize.GoldBar) =
            (Icons.Coins, Icons.CoinBag, Icons.Gems, Icons.Keys);
        (prize.HelicopterSprite, prize.Scoreboost, prize.HelmetSprite) = (Icons.Boost, Icons.ScoreBoost, Icons.Board);

        (Image, Label) Wedge(int index)
        {
            var wedge = menu.spinner.Group("Wedge");
            // Half a wedge is added to reach its middle: wedge 0 lies at 22.5 degrees and wedge 7
            // at 337.5. Scene angles grow anticlockwise, so the sign is the opposite of the
            // painter's. Picture and words are then placed straight up from the hub, at 138 and
            // 212.
            wedge.LocalEulerAngles = new(0, 0, (index + 0.5f) * WedgeAngle);
            return (wedge.Picture(null, 0, 138, 80), wedge.Paragraph("", 0, 212, 168, 56, 22));
        }
    }

    /// <summary>Paper falling down one side of the screen.</summary>
    static SceneObject Confetti(SceneObject panel, int side)
    {
        var shower = panel.Group("Confetti", side * 170).Hidden();
        // The sides -1 and 1 become the seeds 1 and 3. Random ignores the sign of a seed, so the
        // bare sides would scatter both showers alike.
        var scatter = new Random(side + 2);
        for (var i = 0; i < 18; i++)
        {
            // The numbers are drawn in a fixed sequence, so another draw added here shifts the
            // scatter of the scraps after it.
            var x = scatter.Next(-150, 150);
            var scrap = shower.Picture(Sprite.Solid, x, 520, 18, 10).Tinted(Wedges[i % Wedges.Length]);
            scrap.Stretches = true;
            // Each scrap falls from 520 to -520 in 2.2 to 3.8 seconds and then starts over. The
            // delays, from 0 to 1.53 seconds, keep the eighteen from falling as one sheet.
            scrap.Object.Spinning(0.6f + scatter.NextSingle()).Add(new PositionTween
            {
                From = scrap.Object.LocalPosition,
                To = new(x + scatter.Next(-60, 60), -520, 0),
                Duration = 2.2f + scatter.NextSingle() * 1.6f,
                Delay = i * 0.09f,
                Repeat = TweenRepeat.Loop,
            });
        }

        return shower;
    }
}
