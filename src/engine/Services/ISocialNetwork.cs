namespace WrenlowRun.Engine.Services;

/// <summary>Every answer comes on a later frame.</summary>
public interface ISocialNetwork
{
    bool IsInitialised { get; }
    bool IsLoggedIn { get; }
    string AccessToken { get; }

    /// <summary>What may stand before a path given to <see cref="Get"/>.</summary>
    string GraphAddress { get; }

    void Initialise(Action done);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> permissions, Action<SocialAnswer> answer);

    void LogOut();

    void Get(string path, Action<SocialAnswer> answer);
}
