namespace WrenlowRun.Playtest.Endurance;

/// <summary>
/// The lines that a spending game in a process of its own tells its standard output, one a line, and how they are read. The
/// holdings are told before they can reach the disk, so that whatever a kill leaves behind has been told.
/// </summary>
public static class Confession
{
    const char Gap = '\t';
    const string HeldWord = "held", ArmedWord = "armed", FindingWord = "finding";

    public static string Held(Holdings holdings, string after) =>
        string.Join(Gap, HeldWord, holdings.Profile, holdings.Houses, Flat(after));

    public static string Armed(string? place) => string.Join(Gap, ArmedWord, place ?? "nowhere");

    public static string Finding(string finding) => string.Join(Gap, FindingWord, Flat(finding));

    /// <summary>Each line is one of the three, or something else that is not ours.</summary>
    public static (Holdings Held, string After)? ReadHeld(string line) =>
        line.Split(Gap) is [HeldWord, var profile, var houses, var after] ? (new(profile, houses), after) : null;

    public static string? ReadArmed(string line) => line.Split(Gap) is [ArmedWord, var place] ? place : null;

    public static string? ReadFinding(string line) => line.Split(Gap) is [FindingWord, var finding] ? finding : null;

    static string Flat(string text) => text.ReplaceLineEndings(" | ").Replace(Gap, ' ');
}
