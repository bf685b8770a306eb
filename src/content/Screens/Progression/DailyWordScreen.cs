/*
 * Builds the daily page: the word to collect, the streak, today's task and the way to the reward
 * calendar. Build creates MenuDailyTask, and AddWord, AddStreak, AddTask and AddResumePopup each
 * fill in its fields, leaving the changing labels empty. States that exclude each other are laid
 * on the same spot, so the menu has to switch between them.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.Progression.Screens;

namespace WrenlowRun.Content.Screens.Progression;

static class DailyWordScreen
{
    public static void Build(DailyTaskManager daily)
    {
        var (root, panel) = ScreenKit.Screen("DailyWord", ScreenOrder.Page, UiUnit.World);
        panel.Backdrop();
        // The three cards go into "Page", while the tabs, counters, calendar button and popup hang
        // from the panel itself. Hiding PanelObject therefore leaves those in view. It must be set
        // before the cards are added.
        var menu = root.Add(new MenuDailyTask
        {
            Panel = panel,
            PanelObject = panel.Group("Page"),
            BackButton = panel.BackButton()
        });
        menu.BackButtonObject = menu.BackButton.Object;
        menu.Coins = panel.Counter(Icons.Coin, -40, PageParts.TopBarY, 230);
        menu.Gems = panel.Counter(Icons.Gem, 205, PageParts.TopBarY, 190);
        (menu.WordHuntButton, menu.StatsMenuButton) = AddTabs(panel);

        AddWord(menu, menu.PanelObject.Card(0, 180, PageParts.Width, 244, 0x7B4FE0).Object);
        AddStreak(menu, menu.PanelObject.Card(0, -22, PageParts.Width, 140, Skin.Blue).Object);
        AddTask(menu, menu.PanelObject);

        var opener = panel.Button("CALENDAR", Skin.Go, 0, -400, 380, 92, Icons.Calendar);
        menu.AchievementsObject = opener.Object;
        var dot = opener.Object.Dot(176, 36);
        // The check sits on the button and not on the dot, because a hidden dot could not be
        // relied on to run the check that shows it again.
        opener.Object.Add(new EveryFrame(() => dot.SetActive(daily.HasRewardToClaim)));
        // One calendar is built here and shown again at each press, not made anew.
        var calendar = RewardCalendar.Build(daily, panel);
        opener.OnClick(() => calendar.SetActive(true));
        AddResumePopup(menu, panel);
    }

    /// <summary>
    /// Joins no handlers and needs only a panel, so another page can carry the same pair in the
    /// same places.
    /// </summary>
    public static (Button Word, Button Statistics) AddTabs(SceneObject panel) =>
        (panel.PageTab("Word Hunt", -153, 298, Icons.Calendar), panel.PageTab("Statistics", 153, 298, Icons.Statistics));

    static void AddWord(MenuDailyTask menu, SceneObject card)
    {
        card.Text("WORD OF THE DAY", 0, 90, 30).Tinted(Skin.Gold);
        // The word and the "complete" group share the place (0, 18). The title and the countdown
        // belong to the card, so they stay whichever group shows.
        menu.WODHolder = card.Group("Word", 0, 18);
        (menu.WoDBack, menu.WoDFront) = (menu.WODHolder.Row(0, 0).Object, menu.WODHolder.Row(0, 0).Object);
        (menu.WoDBackColour, menu.WoDFrontColour) = (0xC9C2F0, Skin.Buy);
        menu.WODHolder.Text("Pick up the letters as you run!", 0, -64, 21);
        menu.LetterTemplate = SceneObject.Template("Letter");
        menu.LetterTemplate.Add(new Image { Sprite = Skin.Card(0xF0F0F0), Size = new(72, 88) });
        menu.LetterTemplate.Text("", 0, 0, 52, 68);

        menu.DayCompleteHolder = card.Group("Complete", 0, 18);
        menu.DayCompleteHolder.Picture(Icons.Tick, -214, 0, 84);
        // The words never change, so the menu gets the object to show or move, not the label.
        menu.CompletedText = menu.DayCompleteHolder.Text("WORD COMPLETE!", 40, 0, 44, 420).Object;
        menu.DayCompleteHolder.Text("Come back tomorrow to keep your streak.", 0, -64, 21);

        card.Text("New word in", -24, -86, 21, 200, Align.End).Tinted(Skin.Pale);
        menu.TimeRemainingLabel = card.Counter(Icons.Clock, 76, -86, 170, 36);
    }

    /// <summary>
    /// The day tiles are 94 wide and 99 apart, at -85, 14, 113 and 212, which leaves gaps of 5. The
    /// last ends at 259, where the arrow begins.
    /// </summary>
    static void AddStreak(MenuDailyTask menu, SceneObject card)
    {
        var today = card.Card(-214, 2, 148, 112, Skin.Buy).Object;
        today.Text("STREAK", 0, 26, 20, 130);
        menu.currentDay = today.Text("", 0, -12, 36, 132);
        (menu.Day1, menu.Day1Title) = Tile(0);
        (menu.Day2, menu.Day2Title) = Tile(1);
        (menu.Day3, menu.Day3Title) = Tile(2);
        (menu.Day4, menu.Day4Title) = Tile(3);
        // The fifth "day" is only an arrow to the right and has no title, unlike the four tiles
        // before it.
        menu.Day5 = card.Picture(Icons.Right, 276, 2, 34).Object;

        // Lies over the day tiles and is not hidden here, so it and the tiles should not show
        // together. Its button only opens the popup; nothing is paid yet.
        menu.ResumeOffer = card.Group("Broken", 76, 2);
        menu.ResumeOffer.Text("You missed a day!", 0, 38, 24, 400);
        menu.ResumeOffer.Button("RESUME STREAK", Skin.Buy, 0, -18, 340, 68, Icons.Gem).OnClick(menu.ShowResumePopup);

        (SceneObject, Label) Tile(int index)
        {
            var tile = card.Well(-85 + index * 99, 2, 94, 104).Object;
            tile.Picture(Icons.EmptyStar, 0, -14, 52);
            return (tile, tile.Text("", 0, 29, 20, 88));
        }
    }

    /// <summary>Skipping and being paid both happen on the missions screen, so both buttons lead there.</summary>
    static void AddTask(MenuDailyTask menu, SceneObject page)
    {
        page.Heading("TODAY'S TASK", Icons.Missions, -138);
        // The 136 kept free holds the buttons of 128 with 8 to spare; widen both together.
        menu.MissionTab = MissionTabs.Build(page, 0, -222, PageParts.Width, buttonRoom: 136);
        var card = menu.MissionTab.ParentObject;
        // SKIP, CLAIM and CLAIMED share one spot. SKIP shows at first and the other two start
        // hidden.
        menu.SkipMissionBtn = card.Button("SKIP", Skin.Buy, 224, 2, 128, 60).OnClick(menu.MissionsButtonOnClick);
        menu.CompleteTaskBttn = card.Button("CLAIM", Skin.Go, 224, 2, 128, 60).OnClick(menu.MissionsButtonOnClick).Hidden();
        menu.ClaimedText = card.Text("CLAIMED", 224, 2, 24, 128).Object.Hidden();
        // Despite its name this is a line of advice, not a button; the button is SkipMissionBtn.
        menu.SkipMission = page.Text("Finish tasks to earn stars and climb the ranks.", 0, -302, 21).Tinted(Skin.Pale).Object;
    }

    static void AddResumePopup(MenuDailyTask menu, SceneObject panel)
    {
        // AddStreak has already joined a button to ShowResumePopup. That works because the field
        // is only needed at the click, by which time it is set here.
        var popup = menu.ResumePopup = panel.Group("ResumePopup").Hidden().Add<ClosesWithItsScreen>().Object;
        var (window, _) = popup.Dialog("STREAK BROKEN", 560, 480);
        // Closing only hides the popup. Neither menu method runs, so the broken streak is neither
        // given up nor resumed.
        window.CloseButton(262, 226).OnClick(() => popup.SetActive(false));
        window.Picture(Icons.Calendar, 0, 98, 130);
        var offer = window.Paragraph("", 0, -22, 470, 90, 26);
        // The text is renewed each frame because the streak can change after building. A broken
        // streak of 4 reads "Carry on from day 5".
        popup.Add(new EveryFrame(() =>
            offer.Show($"Carry on from day {DailyTaskManager.Manager.BrokenStreak + 1} as if you had never been away?")));
        window.Button("START OVER", Skin.Stop, -126, -150, 236).OnClick(menu.DontResumeStreak);
        // The caption comes from the menu's own price, so a new price needs no change here.
        menu.ResumeButton = window.Button($"{MenuDailyTask.ResumePrice}", Skin.Buy, 126, -150, 236, icon: Icons.Gem)
            .Named("Resume").OnClick(menu.ResumeStreak);
    }
}
