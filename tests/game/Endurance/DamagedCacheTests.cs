/*
 * Runs the shared damage check over the two cached feeds and the cached picture, once for every
 * harm.
 */
namespace WrenlowRun.Tests;

public sealed class DamagedCacheTests : FileDamageTests
{
    public static IEnumerable<object[]> Cases => CasesOf(Adverts, Games, Picture);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_feed_cache_or_picture_is_told_of_and_all_that_was_sound_is_kept(string file, string harm) => Check(file, harm);
}
