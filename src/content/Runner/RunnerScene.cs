/*
 * Assembles the runner's objects and hands the results to the components that use them. Build
 * makes the GamePlayer first, because AddEffects fills in its particle fields and AddTrimmings
 * passes it to the two components that watch it. It then links the player to the world and makes
 * the main camera follow. Effects and trimmings hang under separate children of the same root,
 * since the trimmings' holder is moved along with the runner.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Player.Animation;
using WrenlowRun.Game.Player.Cameras;
using WrenlowRun.Game.Player.Equipment;
using WrenlowRun.Game.Player.Gestures;
using WrenlowRun.Game.World;

namespace WrenlowRun.Content.Runner;

/// <summary>The runner's part of the main scene. It is built after the world and the roster, and before the front end.</summary>
static class RunnerScene
{
    /// <summary>How far ahead of the runner the speed lines and the hoops are born.</summary>
    static readonly Vector3 SpeedLinesAhead = new(0, 1, 9), PortalAhead = new(0, 1.5f, 20);

    public static void Build()
    {
        Resources.Register(JetpackController.TemplatePath, RideModels.Jetpack);
        var root = new SceneObject("Runner");
        root.Add<InputManager>();
        root.Add<AnimationSpeedController>();
        // The roster's manager is looked up among inactive objects too, and it must already be in
        // the scene for the player to receive it.
        var player = root.Add(new GamePlayer
        {
            CharacterBikeManager = Stage.Find<BMXCharaceBikeManager>(includeInactive: true)!,
            boostHelicopter = root.Add(new BoostHelicopter { HelicopterTemplate = RideModels.Helicopter() }),
            HelmetTemplates = [RideModels.Helmet()],
            MagnetHelmetTemplate = RideModels.MagnetHelmet(),
            DeathRocketTemplate = RideModels.DeathRocket(),
            ShadowTemplate = RideModels.Shadow(),
            ChestCardToSpawn = PickupModels.ChestCard,
            LetterTemplate = PickupModels.Letter,
            MagnetPowerupGlowColor = PickupModels.MagnetRed.Lighter(0.25f),
            CoinPowerupGlowColor = PickupModels.CoinGold,
            ScorePowerupGlowColor = PickupModels.ScoreViolet.Lighter(0.25f),
        });
        AddEffects(player, root.AddChild("Effects"));
        AddTrimmings(player, root.AddChild("Trimmings"));

        // The world has to exist by now, as a missing one would fail on this assignment.
        var world = Stage.Find<csWrenlowRun>(includeInactive: true)!;
        (world.m_GamePlayer, world.PowerupTemplates) = (player, PickupModels.Powerups());
        // First throws when no camera is marked as main, so the scene needs one before this runs.
        var camera = Stage.FindAll<Camera>(includeInactive: true).First(camera => camera.IsMain).Object;
        // A camera that already has the follower keeps it, so there are never two added by this
        // method.
        if (camera.Get<csSmoothFollow>() is null)
            camera.Add<csSmoothFollow>();
    }

    static void AddEffects(GamePlayer player, SceneObject effects)
    {
        player.CoinParticles = effects.AddEffect("Coin burst", RunnerEffects.CoinBurst);
        player.StarExplosion = effects.AddEffect("Star burst", RunnerEffects.StarBurst);
        player.MultiplierParticles = effects.AddEffect("Multiplier", RunnerEffects.Aura);
        player.DeathParticles = effects.AddEffect("Crash", RunnerEffects.Crash);
        player.StumbleParticles = effects.AddEffect("Bump", RunnerEffects.Bump);
        player.SlideParticles = effects.AddEffect("Slide dust", RunnerEffects.SlideDust);
        player.GrindSparkParticles = effects.AddEffect("Grind sparks", RunnerEffects.GrindSparks);
        player.PunchParticles = effects.AddEffect("Shockwave", RunnerEffects.Shockwave);
        player.TunnelBoostExplosion = effects.AddEffect("Explosion", RunnerEffects.Explosion);
        player.SplashParticleEffect = effects.AddEffect("Splash", RunnerEffects.Splash);
        player.SplashParticles = [effects.AddEmitter("Bubbles", RunnerEffects.Bubbles)];
        player.SmokeParticles = effects.AddEmitter("Smoke", RunnerEffects.Smoke);

        // This effect is made without settings of its own and serves as a holder; the visible glow
        // is the Aura child, raised 0.1 and set 0.4 forward.
        player.PowerupParticles = effects.AddEffect("Powerup glow");
        player.PowerupParticles.AddChild("Aura", new(0, 0.1f, 0.4f)).Add(new ParticleEffect(RunnerEffects.Aura));
        player.PunchThroughLightning = WithSpeedLines(effects.AddEffect("Speed lines"));
        // Unlike the speed lines above, this is a separate template and not a child of the effects
        // holder.
        player.HillSpeedParticlesObject = WithSpeedLines(SceneObject.Template("Hill speed"));

        player.CollectablePopParticle = SceneObject.Template("Pop");
        player.CollectablePopParticle.Add<PopNoise>();
        var pop = player.CollectablePopParticle.AddEffect("Sparkles", RunnerEffects.Pop);
        pop.LocalPosition = new(0, 0.7f, 0.3f);
        // The sparkles are switched on themselves, so that they do not stay off inside a pop that
        // is shown.
        pop.SetActive(true);
    }

    static void AddTrimmings(GamePlayer player, SceneObject feet)
    {
        var portal = feet.AddEmitter("Portal", RunnerEffects.PortalHoops);
        portal.Object.LocalPosition = PortalAhead;
        // The lines are a child of the portal, so the portal's own offset is taken off again: (0,
        // 1, 9) less (0, 1.5, 20) gives (0, -0.5, -11), which puts them 9 ahead of the holder and
        // not 29.
        portal.Object.AddEmitter("Lines", RunnerEffects.SpeedLines).Object.LocalPosition = SpeedLinesAhead - PortalAhead;
        feet.Add(new RunnerNoises(player));
        // This component sits on the same object that holds the dust and the portal. It moves that
        // object to the runner in each tick, and its children come along.
        feet.Add(new RunnerTrimmings(player)
        {
            HeelDust = feet.AddEmitter("Heel dust", RunnerEffects.RunningDust),
            LandingDust = feet.AddEmitter("Landing dust", RunnerEffects.LandingDust),
            Portal = portal,
            WingsTemplate = RideModels.Wings(),
        });
    }

    /// <summary>
    /// Returns the holder it was given, so a call can wrap the object's creation inside an
    /// assignment.
    /// </summary>
    static SceneObject WithSpeedLines(SceneObject holder)
    {
        holder.AddChild("Lines", SpeedLinesAhead).Add(new ParticleEffect(RunnerEffects.SpeedLines));
        return holder;
    }
}
