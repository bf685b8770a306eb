using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Playtest.Bot;

/// <summary>One collider of an obstacle, with where it will be as the runner comes along.</summary>
sealed class TrackPiece
{
    /// <summary>What moves is avoided both where it is a little earlier in the runner's way and a little later.</summary>
    const float Doubt = 0.75f;

    readonly Collider collider;
    readonly string name;
    readonly ObstaclePath? path;

    /// <param name="finalTurn">For an obstacle that swings round as the runner comes: how it will stand by then.</param>
    public TrackPiece(Collider collider, stCell cell, ObstaclePath? path, Vector3? finalTurn, bool isFirstBox)
    {
        (this.collider, this.path, Box) = (collider, path, collider.Bounds);
        name = collider.Object.Parent!.Name;
        if (finalTurn is { } turn && collider is BoxCollider shape)
        {
            var pose = Matrix4x4.CreateFromQuaternion(Maths.Euler(turn)) with { Translation = shape.Object.Position };
            Box = Bounds.Around(shape.Centre, shape.Size).Transformed(pose);
            this.collider = SceneObject.Template(name).Add(new BoxCollider { Centre = Box.Centre, Size = Box.Size });
        }

        (Tag, LayerBit, CellCentre) = (collider.Object.Tag, 1 << collider.Object.Layer, cell.CellPosition.Z);
        IsPipe = collider.Object.Parent?.Tag == TrackTags.Pipe;
        IsSolidInside = isFirstBox && collider.Object.Layer == 0;
        (From, To) = (Box.Min.Z + (path?.Reach.Min.Z ?? 0), Box.Max.Z + (path?.Reach.Max.Z ?? 0));
    }

    public Bounds Box { get; }
    public string Tag { get; }
    public int LayerBit { get; }
    public float CellCentre { get; }
    public bool IsPipe { get; }

    /// <summary>It hits whatever is inside it, not only what runs into it.</summary>
    public bool IsSolidInside { get; }

    /// <summary>The stretch of z in which it can ever be.</summary>
    public float From { get; }

    public float To { get; }

    public bool Contains(Vector3 point, float runnerZ) => path is null
        ? Box.Contains(point)
        : Box.Contains(point - path.OffsetAt(runnerZ - Doubt)) || Box.Contains(point - path.OffsetAt(runnerZ + Doubt));

    public bool Raycast(Vector3 origin, Vector3 direction, float reach, float runnerZ, out float distance) => path is null
        ? Meets(origin, direction, reach, out distance)
        : Meets(origin - path.OffsetAt(runnerZ + Doubt), direction, reach, out distance)
            || Meets(origin - path.OffsetAt(runnerZ - Doubt), direction, reach, out distance);

    public override string ToString() => name.Replace("(Clone)", "");

    bool Meets(Vector3 origin, Vector3 direction, float reach, out float distance)
    {
        var (end, hit) = (origin + direction * reach, default(RayHit));
        var met = Box.Overlaps(new(Vector3.Min(origin, end), Vector3.Max(origin, end)))
            && collider.Raycast(origin, direction, reach, out hit);
        distance = hit.Distance;
        return met;
    }
}
