using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Widgets;

/// <summary>Makes every widget at and below its object see-through.</summary>
public sealed class Fade : Component
{
    public float Alpha { get; set; } = 1;
}
