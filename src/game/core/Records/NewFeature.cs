/*
 * Holds the labels and the image for a feature, and leaves filling them to its user.
 */
namespace WrenlowRun.Game;

/// <summary>Shows one <see cref="WhatsNewFeature"/>.</summary>
public sealed class NewFeature : Component
{
    public Label Title = null!, Description = null!;
    public Image IconImage = null!;
}
