/*
 * Parses text with the current culture's separators, so "1,5" is one and a half where the comma
 * marks decimals; malformed text throws.
 */
using System.Globalization;

namespace WrenlowRun.Game;

public static class FloatExtensions
{
    public static float FloatForeignCharacterParse(this string textToParse) =>
        float.Parse(textToParse, CultureInfo.CurrentCulture);
}
