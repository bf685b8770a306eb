using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Editor;

/// <summary>The editor's settings. They last for the program's run and are not saved.</summary>
public static class RESettings
{
    public const Key CreateAndSelectModifier = Key.LeftShift;
    public const float UsualGridstep = 1.5f, SmallestGridstep = 0.1f;

    /// <summary>Far more than a tile has room for: a slip of the finger in a count must not use up the memory.</summary>
    public const int MostCoins = 500;

    public static readonly Colour GridColor = new(0.5f, 0.5f, 0.5f, 0.5f);
    public static readonly Colour LineObstaclePositionColor = new(1, 1, 0.5f), BoundsColor = new(0, 1, 0.5f);

    public static float CoinHeightCurve = 0.8f, CoinLength = 8;
    public static int CoinNumberPerSpawn = 4;

    public static event Action? OnCoinSettingsChanged;

    public static float Gridstep { get; set => field = MathF.Max(value, SmallestGridstep); } = UsualGridstep;
    public static GuiStyle LabelSelectedStyle { get; } = GuiSkin.Label with { Font = Font.Heavy };

    /// <summary>For what deletes: white on a full red, so that it reads at a glance.</summary>
    public static GuiStyle ButtonRedStyle { get; } =
        GuiSkin.Button with { Ink = Colour.White, Fill = 0xC23A48, Font = Font.Heavy };

    public static Material LineMaterial { get; } = new() { Lit = false, Fogged = false };

    public static void RaiseCoinSettingsChanged() => OnCoinSettingsChanged?.Invoke();
}
