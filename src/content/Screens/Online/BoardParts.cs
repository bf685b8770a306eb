/*
 * Builds the weekly and friends leaderboard pages and the pieces they share: tabs, name labels,
 * league headings and the template for a player's row. Leagues is the master list, and a league's
 * place in it is its rank, which also indexes the medals and the row colours. Weekly makes a
 * section for each league through AddLeague, and both pages get their row template from Entry.
 * Watches on the pages keep the explanations for empty or short boards up to date.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Screens.Collection;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Services.Leaderboard;

namespace WrenlowRun.Content.Screens.Online;

/// <summary>The pages and rows that the leaderboard screen and the results screen share.</summary>
static class BoardParts
{
    /// <summary>
    /// A row and its gap take 61, so a window for six rows is 366 tall.
    /// </summary>
    const float RowHeight = 56, Gap = 5, SmallestType = 20;
    const string NobodyHere = "Nobody here this week";

    /// <summary>
    /// Headings and rows are one height, so that a window this tall shows whole ones with the player's own row at its foot
    /// (the row above it is another player's or its league's heading).
    /// </summary>
    public static float WindowFor(int rows) => rows * (RowHeight + Gap);

    /// <summary>From the highest league down.</summary>
    static readonly (string Name, Colour Colour)[] Leagues =
    [
        ("DIAMOND", 0x5FE3F2), ("PLATINUM", 0xB9A5FF), ("GOLD", 0xFFC62E), ("SILVER", 0xC3D0E2), ("BRONZE", 0xE08A48),
            ("UNRANKED", 0x7C8CC4),
    ];

    /// <summary>
    /// Multiplied into a league's colour to darken it, in two strengths so that neighbouring rows
    /// can be told apart.
    /// </summary>
    static readonly Colour OddShade = new(0.66f, 0.62f, 0.7f), EvenShade = new(0.76f, 0.72f, 0.8f);

    /// <summary>
    /// Must stay below Leagues, since static fields are set in the order they are written. The last
    /// league has no medal, and the null keeps this array as long as the list of leagues, so one
    /// rank fits both.
    /// </summary>
    static readonly Sprite?[] Medals = [.. Leagues.SkipLast(1).Select(league => Icons.MedalIn(league.Colour)), null];

    public static Sprite SelectedTab => Skin.Button(Skin.Gold);
    public static Sprite UnselectedTab => Skin.Button(Skin.Blue);

    public static Button Tab(SceneObject parent, string caption, float x, float y, float width, float height, Sprite? icon = null)
    {
        var tab = parent.Button(caption, Skin.Blue, x, y, width, height, icon);
        (tab.LockedSprite, tab.GreysWhenLocked) = (null, false);
        return tab;
    }

    /// <summary>A long name is cut short rather than shrunk until nobody can read it.</summary>
    public static Label PlayerName(Label label)
    {
        // The limit is a share of the label's own size: at 24 the text may shrink to 20 / 24,
        // about 0.83. The font size must therefore be set before this is called.
        label.SmallestShare = SmallestType / label.FontSize;
        return label;
    }

    /// <summary>Says so wherever a board is shown, unless a backend has been set.</summary>
    public static void AddLocalNote(SceneObject parent, float x, float y, float width)
    {
        if (Settings.Current.LeaderboardHost == "")
            parent.Text("Local leaderboard: scores stay on this computer.", x, y, SmallestType, width).Tinted(Skin.Pale);
    }

    /// <summary>
    /// The leagues are added from the highest down into one scrolling list, and each keeps its own
    /// label for when it has no players.
    /// </summary>
    public static WeeklyPage Weekly(SceneObject page, float width, float height)
    {
        var list = page.List(0, 0, width, height, Gap);
        var rowWidth = width - Gap * 2;
        WeeklyPage.League[] leagues = [.. Leagues.Select((_, rank) => AddLeague(list.Content, rank, rowWidth))];

        // Empty leagues need one reason, given once under the first of them, inside the list where it is read.
        var empties = Array.ConvertAll(leagues, league => league.Empty.Get<Label>()!);
        // The first function packs which league is the first empty one and the reason to give into
        // one number, so a change in either makes the second function write the labels again.
        page.Watch(() =>
        {
            var first = Array.FindIndex(leagues, league => league.Empty.ActiveSelf);
            var all = first == 0 && Array.TrueForAll(leagues, league => league.Empty.ActiveSelf);
            // Reason 1 is an empty board while logged out, 2 an empty board while logged in, 3 a
            // local board with only some leagues empty, and 0 no special reason.
            var why = first < 0 ? 0
                : all ? Platform.Social.IsLoggedIn ? 2 : 1
                : Settings.Current.LeaderboardHost == "" ? 3 : 0;
            // With the third league first empty on a local board this is 2 * 4 + 3 = 11, and 11 /
            // 4 and 11 % 4 give the 2 and the 3 back. With no empty league it is -4, which the
            // code below skips.
            return first * 4 + why;
        }, state =>
        {
            // Every label is reset first, because the reason may have been under another league
            // before.
            Array.ForEach(empties, label => label.Text = NobodyHere);
            if (state >= 0)
                empties[state / 4].Text = (state % 4) switch
                {
                    1 => "Only runs made while logged in join the leagues.",
                    2 => "No runs yet this week: yours can be the first!",
                    3 => "This board holds only the runs made on this computer.",
                    _ => NobodyHere,
                };
        });
        // The connecting mark is 48 tall, so its middle at 26 above the window's foot leaves 2
        // beneath it.
        return new()
        {
            Scroll = list,
            Leagues = leagues,
            LeaderboardEntry = Entry(page, rowWidth),
            Connecting = Connecting(page, 0, 26 - height / 2),
        };
    }

    /// <summary>
    /// Holds two views in one page: the friends' board, which starts hidden, and the player's own
    /// best score, which starts visible.
    /// </summary>
    public static FriendsPage Friends(SceneObject page, float width, float height)
    {
        var (board, alone) = (page.Group("Board").Hidden(), page.Group("OwnBest"));
        var list = board.List(0, 0, width, height, Gap);

        // A board of one is the player alone, often with less than the best on this computer: say why.
        var why = board.Text("Only runs made while logged in count here.", 0, 10 - height / 2, SmallestType, width - 20)
            .Tinted(Skin.Pale).Object;
        // Only the label is switched off, so the object that carries the watch stays active and
        // can bring the text back. An empty board counts as short too.
        why.Watch(() => Leaderboards.Instance.FriendsScores.Count, rows => why.Get<Label>()!.Enabled = rows <= 1);
        alone.Picture(Icons.Trophy, -180, 0, 130);
        alone.Text("YOUR BEST", 70, 38, 28, 340).Tinted(Skin.Gold);
        // The connecting mark is a child of the board and so cannot be seen while the board is
        // hidden. The row template hangs from the page instead.
        return new()
        {
            Scroll = list,
            FBBoard = board,
            FriendsParent = list.Content,
            NoFBBoard = alone,
            NoFBScore = alone.Text("", 70, -22, 60, 350),
            LeaderboardEntry = Entry(page, width - Gap * 2),
            Connecting = Connecting(board, 0, 0),
        };
    }

    /// <summary>
    /// Adds the heading, the empty notice and the rows as neighbours in the list, and that order
    /// keeps a league's players under its own heading.
    /// </summary>
    static WeeklyPage.League AddLeague(SceneObject list, int rank, float width)
    {
        var (name, colour) = Leagues[rank];
        var heading = list.Picture(Skin.BarFill(colour), 0, 0, width, RowHeight).Named(name).Object;
        heading.Picture(Medals[rank] ?? Icons.Shoe, 32 - width / 2, 0, 46);
        heading.Text(name, 64 - width / 2, 0, 24, 190, Align.Start);
        var empty = list.Text(NobodyHere, 0, 0, 20, width).Tinted(Skin.Pale);
        var rows = list.Row(0, 0, Gap, vertical: true).Object.Add<GrowingRows>().Object;
        // The league without a medal gets no text at the right of its heading, so code that uses
        // this part must accept null.
        return new(rows, empty.Object, Medals[rank] is null ? null : heading.Text("", width / 2 - 18, 0, 22, 250, Align.End));
    }

    /// <summary>
    /// Makes the model for a player's row. It stays active itself and is hidden only by its
    /// "Templates" parent, so a copy placed elsewhere is visible at once.
    /// </summary>
    static PlayerEntry Entry(SceneObject page, float width)
    {
        var back = page.Group("Templates").Hidden().Picture(Skin.Rounded, 0, 0, width, RowHeight).Named("Entry");
        // Parts are placed from the two edges, with -left as the right one. At a width of 500 the
        // name runs from -184 to 26, the score from 32 to 192, and the medal from 198 to 242.
        var (row, left) = (back.Object, -width / 2);
        return row.Add(new PlayerEntry
        {
            EntryBG = back,
            ProfilePictureBG = row.Picture(Skin.Rounded, left + 32, 0, 50).Tinted(Skin.Cream),
            ProfilePicture = row.Picture(Icons.Portrait, left + 32, 0, 42),
            PlayerName = PlayerName(row.Text("", left + 66, 0, 24, width - 290, Align.Start)),
            PlayerScore = row.Text("", -left - 58, 0, 24, 160, Align.End),
            PlayerMedal = row.Picture(null, -left - 30, 0, 44),
            Medals = Medals,
            Colour1 = [.. Leagues.Select(league => league.Colour * OddShade)],
            Colour2 = [.. Leagues.Select(league => league.Colour * EvenShade)],
            DefaultBGColour1 = Skin.Plain.WithAlpha(0.3f),
            DefaultBGColour2 = Skin.Plain.WithAlpha(0.5f),
            PlayerColour = Skin.Go,
            TextColour = Colour.White,
            PlayerTextColour = Skin.Cream,
        });
    }

    /// <summary>
    /// The icon and the words are children of the pill, so the one object returned shows or hides
    /// them all.
    /// </summary>
    static SceneObject Connecting(SceneObject parent, float x, float y)
    {
        var mark = parent.Picture(Skin.Pill, x, y, 240, 48).Named("Connecting").Object;
        mark.Picture(Icons.Replay, -90, 0, 34).Object.Spinning(1.5f);
        mark.Text("Connecting...", 20, 0, 22, 180);
        return mark;
    }
}
