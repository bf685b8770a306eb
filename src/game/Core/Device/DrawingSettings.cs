/*
 * Measures the display against a 640 by 960 reference and supplies a fade texture. The multipliers
 * stay at 1 until DetectDimensions runs.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Game.Core.Device;

/// <summary>How the screen compares with the reference screen.</summary>
public static class DrawingSettings
{
    public const float TargetWidth = 640, TargetHeight = 960;

    public static QLScaleType ScaleType = QLScaleType.Height;

    const float FadeTextureAlpha = 0.65f;

    public enum QLScaleType { Width, Height, Both, NoScale }

    public static float WidthMultiplier { get; private set; } = 1;
    public static float HeightMultiplier { get; private set; } = 1;
    /// <summary>
    /// The smaller ratio keeps scaled content inside both sides: a 1280 by 960 display gives 2 and
    /// 1, so 1.
    /// </summary>
    public static float ScaleMultiplier => MathF.Min(WidthMultiplier, HeightMultiplier);
    public static Texture FadeTexture => field ??= CreateFadeTexture();

    public static void DetectDimensions() =>
        (WidthMultiplier, HeightMultiplier) = (Display.Width / TargetWidth, Display.Height / TargetHeight);

    public static bool IsSD() => false;

    /// <summary>
    /// 0.65 of 255 is 165.75, which rounds to 166.
    /// </summary>
    static Texture CreateFadeTexture() => new(1, 1) { Pixels = { [3] = (byte)MathF.Round(FadeTextureAlpha * byte.MaxValue) } };
}
