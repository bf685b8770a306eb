/*
 * Pairs a log message with its type in an immutable record.
 */
namespace WrenlowRun.Game;

public sealed record RELog(string Message, RELogType LType);
