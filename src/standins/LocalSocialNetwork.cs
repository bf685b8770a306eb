using System.Text.Json;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.StandIns;

/// <summary>
/// A profile on this machine, with a name, no password and no friends. Like a phone's social login, it stays logged in
/// from one launch to the next until the player logs out.
/// </summary>
sealed class LocalSocialNetwork : ISocialNetwork
{
    public const string Id = "local";

    const string NameKey = "LocalProfileName", LoggedInKey = "LocalProfileLoggedIn", UsualName = "Runner";

    readonly string token = Guid.NewGuid().ToString("N");

    public static string Name => OutsideText.Name(Preferences.GetString(NameKey, UsualName), "profile name");

    public bool IsInitialised { get; private set; }
    public bool IsLoggedIn { get; private set; }
    public string AccessToken => IsLoggedIn ? token : "";
    public string GraphAddress => "";

    public void Initialise(Action done) => MainThread.Post(() =>
    {
        IsInitialised = true;
        IsLoggedIn = Preferences.GetInt(LoggedInKey) == 1;
        done();
    });

    public void ActivateApp() { }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialAnswer> answer) => MainThread.Post(() =>
    {
        var card = new ServiceCard(ServiceCards.Profile);
        var name = card.TypedInto(ServiceCards.NameLine, Name);
        card.OnChosen(ServiceCards.Cancel, () => answer(new(Cancelled: true)), Key.Escape);
        card.OnChosen(ServiceCards.LogIn, Accept, Key.Enter);

        void Accept()
        {
            Preferences.SetString(NameKey, name.Text is "" ? Name : name.Text);
            Remember(loggedIn: true);
            answer(new());
        }
    });

    public void LogOut() => Remember(loggedIn: false);

    /// <summary>Written at once, as a phone keeps its login whatever becomes of the game afterwards.</summary>
    void Remember(bool loggedIn)
    {
        IsLoggedIn = loggedIn;
        Preferences.SetInt(LoggedInKey, loggedIn ? 1 : 0);
        Preferences.Save();
    }

    public void Get(string path, Action<SocialAnswer> answer) => MainThread.Post(() => answer(path.Split('?')[0] switch
    {
        _ when !IsLoggedIn => new(Error: "Not logged in."),
        "/me" or "/" + Id => new(JsonSerializer.Serialize(new Profile(Id, Name, ""), StandInJson.Default.Profile)),
        "/me/friends" => new("""{"data":[]}"""),
        _ => new(Error: "The local profile has no such thing."),
    }));

    internal sealed record Profile(string Id, string FirstName, string LastName);
}
