/*
 * Carries a feature's title, icon and description as a record, so equal contents compare equal.
 */
namespace WrenlowRun.Game;

public sealed record WhatsNewFeature(string Title, Sprite Icon, string Description);
