namespace WrenlowRun.StandIns;

/// <summary>A profile on this machine, with no password and no friends.</summary>
sealed class LocalSocialNetwork : ISocialNetwork
{
    public bool IsInitialised { get; private set; }
    public bool IsLoggedIn { get; private set; }
    public string AccessToken => IsLoggedIn ? "local" : "";
    public string GraphAddress => "";

    public void Initialise(Action done) => MainThread.Post(() =>
    {
        IsInitialised = true;
        done();
    });

    public void ActivateApp() { }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialAnswer> answer) => MainThread.Post(() =>
    {
        var card = new SystemCard("LOCAL PROFILE", "This stands in for a social network.\nNothing leaves this machine.");
        card.AddButton("Cancel", -120, () => answer(new(Cancelled: true)));
        card.AddButton("Log in", 120, () =>
        {
            IsLoggedIn = true;
            answer(new());
        });
    });

    public void LogOut() => IsLoggedIn = false;

    public void Get(string path, Action<SocialAnswer> answer) => MainThread.Post(() => answer(path.Split('?')[0] switch
    {
        _ when !IsLoggedIn => new(Error: "Not logged in."),
        "/me" => new("""{"id":"local","first_name":"Local","last_name":"Player"}"""),
        "/me/friends" => new("""{"data":[]}"""),
        _ => new(Error: "The local profile has no such thing."),
    }));
}
