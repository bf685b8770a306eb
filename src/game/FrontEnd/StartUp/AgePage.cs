/*
 * Lets the player pick a birth year and month from two lists, by clicking a row, stepping with
 * buttons or dragging, and stores the resulting age. Each way in just sets YearSelected or
 * MonthSelected; Tick then slides both lists to match, except during a drag. Start builds the
 * rows, with a blank one ahead of 2000 that stands for no year, and OkayButtonPressed saves the
 * result and hides the page.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Services.Adverts;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.FrontEnd.StartUp;

/// <summary>Asks for the month and year of birth, once, before any advert is made.</summary>
public sealed class AgePage : Component
{
    public const float RowHeight = 80;

    const int NoYear = 1000, FirstYearAfterBlank = 2000;
    const string Blank = "- - - -";

    static readonly string[] Months = ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sep", "Oct", "Nov", "Dec"];

    public SceneObject AgePageParent = null!, RowTemplate = null!, Content = null!, MonthContent = null!;
    public int MinYear = 1900, MaxYear = 2019, YearSelected = NoYear, MonthSelected;
    public Button OkayBttn = null!;
    public Label errorText = null!;

    bool dragging;

    /// <summary>
    /// The blank row takes the place 2000 would have, 100 with a MinYear of 1900, so years from
    /// 2000 on lie one row further down. This needs a MinYear of 2000 or less.
    /// </summary>
    int BlankRow => FirstYearAfterBlank - MinYear;

    public void ShowPopup() => AgePageParent.SetActive(true);

    public void SelectedAge(Button row) => YearSelected = row.Label!.Text == Blank ? NoYear : int.Parse(row.Label.Text);

    public void SelectedMonth(Button row) => MonthSelected = int.Parse(row.Object.Name) + 1;

    /// <summary>
    /// The NoYear cases come first, or a step up would lead from 1000 to 1001.
    /// </summary>
    public void YearBttnPressed(string direction) => YearSelected = (direction, YearSelected) switch
    {
        ("up", NoYear) => FirstYearAfterBlank,
        ("down", NoYear) => FirstYearAfterBlank - 1,
        ("up", _) => Math.Min(YearSelected + 1, MaxYear),
        ("down", _) => Math.Max(YearSelected - 1, MinYear),
        _ => YearSelected,
    };

    public void MonthBttnPressed(string direction)
    {
        if (direction is "up" or "down")
            MonthSelected = Math.Clamp(MonthSelected + (direction == "up" ? 1 : -1), 1, Months.Length);
    }

    public void Dragging() => dragging = true;

    public void EndDragging(bool months)
    {
        // The year branch undoes RowOf: row 99 is 1999 and row 101 is 2000. The blank row 100
        // gives 2000 too, so a drag ends on a real year.
        var row = (int)MathF.Round((months ? MonthContent : Content).LocalPosition.Y / RowHeight);
        if (months)
            MonthSelected = Math.Clamp(row + 1, 1, Months.Length);
        else
            YearSelected = Math.Clamp(MinYear + row - (row > BlankRow ? 1 : 0), MinYear, MaxYear);
        dragging = false;
    }

    public void OkayButtonPressed()
    {
        if (MonthSelected == 0 || YearSelected == 0)
        {
            errorText.Object.SetActive(true);
            return;
        }

        // One year less is counted until the birth month comes: in May, a birth in June twenty
        // years back gives 19.
        var age = Clock.Now.Year - YearSelected - (Clock.Now.Month < MonthSelected ? 1 : 0);
        csWrenlowRun.Instance.PlayersAge = age;
        Preferences.SetInt("PlayersAge", age);
        Preferences.SetInt("HasSetAge", 1);
        if (GameData.DeviceQuality == 0)
            ZDAds.ZeldrithAdInstance.CreateAds();
        PlayerData.AssignedAge = true;
        PlayerData.SaveAll();
        AgePageParent.SetActive(false);
    }

    protected override void Start()
    {
        for (var year = MinYear; year <= MaxYear; year++)
            AddRow(Content, RowOf(year), $"{year}", SelectedAge);
        AddRow(Content, BlankRow, Blank, SelectedAge);
        foreach (var (index, name) in Months.Index())
            AddRow(MonthContent, index, name, SelectedMonth);
        // Starts two rows short of the blank one, so that Tick slides the list into place.
        Content.LocalPosition = Content.LocalPosition with { Y = (BlankRow - 2) * RowHeight };
    }

    protected override void Tick()
    {
        OkayBttn.Locked = YearSelected == NoYear;
        if (dragging)
            return;
        Settle(MonthContent, MonthSelected - 1);
        Settle(Content, RowOf(YearSelected));
    }

    /// <summary>
    /// Each tick covers 26% of the distance left, so 100 units become 74, then about 55.
    /// </summary>
    static void Settle(SceneObject list, int row) =>
        list.LocalPosition = list.LocalPosition with { Y = Maths.Lerp(list.LocalPosition.Y, row * RowHeight, 0.26f) };

    int RowOf(int year) => year == NoYear ? BlankRow : year - MinYear + (year < FirstYearAfterBlank ? 0 : 1);

    void AddRow(SceneObject list, int index, string text, Action<Button> chosen)
    {
        // The name carries the zero-based index that SelectedMonth parses, so "0" becomes month 1.
        var row = RowTemplate.Clone(list).Get<Button>()!;
        (row.Object.Name, row.Object.LocalPosition, row.Label!.Text) = ($"{index}", new(0, -index * RowHeight, 0), text);
        row.Clicked += () => chosen(row);
    }
}
