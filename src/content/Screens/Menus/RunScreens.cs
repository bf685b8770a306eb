using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Screens.Collection;
using WrenlowRun.Content.Screens.Progression;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Run;

namespace WrenlowRun.Content.Screens.Menus;

/// <summary>What interrupts a run.</summary>
static class RunScreens
{
    public static void Build()
    {
        Pause();
        Revive();
    }

    static void Pause()
    {
        var (root, panel) = ScreenKit.Screen("Pause", ScreenOrder.Page);
        var (window, _) = panel.Dialog("PAUSED", 610, 620);
        window.Text("MISSION", 0, 218, 26).Tinted(Skin.Gold);
        var pause = root.Add(new MenuPause
        {
            Panel = panel,
            RequiresAudioFilter = true,
            MissionTabs = [MissionTabs.Build(window, 0, 140)],
            FirstChest = Slot(0),
            SecondChest = Slot(1),
            ThirdChest = Slot(2),
            FourthChest = Slot(3),
            HomeButton = window.IconButton("Home", Icons.Home, -220, -205, 100, Skin.Stop),
            ResumeButton = window.Button("RESUME", Skin.Go, 0, -205, 300, 100, Icons.Play),
        });
        window.Text("CHESTS", 0, 48, 26).Tinted(Skin.Gold);
        window.IconButton("Settings", Icons.Settings, 220, -205, 100).OnClick(pause.SettingsButtonOnClick);

        Image Slot(int place)
        {
            var well = window.Well((place - 1.5f) * 132, -45, 120, 120).Object;
            // A free slot shows the faint shape of the chest that it waits for, as the chests screen's slots do.
            well.Picture(Icons.Chest, 0, 0, 76).Tinted(Skin.Ink.WithAlpha(0.3f));
            return well.Picture(null, 0, 2, 104);
        }
    }

    static void Revive()
    {
        var (root, panel) = ScreenKit.Screen("Revive", ScreenOrder.Page);
        panel.Dim(0.5f);
        var revive = root.Add(new MenuResurrection
        {
            Panel = panel,
            RequiresAudioFilter = true,
            TapToSkip = panel.TapArea("Skip"),
        });
        var offer = revive.SaveMePanel = panel.Group("Offer").PopsIn();
        offer.Panel(0, 10, 560, 600);
        offer.Ribbon("SAVE ME!", 0, 300, 420);
        revive.CurrentGems = offer.Counter(Icons.Key, 225, 440, 160);

        offer.Picture(Skin.Disc, 0, 140, 204).Tinted(Skin.Ink);
        revive.TimerFill = offer.Picture(Skin.Disc, 0, 140, 192).Tinted(Skin.Gold);
        revive.TimerFill.FillStyle = ImageFill.Round;
        offer.Picture(Skin.Disc, 0, 140, 148).Tinted(Skin.Cream);
        offer.Picture(Icons.Heart, 0, 136, 112).Object.Pulsing(1.12f, 0.3f);

        // With keys enough it spends them, and wears "buy" as every other key price does. Short of them it wears the grey
        // of a button that cannot act, as the rocket does when it cannot fly, with the price still on it; a click leads to
        // the key shop.
        revive.ButtonSaveMe = offer.Button("", Skin.Buy, -125, -30, 236, 92, Icons.Key).Named("Keys");
        revive.GemsCostTextFront = revive.ButtonSaveMe.Label!;
        var tooFew = revive.KeysShort =
            revive.ButtonSaveMe.Object.Picture(Skin.Button(Skin.Locked), 0, 0, 236, 92).Named("Too few keys").Object;
        tooFew.Picture(Icons.Key, -70, 4, 60).Tinted(Skin.Pale);
        revive.GemsCostTextBack = tooFew.Text("", 24, 4, 40, 120).Tinted(Skin.Pale);
        revive.ButtonVideo = offer.Button("FREE", Skin.Video, 125, -30, 236, 92, Icons.Video).Named("Video");
        revive.ButtonTutorial = offer.IconButton("Free revive", Icons.Heart, 190, 140, 100, Skin.Go, "FREE")
            .OnClick(revive.ButtonTutorialOnClick);

        revive.DeathRocketButton = offer.Button("BONUS BLAST", Skin.Plain, 0, -125, 486, 76, Icons.Rocket).Named("Rocket")
            .OnClick(revive.DeathRocketOnClick);
        revive.DeathRocketButton.Label!.Object.LocalPosition += new Vector3(-85, 0, 0);
        revive.RocketCoin = revive.DeathRocketButton.Object.Picture(Icons.Coin, 110, 4, 44);
        revive.RocketPrice = revive.DeathRocketButton.Object.Text("", 175, 4, 30, 90);
        // How many are held, on the rocket's foot, while the button offers to use one rather than to buy it.
        var held = revive.DeathRocketButton.Object.Picture(Skin.Pill, -172, -20, 50, 30).Named("Held").Object;
        var count = held.Text("", 0, 0, 20, 44);
        revive.DeathRocketButton.Object.Watch(() => GameData.DeathRocketQuantity, quantity =>
        {
            held.SetActive(quantity > 0);
            count.Text = $"x{quantity}";
        });
        offer.Button("NO THANKS", Skin.Stop, 0, -218, 280, 72).OnClick(revive.BackButtonOnClick);
        revive.LoadingAd = panel.Text("Loading...", 0, 0, 40).Object;
    }
}
