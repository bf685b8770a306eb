/*
 * Runs the shared damage check over the log and the lock file, for which no complaint is expected.
 */
namespace WrenlowRun.Tests;

public sealed class DamagedLogTests : FileDamageTests
{
    public static IEnumerable<object[]> Cases => CasesOf(GameLog, Claim);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_log_or_lock_does_not_stop_the_game(string file, string harm) => Check(file, harm);
}
