namespace WrenlowRun.StandIns;

/// <summary>
/// A card that says it is a placeholder. A video earns its reward by being left to run; a banner shows nothing.
/// </summary>
sealed class PlaceholderAdvert(AdvertKind kind) : IAdvert
{
    const float VideoSeconds = 3;

    /// <summary>A real network takes a while to give up. Failing at once would make a caller that retries spin.</summary>
    const float SecondsToGiveUp = 10;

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
            Delay.Run(SecondsToGiveUp, () => FailedToLoad?.Invoke("No advert is available."));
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
        card.AddButton(kind == AdvertKind.Rewarded ? "Skip" : "Close", 0, () =>
            Log.Guard(Closed), kind == AdvertKind.Rewarded ? null : Key.Escape);
        if (kind == AdvertKind.Rewarded)
            card.CloseAfter(VideoSeconds, () => Log.Guard(Earned + Closed));
        Log.Guard(Opening);
    }
}
