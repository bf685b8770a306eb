/*
 * Holds the player's game-services identity as native code reports it. Each Received method is a
 * callback with one string; the token, id and name are stored in the public fields, while friends
 * are just logged. Instance gives the one component, which is kept across scenes.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Services.Native;

/// <summary>Receives the sign-in data that a native game-services layer pushes into the game.</summary>
public sealed class QLGameCenterBridge : Component
{
    public static bool hasSignedIn;

    public string AccessToken = "", GameCenterId = "", ProfileName = "", ProfileImageURL = "";

    public static QLGameCenterBridge Instance => Sole<QLGameCenterBridge>.Made(nameof(QLGameCenterBridge), keptAcrossScenes: true);

    public bool IsSignedIn() => false;

    public bool HasSignedIn() => hasSignedIn;

    public void ReceivedAccessToken(string token)
    {
        // The token is stored, but the log line tells of its arrival without its value.
        AccessToken = token;
        Log.Info("A game-services access token has arrived.");
    }

    /// <summary>
    /// The assignment inside the expression stores the id and hands the same value to the log.
    /// </summary>
    public void ReceivedId(string id) => Log.Info("NODE ACCESS GAMECENTER ID " + (GameCenterId = id));

    public void ReceivedName(string name) => Log.Info("NODE ACCESS NAME GAME CENTER" + (ProfileName = name));

    public void ReceivedFriends(string friends) => Log.Info("NODE RECEIVED FRIENDS GAME CENTER" + friends);
}
