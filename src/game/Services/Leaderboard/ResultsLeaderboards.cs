/*
 * Switches the results screen between a strip of friend cards and two board pages. Show turns to
 * the main page and builds the strip from friends' scores that have already arrived; it requests
 * nothing itself. The tab buttons go through Open, which plays a sound, turns the page and has a
 * board page request its board anew. Tick refreshes both board pages, so their rows appear once
 * the answers are in.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Services.Social;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Services.Leaderboard;

/// <summary>The results screen's three pages: the strip of friends, the friends board and the weekly leagues.</summary>
public sealed class ResultsLeaderboards : Component
{
    public readonly List<FB_MenuDeath> Friends = [];

    public Button MainBtn = null!, HighscoresBtn = null!, TopRunBtn = null!;
    public SceneObject MainPanel = null!, HighscoresPanel = null!, TopRunPanel = null!, FriendsContent = null!;
    public Sprite SelectedBttn = null!, UnselectedBttn = null!;
    public FriendsPage FriendsBoard = null!;
    public WeeklyPage Weekly = null!;
    public FB_MenuDeath FriendTemplate = null!;

    /// <summary>What stands in the strip while there is no friend to show.</summary>
    public SceneObject[] TempDeathScreenFacebook = [];

    /// <summary>Turns to the main page and rebuilds its strip.</summary>
    public void Show()
    {
        TurnTo(MainPanel);
        // The cards are scene objects, so clearing the list alone would leave the old ones
        // standing in the strip.
        Friends.ForEach(friend => friend.Object.Destroy());
        Friends.Clear();
        var known = Platform.Social.IsLoggedIn && Leaderboards.Instance.GotFriendsScores;
        Note(known ? "Test I" : "Test II");
        // The scores were sorted when they arrived, so the cards stand from the highest score
        // down. The player's own row is left out.
        if (known)
            Leaderboards.Instance.FriendsScores.FindAll(row => row.who != Leaderboards.Own).ForEach(AddFriend);
        foreach (var placeholder in TempDeathScreenFacebook)
        {
            // Goes by the cards made and not by the rows: the placeholders also stay when scores
            // arrived but none of them matched a friend of the logged-in user.
            placeholder.SetActive(Friends.Count == 0);
            if (!known)
                Note("Add Friend III");
        }
    }

    /// <summary>
    /// Has no board to open, and does not rebuild the strip: friends' scores that arrive after Show
    /// wait for the next Show.
    /// </summary>
    public void MainBtnOnClick() => Open(MainPanel, null);

    public void HighscoresBtnOnClick() => Open(HighscoresPanel, FriendsBoard);

    public void TopRunBtnOnClick() => Open(TopRunPanel, Weekly);

    public void Reset()
    {
        FriendsBoard.Scroll.Value = 0;
        Log.Info("NODE RESET FRIENDS");
    }

    public void ResetWeekly() => Weekly.Scroll.Value = 0;

    protected override void Start()
    {
        MainBtn.Clicked += MainBtnOnClick;
        HighscoresBtn.Clicked += HighscoresBtnOnClick;
        TopRunBtn.Clicked += TopRunBtnOnClick;
    }

    /// <summary>
    /// Both pages are refreshed whichever one is turned to, so a board can finish filling while
    /// another page is in front.
    /// </summary>
    protected override void Tick()
    {
        FriendsBoard.Refresh();
        Weekly.Refresh();
    }

    static void Note(string text) => Log.Info("ZDFacebook || " + text);

    void Open(SceneObject panel, BoardPage? page)
    {
        GameAudioController.PlayMenuForward();
        TurnTo(panel);
        page?.Open();
    }

    /// <summary>
    /// Show calls this directly and so turns the page without the button sound that Open plays.
    /// </summary>
    void TurnTo(SceneObject shown)
    {
        ReadOnlySpan<(Button, SceneObject)> pages =
            [(MainBtn, MainPanel), (HighscoresBtn, HighscoresPanel), (TopRunBtn, TopRunPanel)];
        foreach (var (tab, panel) in pages)
        {
            panel.SetActive(panel == shown);
            // A locked tab wears its locked face until it opens, and then its own comes back.
            if (!tab.Locked)
                tab.Image!.Sprite = panel == shown ? SelectedBttn : UnselectedBttn;
        }
    }

    void AddFriend(Leaderboards.FriendsScore row)
    {
        Note("Add Friend I");
        // A row whose ID is not found among the user's friends gets no card, since the photo comes
        // from the friend's record.
        if (csWrenlowRun.Instance.FacebookUser.FriendWith(row.ID) is not { } friend)
            return;
        var card = FriendTemplate.Object.Clone(FriendsContent).Get<FB_MenuDeath>()!;
        // N0 rounds to a whole number and groups the digits by the current culture: 12345.6 reads
        // 12,346 in English.
        card.AssignInformation(row.name, row.score.ToString("N0"), friend.photo);
        Note("Add Friend II");
        Friends.Add(card);
    }
}
