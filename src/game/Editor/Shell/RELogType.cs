/*
 * Severities of stored log lines; Capture maps engine levels onto them.
 */
namespace WrenlowRun.Game.Editor.Shell;

public enum RELogType { Error, Assert, Warning, Log, Exception }
