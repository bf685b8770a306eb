using WrenlowRun.Engine.Storage;

namespace WrenlowRun.Engine.Services;

/// <summary>The phone's services. The host supplies them before the first scene; the game knows only the interfaces.</summary>
public static class Platform
{
    public static IDevice Device { get; set; } = null!;
    public static IAdNetwork Ads { get; set; } = null!;
    public static ISocialNetwork Social { get; set; } = null!;
    public static INotifications Notifications { get; set; } = null!;
    public static INativeBridge Native { get; set; } = null!;

    /// <summary>The address in the settings, or else the one that the host supplied.</summary>
    public static string LeaderboardAddress { get => Chosen(Settings.Current.LeaderboardHost, field); set; } = "";

    /// <inheritdoc cref="LeaderboardAddress"/>
    public static string ConsentAddress { get => Chosen(Settings.Current.ConsentHost, field); set; } = "";

    static string Chosen(string setting, string supplied) => setting == "" ? supplied : setting.TrimEnd('/');
}
