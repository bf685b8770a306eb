using System.Globalization;
using System.Text;
using WrenlowRun.Engine.Storage;
using static WrenlowRun.Game.Core.Utilities.REUtility.JSONParsing;

namespace WrenlowRun.Game.Editor.Records;

/// <summary>One object of a level file, written member by member with no blanks.</summary>
sealed class RecordText
{
    readonly StringBuilder text = new("{");

    public static string quote(string value) => $"\"{value}\"";

    /// <summary>At most seven digits, and always with a point.</summary>
    public static string General(float value) => (value == 0 ? 0 : value).ToString("G7", CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>None for a text that names no member.</summary>
    public static T? Member<T>(JsonTree name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name.Text) ? Enum.Parse<T>(name.Text) : null;

    public RecordText Add(string key, string value) => With(key, value, AppendKeyValueJSONPair);

    public RecordText Add(string key, bool value) => With(key, value, AppendKeyValueJSONPair);

    public RecordText Add(string key, int value) => With(key, value, AppendKeyValueJSONPair);

    public RecordText Add(string key, float value) => With(key, value, AppendKeyValueJSONPair);

    public RecordText Add(string key, Vector3 value) => With(key, value, AppendKeyValueJSONPair);

    public RecordText Add(string key, Enum value) => Add(key, value.ToString());

    public RecordText AddQuoted(string key, float value) => Add(key, General(value));

    public RecordText AddTwoDecimals(string key, float value) =>
        Add(key, value.ToString("F2", CultureInfo.InvariantCulture).Replace("-0.00", "0.00"));

    /// <summary>An empty element, such as a coin set without coins gives, is left out.</summary>
    public RecordText AddArray(string key, IEnumerable<string> elements)
    {
        Next().Append(quote(key)).Append(":[").AppendJoin(',', elements.Where(element => element != "")).Append(']');
        return this;
    }

    /// <summary>The baked coins, for the game; then what they were baked from, for the editor.</summary>
    public RecordText AddCoinSets(List<RECoinSetData> sets) =>
        AddArray("CoinLocations", sets.Select(set => set.ConstructJSONString()))
            .AddArray("CoinSetData", sets.Select(set => set.ConstructEditorJSONString()));

    public override string ToString() => $"{text}}}";

    StringBuilder Next() => text.Length > 1 ? text.Append(',') : text;

    RecordText With<T>(string key, T value, Action<string, T, StringBuilder> append)
    {
        append(key, value, Next());
        return this;
    }
}
