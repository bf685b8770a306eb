namespace WrenlowRun.Game.Core.Records;

/// <summary>An input that came too early to act on, and the game time at which it came.</summary>
public readonly record struct QueueableAction(QueueableAction.QueueableActionType Type, float TimeOfArrival)
{
    public enum QueueableActionType { JUMP }
}
