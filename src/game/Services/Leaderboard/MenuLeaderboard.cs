/*
 * Runs the leaderboard screen with its two tabs and the countdown to the weekly reset. Opening a
 * tab swaps the panels and calls the page's Open, which empties it and requests its board; nothing
 * waits for the answer. Tick then calls Refresh on both pages while the panel shows, and that is
 * where an arrived board turns into rows. The countdown reads ResetTime and Time from
 * Leaderboards, which are set anew by every board answer.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Gifts;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Services.Leaderboard;

/// <summary>The leaderboard screen: the weekly leagues, the friends board and the countdown to the weekly reset.</summary>
public sealed class MenuLeaderboard : IMenu
{
    public readonly List<SceneObject> CollectEntries = [];

    public Button Back = null!, Highscores = null!, TopRun = null!, HighscoresConnect = null!;
    public SceneObject HighscoresPanel = null!, TopRunPanel = null!;
    public Sprite SelectedBttn = null!, UnselectedBttn = null!;
    public WeeklyPage Weekly = null!;
    public FriendsPage Friends = null!;
    public Label TimeBeforeReset = null!;
    public Label? DeathScreenTimeBeforeReset;

    /// <summary>The collect tab has no content yet, so a scene may leave it out.</summary>
    public SceneObject? CollectPanel;

    public Button? GetResult, Collect;
    public ZDCollectableRun[] CollectablePlayers = [];

    /// <summary>
    /// Null stands for no countdown, so the start value must be neither null nor a real count; this
    /// way the first check writes the label whatever it finds.
    /// </summary>
    long? shownSeconds = long.MinValue;

    public override void Show()
    {
        // The screen starts on the weekly tab at every showing, with a fresh request, whichever
        // tab was open last.
        OpenTopRunOnClick();
        base.Show();
    }

    public void OpenTopRunOnClick() => OpenTab(TopRun, TopRunPanel, Weekly);

    public void OpenHighscoresOnClick() => OpenTab(Highscores, HighscoresPanel, Friends);

    public void GetResultOnClick() => GameAudioController.PlayMenuForward();

    public void OpenCollectOnClick() { }

    public void FacebookConnect()
    {
        GameAudioController.PlayMenuForward();
        NMenuManager.Manager.m_MenuSettings.FacebookLoginOnClick();
    }

    public void ClearWeekly() => Weekly.Clear();

    public void ClearFriendsBoard() => Friends.Clear();

    public void ClearCollect()
    {
        CollectEntries.ForEach(entry => entry.Destroy());
        CollectEntries.Clear();
    }

    protected override void Start()
    {
        Back.Clicked += OnBackButtonPressed;
        Highscores.Clicked += OpenHighscoresOnClick;
        TopRun.Clicked += OpenTopRunOnClick;
        GetResult?.Clicked += GetResultOnClick;
        Collect?.Clicked += OpenCollectOnClick;
        HighscoresConnect.Clicked += FacebookConnect;
        Array.ForEach(CollectablePlayers, player => player.Start());
    }

    protected override void Tick()
    {
        if (IsPanelShowing)
        {
            Weekly.Refresh();
            // The page behind the closed tab is refreshed too, so a friends board that has already
            // arrived can fill it before its tab is opened.
            Friends.Refresh();
        }

        // Runs even while this panel is hidden, because the death screen's label gets its text
        // from here. It rests only during play.
        if (GameData.GameState != GameState.Playing)
            CheckTimeBeforeReset();
    }

    void OpenTab(Button tab, SceneObject panel, BoardPage page)
    {
        foreach (var each in (ReadOnlySpan<Button>)[TopRun, Highscores])
            (each.Locked, each.Image!.Sprite) = (each == tab, each == tab ? SelectedBttn : UnselectedBttn);
        GameAudioController.PlayMenuForward();
        // A scene without a collect panel has null in this list, which is passed over.
        foreach (var each in (ReadOnlySpan<SceneObject?>)[TopRunPanel, HighscoresPanel, CollectPanel])
            each?.SetActive(each == panel);
        page.Open();
    }

    void CheckTimeBeforeReset()
    {
        var span = Leaderboards.Instance.ResetTime - Clock.Now;
        // Time is 0 until a board has answered, and ResetTime means nothing before that. Null
        // covers this case and a reset that has already passed.
        long? seconds = Leaderboards.Instance.Time > 0 && span >= TimeSpan.Zero ? (long)span.TotalSeconds : null;
        // Compares whole seconds, so the text is built at most once a second and not every frame.
        // A span of 1 day, 2 hours, 3 minutes and 4.7 seconds counts as 93784 and reads "1 days |
        // 2 hours | 3 mins | 4 secs".
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        TimeBeforeReset.Text = seconds is null
            ? "Next starts soon!"
            : $"{span.Days} days | {span.Hours} hours | {span.Minutes} mins | {span.Seconds} secs";
        DeathScreenTimeBeforeReset?.Text = TimeBeforeReset.Text;
    }
}
