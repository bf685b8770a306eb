/*
 * Lays out the thirty reward days on two sheets, one in a popup and one on the daily page, and
 * wires both to DailyTaskManager. Build calls AddSheet for each, which makes a window and has Day
 * build a cell for every reward, adding it to the manager's list for that sheet. Both sheets read
 * the same reward objects, so a change to one shows in both. Only the page has a claim button and
 * a note that follows the manager's state.
 */
using WrenlowRun.Content.Figures;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Progression.Daily;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>
/// The thirty reward days, twice: on the page where they are claimed, and on the popup that greets a returning player.
/// </summary>
static class RewardCalendar
{
    /// <summary>
    /// Thirty rewards in five columns make six rows. PrizeCharacter is the id of the character
    /// given on the last day.
    /// </summary>
    const int Columns = 5, PrizeCharacter = 9;
    const float CellWidth = 108, CellHeight = 108;

    /// <summary>Grey, because the rules tint it pure green.</summary>
    static readonly Sprite Band = Painter.Picture(96, 30, p =>
        p.Fade(Shapes.Box(1, 1, 94, 28, 13), new Colour(0.8f, 0.8f, 0.8f), new Colour(0.6f, 0.6f, 0.6f)));

    /// <summary>
    /// The place in the list is the day, counted from 0, so inserting a reward moves the later ones
    /// to other days.
    /// </summary>
    static readonly DailyReward[] Rewards =
    [
        Coins(250), Coins(400), Gems(5), Coins(600), Keys(2),
        Coins(700), Gems(8), Coins(900), Coins(1000), Keys(3),
        Coins(1100), Gems(10), Coins(1300), Coins(1500), Keys(5),
        Coins(1600), Gems(15), Coins(1800), Coins(2000), Keys(7),
        Coins(2200), Gems(20), Coins(2500), Coins(3000), Keys(10),
        Coins(3500), Gems(30), Coins(4000), Coins(5000),
        new() { rewardType = DailyReward.RewardType.Character, CharacterID = PrizeCharacter },
    ];

    /// <summary>Answers the hidden page, for its opener.</summary>
    public static SceneObject Build(DailyTaskManager daily, SceneObject screen)
    {
        // During a run the popup switches itself off. Its check ticks only while it shows, so the
        // check can close the popup but not bring it back when the run ends.
        var (_, popup) = ScreenKit.Screen("CalendarPopup", ScreenOrder.Popup + 10);
        daily.CalendarPopup = popup;

        // The banner of a newly opened house lies above this popup, and its button starts a run.
        popup.Add(new EveryFrame(() => popup.SetActive(!GameData.InRun)));
        AddSheet(popup, "PopupDay", daily.DaysOnPopup)
            .Paragraph("Collect the word of the day as you run, then claim your prize on the Daily page.", 0, -366, 520, 90, 22);

        var page = screen.Group("Calendar").Hidden().Add<ClosesWithItsScreen>().Object;
        // The manager is given this sheet's days in a list of their own, apart from the popup's.
        var sheet = AddSheet(page, "CalendarDay", daily.DaysOnMainPage);
        daily.ClaimTodaysRewardsMainPage = sheet.Button("CLAIM", Skin.Go, 156, -366, 220, 80).Named("Claim reward");
        var note = sheet.Paragraph("", -112, -366, 300, 84, 22);
        page.Add(new EveryFrame(() => note.Text = NoteFor(daily)));
        return page;
    }

    /// <summary>
    /// The first case that holds wins, so the order matters: the end of the calendar outranks a
    /// claimed day, and a claimed day outranks a word still to be completed.
    /// </summary>
    static string NoteFor(DailyTaskManager daily) =>
        daily.IsCalendarOver ? "You have reached the end of the calendar!"
        : daily.IsTodayClaimed ? "Come back tomorrow for the next prize."
        : daily.WordAvailable ? "Complete today's word to claim this prize."
        : "Today's prize is ready!";

    /// <summary>
    /// Adds to the list it is given without clearing it, so the list should come in empty if its
    /// index is to match the day. Closing the window switches off the whole holder, not just the
    /// window.
    /// </summary>
    static SceneObject AddSheet(SceneObject holder, string dayName, List<RewardDay> days)
    {
        var (window, _) = holder.Dialog("DAILY REWARDS", 608, 870, -12);
        window.CloseButton(278, 420).OnClick(() => holder.SetActive(false));
        foreach (var (index, reward) in Rewards.Index())
        {
            // Columns lie 110 apart about the middle and rows 112 apart downwards. Index 7 is
            // column 2 of row 1, at 0, 194, and is named as day 8; the last, index 29, lies at
            // 220, -254. The division is between whole numbers and comes before the
            // multiplication, which keeps a row level.
            var cell = window.Group($"{dayName}{index + 1}", (index % Columns - 2) * (CellWidth + 2),
                306 - index / Columns * (CellHeight + 4));
            days.Add(cell.Add(Day(cell, reward)));
        }

        return window;
    }

    static RewardDay Day(SceneObject cell, DailyReward reward)
    {
        // Only the first kind of reward found is shown, with coins ahead of gems and gems ahead of
        // keys. A reward with none of them is taken to be a character, and its empty amount leads
        // to the larger picture and no pill below. Coins change from a pile to a bag at 1500
        // itself.
        var (picture, amount) = reward switch
        {
            { CoinsToEarn: > 0 } => (reward.CoinsToEarn < 1500 ? Icons.Coins : Icons.CoinBag, $"{reward.CoinsToEarn:N0}"),
            { GemsToEarn: > 0 } => (Icons.Gems, $"{reward.GemsToEarn}"),
            { KeysToEarn: > 0 } => (Icons.Keys, $"{reward.KeysToEarn}"),
            _ => (CharacterModels.Portrait(reward.CharacterID), ""),
        };
        cell.Card(0, 0, CellWidth, CellHeight, reward.CoinsToEarn > 0 ? Skin.Blue : Skin.Video);
        // Six pixels larger than the plain card and made after it, so the gold covers that card
        // whole, while the band and picture still lie on top.
        var today = cell.Card(0, 0, CellWidth + 6, CellHeight + 6, Skin.Gold).Object;
        var band = cell.Picture(Band, 0, 33, 96, 30);
        cell.Picture(picture, 0, amount == "" ? -14 : -1, amount == "" ? 72 : 48);
        if (amount != "")
            cell.Picture(Skin.Pill, 0, -34, 84, 25).Object.Text(amount, 0, 0, 20, 76);
        // The veil is made after the picture and the amount so that it dims them. The title is
        // made later still and stays clear of it.
        var claimed = cell.Picture(Skin.Rounded, 0, 0, CellWidth - 4).Tinted(Skin.Ink.WithAlpha(0.45f)).Object;
        claimed.Picture(Icons.Tick, 0, -10, 68);
        // The cell starts with an empty title and with both marks in place; RewardDay receives
        // them to work with.
        return new()
        {
            ThisDayRewards = [reward],
            Picture = band,
            Title = cell.Text("", 0, 34, 20, 92),
            TodayMark = today,
            ClaimedMark = claimed
        };
    }

    static DailyReward Coins(int amount) => new() { CoinsToEarn = amount };

    static DailyReward Gems(int amount) => new() { GemsToEarn = amount };

    static DailyReward Keys(int amount) => new() { KeysToEarn = amount };
}
