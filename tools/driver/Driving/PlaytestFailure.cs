namespace WrenlowRun.Playtest.Driving;

/// <summary>The game did not do what a player would have expected of it.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
