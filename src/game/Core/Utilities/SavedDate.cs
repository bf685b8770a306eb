using System.Globalization;

namespace WrenlowRun.Game.Core.Utilities;

/// <summary>
/// A local date and time as text in a save: one form in every language, so that a change of the device's language never
/// loses a date or reads it as another.
/// </summary>
public static class SavedDate
{
    const string Form = "o";

    /// <summary>The wall-clock reading, without a zone: it is read back as the same reading.</summary>
    public static string Text(DateTime local) =>
        DateTime.SpecifyKind(local, DateTimeKind.Unspecified).ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>Also reads what older versions wrote, in the form of the device's language.</summary>
    public static bool TryRead(string text, out DateTime local)
    {
        var read = DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out local)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out local);
        local = DateTime.SpecifyKind(local, DateTimeKind.Local);
        return read;
    }
}
