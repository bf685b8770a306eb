namespace WrenlowRun.Engine;

/// <summary>
/// The cards that the stand-ins for the phone's services show, such as an advert, wear the game's own look: the
/// content registers each card as a template at its path, and the stand-in finds its parts by these names.
/// </summary>
public static class ServiceCards
{
    public const string Advert = "Service cards/Advert", Profile = "Service cards/Profile";

    /// <summary>The advert's parts: its words while it pays a reward and while it does not, and the seconds left.</summary>
    public const string Rewarded = "Rewarded", Unrewarded = "Unrewarded", Countdown = "Countdown";

    /// <summary>The advert's ways out.</summary>
    public const string Skip = "Skip", Close = "Close";

    /// <summary>The profile's parts: the line a name is typed into, and the two answers.</summary>
    public const string NameLine = "Name", Cancel = "Cancel", LogIn = "Log in";
}
