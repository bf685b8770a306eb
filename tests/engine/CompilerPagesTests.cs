using WrenlowRun.Hosting;

namespace WrenlowRun.Tests;

public class CompilerPagesTests
{
    /// <summary>
    /// Only the compiler's mappings that are never written are handed back: a page it wrote, such as its relocated tables,
    /// would come back from the file without what was written, and the next compile would crash.
    /// </summary>
    [Fact]
    public void Only_the_compilers_unwritten_mappings_are_handed_back()
    {
        string[] mappings =
        [
            "7f0000000000-7f0000400000 r--p 00000000 08:01 1001       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f0000400000-7f0002c00000 r-xp 00400000 08:01 1001       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f0002c00000-7f0003000000 r--p 02c00000 08:01 1001       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f0003000000-7f0003100000 rw-p 03000000 08:01 1001       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f0004000000-7f0004100000 r-xp 00000000 08:01 1002       /usr/lib/x86_64-linux-gnu/swrast_dri.so",
            "7f0005000000-7f0005001000 r-xp 00000000 08:01 1003       /opt/a folder/libLLVM.so.19.1",
            "7f0006000000-7f0006400000 rw-p 00000000 00:00 0 ",
            "7f0007000000-7f0007001000 r--p 00000000 08:01 1004       /usr/lib/x86_64-linux-gnu/libfoo-libLLVM.so",
            "7ffd00000000-7ffd00021000 rw-p 00000000 00:00 0          [stack]",
            "not a mapping",
        ];

        Assert.Equal(
            [(0x7f0000000000, 0x400000), (0x7f0000400000, 0x2800000), (0x7f0002c00000, 0x400000), (0x7f0005000000, 0x1000)],
            CompilerPages.ReadOnlyRanges(mappings).Select(range => ((long)range.Start, (long)range.Length)));
    }
}
