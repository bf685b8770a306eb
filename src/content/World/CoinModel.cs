/*
 * Builds the coin as an object with two child discs, each with a detailed mesh for near and a
 * plain one for far. Template and OnTheTrack each build theirs on first use and keep it; they
 * differ only in the fading component, which finds the discs' views by itself.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World.Coins;

namespace WrenlowRun.Content.World;

/// <summary>The coin. Dozens are in sight at once, so its relief is painted on, and from afar it is a plain disc.</summary>
static class CoinModel
{
    const float Radius = 0.27f, Thickness = 0.1f, PlainBeyond = 40;
    const int Sides = 12;

    static readonly Colour Gold = 0xFFCE26, Edge = 0xF59E0B, Hollow = 0xF7A812, Star = 0xFFF3A8;
    static readonly Material Metal = new() { Shine = 1 };

    public static SceneObject Template => field ??= Build(fadesNear: false);

    /// <summary>The coin of a run, which the run's camera looks past.</summary>
    public static SceneObject OnTheTrack => field ??= Build(fadesNear: true);

    static SceneObject Build(bool fadesNear)
    {
        // Both discs share these two meshes.
        var (near, far) = (Disc(Sides, struck: true), Disc(7, struck: false));
        var coin = SceneObject.Template("Coin");
        // The second disc starts switched off, so a coin shows one until something turns it on.
        coin.Add(new CoinCheck { Coin1 = AddDisc("First"), Coin2 = AddDisc("Second") }).Coin2.SetActive(false);
        if (fadesNear)
            coin.Add<CoinNearFade>();
        return coin;

        SceneObject AddDisc(string name)
        {
            var disc = coin.AddChild(name);
            disc.Add(new MeshView(near, Metal) { FarMesh = far, FarDistance = PlainBeyond });
            return disc;
        }
    }

    /// <summary>
    /// The decals lie 0.004 and 0.01 outside the face, star outermost, so that the layers do not
    /// flicker. The plain disc is tinted a fifth of the way to Edge in their place.
    /// </summary>
    static Mesh Disc(int sides, bool struck) => new MeshBuilder().Glowing(b => b
        .Extrude(Outlines.Circle(Radius, sides), Thickness, default, struck ? Gold : Colour.Lerp(Gold, Edge, 0.2f))
        .With(struck ? _ => b.MirroredInZ(_ => b
            .Decal(Outlines.Circle(Radius * 0.76f, 10), new(0, 0, -Thickness / 2 - 0.004f), Hollow)
            .Decal(Outlines.Star(Radius * 0.62f), new(0, 0, -Thickness / 2 - 0.01f), Star)) : null), 0.55f).Build();
}
