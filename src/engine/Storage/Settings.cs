using System.Text.Json;
using System.Text.Json.Serialization;

namespace WrenlowRun.Engine.Storage;

/// <summary>The optional settings.json of the data folder. With no address in it the game opens no network connection.</summary>
/// <remarks>
/// Its properties have setters, not initialisers only: generated reading hands an initialiser every member, so an entry
/// missing from the file would come out null instead of keeping its default.
/// </remarks>
public sealed record Settings
{
    public static Settings Current { get; set; } = new();

    /// <summary>The stand-in device reports no connection.</summary>
    public bool Offline { get; set; }

    /// <summary>The stand-in advert network never has an advert.</summary>
    public bool NoAdverts { get; set; }

    /// <summary>
    /// The stand-in fills an interstitial with its placeholder card. Off, it has nothing to show, as a network with no
    /// sponsor would answer: the pacing still runs and the results follow the crash at once.
    /// </summary>
    public bool Interstitials { get; set; }

    /// <summary>The local answer to the consent check when there is no <see cref="ConsentHost"/>.</summary>
    public bool InsideEea { get; set; }

    public string ConsentHost { get; set; } = "";
    public string GeoLookupAddress { get; set; } = "";

    /// <summary>The leaderboard backend's address, up to and including its "/api".</summary>
    public string LeaderboardHost { get; set; } = "";

    /// <summary>Serves the house adverts and the more-games list.</summary>
    public string FeedHost { get; set; } = "";

    /// <summary>Store ids: this game's, one whose house adverts are passed over, and what an empty advert slot opens.</summary>
    public string StoreId { get; set; } = "";

    public string SiblingStoreId { get; set; } = "";
    public string DefaultAdvertStoreId { get; set; } = "";
    public string AdvertAppId { get; set; } = "";
    public string BannerId { get; set; } = "";
    public string InterstitialId { get; set; } = "";
    public string RewardedId { get; set; } = "";
    /// <summary>The run editor's online level store. Without one, renaming and deleting are confirmed locally.</summary>
    public string LevelStoreHost { get; set; } = "";

    public string LevelStoreToken { get; set; } = "";
    public string PrivacyAddress { get; set; } = "";
    public string TermsAddress { get; set; } = "";
    public string SupportAddress { get; set; } = "";
    public string StoreAddress { get; set; } = "";

    /// <summary>The short-message service's page for a new message; the text is added as "?text=".</summary>
    public string ComposeAddress { get; set; } = "";

    /// <summary>The values that no log line may show: every setting named for a token, a secret, a key or a password.</summary>
    [JsonIgnore]
    public IEnumerable<string> Secrets => [LevelStoreToken];

    /// <summary>Bytes of the largest settings file: many times what every setting together needs.</summary>
    public const int LargestFile = 64 << 10;

    /// <exception cref="JsonException">The file is not JSON, or has an unknown or ill-typed entry.</exception>
    /// <exception cref="UnfitFileException">It is not a plain file, or larger than <see cref="LargestFile"/>.</exception>
    public static Settings Read(string folder)
    {
        var path = Path.Combine(folder, "settings.json");
        if (!File.Exists(path))
            return new();
        return JsonSerializer.Deserialize(PlainFile.ReadAllText(path, LargestFile), EngineJson.Default.Settings)
            ?? throw new JsonException("It must hold an object.");
    }
}
