namespace WrenlowRun.Engine.Runtime;

/// <summary>
/// A thread that works ahead of need, such as the music's maker, may give way to the game's own: it then runs only on a core
/// that they leave idle, so that a burst of its work never holds up a frame. A thread that has given way cannot take its
/// place back, so whoever gives way watches that it keeps up, and replaces it with an ordinary thread if it does not.
/// </summary>
public static class GivingWay
{
    /// <summary>
    /// Set by the platform where the game leaves cores to spare and a thread can give way: gives way with the calling thread
    /// for good, and answers whether it did. None elsewhere.
    /// </summary>
    public static Func<bool>? ForGood { get; set; }
}
