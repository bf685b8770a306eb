/*
 * Adds curves, tweens, address escaping, hashing and weekday arithmetic to the helpers of
 * SharedUtility. The calls are static and keep no state; the timed weekday lookup builds on the
 * plain one.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Core.Utilities;

public sealed partial class QLUtility : SharedUtility
{
    public static bool IsIOSDeviceGash => false;
    public static bool IsIOSDeviceIPad => false;
    /// <summary>
    /// A density of 150 gives 2 and one of 600 gives 0.5. A density of 0 gives 1 instead of a
    /// division by zero.
    /// </summary>
    public static float TouchInputModifier => m_CurrentDPI == 0 ? 1 : TARGET_DPI / m_CurrentDPI;

    public static Vector3 Bezier(ReadOnlySpan<Vector3> curvePoints, float t)
    {
        Span<Vector3> points = stackalloc Vector3[curvePoints.Length];
        curvePoints.CopyTo(points);
        // Each pass blends neighbours and leaves one point fewer, until points[0] lies on the
        // curve: 0, 10, 0 at t 0.5 become 5, 5 and then 5.
        for (var left = points.Length - 1; left > 0; left--)
            for (var i = 0; i < left; i++)
                points[i] = Maths.Lerp(points[i], points[i + 1], t);
        return points.IsEmpty ? Vector3.Zero : points[0];
    }

    /// <summary>Escapes a whole address: what is reserved in one, such as "/", "?", "&amp;" and "=", stays.</summary>
    public static string URLEscape(string url) => OutsideAddresses().Replace(url, run => Uri.EscapeDataString(run.Value));

    public static void TweenPositionEaseInOut(SceneObject obj, float duration, Vector3 position) =>
        Tween.Move(obj, position, duration, Ease.InOut);

    public static void TweenScaleEaseInOut(SceneObject obj, float duration, Vector3 scale) =>
        Tween.Scale(obj, scale, duration, Ease.InOut);

    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>That weekday of the date's own week, which begins on Sunday: it may lie before the date.</summary>
    public static DateTime GetNextOccurringDay(DateTime src, DayOfWeek dow) => src.Date.AddDays(dow - src.DayOfWeek);

    /// <summary>
    /// Moves on a week when the moment has passed: seen from Wednesday 10:00, Monday 09:00 becomes
    /// next Monday. A moment equal to src stays.
    /// </summary>
    public static DateTime GetNextOccurringDay(DateTime src, DayOfWeek dow, TimeSpan ts) =>
        GetNextOccurringDay(src, dow) + ts is var moment && moment < src ? moment.AddDays(7) : moment;

    /// <summary>
    /// Matches whole runs, so that a surrogate pair is escaped as one character. A percent sign
    /// matches too: "%20" becomes "%2520".
    /// </summary>
    [GeneratedRegex(@"[^A-Za-z0-9\-._~:/?#\[\]@!$&'()*+,;=]+")]
    private static partial Regex OutsideAddresses();
}
