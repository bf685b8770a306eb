/*
 * Builds the notice and question boxes that FrontEnd puts up before the other screens. Each method
 * creates a screen, lays out the parts that its box may need and hands them to a MessageBox or a
 * QLMsgBox, which supplies the words and picks the parts to show. The question stands one order
 * above the notice. Its runner picture is also tied to the player's profile, so it follows a
 * change of character without rebuilding the box.
 */
using WrenlowRun.Content.Figures;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Screens.Collection;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Dialogs;

namespace WrenlowRun.Content.Screens.Menus;

static class Dialogs
{
    public static void Build()
    {
        Notice();
        Question();
    }

    /// <summary>
    /// The selected id is clamped before it picks a portrait: with 10 models, -1 gives portrait 0
    /// and 12 gives portrait 9. There must be at least one model, as Math.Clamp throws when its
    /// upper bound is below its lower one.
    /// </summary>
    static void Question()
    {
        var (root, panel) = ScreenKit.Screen("Question", ScreenOrder.Dialog + 1);
        panel.Dim();
        var window = panel.Group("Window");
        window.Panel(0, 0, 560, 500);
        window.Rays(0, 115, 220);
        // Kept in a variable because both the box and the watch below need it.
        var runner = Icon(CharacterModels.Portrait(0));
        root.Add(new QLMsgBox
        {
            PanelParent = panel,
            ScaleParent = window,
            TitleLabel = window.Ribbon("", 0, 240),
            // As wide as the panel allows inside its rim, so that a question's last words are not left alone on a line.
            MainTextLabel = window.Paragraph("", 0, -30, 510, 150, 30),
            GemIcon = Icon(Icons.Gem),
            CoinIcon = Icon(Icons.Coin),
            RateIcon = Icon(Icons.Star),
            PrincessIcon = runner,
            ButtonYes = window.Button("YES", Skin.Go, 125, -170, 230),
            ButtonNo = window.Button("NO", Skin.Stop, -125, -170, 230),
            ButtonOk = window.Button("OK", Skin.Go, 0, -170),
            ButtonAdvert = window.Button("WATCH", Skin.Video, 125, -170, 230, icon: Icons.Video),
            ButtonQuit = window.Button("NOT NOW", Skin.Stop, -125, -170, 230),
        });

        // A question without a picture of its own shows the player's runner, who is the one that the words speak of.
        root.Watch(() => PlayerData.CharacterSelected, id =>
            runner.Get<Image>()!.Sprite = CharacterModels.Portrait(Math.Clamp(id, 0, CharacterModels.Count - 1)));

        // All icons share one spot, so two shown together would overlap.
        SceneObject Icon(Sprite sprite) => window.Picture(sprite, 0, 115, 130).Object;
    }

    static void Notice()
    {
        var (root, panel) = ScreenKit.Screen("Notice", ScreenOrder.Dialog);
        // The fixed places below depend on this height: the close button lies 20 under the top
        // edge (220 - 20 = 200) and the others 80 above the bottom one (-220 + 80 = -140).
        var (window, title) = panel.Dialog("", 560, 440);

        // A reward's picture stands over its words; a box that only tells has its words alone, centred.
        var words = window.Row(0, 45, 6, vertical: true);
        var box = root.Add(new MessageBox
        {
            Panel = panel,
            Title = title,
            Picture = words.Object.Picture(null, 0, 0, 120).Hidden(),
            Pictures = PaidPictures,
            Description = words.Object.Paragraph("", 0, 0, 480, 130, 32),
            CloseBttn = window.CloseButton(262, 200),
        });
        box.OkayBttn = window.Button("OK", Skin.Go, 0, -140).OnClick(box.DisableBox).AsWayOut().Object;
        box.YesBttn = window.Button("YES", Skin.Go, 125, -140, 230).OnClick(box.DisableBox).Object;
        // NO and OK are marked as ways out; YES closes the box too but is not.
        box.NoBttn = window.Button("NO", Skin.Stop, -125, -140, 230).OnClick(box.DisableBox).AsWayOut().Object;
    }

    /// <summary>
    /// Each read builds a new dictionary. Goods without an entry here have no picture to look up.
    /// </summary>
    static Dictionary<Goods, Sprite> PaidPictures => new()
    {
        [Goods.Coins] = Icons.Coins,
        [Goods.Keys] = Icons.Keys,
        [Goods.Gems] = Icons.Gems,
        [Goods.Boards] = Icons.Board,
        [Goods.HeadStarts] = Icons.Boost,
        [Goods.ScoreBoosts] = Icons.ScoreBoost,
        [Goods.CharacterTokens] = Icons.Token,
    };
}
