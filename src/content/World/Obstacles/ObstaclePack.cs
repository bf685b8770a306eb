using WrenlowRun.Content.Figures;
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Themes;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Content.World.Obstacles;

/// <summary>The obstacle shapes in one theme's dress.</summary>
public sealed class ObstaclePack
{
    /// <summary>Obstacles give a little light of their own, which lifts them off the scenery under any sky.</summary>
    const float Brightness = 0.4f;

    static readonly ObstaclePack[] Packs = [.. ThemeArt.All.Select(art => new ObstaclePack(art))];

    /// <summary>Anywhere above the ground: only the undersides are left out, since the editor looks from all round.</summary>
    static readonly Bounds Eyes = new(new(-200, 1, -200), new(200, 200, 200));

    readonly ThemeArt art;
    readonly Dictionary<WLObstacleType, MeshInStock> meshes;

    ObstaclePack(ThemeArt art)
    {
        this.art = art;
        meshes = ObstacleShapes.All.ToDictionary(each => each.Key, each => new MeshInStock(() => Dress(each.Value)));
    }

    public static ObstaclePack Of(enCellTheme theme) => Packs[(int)theme];

    internal IEnumerable<MeshInStock> Meshes => meshes.Values;

    /// <summary>Builds every mesh now. It is safe off the main thread.</summary>
    public void Prepare()
    {
        foreach (var mesh in Meshes)
            _ = mesh.Value;
    }

    public SceneObject Template(WLObstacleType type)
    {
        var shape = ObstacleShapes.All[type];
        var root = SceneObject.Template(shape.Name);
        if (type == WLObstacleType.ENEMY)
            CharacterModels.AddEnemy(root, art.Palette.Main);
        shape.Furnish(root);
        root.AddChild("Model").Add(new DeferredModel(meshes[type]));
        return root;
    }

    Mesh Dress(Shape shape) => new MeshBuilder().Glowing(b => shape.Dress(art.Dress, b), Brightness).Build(Eyes);
}
