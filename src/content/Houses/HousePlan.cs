using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Progression.Houses;

namespace WrenlowRun.Content.Houses;

/// <summary>
/// A plot and the parts built on it. A plot is modelled as the home screen sees it: from -z, with x to the right,
/// and about 5 units in view on either side and 6 above.
/// </summary>
sealed class HousePlan(Action<MeshBuilder> ground, params HousePart[] parts)
{
    public const int Steps = 5;

    /// <summary>
    /// The plot's size on its own screen, and the smaller size at which it stands beside the runner: there the whole plot,
    /// ground and all, spans the band between the screen's left edge and his face.
    /// </summary>
    const float Scale = 0.8f, BesideScale = 0.24f;

    static readonly Vector3 PlotCentre = new(-8, 0.01f, 9.7f);

    /// <summary>
    /// Where the plot moves while the runner stands before it: along its own row, to his left, where the band between his
    /// face and the screen's edge is the wider, so that the house shows whole at every step and no way on lies over it.
    /// </summary>
    static readonly Vector3 BesideTheRunner = new(0, 0, -2.5f);

    readonly HousePiece plot = HousePiece.Added(0, ground);

    /// <summary>One picture, whichever thread asks first: the home screen's may be painted ahead, on a worker.</summary>
    readonly Lazy<Sprite> icon = new(() => parts[0].Picture(Steps));

    public IReadOnlyList<HousePart> Parts => parts;
    public Sprite Icon => icon.Value;
    public Sprite Showcase => field ??= HousePictures.Of(Finished, new(22, -6, 0), leastSpan: 0);

    public UpgradeGO Template(string name)
    {
        var house = SceneObject.Template(name);
        (house.LocalPosition, house.LocalEulerAngles, house.LocalScale) = (PlotCentre, new(0, 270, 0), new(Scale));
        house.AddChild("Plot").Add(new HousePieceView(plot));
        house.Add(new StandsAside(PlotCentre, BesideTheRunner, Scale, BesideScale));
        return house.Add(new UpgradeGO { m_Upgrades = Array.ConvertAll(parts, part => part.AddTo(house)) });
    }

    SceneObject Finished()
    {
        var house = SceneObject.Template("Showcase");
        house.AddModel("Plot", plot.Mesh);
        return parts.Aggregate(house, (parent, part) => part.AddStill(parent, Steps));
    }
}
