/*
 * Builds the page that celebrates a new best score. Build lays out the decoration, then hands
 * MenuHighScore the parts it works on: the score label, which starts empty, the preview's stand
 * for the character and the tap area. The tap is joined last, because its handler is a method of
 * the component just added.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Game.Services.Leaderboard;

namespace WrenlowRun.Content.Screens.Online;

static class HighScoreScreen
{
    public static void Build()
    {
        var (root, panel) = ScreenKit.Screen("HighScoreScreen", ScreenOrder.Page);
        panel.Backdrop(Skin.Video);
        panel.Rays(0, -70, 900);
        panel.Ribbon("NEW HIGH SCORE!", 0, 385, 560).Object.Parent!.Pulsing(1.04f);
        panel.Picture(Skin.Pill, 0, 265, 520, 104);
        panel.Picture(Icons.Trophy, -245, 270, 130).Object.Rocking();
        // The size is a float, so size / 120 keeps its fraction: 60 gives 0.5 and 90 gives 0.75.
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-235, 90, 70), (240, 40, 90), (-215, -220, 90),
            (225, -250, 60)])
            panel.Picture(Icons.Star, x, y, size).Object.Pulsing(1.2f, size / 120);
        var stage = panel.Preview(0, -85, 640, 600);
        panel.Text("TAP TO CONTINUE", 0, -420, 32).Object.Pulsing();
        var screen = root.Add(new MenuHighScore
        {
            Panel = panel,
            HighScore = panel.Text("", 25, 265, 68, 410).Tinted(Skin.Gold),
            CharacterHolder = stage.Stand,
            TapToContinue = panel.TapArea("TapToContinue"),
            ShouldPlayMusic = false,
        });
        screen.TapToContinue.OnClick(screen.TapToContinueOnClick);
    }
}
