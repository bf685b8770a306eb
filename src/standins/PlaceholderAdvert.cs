using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.StandIns;

/// <summary>
/// A card that owns up to being no real advert. A video earns its reward by being left to run, and skipping it earns
/// nothing; a banner shows nothing; an interstitial has nothing to show unless the settings ask for its card.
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
        IsLoaded = Settings.Current is { NoAdverts: false, Offline: false } && HasFill(Settings.Current);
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

    /// <summary>A desktop copy has no sponsor: a card after a crash would only stand between the player and the results.</summary>
    bool HasFill(Settings settings) => kind != AdvertKind.Interstitial || settings.Interstitials;

    void Open()
    {
        var card = new ServiceCard(ServiceCards.Advert);
        if (kind == AdvertKind.Rewarded)
        {
            card.Without(ServiceCards.Unrewarded);
            card.Without(ServiceCards.CloseButton);
            card.OnChosen(ServiceCards.SkipButton, () => Log.Guard(Closed), Key.Escape);
            card.CloseAfter(VideoSeconds, ServiceCards.Countdown, () => Log.Guard(Earned + Closed));
        }
        else
        {
            card.Without(ServiceCards.Rewarded);
            card.Without(ServiceCards.SkipButton);
            card.Without(ServiceCards.Countdown);
            card.OnChosen(ServiceCards.CloseButton, () => Log.Guard(Closed), Key.Escape);
        }

        Log.Guard(Opening);
    }
}
