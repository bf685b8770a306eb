/*
 * Holds three fixed colour sets for chests, each of which gets its icon as it is constructed, but
 * builds its opening animation on first request and then hands out that same template again.
 */
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.Collection;

/// <summary>A chest's colours, and the picture and opening animation made from them.</summary>
sealed class ChestLook(Colour wood, Colour metal, Colour light)
{
    public static readonly ChestLook Bronze = new(0xB9702E, 0xE89A55, 0xFFD98A);
    public static readonly ChestLook Silver = new(0x2F7FE0, 0xDCE6F5, 0x9FE8FF);
    public static readonly ChestLook Gold = new(0x9B3FE0, Skin.Gold, Skin.Gold);

    public Sprite Picture { get; } = Icons.ChestIn(wood, metal);

    public SceneObject Opening => field ??= ChestOpening.Template(wood, metal, light);
}
