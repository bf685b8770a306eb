using System.Runtime.InteropServices;
using System.Text;

namespace WrenlowRun.Engine.Storage;

/// <summary>
/// Reads what the data folder holds, which anyone may have replaced: only a plain file of a bounded size is read. A pipe
/// would hang the reader for good and a device such as an endless stream of zeros would fill the memory, so the kind of
/// file is looked at, through any links, before it is opened, and no more than the bound is ever read.
/// </summary>
public static class PlainFile
{
    const int CurrentFolder = -100, TypeAndSize = 0x1 | 0x200, KindBits = 0xF000, RegularFile = 0x8000;
    const int StatusBytes = 256, ModeAt = 28, SizeAt = 40, NoSuchFile = 2;

    /// <summary>Bytes of the largest file of the data folder that is read at all.</summary>
    public const int Largest = 16 << 20;

    /// <exception cref="UnfitFileException">It is not a plain file, or larger than the bound.</exception>
    /// <exception cref="IOException">It could not be read.</exception>
    public static byte[] ReadAllBytes(string path, int largest = Largest)
    {
        Check(path, largest);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        using var bytes = new MemoryStream();
        var buffer = new byte[64 << 10];
        for (int read; (read = file.Read(buffer, 0, (int)Math.Min(buffer.Length, largest + 1L - bytes.Length))) > 0;)
        {
            bytes.Write(buffer, 0, read);
            if (bytes.Length > largest)
                throw TooLarge(largest);
        }

        return bytes.ToArray();
    }

    /// <inheritdoc cref="ReadAllBytes"/>
    /// <remarks>Read as UTF-8, or in the encoding that its byte order mark names.</remarks>
    public static string ReadAllText(string path, int largest = Largest)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, largest)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Whether a file may be read: plain, and within the bound.</summary>
    public static bool IsFit(string path, int largest = Largest)
    {
        try
        {
            Check(path, largest);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    static void Check(string path, int largest)
    {
        var size = OperatingSystem.IsLinux() && Status(path) is var (kind, length)
            ? kind == RegularFile ? length : throw new UnfitFileException("it is not a plain file")
            : new FileInfo(path).Length;
        if (size > largest)
            throw TooLarge(largest);
    }

    static UnfitFileException TooLarge(int largest) => new($"it is larger than {largest >> 10} KB");

    /// <summary>
    /// The kind and size of what a path leads to, links followed; none when it cannot be told, as on a system library
    /// too old to say. The read is still bounded then.
    /// </summary>
    static (int Kind, long Size)? Status(string path)
    {
        var status = new byte[StatusBytes];
        try
        {
            if (statx(CurrentFolder, path, 0, TypeAndSize, status) != 0)
                return Marshal.GetLastPInvokeError() == NoSuchFile ? throw new FileNotFoundException(null, path) : null;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        return (BitConverter.ToUInt16(status, ModeAt) & KindBits, BitConverter.ToInt64(status, SizeAt));
    }

    /// <summary>The system's file status, whose layout is the same on every processor.</summary>
    [DllImport("libc", SetLastError = true)]
    static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint wanted, [Out] byte[] status);
}
