/*
 * Builds the settings dialog and gives its switches, buttons and labels to a MenuOptions
 * component. PossibleLinks counts the links that the current settings allow, and Build makes the
 * dialog tall enough for them before anything is placed. The rows then stack in a vertical list,
 * in the order of their siblings.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Home;

namespace WrenlowRun.Content.Screens.Menus;

static class SettingsScreen
{
    /// <summary>A link shows only when the settings give it somewhere to lead.</summary>
    static int PossibleLinks(Settings given) =>
        new[] { given.PrivacyAddress, given.TermsAddress, given.SupportAddress }.Count(address => address.Trim() != "")
        + (given.InsideEea || given.ConsentHost != "" ? 1 : 0);

    public static void Build()
    {
        var (root, panel) = ScreenKit.Screen("Settings screen", ScreenOrder.Popup);
        // Whole-number division rounds the pairs up: no links give 0, one or two give 70, three or
        // four give 140. A line is a cell of 62 and a gap of 8.
        var linksHeight = (PossibleLinks(Settings.Current) + 1) / 2 * 70;
        var height = 600 + linksHeight;
        var (window, _) = panel.Dialog("SETTINGS", 560, height);
        var rows = window.Row(0, -10, 12, vertical: true).Object;
        var (music, musicState) = Switch(rows, "Music", Icons.Music);
        var (sound, soundState) = Switch(rows, "Sound", Icons.Sound);
        var login = rows.Button("CONNECT ACCOUNT", Skin.Go, 0, 0, 480, 76, Icons.Friends).Named("Account");
        // Two cells of 236 and the gap of 8 make up the 480 of the other rows.
        var links = rows.Group("Links").Add(new GridLayout
        {
            Size = new(480, linksHeight),
            CellSize = new(236, 62),
            Spacing = new(8),
            FixedColumns = 2,
        }).Object;
        // Places near the top and bottom are worked out from half the height, so they stay at the
        // edges when links make the dialog taller. All four links are built whatever the count
        // was.
        root.Add(new MenuOptions
        {
            Panel = panel,
            Holder = window,
            CloseButton = window.CloseButton(262, height / 2 - 20),
            MusicToggle = music,
            MusicDescription = musicState,
            SoundToggle = sound,
            SoundDescription = soundState,
            FacebookLogin = login,
            FacebookDescription = login.Label!,
            PrivacyPolicyUI = Link("PRIVACY"),
            TosUI = Link("TERMS"),
            ContactUI = Link("CONTACT US"),
            ConsentUI = Link("AD CONSENT"),
            VersionNumberText = window.Text("", 0, 44 - height / 2, 22).Tinted(Skin.Pale),
        });
        var keys = rows.Well(0, 0, 480, 130).Object;
        // Made last but shown fourth: after music, sound and account, and before the links.
        keys.SetSiblingIndex(3);
        // A player with only a mouse learns here that a drag is a swipe. Escape closes this dialog wherever it is open,
        // and pauses only a run.
        keys.Paragraph("Drag, arrows, WASD: move, jump, slide\nDouble click or Space: hoverboard\nEsc: back or pause",
            0, 2, 450, 112, 22);

        Button Link(string caption) => links.Button(caption, Skin.Plain, 0, 0, 236, 62);
    }

    /// <summary>
    /// Returns the toggle together with its state label, which reads "ON" until something sets it.
    /// </summary>
    static (Toggle Switch, Label State) Switch(SceneObject rows, string name, Sprite icon)
    {
        var row = rows.Well(0, 0, 480, 92).Object;
        row.Picture(icon, -190, 2, 64);
        row.Text(name.ToUpperInvariant(), -145, 2, 32, 170, Align.Start);
        return (row.Switch(name, 165, 2), row.Text("ON", 65, 2, 26, 70).Tinted(Skin.Gold));
    }
}
