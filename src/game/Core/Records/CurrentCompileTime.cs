/*
 * Keeps one fixed moment as constant text, month before day.
 */
namespace WrenlowRun.Game.Core.Records;

public static class CurrentCompileTime
{
    public const string Time = "04/20/2015 10:27:40";
}
