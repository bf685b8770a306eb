using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.Themes;

/// <summary>
/// How one theme looks. A cell's scenery is two stretches, each half a cell long; every area has three, and mirroring and
/// pairing them makes its straights and its transitions.
/// </summary>
public abstract class ThemeArt
{
    /// <summary>The height of a tunnel's ceiling over the lanes.</summary>
    public const float Ceiling = 5.4f;

    const int Variants = 3;

    /// <summary>Where the run's camera can be, from a stretch's middle.</summary>
    static readonly Bounds Eyes = new(new(-2, 1, -200), new(2, 11, 0));

    readonly MeshInStock[] stretches;
    readonly MeshInStock portal, home;
    readonly Lazy<Sky> sky;

    protected ThemeArt()
    {
        stretches = [.. Enumerable.Range(0, 4 * Variants)
            .Select(index => new MeshInStock(() => Build((Area)(index / Variants), index % Variants)))];
        portal = new(() => new MeshBuilder().With(Portal).Build(Eyes));
        home = new(BuildHome);
        sky = new(BuildSky);
    }

    /// <summary>In the order of the game's themes.</summary>
    public static IReadOnlyList<ThemeArt> All { get; } =
        [new CityArt(), new SuburbsArt(), new ParkArt(), new SubwayArt(), new FutureArt(), new WildWestArt(), new IslandsArt(),
            new ArcticArt()];

    public Sky Sky => sky.Value;

    public abstract Palette Palette { get; }

    /// <summary>A theme with obstacles of its own answers with a subclass.</summary>
    public virtual ObstacleDress Dress => new(Palette);

    /// <summary>The sky is small and quick, and is kept once made; the scenery is made and let go of with the theme.</summary>
    internal IEnumerable<MeshInStock> Meshes => [home, .. stretches, portal];

    /// <summary>Builds every mesh now. It is safe off the main thread, which is where it belongs.</summary>
    public void Prepare()
    {
        _ = sky.Value;
        foreach (var mesh in Meshes)
            _ = mesh.Value;
    }

    /// <param name="variant">0, 1 or 2.</param>
    public void AddStraight(SceneObject cell, Area area, int variant)
    {
        AddHalf(cell, area, variant, front: false, mirrored: false);
        AddHalf(cell, area, (variant + 2) % Variants, front: true, mirrored: true);
    }

    /// <summary>A tunnel begins in the middle of its transition, but runs to the very end of the one that leaves it.</summary>
    public void AddTransition(SceneObject cell, Area from, Area to)
    {
        AddHalf(cell, from, 1, front: false, mirrored: true);
        AddHalf(cell, from == Area.Tunnel ? from : to, 0, front: true, mirrored: false);
        if (to == Area.Tunnel && from != Area.Tunnel)
            cell.AddChild("Portal").Add(new DeferredModel(portal));
    }

    /// <summary>Open on both sides: the home screen's camera stands at +x and the house at -x.</summary>
    public void AddHome(SceneObject cell) => cell.AddChild("Scenery").Add(new DeferredModel(home));

    private protected abstract Sky BuildSky();

    private protected abstract void Inner(Stretch s);

    private protected abstract void Outer(Stretch s);

    private protected abstract void Park(Stretch s);

    private protected abstract void Tunnel(Stretch s);

    private protected abstract void Portal(MeshBuilder b);

    /// <summary>The track and the land beside it, with nothing standing on them.</summary>
    private protected abstract void HomeGround(Stretch s);

    /// <summary>One of the things that stand in rows behind the house.</summary>
    private protected abstract void HomeBackdrop(MeshBuilder b, int index);

    void AddHalf(SceneObject cell, Area area, int variant, bool front, bool mirrored)
    {
        var half = cell.AddChild("Scenery", new(0, 0, front ? Stretch.Length / 2 : -Stretch.Length / 2));
        half.LocalScale = new(mirrored ? -1 : 1, 1, 1);
        half.Add(new DeferredModel(stretches[(int)area * Variants + variant]));
    }

    Mesh Build(Area area, int variant)
    {
        var stretch = new Stretch(new(), variant);
        Action<Stretch>[] areas = [Inner, Outer, Park, Tunnel];
        areas[(int)area](stretch);

        // Scenery stands beside the lanes and faces them, so what is nearer them hides what is further out.
        return stretch.Mesh.Build(Eyes, order: centre => MathF.Abs(centre.X));
    }

    Mesh BuildHome() => new MeshBuilder()
        .Row(2, new(0, 0, Stretch.Length), (b, half) => HomeGround(new(b, half)))
        .Each(14, (b, i) => b.At(new(-19 - i % 2 * 7, 0, i * 2.3f - 5), _ => HomeBackdrop(b, i), new(0, 180, 0),
            1 + i % 2 * 0.35f))
        .Build();
}
