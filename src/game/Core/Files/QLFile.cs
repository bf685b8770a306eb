namespace WrenlowRun.Game.Core.Files;

/// <summary>Texts by path, in memory only: how a test level reaches the level loaders.</summary>
public static class QLFile
{
    static readonly Dictionary<string, string> m_FakeFileIO = [];

    public static bool Exists(string path) => m_FakeFileIO.ContainsKey(path);

    public static string ReadAllText(string path) =>
        m_FakeFileIO.GetValueOrDefault(path) ?? throw new FileNotFoundException(null, path);

    public static void WriteAllText(string path, string contents) => m_FakeFileIO[path] = contents;
}
