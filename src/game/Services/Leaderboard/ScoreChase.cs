using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Services.Social;

namespace WrenlowRun.Game.Services.Leaderboard;

/// <summary>The HUD's count of the points still missing to the next leaderboard entry.</summary>
public sealed class ScoreChase : Component
{
    public SceneObject ScoreChaseParent = null!;
    public Label ScoreToChase = null!;
    public Image ScoreChaserAvatar = null!;
    public Sprite DefaultAvatar = null!;

    /// <summary>The index of the player's own entry, and how many entries this run has passed.</summary>
    public int PlayerScoreID, ScoresBeaten;

    Leaderboards.Row? chased;

    public void Prepare()
    {
        (ScoresBeaten, chased) = (0, null);
        var boards = Leaderboards.Instance;
        RaiseOwnRows(boards);
        var own =
            Platform.Social.IsLoggedIn ? boards.FriendsScores.FindLastIndex(IsOwn) : boards.OverallScores.FindLastIndex(IsOwn);
        if (own >= 0)
            PlayerScoreID = own;

        static bool IsOwn(Leaderboards.Row row) => row.who == Leaderboards.Own;
    }

    /// <summary>
    /// The boards are fetched at launch, so the player's own row would hold on to the best of then, and the chase would ask
    /// for a score already beaten in this session.
    /// </summary>
    static void RaiseOwnRows(Leaderboards boards)
    {
        foreach (var row in boards.OverallScores.Concat<Leaderboards.Row>(boards.FriendsScores))
            if (row.who == Leaderboards.Own && row.score < GameData.BestScore)
                row.score = GameData.BestScore;
        boards.SortUserAllTImeScore();
        boards.SortFriendsScore();
    }

    protected override void Tick()
    {
        var boards = Leaderboards.Instance;
        if (!Platform.Social.IsLoggedIn && boards.GotAllTimeScores)
            Chase(boards.OverallScores, PlayerScoreID - ScoresBeaten);
        else if (Platform.Social.IsLoggedIn && boards.GotFriendsScores)
            Chase(boards.FriendsScores, PlayerScoreID == 0 ? -1 : boards.FriendsScores.Count - 1 - ScoresBeaten);
    }

    void Chase(IReadOnlyList<Leaderboards.Row> board, int target)
    {
        ScoreChaseParent.SetActive(target >= 0 && target < board.Count && board[target].score > 0);
        if (target < 0 || target >= board.Count)
            return;
        if (chased != board[target])
            ScoreChaserAvatar.Sprite = Photos.Of(chased = board[target]) ?? DefaultAvatar;
        var missing = board[target].score - GameData.ScoreThisRun;
        ScoreToChase.SetNumber((long)MathF.Round(MathF.Max(missing, 0)));
        if (missing < 0)
            ScoresBeaten++;
    }
}
