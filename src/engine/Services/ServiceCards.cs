namespace WrenlowRun.Engine.Services;

/// <summary>
/// The cards that the stand-ins for the phone's services show, such as an advert, wear the game's own look: the
/// content registers each card as a template at its path, and the stand-in finds its parts by these names. A card
/// without one of these parts is refused when it is shown.
/// </summary>
public static class ServiceCards
{
    /// <summary>The paths of the two cards: a full-screen advert, and the form that logs a player in.</summary>
    public const string Advert = "Service cards/Advert", Profile = "Service cards/Profile";

    /// <summary>
    /// The advert's words for a rewarded video and for an interstitial (only one shows), and the label on which a rewarded
    /// video counts down the seconds until it pays.
    /// </summary>
    public const string Rewarded = "Rewarded", Unrewarded = "Unrewarded", Countdown = "Countdown";

    /// <summary>
    /// The advert's buttons, of which a card shows one: skipping ends a rewarded video early and pays nothing, closing ends an
    /// interstitial, and Escape presses whichever is shown. The stand-in binds each by this name, and the tests and
    /// playtest tools click it by the same. They differ from the screens' own close buttons, so that closing a popup by
    /// name can never close an advert, nor the other way round.
    /// </summary>
    public const string SkipButton = "Skip advert", CloseButton = "Close advert";

    /// <summary>The profile's line that a name is typed into, and its two answers (Escape cancels, Enter logs in).</summary>
    public const string NameLine = "Name", Cancel = "Cancel", LogIn = "Log in";
}
