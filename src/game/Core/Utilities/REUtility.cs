/*
 * Writes and reads single members of JSON text. The writers turn a value into text and pass it to
 * Append, which quotes the key. The readers look a key up through Member and fall back on the
 * caller's default when it is absent. Numbers are written and vectors read in the invariant
 * culture, so the device's language cannot change a decimal point.
 */
using System.Globalization;
using System.Text;
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.Game.Core.Utilities;

public static partial class REUtility
{
    /// <summary>The text forms of the house file and the level files. The caller adds braces, brackets and commas.</summary>
    public static class JSONParsing
    {
        /// <summary>
        /// A null value is written as an empty text, so reading cannot tell the two apart.
        /// </summary>
        public static void AppendKeyValueJSONPair(string key, string? value, StringBuilder builder) =>
            Append(key, Quoted(value ?? ""), builder);

        /// <summary>
        /// Written as the quoted text "True" or "False", not as a JSON literal.
        /// </summary>
        public static void AppendKeyValueJSONPair(string key, bool value, StringBuilder builder) =>
            Append(key, $"\"{value}\"", builder);

        public static void AppendKeyValueJSONPair(string key, int value, StringBuilder builder) =>
            Append(key, value.ToString(CultureInfo.InvariantCulture), builder);

        public static void AppendKeyValueJSONPair(string key, float value, StringBuilder builder) =>
            Append(key, SevenDigits(value), builder);

        public static void AppendKeyValueJSONPair(string key, Vector3 value, StringBuilder builder) =>
            Append(key, Vec3ToJSON(value), builder);

        /// <summary>
        /// Brings its own quotes and keeps two decimals: (1, 2.5, -0.001) becomes "1.00,2.50,0.00".
        /// </summary>
        public static string Vec3ToJSON(Vector3 vec) => $"\"{TwoDecimals(vec.X)},{TwoDecimals(vec.Y)},{TwoDecimals(vec.Z)}\"";

        /// <summary>
        /// Expects the text without quotes. Parts after the third are ignored; fewer than three, or
        /// one that is no number, throw a FormatException.
        /// </summary>
        public static Vector3 JSONToVec3(string jsonString) => jsonString.Split(',') is [var x, var y, var z, ..]
            ? new(Number(x), Number(y), Number(z))
            : throw new FormatException($"'{jsonString}' is not a vector.");

        public static bool SafeParse(JsonTree? node, string key, bool defaultValue) => Member(node, key)?.AsBool ?? defaultValue;

        public static int SafeParse(JsonTree? node, string key, int defaultValue) => Member(node, key)?.AsInt ?? defaultValue;

        public static float SafeParse(JsonTree? node, string key, float defaultValue) =>
            Member(node, key)?.AsFloat ?? defaultValue;

        /// <summary>
        /// The default covers a missing member; a member with malformed text throws.
        /// </summary>
        public static Vector3 SafeParse(JsonTree? node, string key, Vector3 defaultValue) =>
            Member(node, key) is { } member ? JSONToVec3(member.Text) : defaultValue;

        internal static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

        static JsonTree? Member(JsonTree? node, string key) => node?[key] is { Exists: true } member ? member : null;

        /// <summary>Plain digits with no exponent, however small or large the number.</summary>
        static string SevenDigits(float value) =>
            value.ToString("0.############", CultureInfo.InvariantCulture) is not "-0" and var digits ? digits : "0";

        /// <summary>
        /// A small negative such as -0.001 would come out as "-0.00", so the sign is dropped.
        /// </summary>
        static string TwoDecimals(float value) => value.ToString("F2", CultureInfo.InvariantCulture).Replace("-0.00", "0.00");

        /// <summary>
        /// Backslashes go first; otherwise those added before the quotes would be doubled.
        /// </summary>
        static string Quoted(string text) => $"\"{text.Replace("\\", "\\\\").Replace("\"", "\\\"")}\"";

        static void Append(string key, string value, StringBuilder builder) =>
            builder.Append(Quoted(key)).Append(':').Append(value);
    }
}
