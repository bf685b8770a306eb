namespace WrenlowRun.Engine.Services;

/// <summary>Calls into the phone's own code. None of them throws.</summary>
public interface INativeBridge
{
    int ApiLevel { get; }
    string AppVersion { get; }
    bool IsOnline { get; }

    void ShowRatePrompt();

    void OpenStorePage(string application, bool toRate);

    void OpenStoreLink(string link);
}
