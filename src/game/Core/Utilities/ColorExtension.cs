/*
 * Turns six or eight hex digits into a colour; any other length is logged and gives white.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Game.Core.Utilities;

public static class ColorExtension
{
    public static Colour Hex(string hex)
    {
        if (hex.Length is 6 or 8)
        {
            // Six digits get full alpha: FF0000 becomes FF0000FF. Characters that are not hex
            // digits throw.
            var bytes = Convert.FromHexString(hex.PadRight(8, 'F'));
            return new(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f);
        }

        Log.Info($"hex length: {hex.Length}");
        Log.Info($"hex % 2 == {hex.Length % 2}");
        return Colour.White;
    }
}
