/*
 * Lists the kinds of log entry that a RELog can carry.
 */
namespace WrenlowRun.Game;

public enum RELogType { Error, Assert, Warning, Log, Exception }
