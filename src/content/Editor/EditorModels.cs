/*
 * Registers, for each model path the editor uses, a factory that makes a plain copy of the game's
 * model. Register wraps the original's factory: when the path is asked for, it builds the
 * original, lets CopyLooks take over only meshes, tints, names and transforms, and adds a marker
 * if nothing visible came across. Scenery assembles whole tiles for this and trims their land,
 * keeping the trimmed meshes for later tiles.
 */
using System.Runtime.CompilerServices;
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Runner;
using WrenlowRun.Content.Themes;
using WrenlowRun.Content.World;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Objects;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Content.Editor;

/// <summary>
/// The game's own models as the editor shows them: the same meshes, without anything that moves, sounds or collides.
/// </summary>
static class EditorModels
{
    /// <summary>
    /// Clamps only X, to four short of a cell's length on either side; the other axes are left
    /// open. Corners beyond the limit are moved onto it while the indices stay as they were, so the
    /// mesh keeps its triangle count.
    /// </summary>
    static readonly Vector3 Reach = new(stCell.Length - 4, float.MaxValue, float.MaxValue);
    /// <summary>
    /// Keyed by the source mesh, so tiles that share a mesh share its trimmed copy, and an entry
    /// does not keep its source alive.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, Mesh> TrimmedMeshes = [];

    public static void Register()
    {
        foreach (var theme in Enum.GetValues<enCellTheme>())
        {
            foreach (var type in Enum.GetValues<WLObstacleType>())
                Register(REModelPaths.Obstacle(theme, type), () => ObstaclePack.Of(theme).Template(type));
            // ThemeArt.All is indexed by the theme's number, so its order must follow the enum.
            foreach (var location in Enum.GetValues<SegmentSpawnLoc>())
                foreach (var type in Enum.GetValues<enCellType>())
                    Register(REModelPaths.Tile(theme, location, type), () => Scenery(ThemeArt.All[(int)theme], location, type));
        }

        // The set is made once, when the first of the three paths that use it is asked for.
        var pickups = new Lazy<csWrenlowRun.Powerups>(PickupModels.Powerups);
        Register(REModelPaths.Coin, () => CoinModel.Template);
        Register(REModelPaths.SingleCoin, () => CoinModel.Template);
        Register(REModelPaths.Multiplier, () => pickups.Value.CoinMultiplierTemplate!);
        Register(REModelPaths.Magnet, () => pickups.Value.MagnetTemplate!);
        Register(REModelPaths.Letter, () => PickupModels.Letter);
        Register(REModelPaths.OtherPowerup, () => pickups.Value.MysteryBox!);
    }

    static void Register(string path, Func<SceneObject> original) => Resources.Register(path, () =>
    {
        var source = original();
        var model = SceneObject.Template(source.Name);
        CopyLooks(source, model);
        // The count is taken after copying, so an original with only triggers or inactive parts
        // gets the marker.
        if (REUtility.CalculateObjectTriangleCount(model) == 0)
            model.Add(new MeshView(Marker()));
        return model;
    });

    /// <summary>For what the player never sees, such as a trigger: the designer still has to find it and pick it.</summary>
    static Mesh Marker() => new MeshBuilder()
        .Cylinder(0.04f, 1.4f, new(0, 0.7f, 0), Colour.White)
        .Box(new(0.6f, 0.4f, 0.05f), new(0.3f, 1.2f, 0), Skin.Video)
        .Build();

    static void CopyLooks(SceneObject from, SceneObject to)
    {
        // A MeshView wins over a DeferredModel on the same object. Scenery relies on this: it adds
        // the trimmed mesh as a view beside the deferred one, and the view is what gets copied.
        if (from.Get<MeshView>() is { } view)
            to.Add(new MeshView(view.Mesh, view.Material) { Tint = view.Tint });
        else if (from.Get<DeferredModel>() is { Mesh.TriangleCount: > 0 } deferred)
            to.Add(new MeshView(deferred.Mesh));
        // An inactive child is left out together with all below it. Transforms are copied for
        // children only, so the model's root keeps its own.
        foreach (var child in from.Children.Where(child => child.ActiveSelf))
        {
            var copy = to.AddChild(child.Name, child.LocalPosition);
            (copy.LocalRotation, copy.LocalScale) = (child.LocalRotation, child.LocalScale);
            CopyLooks(child, copy);
        }
    }

    static SceneObject Scenery(ThemeArt art, SegmentSpawnLoc location, enCellType type)
    {
        var (cell, area) = (SceneObject.Template(type.ToString()), AreaOf(location));
        switch (type)
        {
            case enCellType.AreaTransition:
                // A transition needs a second area: Inner is paired with Outer, Tunnel with Inner,
                // and Outer and Park with Tunnel.
                art.AddTransition(cell, area,
                    area switch { Area.Inner => Area.Outer, Area.Tunnel => Area.Inner, _ => Area.Tunnel });
                break;
            case enCellType.Home:
                art.AddHome(cell);
                break;
            case enCellType.StartTile:
                art.AddStraight(cell, Area.Inner, 0);
                break;
            case enCellType.RunC:
                art.AddStraight(cell, area, 2);
                break;
            default:
                // RunA gets 0 everywhere, and a tunnel gets 0 for the types that reach here,
                // except Resurect; the rest get 1.
                art.AddStraight(cell, area, type == enCellType.RunA
                    || (area == Area.Tunnel && type != enCellType.Resurect) ? 0 : 1);
                break;
        }

        foreach (var part in cell.Tree())
            if (part.Get<DeferredModel>() is { } deferred)
                part.Add(new MeshView(Trimmed(deferred.Mesh)));
        return cell;
    }

    /// <summary>The land reaches to the horizon, and would lie in the next thing of the workspace.</summary>
    static Mesh Trimmed(Mesh mesh) => TrimmedMeshes.GetValue(mesh, whole => new(
        Array.ConvertAll(whole.Vertices, corner => corner with { Position = Vector3.Clamp(corner.Position, -Reach, Reach) }),
        whole.Indices,
        whole.SolidIndexCount));

    /// <summary>
    /// The range pattern goes by the enum's numeric order, so a member placed between its two ends
    /// becomes a tunnel. Locations not named here count as Inner.
    /// </summary>
    static Area AreaOf(SegmentSpawnLoc location) => location switch
    {
        SegmentSpawnLoc.OuterCity or SegmentSpawnLoc.FromOuterCity => Area.Outer,
        SegmentSpawnLoc.Park or SegmentSpawnLoc.FromPark => Area.Park,
        SegmentSpawnLoc.Tunnel or (>= SegmentSpawnLoc.FromTunnel and <= SegmentSpawnLoc.FromTunnelToSuburbs) => Area.Tunnel,
        _ => Area.Inner,
    };
}
