namespace WrenlowRun.StandIns;

/// <summary>A card that says it is a placeholder. A video earns its reward by being left to run; a banner shows nothing.</summary>
sealed class PlaceholderAdvert(AdvertKind kind) : IAdvert
{
    const float VideoSeconds = 3;

    public event Action? Loaded, Opening, Earned, Closed;

    public event Action? LeavingApplication { add { } remove { } }

    public event Action<string>? FailedToLoad, FailedToShow;

    public bool IsLoaded { get; private set; }

    public void Load(IReadOnlyDictionary<string, string> extras) => MainThread.Post(() =>
    {
        IsLoaded = Settings.Current is { NoAdverts: false, Offline: false };
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke("No advert is available.");
    });

    public void Show()
    {
        if (kind == AdvertKind.Banner)
            return;
        MainThread.Post(IsLoaded ? Open : () => FailedToShow?.Invoke("The advert was not loaded."));
        IsLoaded = false;
    }

    public void Hide() { }

    void Open()
    {
        var card = new SystemCard("PLACEHOLDER ADVERT", "A real advert would be shown here.");
        card.AddButton(kind == AdvertKind.Rewarded ? "Skip" : "Close", 0, () => Log.Guard(Closed));
        if (kind == AdvertKind.Rewarded)
            card.CloseAfter(VideoSeconds, () => Log.Guard(Earned + Closed));
        Log.Guard(Opening);
    }
}
