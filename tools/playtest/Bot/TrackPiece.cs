namespace WrenlowRun.Playtest;

/// <summary>One collider of an obstacle, with where it will be as the runner comes along.</summary>
sealed class TrackPiece
{
    readonly Collider collider;
    readonly ObstaclePath? path;

    public TrackPiece(Collider collider, stCell cell, ObstaclePath? path, bool isFirstBox)
    {
        (this.collider, this.path, Box) = (collider, path, collider.Bounds);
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

    public bool Contains(Vector3 point, float runnerZ) => Box.Contains(point - OffsetAt(runnerZ));

    public bool Raycast(Vector3 origin, Vector3 direction, float reach, float runnerZ, out float distance)
    {
        origin -= OffsetAt(runnerZ);
        var end = origin + direction * reach;
        distance = 0;
        if (!Box.Overlaps(new(Vector3.Min(origin, end), Vector3.Max(origin, end)))
            || !collider.Raycast(origin, direction, reach, out var hit))
            return false;
        distance = hit.Distance;
        return true;
    }

    public override string ToString() => collider.Object.Parent?.Name.Replace("(Clone)", "") ?? collider.Object.Name;

    Vector3 OffsetAt(float runnerZ) => path?.OffsetAt(runnerZ) ?? Vector3.Zero;
}
