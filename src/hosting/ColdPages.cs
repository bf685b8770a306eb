using System.Globalization;
using System.Runtime.InteropServices;

namespace WrenlowRun.Hosting;

/// <summary>
/// Pages that start-up reads and the game then leaves alone, handed to the kernel to reclaim once every kind of draw has
/// been made ahead; should one be read after all, it comes back from its file. Pages that another program maps too are
/// left to it. There are two kinds:
/// <list type="bullet">
/// <item>The compiler that software OpenGL, and the drivers of some cards, load to turn shaders into machine code: a
/// library of a hundred megabytes, of which compiling touches tens, and which is not called again.</item>
/// <item>The constants of the program and of the native libraries shipped beside it. The program's hold the compact form
/// of its types, which start-up unpacks into writable memory and never reads again: about three megabytes of a native
/// build. Their code keeps running, so it stays.</item>
/// </list>
/// </summary>
public static partial class ColdPages
{
    const string CompilerPrefix = "libLLVM";

    const string LibrarySuffix = ".so";

    /// <summary>Reclaim the pages now, and drop them from memory if nothing else maps them (Linux 5.4 and later).</summary>
    const int PageOut = 21;

    /// <summary>
    /// How much is handed back at once. Handed back whole, which took the kernel 14 to 16 ms, the pages held a frame of the
    /// home screen drawn meanwhile up to 19 ms; a megabyte at a time, with a pause between, they held none.
    /// </summary>
    const int Slice = 1 << 20;

    /// <summary>Between slices. Timers being coarse, the work is spread over about half a second.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(1);

    /// <summary>Hands the pages back off the main thread. Elsewhere than on Linux it does nothing.</summary>
    public static void Release()
    {
        if (OperatingSystem.IsLinux() && Environment.ProcessPath is { } program)
            Task.Run(() => ReleaseNow(program));
    }

    /// <summary>
    /// Of the process's mappings as <c>/proc/self/maps</c> lists them, those of the two kinds that are never written. What
    /// a library has written, such as its relocated tables, would come back from the file without what was written.
    /// </summary>
    public static IEnumerable<(nuint Start, nuint Length)> Reclaimable(IEnumerable<string> mappings, string program)
    {
        var folder = Path.GetDirectoryName(program);
        foreach (var mapping in mappings)
        {
            // start-end permissions offset device inode path, the path last and free to hold spaces.
            var fields = mapping.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[1].Contains('w'))
                continue;
            var path = fields[5].Trim();
            var shipped = path == program || (path.EndsWith(LibrarySuffix, StringComparison.Ordinal)
                && string.Equals(Path.GetDirectoryName(path), folder, StringComparison.Ordinal));
            var compiler = Path.GetFileName(path).StartsWith(CompilerPrefix, StringComparison.Ordinal);
            var constants = !fields[1].Contains('x');
            if (!compiler && !(shipped && constants))
                continue;
            var bounds = fields[0].Split('-');
            if (bounds.Length == 2 && ulong.TryParse(bounds[0], NumberStyles.HexNumber, null, out var start)
                && ulong.TryParse(bounds[1], NumberStyles.HexNumber, null, out var end) && end > start)
                yield return ((nuint)start, (nuint)(end - start));
        }
    }

    static async Task ReleaseNow(string program)
    {
        try
        {
            foreach (var (start, length) in Reclaimable(File.ReadAllLines("/proc/self/maps"), Path.GetFullPath(program)))
                for (nuint done = 0; done < length; done += Slice)
                {
                    Advise(start + done, Math.Min(Slice, length - done), PageOut);
                    await Task.Delay(Pause);
                }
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
