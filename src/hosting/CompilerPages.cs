using System.Globalization;
using System.Runtime.InteropServices;

namespace WrenlowRun.Hosting;

/// <summary>
/// The compiler that software OpenGL, and the drivers of some cards, load to turn shaders into machine code: a library of
/// a hundred megabytes. Compiling touches tens of megabytes of it, and they stay resident in the game, though once every
/// kind of draw has been made ahead it is not called again. Those pages are handed to the kernel to reclaim; should it be
/// called after all, it reads them back from the file. Pages that another program maps too are left to it.
/// </summary>
public static partial class CompilerPages
{
    const string CompilerPrefix = "libLLVM";

    /// <summary>Reclaim the pages now, and drop them from memory if nothing else maps them (Linux 5.4 and later).</summary>
    const int PageOut = 21;

    /// <summary>Hands the pages back on a thread of the pool. Elsewhere than on Linux it does nothing.</summary>
    public static void Release()
    {
        if (OperatingSystem.IsLinux())
            ThreadPool.QueueUserWorkItem(_ => ReleaseNow());
    }

    /// <summary>
    /// Of the process's mappings as <c>/proc/self/maps</c> lists them, the compiler's that are never written: its code and
    /// its constants, which read back from the file as they were. What it has written, it keeps.
    /// </summary>
    public static IEnumerable<(nuint Start, nuint Length)> ReadOnlyRanges(IEnumerable<string> mappings)
    {
        foreach (var mapping in mappings)
        {
            // start-end permissions offset device inode path, the path last and free to hold spaces.
            var fields = mapping.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[1].Contains('w')
                || !Path.GetFileName(fields[5].Trim()).StartsWith(CompilerPrefix, StringComparison.Ordinal))
                continue;
            var bounds = fields[0].Split('-');
            if (bounds.Length == 2 && ulong.TryParse(bounds[0], NumberStyles.HexNumber, null, out var start)
                && ulong.TryParse(bounds[1], NumberStyles.HexNumber, null, out var end) && end > start)
                yield return ((nuint)start, (nuint)(end - start));
        }
    }

    static void ReleaseNow()
    {
        try
        {
            foreach (var (start, length) in ReadOnlyRanges(File.ReadLines("/proc/self/maps")))
                Advise(start, length, PageOut);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or EntryPointNotFoundException or DllNotFoundException)
        {
            // The pages only stay resident, as they would have without this.
        }
    }

    /// <summary>A kernel that does not know the advice refuses it, and nothing changes.</summary>
    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nuint start, nuint length, int advice);
}
