using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Runner;
using WrenlowRun.Content.Themes;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World.Obstacles;

namespace WrenlowRun.Content.World;

/// <summary>The tipper lorry, the sacks that it sheds and their dust. No tile calls for it yet.</summary>
static class TrashDumper
{
    const int SolidLayer = 0, DustPuffs = 20;

    /// <summary>The throw scales a sack by up to 7.5, and at that size it can still be jumped.</summary>
    const float SackRadius = 0.04f;

    static readonly Colour Paint = 0xFF6A1F, Tipper = 0xFFD23C, Dark = 0x33365C, Glass = 0x9FE0FF, Dust = 0xE8D5B0;
    static readonly Colour[] Sacks = [0x4FA35B, 0x4C7BD9, 0x6B5E8C];

    public static void AddTo(SceneObject world)
    {
        var dust = RunnerEffects.Smoke with { Burst = DustPuffs, Area = new(0.4f, 0.1f, 0.4f), Colours = [Dust.WithAlpha(0.6f)] };
        var puff = world.AddChild("Dumper dust");
        puff.SetActive(false);
        world.Add(new WLTrashDumperManager
        {
            DumperTemplate = Template("Dumper", Lorry),
            TrashItemTemplates = [.. Sacks.Select(Rubbish)],
            DustParticles = puff.Add(new ParticleEffect(dust) { HidesWhenDone = true }),
        });
    }

    static SceneObject Template(string name, Func<Mesh> mesh)
    {
        var root = SceneObject.Template(name);
        root.AddChild("Model").Add(new DeferredModel(new MeshInStock(mesh)));
        return root;
    }

    /// <summary>The throw pitches it by a quarter turn, so its z points up.</summary>
    static SceneObject Rubbish(Colour colour)
    {
        var sack = Template("Rubbish", () => new MeshBuilder()
            .Sphere(SackRadius, new(0, 0, SackRadius), colour)
            .Sphere(SackRadius / 4, new(0, 0, SackRadius * 2), Tipper, sides: 6)
            .Build());
        sack.AddBlock(SolidLayer, new(SackRadius * 2), Vector3.Down * SackRadius);
        return sack;
    }

    /// <summary>Its origin is under the tailgate, where the sacks fall from.</summary>
    static Mesh Lorry() => new MeshBuilder()
        .Box(size: new(1.1f, 0.2f, 3.6f), at: new(0, 0.4f, 1.9f), Dark)
        .Box(size: new(1.3f, 1, 1.1f), at: new(0, 1, 3.2f), Paint, bevel: 0.12f)
        .Box(size: new(1.34f, 0.36f, 0.8f), at: new(0, 1.2f, 3.38f), Glass)
        .Box(size: new(1.35f, 0.7f, 2.4f), at: new(0, 1.05f, 1.3f), Tipper, bevel: 0.06f, turn: new(-10, 0, 0))
        .Each(Sacks.Length, (b, i) => b.Sphere(0.36f, new(i % 2 * 0.4f - 0.2f, 1.35f + i * 0.12f, 0.6f + i * 0.65f), Sacks[i]))
        .MirroredInX(side => side.Each(2, (b, i) =>
            b.Cylinder(0.32f, 0.24f, new(0.58f, 0.32f, 0.8f + i * 2.3f), Dark, turn: new(0, 0, 90))))
        .Build();
}
