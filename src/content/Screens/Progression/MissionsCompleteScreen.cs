/*
 * Builds the page that shows the rank and three missions over a backdrop, and hands its labels,
 * buttons and tabs to MenuMissionsComplete, which has to exist first because the rank header and
 * the tabs are made through it.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Progression.Screens;

namespace WrenlowRun.Content.Screens.Progression;

static class MissionsCompleteScreen
{
    public static void Build()
    {
        var (root, panel) = ScreenKit.Screen("MissionsComplete", ScreenOrder.Page, UiUnit.World);
        panel.Backdrop();
        var menu = root.Add(new MenuMissionsComplete { Panel = panel, PanelObject = panel.Group("Missions") });
        (menu.CoinAmount, menu.Coins) = panel.TopUpCounter("More coins", Icons.Coin, -120, 230);
        (menu.GemAmount, menu.Gems) = panel.TopUpCounter("More gems", Icons.Gem, 140, 190);

        menu.PanelObject.Ribbon("MISSIONS", 0, 335);
        menu.AddRankHeader(menu.PanelObject, 180);
        // The slots run downwards 116 apart, at 10, -106 and -222, which keeps them above the
        // button at -380.
        menu.MissionTabs = [.. Enumerable.Range(0, 3).Select(slot => menu.SkippableTab(menu.PanelObject, slot, 10 - slot * 116))];
        menu.ContinueButton = panel.Button("CONTINUE", Skin.Go, 0, -380, 340, 96);
        menu.ContinueObject = menu.ContinueButton.Object;
    }
}
