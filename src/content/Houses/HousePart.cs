using WrenlowRun.Content.Kit;
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Progression.Houses;

namespace WrenlowRun.Content.Houses;

/// <summary>One upgrade of a house. Its pieces are modelled around their own origin, facing -z.</summary>
/// <param name="Span">About how large the finished part is.</param>
sealed record HousePart(string Label, Vector3 Place, float Yaw, float Span, HousePiece[] Pieces)
{
    const float BuildSeconds = 0.9f, AdmiringSeconds = 2, DropHeight = 2.2f;

    static readonly (float When, float Width, float Height)[] Landing =
        [(0, 0, 0), (0.24f, 0.9f, 1.05f), (0.46f, 0.95f, 1.08f), (0.6f, 1.1f, 0.84f), (0.8f, 0.97f, 1.05f), (1, 1, 1)];

    static readonly ParticleStyle Dust = new(Skin.Disc)
    {
        Rate = 34,
        Duration = 2,
        Life = (0.6f, 1),
        Speed = (0.6f, 1.8f),
        Size = (0.7f, 1.3f),
        Growth = 1.6f,
        Spread = 70,
        Colours = [0xFFFFFF, 0xFFF1D6, 0xE9E2F5],
    };

    public UpgradeGO.Upgrades AddTo(SceneObject house)
    {
        var part = house.AddChild(Label, Place);
        part.LocalEulerAngles = new(0, Yaw, 0);
        var states = Enumerable.Range(0, HousePlan.Steps + 1).Select(State).ToArray();
        var animator = part.Add(new StateAnimator(states));
        var smoke = part.AddChild("Dust", new(0, Span * 0.25f, -Span * 0.25f));
        smoke.SetActive(false);
        return new()
        {
            Label = Label,
            Animator = animator,
            UpgradeGO = [.. Pieces.Select((piece, index) => part.AddChild(Joint(index)).Add(new HousePieceView(piece)).Object)],
            Animations = [.. states[1..].Select(state => state.Name)],
            UpgradeView = [.. Enumerable.Range(1, HousePlan.Steps).Select(Picture)],
            CurrentlyActive = [.. new bool[HousePlan.Steps]],
            SmokeParticles = smoke.Add(new ParticleEffect(Dust with
            {
                Area = new Vector3(0.6f, 0.45f,
                0.2f) * Span
            })
            { HidesWhenDone = true }),
        };
    }

    public Sprite Picture(int step) =>
        HousePictures.Of(() => AddStill(SceneObject.Template(Label), step), new(14, -14, 0), leastSpan: Span * 0.6f);

    /// <summary>Adds the part as it stands after a step, with no animation, and answers the parent.</summary>
    public SceneObject AddStill(SceneObject parent, int step)
    {
        foreach (var piece in Pieces.Where(piece => piece.StandsAt(step)))
            parent.AddModel(Label, piece.Mesh, Place).LocalEulerAngles = new(0, Yaw, 0);
        return parent;
    }

    static string Joint(int piece) => $"Piece {piece}";

    /// <summary>What the step replaces shrinks away, and what it adds drops in and lands with a squash.</summary>
    AnimatorState State(int step)
    {
        // The next house's banner waits for the last clip to end, so that one runs on and lets the finished house be seen.
        var seconds = BuildSeconds + (step == HousePlan.Steps ? AdmiringSeconds : 0);
        var clip = new ClipBuilder($"Step {step}", seconds);
        foreach (var (index, piece) in Pieces.Index())
        {
            if (piece.From == step && step > 0)
            {
                clip.Move(Joint(index), (0, 0, DropHeight, 0), (At(0.22f), 0, DropHeight, 0), (At(0.48f), 0, 0, 0))
                    .Scale(Joint(index), [.. Landing.Select(key => (At(key.When), key.Width, key.Height, key.Width))]);
            }
            else
            {
                var (before, after) = (piece.StandsAt(Math.Max(0, step - 1)) ? 1 : 0, piece.StandsAt(step) ? 1 : 0);
                clip.Grow(Joint(index), (0, before), (At(0.4f), after));
            }
        }

        return new($"Step {step}", clip.Build(), Tag: $"lvl{step}");

        float At(float share) => share * BuildSeconds / seconds;
    }
}
