/*
 * Lists an enum's values by signed number, so negative ones come first.
 */
namespace WrenlowRun.Game.Core.Utilities;

public static class Generic
{
    public static List<T> GetEnumValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];
}
