/*
 * Runs the shared damage check on the spare profile and houses files, one case per file and harm.
 */
namespace WrenlowRun.Tests;

public sealed class DamagedSpareTests : FileDamageTests
{
    public static IEnumerable<object[]> Cases => CasesOf(SpareProfile, SpareHouses);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_spare_copy_beside_a_sound_save_loses_nothing(string file, string harm) => Check(file, harm);
}
