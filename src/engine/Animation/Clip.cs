namespace WrenlowRun.Engine.Animation;

/// <summary>Keyframed motion for named objects. It never changes, so any number of players can share it.</summary>
public sealed record Clip(string Name, float Length, bool Loops, IReadOnlyList<Track> Tracks);
