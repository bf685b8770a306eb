using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.FrontEnd.Results;
using WrenlowRun.Game.FrontEnd.Run;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;

namespace WrenlowRun.Content.Screens.Menus;

/// <summary>The menu manager and its own screens. It is built last, because it points into everyone else's.</summary>
static class FrontEnd
{
    public static void Build()
    {
        Dialogs.Build();
        var home = HomeScreen.Build();
        var (hud, world) = (HudScreen.Build(), Stage.Find<csWrenlowRun>()!);
        RunScreens.Build();
        ResultsScreen.Build(home);
        SettingsScreen.Build();
        Popups.Build();
        world.AgePage = AgeGate.Build();
        world.m_GamePlayer.RateMe = Popups.RateMe();

        var camera = Stage.Find<Camera>()!;
        camera.LayerMask &= ~Layers.Mask(GamePlayer.UI_LAYER);
        var smoke = camera.Object.AddChild("Camera smoke", new(0, 0, 5)).Hidden();
        var puffs = new ParticleStyle(Skin.Glow)
        {
            Burst = 30,
            Duration = 0,
            Area = new(2.5f, 3, 0),
            Size = (1, 1.8f),
            Growth = 1.6f,
        };
        smoke.Add(new ParticleEffect(puffs) { HidesWhenDone = true });
        var menus = new SceneObject("Menus").Add(new NMenuManager
        {
            lowPassFilter = Stage.Find<LowPassFilter>(includeInactive: true)!,
            HouseUnlock = home.HouseUnlockParent,
            ResurrectionWhiteBack = hud.Object.Dim(1).Tinted(Colour.White).Hidden().Object,
            CameraSmoke = smoke,
        });

        // What a run opens is painted ahead, as a frame of play has no time for the painter, but beside home's first
        // frames: painted in the frame that builds home, it held that frame for some 50 ms, and the next ones drew late.
        SceneObject[] opensInPlay =
        [
            hud.Object, Stage.Find<MenuPause>(true)!.Object, Stage.Find<MenuResurrection>(true)!.Object,
            Stage.Find<MenuDeath>(true)!.Object,
        ];
        menus.StartRoutine(Ui.PaintAheadInTurn(opensInPlay));
    }
}
