/*
 * Carries one feature's texts and icon as a record compared by value.
 */
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Core.Records;

public sealed record WhatsNewFeature(string Title, Sprite Icon, string Description);
