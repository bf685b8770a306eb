/*
 * Harms the score file in each way; the shared check then wants the best score back in it.
 */
namespace WrenlowRun.Tests;

public sealed class DamagedScoreTests : FileDamageTests
{
    public static IEnumerable<object[]> Cases => CasesOf(Scores);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_score_file_is_set_aside_and_the_best_comes_back_from_its_copy(string file, string harm) => Check(file, harm);
}
