using WrenlowRun.Hosting;

namespace WrenlowRun.Tests;

public class ColdPagesTests
{
    const string Program = "/opt/wrenlow run/WrenlowRun";

    /// <summary>
    /// The compiler's code and constants are handed back, and the constants of the program and of the libraries beside it.
    /// No page that was written is: it would come back from the file without what was written, and the next compile or
    /// call would crash. Nor is the code that keeps running, nor what belongs to the system or to another folder.
    /// </summary>
    [Fact]
    public void Only_unwritten_pages_of_the_compiler_and_the_constants_of_what_ships_are_handed_back()
    {
        (string Mapping, bool HandedBack)[] cases =
        [
            ("7f0000000000-7f0000400000 r--p 00000000 08:01 1001       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", true),
            ("7f0000400000-7f0002c00000 r-xp 00400000 08:01 1001       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", true),
            ("7f0003000000-7f0003100000 rw-p 03000000 08:01 1001       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", false),
            ("7f0005000000-7f0005001000 r-xp 00000000 08:01 1003       /opt/a folder/libLLVM.so.19.1", true),
            ("7f0007000000-7f0007001000 r--p 00000000 08:01 1004       /usr/lib/x86_64-linux-gnu/libfoo-libLLVM.so", false),
            ("7f0004000000-7f0004100000 r--p 00000000 08:01 1002       /usr/lib/x86_64-linux-gnu/swrast_dri.so", false),
            ("560000000000-560000019000 r--p 00000000 08:01 2001       /opt/wrenlow run/WrenlowRun", true),
            ("560000019000-5600006d3000 r-xp 00019000 08:01 2001       /opt/wrenlow run/WrenlowRun", false),
            ("5600006d3000-560000d7e000 r--p 006d3000 08:01 2001       /opt/wrenlow run/WrenlowRun", true),
            ("560000d7f000-560000d80000 rw-p 00d7e000 08:01 2001       /opt/wrenlow run/WrenlowRun", false),
            ("7f0008000000-7f0008100000 r--p 00000000 08:01 2002       /opt/wrenlow run/libSkiaSharp.so", true),
            ("7f0008100000-7f0008800000 r-xp 00100000 08:01 2002       /opt/wrenlow run/libSkiaSharp.so", false),
            ("7f0009000000-7f0009100000 r--p 00000000 08:01 2003       /opt/wrenlow run/saves/libSkiaSharp.so", false),
            ("7f000a000000-7f000a100000 r--p 00000000 08:01 2004       /opt/wrenlow run/WrenlowRun.Content.dll", false),
            ("7f000b000000-7f000b100000 r--p 00000000 08:01 2005       /opt/wrenlow run/WrenlowRunner", false),
            ("7f0006000000-7f0006400000 rw-p 00000000 00:00 0 ", false),
            ("7f000c000000-7f000c400000 r--p 00000000 00:00 0 ", false),
            ("7ffd00000000-7ffd00021000 rw-p 00000000 00:00 0          [stack]", false),
            ("not a mapping", false),
        ];

        Assert.Equal(
            cases.Where(@case => @case.HandedBack).Select(@case => Bounds(@case.Mapping)),
            ColdPages.Reclaimable(cases.Select(@case => @case.Mapping), Program)
                .Select(range => ((long)range.Start, (long)(range.Start + range.Length))));
    }

    static (long Start, long End) Bounds(string mapping)
    {
        var bounds = mapping.Split(' ')[0].Split('-');
        return (Convert.ToInt64(bounds[0], 16), Convert.ToInt64(bounds[1], 16));
    }
}
