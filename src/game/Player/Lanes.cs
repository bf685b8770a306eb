using WrenlowRun.Game.Core;

namespace WrenlowRun.Game.Player;

/// <summary>The three lanes lie at -<see cref="Width"/>, 0 and +<see cref="Width"/>.</summary>
public static class Lanes
{
    public const float Width = GameConstants.LaneWidth;

    /// <summary>The centre lane up to <paramref name="threshold"/> either side of it, else the outer one.</summary>
    public static float Snap(float x, float threshold) => x < -threshold ? -Width : x > threshold ? Width : 0;
}
