/*
 * Parses text with the current culture's decimal separator, throwing on malformed text.
 */
using System.Globalization;

namespace WrenlowRun.Game.Core.Utilities;

public static class FloatExtensions
{
    public static float FloatForeignCharacterParse(this string textToParse) =>
        float.Parse(textToParse, CultureInfo.CurrentCulture);
}
