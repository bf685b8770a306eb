namespace WrenlowRun.Engine.Animation;

/// <param name="Next">The state entered when the clip has played through, if any.</param>
public sealed record AnimatorState(string Name, Clip Clip, string Tag = "", string? Next = null);
