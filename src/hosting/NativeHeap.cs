using System.Runtime.InteropServices;

namespace WrenlowRun.Hosting;

/// <summary>
/// The C heap, where software OpenGL compiles its shaders and keeps its pictures. Its allocator keeps the pages that it
/// freed in the middle of the heap, and they add up over the themes unless they are handed back.
/// </summary>
static partial class NativeHeap
{
    static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Hands back every whole free page. Elsewhere, or with another allocator, it does nothing.</summary>
    public static void Trim()
    {
        if (!canTrim)
            return;
        try
        {
            TrimFreePages(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimFreePages(nuint keptAtTop);
}
