/*
 * Checks the engine's geometry from rotations up to moving figures: turning order, parent and
 * child places, rays and spheres against colliders, and clips played on a child by its name. Near
 * compares places with a tolerance of a thousandth, as rotations leave rounding errors. The tests
 * that need a scene run in Sandbox, and time there advances by stepping the game.
 */
using WrenlowRun.Content.Kit;
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Tests;

public class SpaceTests
{
    [Fact]
    public void Space_is_left_handed_and_turns_about_z_then_x_then_y()
    {
        Near(Vector3.Right, Maths.Euler(0, 90, 0).Rotate(Vector3.Forward));
        Near(Vector3.Down, Maths.Euler(90, 0, 0).Rotate(Vector3.Forward));
        // Z takes right to up, x takes up to forward and y takes forward to right; in the reverse
        // order the result would be left.
        Near(Vector3.Right, Maths.Euler(90, 90, 90).Rotate(Vector3.Right));
        // Angles come back within one full turn: -110 + 360 = 250 and -50 + 360 = 310.
        Near(new(20, 250, 310), Maths.Euler(20, -110, -50).EulerAngles);
        Near(Vector3.Zero, Vector3.Zero.Normalised);
        Assert.Equal((0, 10), (Maths.Lerp(0, 10, -1), Maths.Lerp(0, 10, 2)));
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_changes_parent() => Sandbox.Run(() =>
    {
        var parent = new SceneObject { Position = new(1, 0, 0), LocalScale = new(2) };
        var child = parent.AddChild("Child", new(0, 0, 1));
        // The parent's scale doubles the child's offset, so z is 2 × 1. The quarter turn below
        // swings that offset onto x, giving 1 + 2 = 3.
        Near(new(1, 0, 2), child.Position);
        parent.EulerAngles = new(0, 90, 0);
        Near(new(3, 0, 0), child.Position);

        child.SetParent(new SceneObject { Position = new(0, 5, 0), EulerAngles = new(30, 0, 0) });
        Near(new(3, 0, 0), child.Position);
        Near(Vector3.Right, child.Forward);
        Near(new(2), child.WorldScale);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_meets_the_nearest_live_collider_of_its_layers_that_it_starts_outside(bool meshes) => Sandbox.Run(() =>
    {
        var (around, near, far) = (Cube(0), Cube(3), Cube(6));
        // The first cube surrounds the ray's start and is passed over; the near one's face lies at
        // 3 - 0.5.
        Assert.Equal((near, 2.5f), Cast());
        near.Object.Layer = 4;
        Assert.Equal((far, 5.5f), Cast(mask: ~Layers.Mask(4)));
        near.Enabled = false;
        far.Object.Position = new(0, 0, 2);
        Assert.Equal((far, 1.5f), Cast());
        Assert.Equal((null, 0), Cast(reach: 1.4f));
        far.Object.LocalScale = new(1, 1, -2);
        Assert.Equal((far, 1), Cast());
        // The cube's side is 0.4 from the first centre, but its edge is √(0.4² + 0.4²) ≈ 0.57 from
        // the second, beyond the radius of 0.5.
        Assert.Equal((true, false),
            (Physics.OverlapsSphere(new(0.9f, 0, 0), 0.5f), Physics.OverlapsSphere(new(0.9f, 0.9f, 0), 0.5f)));
        far.Object.SetActive(false);
        Assert.Equal((null, 0), Cast());

        Collider Cube(float z) => new SceneObject { Position = new(0, 0, z) }
            .Add<Collider>(meshes
                ? new MeshCollider(new MeshBuilder().Box(Vector3.One, default, Colour.White).Build()) : new BoxCollider());

        // A miss leaves hit empty, which gives (null, 0).
        static (Collider?, float) Cast(float reach = 100, int mask = Layers.All)
        {
            Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit, reach, mask);
            return (hit.Collider, MathF.Round(hit.Point.Z, 3));
        }
    });

    [Fact]
    public void A_clip_plays_unseen_through_unknown_names_and_a_change_of_parent() => Sandbox.Run(game =>
    {
        var figure = new SceneObject();
        var arm = figure.AddChild("Arm", new(1, 0, 0));
        var player = figure.Add(new ClipPlayer(new ClipBuilder("Lift", 1).Move("Arm", (0, 0, 0, 0), (1, 0, 2, 0)).Build()));
        player.Play("Lift");
        game.StepSeconds(0.5f);
        // Halfway through, the clip adds half its rise of 2 to the arm's own place of (1, 0, 0).
        Near(new(1, 1, 0), arm.LocalPosition);

        player.Play("Unknown");
        figure.SetParent(new SceneObject());
        game.StepSeconds(0.4f);
        Assert.True(player.IsPlaying("Lift"));
        game.StepSeconds(0.2f);
        Assert.False(player.IsPlayingAny);
        Near(new(1, 2, 0), arm.LocalPosition);
    });

    [Theory]
    [InlineData("start")]
    [InlineData("tick")]
    [InlineData("late")]
    public void A_figure_made_at_any_point_of_a_frame_is_drawn_in_its_clip_and_never_at_rest(string made) =>
        Sandbox.Run(game =>
        {
            SceneObject? arm = null;
            var maker = new SceneObject().Add(new Witness("maker", []));
            maker.When = (made, MakeFigure);

            void MakeFigure()
            {
                // Cleared first, so that later frames do not make a second figure.
                maker.When = default;
                var figure = new SceneObject();
                arm = figure.AddChild("Arm", new(1, 0, 0));
                var wave = new ClipBuilder("Wave", 1, loops: true).Move("Arm", (0, 0, 1, 0), (1, 0, 1, 0)).Build();
                figure.Add(new ClipPlayer(wave)).Play("Wave");
            }

            var drawn = new List<Vector3>();
            for (var frame = 0; frame < 2; frame++)
                App.Step(game.FrameTime, draw: () => drawn.Add(arm?.LocalPosition ?? Vector3.Zero));
            // At rest the arm's height is 0, and Zero is recorded while there is no arm; both
            // would fail here.
            Assert.All(drawn, seen => Near(new(1, 1, 0), seen));
        });

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, not {actual}.");
}
