using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Game.Services.Leaderboard;

public sealed partial class Leaderboards
{
    /// <summary>Values of a row's <see cref="Row.who"/>.</summary>
    public const int Own = 1, Friend = 2;

    /// <summary>Values of a row's <see cref="Row.platform"/>.</summary>
    public const int SocialAccount = 1, ThisDevice = -1;

    /// <summary>League keys run from Unranked, 0, up to Diamond.</summary>
    public const int Gold = 3, Diamond = 5;

    public static readonly string[] FakePlayerNames =
        ["Player", "Pal", "Friend", "Homie", "Mate", "Homeboy", "Homegirl", "Buddy"];

    /// <summary>Names are only for show, so they must not use up a run's dice.</summary>
    static string PlaceholderName => FakePlayerNames[Random.Shared.Next(FakePlayerNames.Length)];

    static bool IsShown(JsonTree row) => row["who"].AsInt == Own || row["platform"].AsInt == SocialAccount;

    static string NameOr(JsonTree row, string fallback) => row["name"].Text is "" ? fallback : row["name"].Text;

    static T Read<T>(JsonTree row, string name) where T : Row, new() => new()
    {
        name = OutsideText.Name(name, "player name").ReplaceLineEndings(" "),
        ID = row["id"].Text,
        platform = row["platform"].AsInt,
        score = row["score"].AsFloat,
        who = row["who"].AsInt,
    };

    /// <summary>The backend does not know a player who is logged out, so their row is made here.</summary>
    static T LocalRow<T>() where T : Row, new() =>
        new() { name = "Me", ID = "-1", platform = ThisDevice, who = Own, score = GameData.BestScore };

    static void Sort<T>(List<T> rows) where T : Row => rows.Sort((one, other) => other.score.CompareTo(one.score));

    public abstract class Row
    {
        public string name = "", ID = "";
        public int platform, who;
        public float score;
    }

    public sealed class OverallScore : Row;

    public sealed class FriendsScore : Row;

    public sealed class WeeklyScore : Row
    {
        public int key;
    }
}
