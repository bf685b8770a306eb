/*
 * Draws two cards, an advert break and a profile form, and registers a function for each under a
 * ServiceCards key. Nothing is drawn at registration; each call of Advert or Profile builds a new
 * card through the shared Card method. The parts that change or answer a press carry names from
 * ServiceCards, and those names are the link to whatever runs the card.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;

namespace WrenlowRun.Content.Screens.Online;

/// <summary>
/// The advert and the profile that stand in for a phone's services, drawn from the screens' kit. They are shown over
/// everything while the game stands still, so nothing on them moves by itself.
/// </summary>
static class ServiceCardLooks
{
    const float Width = 560, Height = 580;

    public static void Register()
    {
        Resources.Register(ServiceCards.Advert, Advert);
        Resources.Register(ServiceCards.Profile, Profile);
    }

    /// <summary>
    /// The two paragraphs share one spot, and so do SKIP and CLOSE. None of them is hidden here, so
    /// whoever shows the card has to pick one of each pair by name.
    /// </summary>
    static SceneObject Advert()
    {
        var (card, window) = Card("ADVERT BREAK", Skin.Video, Skin.Video);
        window.Rays(0, 110, 300);
        window.Picture(Icons.Video, 0, 110, 170);
        window.Paragraph("Your reward is on its way!\nSkip, and this one pays nothing.", 0, -45, 500, 120, 28)
            .Named(ServiceCards.Rewarded);
        const string noAdvert = "A sponsor's advert goes here,\nbut this copy of the game\nhas none. Enjoy the break!";
        window.Paragraph(noAdvert, 0, -45, 500, 120, 28)
            .Named(ServiceCards.Unrewarded);
        // The name goes to the pill, and the empty label for the number is its child, so hiding
        // the named part hides both.
        window.Picture(Skin.Pill, 200, 190, 100, 64).Named(ServiceCards.Countdown).Object.Text("", 0, 0, 40, 84);
        window.Button("SKIP", Skin.Stop, 0, -195, 260).Named(ServiceCards.SkipButton);
        window.Button("CLOSE", Skin.Go, 0, -195, 260).Named(ServiceCards.CloseButton);
        return card;
    }

    static SceneObject Profile()
    {
        var (card, window) = Card("YOUR PROFILE", Skin.Stop, Skin.Blue);
        window.Picture(Icons.Friends, 0, 160, 140);
        window.Paragraph("Pick a name for the scoreboards.\nIt stays on this computer,\nwith no password.", 0, 20, 500, 120, 28);
        // Here the name comes after Text, so it belongs to the label itself and not to the well
        // around it.
        window.Well(0, -92, 460, 76).Object.Text("", 0, 0, 32, 430).Named(ServiceCards.NameLine);
        window.Button("CANCEL", Skin.Stop, -125, -195, 230).Named(ServiceCards.Cancel);
        window.Button("LOG IN", Skin.Go, 125, -195, 230).Named(ServiceCards.LogIn);
        return card;
    }

    /// <summary>A backdrop that hides the game, and a panel under a ribbon.</summary>
    static (SceneObject Card, SceneObject Window) Card(string title, Colour ribbon, Colour backdrop)
    {
        var card = SceneObject.Template("Service card");
        card.Backdrop(backdrop);
        var window = card.Group("Window");
        window.Panel(0, 0, Width, Height);
        // The panel's top edge is at 580 / 2 = 290, so the ribbon's centre sits at 280 and the
        // ribbon lies across that edge.
        window.Ribbon(title, 0, Height / 2 - 10, 460, ribbon);
        return (card, window);
    }
}
