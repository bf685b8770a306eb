using System.Text;
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Storage;

/// <summary>
/// Files that a kill at any moment leaves as the old version or the new, with a spare copy against later damage.
/// </summary>
public static class SafeFile
{
    const string SpareSuffix = ".good", DamagedSuffix = ".damaged";

    /// <summary>Replaces a file and then its spare copy. A failure is logged and answered with false.</summary>
    public static bool Save(string path, string text)
    {
        if (Saved(path, text) is not { } complaint)
            return true;
        Log.Error(complaint);
        return false;
    }

    /// <summary>
    /// As <see cref="Save"/>, for a thread that may not log: a failure is answered with its complaint, and a save with none.
    /// </summary>
    public static string? Saved(string path, string text) => Failure($"'{Path.GetFileName(path)}' could not be saved", () =>
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Replace(path, bytes);
        Replace(path + SpareSuffix, bytes);
    });

    /// <summary>Replaces a file whole: temporary file, flush, rename. A failure goes to the caller.</summary>
    public static void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".new";

        // Whatever stands in its place goes first: a pipe there would hang the write, and a link lead it elsewhere.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Reads a file through a parser that throws on anything unsound. A damaged file is set aside under another name and the
    /// spare copy takes its place. None when there is no file, or no sound version of it.
    /// </summary>
    public static T? Load<T>(string path, Func<string, T> parse) where T : class
    {
        if (!File.Exists(path))
            return null;
        if (Read(path, parse) is { } sound)
        {
            KeepSpare(path);
            return sound;
        }

        if (!File.Exists(path + SpareSuffix) || Read(path + SpareSuffix, parse) is not { } spare)
            return null;
        Attempt($"'{Path.GetFileName(path)}' could not be restored",
            () => Replace(path, PlainFile.ReadAllBytes(path + SpareSuffix)));
        return spare;
    }

    /// <summary>
    /// A sound file whose spare copy is missing, stale or damaged gets it back at once: a later damage must find one.
    /// </summary>
    static void KeepSpare(string path)
    {
        var spare = path + SpareSuffix;
        Attempt($"'{Path.GetFileName(spare)}' could not be written", () =>
        {
            var bytes = PlainFile.ReadAllBytes(path);
            if (PlainFile.IsFit(spare) && PlainFile.ReadAllBytes(spare).AsSpan().SequenceEqual(bytes))
                return;
            Log.Info($"'{Path.GetFileName(spare)}' is written anew from '{Path.GetFileName(path)}'.");
            Replace(spare, bytes);
        });
    }

    static T? Read<T>(string path, Func<string, T> parse) where T : class
    {
        try
        {
            return parse(PlainFile.ReadAllText(path));
        }
        catch (Exception fault)
        {
            var aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}{DamagedSuffix}{number}")
                .First(name => !File.Exists(name));
            Log.Error($"'{Path.GetFileName(path)}' is damaged and is set aside as '{Path.GetFileName(aside)}': {fault.Message}");
            // What is not a plain file is only renamed: copying a pipe would hang, and copying a device fill the disk.
            Attempt("It could not be set aside", () =>
            {
                if (fault is UnfitFileException)
                    File.Move(path, aside);
                else
                    File.Copy(path, aside);
            });
            return null;
        }
    }

    /// <summary>Does some work on files. A failure is logged after the complaint and answered with false.</summary>
    public static bool Attempt(string complaint, Action work)
    {
        if (Failure(complaint, work) is not { } failure)
            return true;
        Log.Error(failure);
        return false;
    }

    /// <summary>Does some work on files. A failure is answered with the complaint and its cause, and success with none.</summary>
    static string? Failure(string complaint, Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return $"{complaint}: {fault.Message}";
        }
    }
}
