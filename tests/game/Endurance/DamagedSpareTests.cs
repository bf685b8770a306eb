/*
 * Harms the spare copies one at a time; after a launch each must equal its save byte for byte.
 */
namespace WrenlowRun.Tests;

public sealed class DamagedSpareTests : FileDamageTests
{
    public static IEnumerable<object[]> Cases => CasesOf(SpareProfile, SpareHouses);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_spare_copy_beside_a_sound_save_is_written_anew_at_launch(string file, string harm) => Check(file, harm);
}
