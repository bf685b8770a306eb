namespace WrenlowRun.Content;

/// <summary>
/// A plot and the parts built on it. A plot is modelled as the home screen sees it: from 16 units along -z, x to the right,
/// with about 4.5 units in view on either side and 6 above.
/// </summary>
sealed class HousePlan(Action<MeshBuilder> ground, params HousePart[] parts)
{
    public const int Steps = 5;

    static readonly Vector3 PlotCentre = new(-9.2f, 0, 9.75f);

    readonly HousePiece plot = HousePiece.Added(0, ground);

    public IReadOnlyList<HousePart> Parts => parts;
    public Sprite Icon => field ??= parts[0].Picture(Steps);
    public Sprite Showcase => field ??= Snapshot.Of(Finished, new(0, 1.7f, 0), new(17, -12, 0), 13.4f);

    public UpgradeGO Template(string name)
    {
        var house = SceneObject.Template(name);
        (house.LocalPosition, house.LocalEulerAngles) = (PlotCentre, new(0, 270, 0));
        house.AddChild("Plot").Add(new HousePieceView(plot));
        return house.Add(new UpgradeGO { m_Upgrades = Array.ConvertAll(parts, part => part.AddTo(house)) });
    }

    SceneObject Finished()
    {
        var house = SceneObject.Template("Showcase");
        house.AddModel("Plot", plot.Mesh);
        return parts.Aggregate(house, (parent, part) => part.AddStill(parent, Steps));
    }
}
