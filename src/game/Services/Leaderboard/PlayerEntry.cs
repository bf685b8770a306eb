using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Services.Social;

namespace WrenlowRun.Game.Services.Leaderboard;

/// <summary>One row of a leaderboard.</summary>
public sealed class PlayerEntry : Component
{
    public bool IsEmpty, IsOdd, IsFriends, IsOwn;
    public PlayerRank rank;
    public int rankNo;

    /// <summary>By rank.</summary>
    public Sprite?[] Medals = [];

    /// <summary>By rank: the backgrounds of the odd and of the even rows.</summary>
    public Colour[] Colour1 = [], Colour2 = [];

    public Colour DefaultBGColour1, DefaultBGColour2, PlayerColour, TextColour, PlayerTextColour;
    public Label PlayerName = null!, PlayerScore = null!;
    public Image ProfilePicture = null!, ProfilePictureBG = null!, PlayerMedal = null!, EntryBG = null!;

    public enum PlayerRank { Diamond, Platinum, Gold, Silver, Bronze, Unranked }

    /// <summary>In full digits, where a large float would turn to an exponent.</summary>
    public static string ScoreText(float score) => ((double)score).ToString("0.##");

    public void SetUp()
    {
        if (Enum.IsDefined(rank))
            rankNo = (int)rank;
        EntryBG.Colour = IsFriends ? (IsOdd ? DefaultBGColour1 : DefaultBGColour2) : (IsOdd ? Colour1 : Colour2)[rankNo];
        PlayerMedal.Sprite = Medals[rankNo];
        PlayerMedal.Enabled = rank != PlayerRank.Unranked;
    }

    /// <summary>Shows the row at an index of its board; the player's own stands out.</summary>
    public void Fill(Leaderboards.Row row, int index, PlayerRank league)
    {
        (rank, IsOdd, IsOwn) = (league, ZDHelpers.IsOdd(index), row.who == Leaderboards.Own);
        SetUp();
        (PlayerName.Text, PlayerScore.Text) = (row.name, ScoreText(row.score));
        ProfilePicture.Sprite = Photos.Of(row) ?? ProfilePicture.Sprite;
        if (IsOwn)
            (EntryBG.Colour, PlayerName.Colour, PlayerScore.Colour) = (PlayerColour, PlayerTextColour, PlayerTextColour);
    }

    protected override void Start()
    {
        foreach (var widget in (ReadOnlySpan<Widget>)[PlayerScore, ProfilePicture, ProfilePictureBG, PlayerMedal])
            widget.Object.SetActive(!IsEmpty);
    }
}
