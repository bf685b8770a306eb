/*
 * Shows the weekly leaderboard, with each row placed under its league. Board is null until the
 * weekly scores have arrived, and Request asks for them. Clear puts every league back to its
 * placeholder and a blank best score, and AddRow then hides the placeholder of each league that
 * gets a row.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Services.Leaderboard;

public sealed class WeeklyPage : BoardPage
{
    /// <summary>By <see cref="PlayerEntry.PlayerRank"/>, from Diamond down.</summary>
    public League[] Leagues = [];

    protected override IEnumerable<Leaderboards.Row>? Board =>
        Leaderboards.Instance.GotWeeklyScores ? Leaderboards.Instance.OverallWeeklyScore : null;

    public override void Clear()
    {
        base.Clear();
        foreach (var league in Leagues)
        {
            league.Empty.SetActive(true);
            league.Best?.Text = "";
        }
    }

    protected override void Request() => Leaderboards.Instance.GetWeeklyScores(Leaderboards.PlayerIdentity);

    protected override PlayerEntry AddRow(Leaderboards.Row row, int index, Leaderboards.Row? above)
    {
        var key = ((Leaderboards.WeeklyScore)row).key;
        // Diamond is index 0 and each key below it is one further on, so a key of Diamond - 2
        // lands in Leagues[2].
        var league = Leagues[Leaderboards.Diamond - key];
        var entry = NewEntry(league.Parent);
        entry.Fill(row, index, (PlayerEntry.PlayerRank)(Leaderboards.Diamond - key));
        league.Empty.SetActive(false);
        // A row with another key than the row above opens its league, and its score becomes the
        // league's best. Diamond takes its best from the row with none above it.
        if (above is not Leaderboards.WeeklyScore before || (before.key != key && key != Leaderboards.Diamond))
            league.Best?.Text = "BEST: " + PlayerEntry.ScoreText(row.score);
        return entry;
    }

    /// <summary>
    /// Where a league's rows go, what stands there while it has none, and its best score (Unranked shows none).
    /// </summary>
    public sealed record League(SceneObject Parent, SceneObject Empty, Label? Best);
}
