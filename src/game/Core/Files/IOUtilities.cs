/*
 * Writes bytes to a path, either over the file there or under a free copy name.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.Game.Core.Files;

public static class IOUtilities
{
    public static bool CreateDataAtPath(string path, byte[] data, bool overwrite)
    {
        // The new name replaces only the local path; the caller learns of success but not of the
        // name.
        if (!overwrite && !GenerateOverwritePath(ref path))
        {
            Log.Error("FAILED - CreateDataAtPath\nfailed to create an overwrite path");
            return false;
        }

        SafeFile.Replace(path, data);
        return true;
    }

    /// <summary>Changes the path to the first "Copy" name that is free, unless it is free itself.</summary>
    public static bool GenerateOverwritePath(ref string path)
    {
        var (folder, name, extension) =
            (Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path), Path.GetExtension(path));
        // The parts were taken from the first path, so suffixes do not pile up: a.txt becomes "a -
        // Copy (0).txt", then "a - Copy (1).txt".
        for (var copy = 0; File.Exists(path); copy++)
        {
            if (copy == int.MaxValue)
            {
                Log.Error("Overflow error on files copied");
                return false;
            }

            path = Path.Combine(folder, $"{name} - Copy ({copy}){extension}");
        }

        return true;
    }
}
