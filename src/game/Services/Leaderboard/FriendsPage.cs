using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Game.Services.Leaderboard;

/// <summary>The friends board, or just the best score for a player who is logged out.</summary>
public sealed class FriendsPage : BoardPage
{
    public SceneObject NoFBBoard = null!, FBBoard = null!, FriendsParent = null!;
    public Label NoFBScore = null!;

    int? shownBest;

    protected override IEnumerable<Leaderboards.Row>? Board =>
        Leaderboards.Instance.GotFriendsScores ? Leaderboards.Instance.FriendsScores : null;

    public override void Refresh()
    {
        NoFBBoard.SetActive(!Platform.Social.IsLoggedIn);
        FBBoard.SetActive(Platform.Social.IsLoggedIn);
        if (Platform.Social.IsLoggedIn)
        {
            base.Refresh();
            return;
        }

        // Logging in brings a board of its own, which is then taken like a first one.
        opened = false;
        if (shownBest != GameData.BestScore)
            NoFBScore.Text = $"{shownBest = GameData.BestScore}";
    }

    protected override void Request() => Leaderboards.Instance.GetFriendsScores(Leaderboards.PlayerIdentity);

    protected override PlayerEntry AddRow(Leaderboards.Row row, int index, Leaderboards.Row? above)
    {
        var entry = NewEntry(FriendsParent);
        entry.IsFriends = true;
        entry.Fill(row, index, row.who == Leaderboards.Own ? PlayerEntry.PlayerRank.Diamond : PlayerEntry.PlayerRank.Unranked);
        return entry;
    }
}
