/*
 * Builds the page of missions and trophies and hands its parts to MenuMissions. Build makes the
 * menu first, because the click handlers, the rank header and the mission tabs all come from it.
 * AddTopBar then fills the fixed strip of balances and tabs, and the rest goes into one scrolling
 * list in the order in which it is to be read. TrophyRow makes one row of that list for each
 * trophy.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Progression.Screens;
using WrenlowRun.Game.Progression.Trophies;

namespace WrenlowRun.Content.Screens.Progression;

static class MissionsScreen
{
    /// <summary>
    /// In order of tier, lowest first: Build hands them to the menu by index, and a trophy row
    /// starts with the first as its main picture.
    /// </summary>
    static readonly Sprite[] Cups = [Icons.TrophyIn(0xE08A4A), Icons.TrophyIn(0xD5DEF0), Icons.Trophy, Icons.TrophyIn(0x6FE8FF)];
    static readonly Sprite UnwonCup = Icons.TrophyIn(0x4A5591);

    /// <summary>
    /// The count has to match the trophies that the manager holds, since the rows are numbered from
    /// 0 up to one less than it. A count of 0 leaves the heading with no rows.
    /// </summary>
    public static void Build(int trophyCount)
    {
        var (root, panel) = ScreenKit.Screen("Missions", ScreenOrder.Page, UiUnit.World);
        panel.Backdrop();
        var menu = root.Add(new MenuMissions { Panel = panel, PanelObject = panel.Group("Awards"), LockedTier = UnwonCup });
        (menu.TierOneTrophy, menu.TierTwoTrophy, menu.TierThreeTrophy, menu.TierFourTrophy) =
            (Cups[0], Cups[1], Cups[2], Cups[3]);
        AddTopBar(menu, panel);

        var list = menu.PanelObject.PageList().Content;
        menu.AddRankHeader(list);
        // DailyTaskObject is the button alone, so hiding it leaves the heading in place. The
        // button's right edge, 187 + 115, meets the heading's at 302.
        menu.DailyTaskObject = list.Heading("MISSIONS", Icons.Missions)
            .Button("DAILY WORD", Skin.Plain, 187, 0, 230, 54, Icons.Calendar).OnClick(menu.DailyTaskButtonOnClick).Object;
        menu.MissionTabs = [.. Enumerable.Range(0, 3).Select(slot => menu.SkippableTab(list, slot))];
        list.Heading("TROPHIES", Icons.Trophy);
        menu.MissionLabels = [.. Enumerable.Range(0, trophyCount).Select(number => TrophyRow(list, number))];
    }

    static void AddTopBar(MenuMissions menu, SceneObject panel)
    {
        menu.BackButton = panel.BackButton();
        menu.BackObject = menu.BackButton.Object;

        // Despite their names, AchievementsObject holds the balances and MissionsObject, below,
        // holds the tabs.
        var balances = menu.AchievementsObject = panel.Group("Balances");
        (menu.CoinAmount, var moreCoins) = balances.TopUpCounter("More coins", Icons.Coin, -112, 200);
        (menu.GemAmount, var moreGems) = balances.TopUpCounter("More gems", Icons.Gem, 88, 150);
        menu.CurrencyThreeAmount = balances.Counter(Icons.Key, 250, PageParts.TopBarY, 120);
        moreCoins.OnClick(menu.CoinsOnClick);
        moreGems.OnClick(menu.GemsOnClick);

        var tabs = menu.MissionsObject = panel.Group("Tabs");
        menu.Characters = tabs.PageTab("Runners", -206, 202, Icons.Character);
        menu.Boards = tabs.PageTab("Boards", 0, 202, Icons.Board);
        menu.Awards = tabs.PageTab("Awards", 206, 202, Icons.Trophy);
        // The dot sits on the upper right corner of the Awards tab, whose right edge is at 206 +
        // 101 = 307.
        menu.Notification = tabs.Dot(296, PageParts.TabsY + 34);
    }

    static TQMissionLabel TrophyRow(SceneObject list, int number)
    {
        var card = list.Card(0, 0, PageParts.Width, 134, Skin.Blue).Object;
        // Four small cups side by side, at -277, -252, -227 and -202, which start out in the
        // colour of a cup not yet won.
        var shelf = Enumerable.Range(0, 4).Select(tier => card.Picture(UnwonCup, -277 + tier * 25, -40, 28)).ToArray();
        // The row needs the counter's icon as well as its label, and finds it as the first child
        // of the label's parent. A change to how Counter orders its children would break that
        // lookup.
        var reward = card.Counter(Icons.Coin, 226, 32, 122, 38);
        return card.Add(new TQMissionLabel
        {
            MissionNumber = number,
            MainTrophy = card.Picture(Cups[0], -240, 16, 86),
            TierOne = shelf[0],
            TierTwo = shelf[1],
            TierThree = shelf[2],
            TierFour = shelf[3],
            MissionName = card.Text("", -180, 43, 25, 330, Align.Start).Tinted(Skin.Gold),
            MissionText = card.Paragraph("", -15, 4, 330, 48, 20, Align.Start),
            Progression = card.Bar(-15, -38, 330, 28),
            MissionProgression = card.Text("", -15, -37, 20, 200),
            MissionReward = reward,
            RewardIcon = reward.Object.Parent!.Children[0].Get<Image>()!,
            RewardIcons = [Icons.Coin, Icons.Gem, Icons.Key],
            CollectBtn = card.Button("COLLECT", Skin.Go, 223, -24, 136, 56),
            Notif = card.Dot(-206, 46).Get<Image>()!,
        });
    }
}
