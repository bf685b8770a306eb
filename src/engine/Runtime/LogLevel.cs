/*
 * Grades messages for Log's listeners; Log.Exception and Log.Guard write Exception.
 */
namespace WrenlowRun.Engine.Runtime;

public enum LogLevel { Info, Warning, Error, Exception }
