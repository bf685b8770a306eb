/*
 * Builds the templates of the runner's headgear, shadow, wings, jetpack, rocket and helicopter,
 * each call making a new one. Models hang as named children under a root, and the clips added to
 * the root move them by those names, so a child and its clips must be renamed together. Components
 * that act on the model afterwards, such as FadingShadow and RocketEngine, look up their partners
 * on their own object, which is why views, players and sounds sit on the root where they do.
 */
using WrenlowRun.Content.Kit;
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Sounds;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Player.Animation;
using WrenlowRun.Game.Player.Equipment;
using WrenlowRun.Game.World.Scenery;

namespace WrenlowRun.Content.Runner;

/// <summary>What the runner wears and rides.</summary>
static class RideModels
{
    static readonly Colour Steel = 0xDDE5F5, Iron = 0x4A4F73, Red = 0xF2384A, Green = 0x4FD43F, Glass = 0x7DD8FF;

    public static SceneObject Helmet() => Headgear("Helmet", Skin.Plain, _ => { });

    /// <summary>
    /// The magnet is halved, so its lowest point is 0.185 below its centre, at 0.245. That is just
    /// inside the dome's radius of 0.26, so it looks fixed to the helmet.
    /// </summary>
    public static SceneObject MagnetHelmet() =>
        Headgear("Magnet helmet", Steel, b => b.At(new(0, 0.43f, 0), PickupModels.Magnet, scale: 0.5f));

    public static SceneObject Shadow()
    {
        var shadow = SceneObject.Template("Runner's shadow");
        // The view is on the root itself, because FadingShadow looks for it on its own object. The
        // mesh lies 0.015 above the ground so that the two surfaces do not flicker through each
        // other.
        shadow.Add(new MeshView(new MeshBuilder().Shadow(new(0.8f, 0.85f), new(0, 0.015f, 0), 0.5f).Build()));
        // Sets the opacity from the root's width each tick: at a scale of 2 the shadow is half as
        // strong, and below 1 it gets no stronger.
        shadow.Add<FadingShadow>();
        return shadow;
    }

    public static SceneObject Wings()
    {
        var wings = SceneObject.Template("Wings");
        wings.AddModel("Feathers", new MeshBuilder().At(default, b => b
            .Glowing(PickupModels.Wings, 0.3f).Sphere(0.055f, new(0, 0, -0.03f), PickupModels.CoinGold), scale: 1.6f)
            .Build(), new(0, 0.1f, -0.03f));
        // The wings overshoot to 1.12 at about 0.25 seconds and settle at their built size. It
        // plays at each enabling, so showing them again unfolds them again.
        wings.Add(new ClipPlayer(new ClipBuilder("Spread", 0.35f).Grow("Feathers", (0, 0.1f), (0.7f, 1.12f), (1, 1))
            .Build())
        { PlaysOnEnable = true });
        return wings;
    }

    public static SceneObject Jetpack()
    {
        var jetpack = SceneObject.Template("Jetpack");
        // The pack is set back by PlaceOnBone.X, which cancels that same sideways offset when the
        // root carries it.
        var pack = jetpack.AddModel("Pack", new MeshBuilder()
            .Box(new(0.2f, 0.24f, 0.1f), new(0, 0, 0.02f), Iron, 0.03f)
            .MirroredInX(b => b
                .Capsule(new(0.1f, -0.07f, -0.05f), new(0.1f, 0.08f, -0.05f), 0.085f, Green)
                .Cylinder(0.089f, 0.045f, new(0.1f, 0.01f, -0.05f), Colour.White, 8)
                .Cylinder(0.075f, 0.08f, new(0.1f, -0.17f, -0.05f), Iron, 8, topRadius: 0.045f)).Build(),
            new(-JetpackController.PlaceOnBone.X, 0, -0.03f));
        // The flames' X of 0.1 either side is that of the tanks and their nozzles, so the three
        // must move together.
        jetpack.Add(new JetpackParticles { LeftFlame = Flame(-0.1f), RightFlame = Flame(0.1f) });
        return jetpack;

        SceneObject Flame(float x)
        {
            // The shared flame has no end; with a duration, AddEffect makes this one hide itself
            // when it is done, so each showing gives one short burst.
            var flame = pack.AddEffect("Flame", RunnerEffects.Flame with { Duration = 0.4f });
            // The nozzles end at -0.21, so the flame starts just below them.
            flame.LocalPosition = new(x, -0.22f, -0.05f);
            return flame;
        }
    }

    /// <summary>A firework strapped to the runner's back, whose legs never stop running.</summary>
    public static SceneObject DeathRocket()
    {
        var rocket = SceneObject.Template("Death rocket");
        // The strap holds the place and the tilt on the back, leaving the hull free for the clips.
        // Their movements therefore follow the tilted axis, and the rocket leaves the way it
        // points.
        var strap = rocket.AddChild("Strap", new(0, 0.66f, -0.33f));
        strap.LocalEulerAngles = new(28, 0, 0);
        // Outlines are pairs of radius and height. The nose starts at 0.29, under the body's end
        // at 0.3, so no gap shows between them. The three fins are a quarter turn apart, at 0, 90
        // and 180 degrees, which leaves the fourth side bare.
        var hull = strap.AddModel("Hull", new MeshBuilder()
            .Lathe(Outlines.Of(0, -0.36f, 0.13f, -0.36f, 0.19f, -0.1f, 0.19f, 0.12f, 0.15f, 0.3f), default, Colour.White, 12)
            .Lathe(Outlines.Of(0.16f, 0.29f, 0.1f, 0.44f, 0, 0.56f), default, Red, 12)
            .Cylinder(0.195f, 0.05f, new(0, -0.1f, 0), Red, 12)
            .Cylinder(0.13f, 0.09f, new(0, -0.4f, 0), Iron, 10, topRadius: 0.09f)
            .Cylinder(0.085f, 0.04f, new(0, 0.09f, -0.18f), Steel, 10, new(90, 0, 0))
            .Decal(Outlines.Circle(0.06f), new(0, 0.09f, -0.203f), Skin.Plain)
            .Each(3, (b, i) => b.At(default, _ => b.Extrude(Outlines.Of(0.16f, -0.08f, 0.34f, -0.28f, 0.34f, -0.48f, 0.12f,
                -0.33f), 0.04f, default, Red), new(0, i * 90, 0)))
            .Build());
        // Under the hull, so that fire and smoke move and shrink with it, and on one object, so
        // that RocketEngine can switch both at once.
        var nozzle = hull.AddChild("Nozzle", new(0, -0.46f, 0));
        nozzle.Add(new ParticleEffect(RunnerEffects.Flame with { Size = (0.24f, 0.34f), Speed = (3.5f, 5) }));
        nozzle.Add(new ParticleEffect(RunnerEffects.Exhaust));
        // Starts with the rocket and loops; RocketEngine only mutes it, which keeps the loop
        // running through a pause.
        rocket.Add(new SoundSource { Clip = Cues.Rocket, Loop = true, PlaysOnEnable = true });
        // None of these plays on enabling; they are to be started by name. The ride loop ends on
        // its first pose, so it has no jump. The last clip keeps full size until 0.96 of its 1.2
        // seconds, then shrinks the hull to almost nothing, stopping short of a zero scale.
        rocket.Add(new ClipPlayer(
            new ClipBuilder(PlayerAnimation.START_DEATH_ROCKET, 0.4f).Grow("Hull", (0, 0.1f), (0.6f, 1.2f), (1, 1)).Build(),
            new ClipBuilder(PlayerAnimation.RIDE_DEATH_ROCKET, 0.16f, loops: true)
                .Turn("Hull", (0, 0, 0, -2), (0.5f, 1, 0, 2), (1, 0, 0, -2)).Build(),
            new ClipBuilder(PlayerAnimation.END_DEATH_ROCKET, 1.2f)
                .Move("Hull", (0, 0, 0, 0), (0.4f, 0.4f, 2, 0), (1, -2, 14, 0))
                .Turn("Hull", (0, 0, 0, 0), (0.4f, 0, 0, -25), (1, 0, 0, 30))
                .Grow("Hull", (0, 1), (0.8f, 1), (1, 0.001f)).Build()));
        // Nozzle has no usable default, and RocketEngine reads it every tick, so it must be set
        // here.
        rocket.Add(new RocketEngine { Nozzle = nozzle });
        return rocket;
    }

    public static SceneObject Helicopter()
    {
        var helicopter = SceneObject.Template("Helicopter");
        // The cabin hangs 4 above the root, and the rope's lower end, at -2.9, comes to 1.1 above
        // it.
        var cabin = helicopter.AddModel("Cabin", new MeshBuilder()
            .Egg(new(0.8f, 0.75f, 1.2f), default, Skin.Gold).Egg(new(0.62f, 0.5f, 0.6f), new(0, 0.15f, 0.68f), Glass)
            .Rod(new(0, 0.15f, -0.9f), new(0, 0.4f, -2.8f), 0.26f, Skin.Gold, endRadius: 0.1f)
            .Box(new(0.06f, 0.7f, 0.4f), new(0, 0.6f, -2.8f), Red, 0.02f).Cylinder(0.1f, 0.35f, new(0, 0.85f, 0), Iron)
            .MirroredInX(b => b.Capsule(new(0.6f, -1, -0.8f), new(0.6f, -1, 0.9f), 0.05f, Iron)
            .Rod(new(0.4f, -0.5f, 0), new(0.6f, -1, 0), 0.04f, Iron))
            .Rod(new(0, -0.7f, 0), new(0, -2.9f, 0), 0.02f, 0xE3B877).Build(), new(0, 4, 0));
        // A child of the cabin, so it flies in with it. Each blade is 2.1 long and centred at
        // 1.05, so it starts exactly at the hub.
        cabin.AddModel("Rotor", new MeshBuilder().Ring(4, (b, _) => b.Box(new(0.2f, 0.03f, 2.1f), new(0, 0, 1.05f), Steel))
            .Build(), new(0, 1.02f, 0));
        // Disabled at first, so the helicopter is silent until something enables the source, which
        // also starts it.
        helicopter.Add(new SoundSource
        {
            Clip = Cues.Helicopter,
            Loop = true,
            PlaysOnEnable = true,
            Range = 45,
            Enabled = false
        });
        // Both clips turn the rotor at 1200 degrees a second, 1440 in 1.2 and 360 in 0.3, and both
        // end on whole turns, so passing from arrival to hovering shows no change of speed or
        // angle. The cabin comes in from 5 above and 10 behind.
        helicopter.Add(new ClipPlayer(
            new ClipBuilder(BoostHelicopter.ArrivalClip, 1.2f).Spin("Rotor", new(0, 1440, 0))
                .Move("Cabin", (0, 0, 5, -10), (1, 0, 0, 0)).Build(),
            new ClipBuilder(BoostHelicopter.HoverClip, 0.3f, loops: true).Spin("Rotor", new(0, 360, 0)).Build()));
        return helicopter;
    }

    /// <summary>Headgear is handed over tipped back a quarter turn, which the inner model undoes.</summary>
    static SceneObject Headgear(string name, Colour shell, Action<MeshBuilder> crest)
    {
        var headgear = SceneObject.Template(name);
        // The tilt of 16 degrees is built into the mesh and takes the crest with it; the quarter
        // turn is on the object. The red rim is a little wider than the dome, and so covers its
        // edge.
        headgear.AddModel("Shell", new MeshBuilder().At(default, b => b
            .Dome(new(0.26f), default, shell, 12).Torus(0.262f, 0.04f, default, Red)
            .With(crest), new(-16, 0, 0)).Build()).LocalEulerAngles = new(90, 0, 0);
        return headgear;
    }
}
