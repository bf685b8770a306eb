/*
 * Holds the three widgets for one feature, which must be assigned before they are used.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Core.Records;

/// <summary>Shows one <see cref="WhatsNewFeature"/>.</summary>
public sealed class NewFeature : Component
{
    public Label Title = null!, Description = null!;
    public Image IconImage = null!;
}
