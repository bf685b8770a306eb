/*
 * Makes a uniquely named directory on construction and deletes it, contents included, on disposal.
 */
namespace WrenlowRun.Playtest.Driving;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("wrenlow-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
