/*
 * Draws a call box, a skip and a taxi into the MeshBuilder it is handed, keeping no state between
 * calls. Kiosk and Stack build their shapes from scratch after calling Footprint, while Car reuses
 * the inherited model in a fixed colour. The end facing the runner lies at about z = 0 and bodies
 * grow towards positive z, so a slightly smaller z puts a detail in front.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Themes.Dresses;

/// <summary>Buses and vans, with a call box, a skip and a taxi.</summary>
sealed class CityDress(Palette palette) : ObstacleDress(palette)
{
    public override void Kiosk(MeshBuilder b)
    {
        Footprint(b, Sizes.Kiosk);
        b.Block(new(Sizes.Lane, 2.25f, 1.5f), new(0, 0, 0.75f), Palette.Second, 0.06f)
            .Dome(new(0.68f, 0.27f, 0.75f), new(0, 2.24f, 0.75f), Palette.Second.Lighter(0.15f), 8)
            .Glowing(_ => b.Panel(new(1, 0.2f), new(0, 2.02f, -Proud), Lamp))
            .Each(3, (_, row) =>
            {
                // Rows 0, 1 and 2 sit at heights 0.6, 1.1 and 1.6. SideWindows gets the same
                // height, so front and side panes line up.
                b.MirroredInX(_ => Pane(b, new(0.46f, 0.42f), new(0.27f, 0.6f + row * 0.5f, -Proud)));
                SideWindows(b, 2, 0.6f, new(0.52f, 0.42f), 0.6f + row * 0.5f, 0.75f);
            });
    }

    public override void Stack(MeshBuilder b)
    {
        Colour green = 0x2FA877;
        Footprint(b, Sizes.Stack);
        // The taper widens the top to 1.364 by 1.32, which the 1.42 by 1.38 lid still covers.
        b.Block(new(1.24f, 1.1f, 1.2f), new(0, 0.12f, 0.65f), green, 0.06f, taper: new(1.1f))
            .Block(new(1.42f, 0.12f, 1.38f), new(0, 1.16f, 0.65f), green.Darker(0.3f))
            .Decal(Outlines.Circle(0.27f, 8), new(0, 0.68f, -0.04f), White)
            .Decal(Outlines.Circle(0.18f, 3), new(0, 0.68f, -0.06f), green)
            .MirroredInX(_ => b.Block(new(0.14f, 0.16f, 0.16f), new(0.45f, 0, 0.2f), Dark))
            .Each(2, (_, i) => b.Lump(
                new(0.38f, 0.3f, 0.5f), new(i * 0.6f - 0.3f, 1.42f, 0.55f), i == 0 ? 0x565A80 : Palette.Wood, i, sides: 6));
    }

    public override void Car(MeshBuilder b, Colour paint) => base.Car(b, Yellow);
}
