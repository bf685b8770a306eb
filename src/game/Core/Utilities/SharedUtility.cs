/*
 * Scrambles text for saves, rounds numbers, shortens and wraps text, and builds flat square
 * models. Both ways of scrambling shift letters through Shifted, and the textured plane and the
 * billboard start from CreatePlane. The methods are static and keep nothing between calls; the
 * screen density is asked of the device profiles at each reading.
 */
using System.Text;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core.Device;
using WrenlowRun.Game.World.Scenery;

namespace WrenlowRun.Game.Core.Utilities;

/// <summary>What <see cref="QLUtility"/> and <see cref="Utility"/> have in common.</summary>
public abstract class SharedUtility
{
    public const float TARGET_DPI = 300;

    /// <summary>Part of the save format. The clamp lets a blank and every letter and digit keep a code of its own.</summary>
    const int OddShift = 3, EvenShift = 2, LowestCode = ' ', HighestCode = '~';

    public static float m_CurrentDPI => DeviceProfiles.GetDeviceDPI();
    public static bool IsIOSDeviceRetina5Inch => false;

    public static string ScrambleStringFlip(string src) =>
        string.Create(src.Length, src, (scrambled, text) => ScrambleFlip(text, scrambled));

    /// <summary>The odd places, shifted up, in reverse; then the even places, shifted down, in order.</summary>
    public static void ScrambleFlip(ReadOnlySpan<char> text, Span<char> scrambled)
    {
        // For "abcd" odds is 2: "d" and "b" go to places 0 and 1 as "g" and "e", "a" and "c" to
        // places 2 and 3 as "_" and "a", which gives "ge_a". The target must not overlap the text,
        // since places are written out of order.
        var odds = text.Length / 2;
        for (var i = 0; i < text.Length; i++)
            scrambled[i % 2 == 1 ? odds - 1 - i / 2 : odds + i / 2] = Shifted(text[i], i % 2 == 1 ? OddShift : -EvenShift);
    }

    public static string ScrambleString(string src) => string.Concat(src.Select(letter => Shifted(letter, -EvenShift)));

    /// <summary>
    /// The cast cuts towards zero and more than half adds one: 2.5 gives 2, 2.6 gives 3, and -2.6
    /// gives -2.
    /// </summary>
    public static int RoundFloatToInt(float val) => (int)val + (val - (int)val > 0.5f ? 1 : 0);

    /// <summary>
    /// 2.1 gives 3, 2 stays 2, and -2.1 gives -2, as the cast has already raised it.
    /// </summary>
    public static int RoundUp(float val) => (int)val + (val - (int)val > 0 ? 1 : 0);

    /// <summary>
    /// Goes down to a multiple of target: 17 with 5 gives 15. The target must be above zero.
    /// </summary>
    public static int RoundToNumber(int val, int target) => val < target ? 0 : val / target * target;

    /// <summary>
    /// Negative digits round to tens, hundreds and so on. Halves go to the even neighbour: 1250
    /// with -2 is 12.5 hundreds and gives 1200.
    /// </summary>
    public static double Round(double value, int digits) => digits switch
    {
        < -15 or > 15 => throw new ArgumentException("Rounding digits must be between -15 and 15, inclusive."),
        >= 0 => Math.Round(value, digits),
        _ => Math.Round(value / Math.Pow(10, -digits)) * Math.Pow(10, -digits),
    };

    /// <summary>
    /// The separator follows the current culture, so it need not be a comma.
    /// </summary>
    public static string NumberWithCommas(int val) => val.ToString("N0");

    /// <summary>
    /// The 3 counts the blank, the initial and the dot: "Coral Reef" at 8 gives "Coral R.", but at
    /// 4 it is cut to "Cora".
    /// </summary>
    public static string ShortenName(string name, int length) =>
        name.Length <= length ? name
        : name.Split(' ') is [var first, [var initial, ..], ..] && first.Length + 3 <= length ? $"{first} {initial}."
        : name[..length];

    /// <summary>
    /// Ends each line with a line break, the last one too: "one two three" at 7 gives "one two" and
    /// "three". A width of zero or less returns the text as it is.
    /// </summary>
    public static string WordWrap(string text, int width)
    {
        if (width <= 0)
            return text;
        var wrapped = new StringBuilder();
        foreach (var line in text.Split('\n'))
        {
            var rest = line.AsSpan();
            // The body runs at least once, so that an empty line is kept. Each cut takes at least
            // one character, so the loop ends.
            do
            {
                var cut = rest.Length <= width ? rest.Length : BreakLine(rest, width);
                wrapped.Append(rest[..cut]).Append('\n');
                rest = rest[cut..].TrimStart();
            }
            while (!rest.IsEmpty);
        }

        return wrapped.ToString();
    }

    public static SceneObject Instantiate(SceneObject template) => template.Clone();

    /// <summary>
    /// The size is half an edge: 5 makes a square ten units wide, facing along Z.
    /// </summary>
    public static SceneObject CreatePlane(float size)
    {
        Vertex Corner(int x, int y, float u, float v) =>
            new(new(x * size, y * size, 0.01f), Vector3.UnitZ, Colour.White.Packed, new(u, v));
        var mesh =
            new Mesh([Corner(-1, -1, 0, 0), Corner(1, -1, 0, 1), Corner(1, 1, 1, 1), Corner(-1, 1, 1, 0)], [0, 1, 2, 0, 2, 3]);
        return new SceneObject("New_Plane_Fom_Script").Add(new MeshView(mesh)).Object;
    }

    /// <summary>
    /// Returns null, after logging, when the texture does not load.
    /// </summary>
    public static SceneObject? CreatePlaneWithTexture(string textureName)
    {
        if (Resources.Load<Texture>(textureName) is not { } texture)
        {
            Log.Error($"QLUtility: CreatePlaneWithTexture({textureName}) - * Exception occurred:\nThere is no such texture.*");
            return null;
        }

        var plane = CreatePlane(5);
        plane.EulerAngles = new(-90, 0, 0);
        plane.Get<MeshView>()!.Material = new() { Texture = texture };
        return plane;
    }

    public static SceneObject CreateBillboardWithMaterial(Material material, float size)
    {
        var plane = CreatePlane(size);
        plane.Get<MeshView>()!.Material = material;
        return plane.Add(new BillboardPlane { rotated = false }).Object;
    }

    /// <summary>
    /// Codes near the ends run together: "{" and "~" both become "~" when shifted up by 3.
    /// </summary>
    static char Shifted(char letter, int by) => (char)Math.Clamp(letter + by, LowestCode, HighestCode);

    /// <summary>
    /// Looks one character past the width, so that a word ending exactly there stays whole. Without
    /// a usable blank the word is cut at the width.
    /// </summary>
    static int BreakLine(ReadOnlySpan<char> line, int width) =>
        line[..Math.Max(0, line[..(width + 1)].LastIndexOf(' '))].TrimEnd().Length is > 0 and var cut ? cut : width;
}
