namespace WrenlowRun.Engine.Services;

/// <summary>One advert slot. Every event is raised on a later frame than the call that caused it.</summary>
public interface IAdvert
{
    event Action? Loaded, Opening, Earned, Closed, LeavingApplication;

    event Action<string>? FailedToLoad, FailedToShow;

    bool IsLoaded { get; }

    void Load(IReadOnlyDictionary<string, string> extras);

    void Show();

    void Hide();
}
