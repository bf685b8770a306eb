/*
 * Pairs one log line's text with its severity, for DebugLogs.
 */
namespace WrenlowRun.Game.Editor.Shell;

public sealed record RELog(string Message, RELogType LType);
