/*
 * Copies lifetime counters from PlayerData and GameData into the labels of a statistics screen.
 * The labels are written by Show and its two helpers, so a counter that changes while the screen
 * is up appears only at the next Show. Start hooks up the two navigation buttons, and every move
 * to another screen goes through NMenuManager.
 */
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Progression.Screens;

/// <summary>The lifetime figures, as they stood when the screen was shown.</summary>
public sealed class MenuStats : IMenu
{
    public Button Back = null!, WordHunt = null!, Stats = null!;
    public Label highScoreText = null!, totalDistanceRanText = null!, furthestRunText = null!, totalNumberOfRunsText = null!;
    public Label mostCoinsCollectedText = null!, totalCoinsCollectedText = null!, numberofPlaysText = null!;
    public Label cityVisits = null!, suburbVisits = null!, parkVisits = null!, subwayVisits = null!;
    public Label futureVisits = null!, westVisits = null!, arcticVisits = null!, islandsVisits = null!;

    /// <summary>One row for each character, in the order of the roster.</summary>
    public List<(Label Name, Label Runs)> characterRows = [];

    /// <summary>
    /// The position is the character's id in Show: entry 0 is TimesRanChar1, entry 1 is
    /// TimesRanChar2. Moving an entry would put its count beside another character's name. The
    /// array is built anew on each read, so it carries the current counts.
    /// </summary>
    static int[] RunsByCharacter =>
    [
        PlayerData.TimesRanChar1, PlayerData.TimesRanChar2, PlayerData.TimesRanChar3, PlayerData.TimesRanChar4,
        PlayerData.TimesRanChar5, PlayerData.TimesRanChar6, PlayerData.TimesRanChar7, PlayerData.TimesRanChar8,
        PlayerData.TimesRanChar9, PlayerData.TimesRanChar10, PlayerData.TimesRanChar11, PlayerData.TimesRanChar12,
        PlayerData.TimesRanChar13, PlayerData.TimesRanChar14, PlayerData.TimesRanChar15, PlayerData.TimesRanChar16,
        PlayerData.TimesRanChar17,
    ];

    public override void Show()
    {
        base.Show();
        Stats.Locked = true;
        ShowRecords();
        ShowVisits();
        // Zip stops at the shorter side. With 20 rows and 17 counters, the last three rows keep
        // whatever text they had.
        foreach (var (id, (row, runs)) in characterRows.Zip(RunsByCharacter).Index())
        {
            row.Name.Text = CharacterData.GetDataForType(id).Name;
            row.Runs.SetNumber(runs);
        }
    }

    public void ReturnToMenu() => NMenuManager.Manager.DisplayMainMenu();

    public void WordHuntOnClick() => NMenuManager.Manager.DisplayDailyTaskMenu();

    public void BackButtonOnClick() => NMenuManager.Manager.PopMenu();

    protected override void Start()
    {
        // Subscribed here and not in Show, which runs on each visit and would add the same
        // handlers again.
        Back.Clicked += ReturnToMenu;
        WordHunt.Clicked += WordHuntOnClick;
    }

    /// <summary>
    /// The enum value is used as an index, so the order of enCellTheme must match the environments
    /// array. A closed theme reads "Locked" whatever its count; an open one with 1234 visits reads
    /// "1,234" under an English culture.
    /// </summary>
    static string VisitsIfOpen(enCellTheme theme, int visits) =>
        csWrenlowRun.Instance.environments[(int)theme].isUnlocked ? $"{visits:N0}" : "Locked";

    void ShowRecords()
    {
        highScoreText.SetNumber(GameData.BestScore);
        totalDistanceRanText.Text = $"{PlayerData.TotalDistance:N0}m";
        furthestRunText.Text = $"{PlayerData.FurthestDistance:N0}m";
        totalNumberOfRunsText.SetNumber(PlayerData.RunsDone);
        mostCoinsCollectedText.SetNumber(PlayerData.MostCoins);
        totalCoinsCollectedText.SetNumber(PlayerData.TotalCoins);
        numberofPlaysText.SetNumber(PlayerData.NumTimesPlayed);
    }

    void ShowVisits()
    {
        // These four are shown as plain numbers with no lock check; the four after them go through
        // VisitsIfOpen.
        cityVisits.SetNumber(PlayerData.TimesVisitedCity);
        suburbVisits.SetNumber(PlayerData.TimesVisitedSuburbs);
        parkVisits.SetNumber(PlayerData.TimesVisitedPark);
        subwayVisits.SetNumber(PlayerData.TimesVisitedSubway);
        futureVisits.Text = VisitsIfOpen(enCellTheme.Future, PlayerData.TimesVisitedFuture);
        westVisits.Text = VisitsIfOpen(enCellTheme.WildWest, PlayerData.TimesVisitedWest);
        arcticVisits.Text = VisitsIfOpen(enCellTheme.Arctic, PlayerData.TimesVisitedArctic);
        islandsVisits.Text = VisitsIfOpen(enCellTheme.Islands, PlayerData.TimesVisitedIsland);
    }
}
