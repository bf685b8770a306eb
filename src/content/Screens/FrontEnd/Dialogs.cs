/*
 * Builds two message boxes, each on a screen of its own: a notice run by a MessageBox, and a
 * question run by a QLMsgBox one order higher. Each method lays out the labels, pictures and
 * buttons that its box may need, with the words left empty, and hands them to the component, which
 * fills them in and chooses among them.
 */
namespace WrenlowRun.Content;

static class Dialogs
{
    public static void Build()
    {
        Notice();
        Question();
    }

    static void Question()
    {
        var (root, panel) = ScreenKit.Screen("Question", ScreenOrder.Dialog + 1);
        panel.Dim();
        var window = panel.Group("Window");
        window.Panel(0, 0, 560, 500);
        window.Rays(0, 115, 220);
        // YES and WATCH stand on one spot, as do NO and NOT NOW, and the icons share another, so
        // the box has to show one of each at a time.
        root.Add(new QLMsgBox
        {
            PanelParent = panel,
            ScaleParent = window,
            TitleLabel = window.Ribbon("", 0, 240),
            MainTextLabel = window.Paragraph("", 0, -30, 480, 150, 30),
            GemIcon = Icon(Icons.Gem),
            CoinIcon = Icon(Icons.Coin),
            RateIcon = Icon(Icons.Star),
            PrincessIcon = Icon(CharacterModels.Portrait(9)),
            ButtonYes = window.Button("YES", Skin.Go, 125, -170, 230),
            ButtonNo = window.Button("NO", Skin.Stop, -125, -170, 230),
            ButtonOk = window.Button("OK", Skin.Go, 0, -170),
            ButtonAdvert = window.Button("WATCH", Skin.Video, 125, -170, 230, icon: Icons.Video),
            ButtonQuit = window.Button("NOT NOW", Skin.Stop, -125, -170, 230),
        });

        SceneObject Icon(Sprite sprite) => window.Picture(sprite, 0, 115, 130).Object;
    }

    static void Notice()
    {
        var (root, panel) = ScreenKit.Screen("Notice", ScreenOrder.Dialog);
        var (window, title) = panel.Dialog("", 560, 380);
        var box = root.Add(new MessageBox
        {
            Panel = panel,
            Title = title,
            Description = window.Paragraph("", 0, 30, 480, 170, 32),
            CloseBttn = window.CloseButton(262, 170),
        });
        // The buttons come after the box because their clicks call its DisableBox.
        box.OkayBttn = window.Button("OK", Skin.Go, 0, -110).OnClick(box.DisableBox).Object;
        box.YesBttn = window.Button("YES", Skin.Go, 125, -110, 230).OnClick(box.DisableBox).Object;
        box.NoBttn = window.Button("NO", Skin.Stop, -125, -110, 230).OnClick(box.DisableBox).Object;
    }
}
