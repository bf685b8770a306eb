namespace WrenlowRun.Engine;

public enum LogLevel { Info, Warning, Error, Exception }
