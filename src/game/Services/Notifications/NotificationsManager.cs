/*
 * Schedules local notifications while the player is away. Constructor cancels what is left from
 * before, registers the channels and loads the texts into notificationDictionary. From then on
 * OnPause drives the class: a pause schedules one random text for each type that has any, unless
 * muted, and a return cancels them. The ids of scheduled notifications are kept in preferences, so
 * a later launch can still withdraw them.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Instances;
using WrenlowRun.Game.Core.Prefs;
using WrenlowRun.Game.Core.Utilities;

namespace WrenlowRun.Game.Services.Notifications;

/// <summary>Schedules invitations to come back when the player leaves, and withdraws them on their return.</summary>
public sealed class NotificationsManager : Singleton<NotificationsManager>
{
    public const string TextsPath = "Notifications/Notifications";

    /// <summary>
    /// Notifications fire at 10:00 on their day.
    /// </summary>
    const int FireHour = 10, LastApiLevelWithoutEmojis = 22;

    /// <summary>By <see cref="NotificationType"/>.</summary>
    static readonly int[] DaysAhead = [1, 3, 30, 7];

    /// <summary>
    /// Without autosave a change to the list is written by SaveData, which must follow each batch
    /// of changes.
    /// </summary>
    static readonly QLPrefListClean<int> notificationIDS = new("QLNotificationIDs", GameJson.Default.ListInt32, autosave: false);
    static readonly QLPrefBool notificationsMute = new("QLNotificationMute", false);

    /// <summary>
    /// The texts to choose from, by the number of their NotificationType. A list is created
    /// together with its first text, so the random pick has something to choose from.
    /// </summary>
    public readonly OrderedDictionary<int, List<NotificationJson>> notificationDictionary = [];

    public bool allowEmojis = true;

    /// <summary>
    /// The values index DaysAhead, and the names serve as channel names, so a change here must be
    /// matched there.
    /// </summary>
    public enum NotificationType { Daily, ThreeDaily, Monthly, Weekly }

    public static EventList<int> NotificationIDS { get => notificationIDS.Value; set => notificationIDS.Value = value; }
    public static bool NotificationsMute { get => notificationsMute.Value; set => notificationsMute.Value = value; }

    /// <summary>
    /// Counts from midnight today: for a player who leaves on a Monday at 23:00, Daily gives
    /// Tuesday at 10:00, eleven hours later. A type that is not defined gives the earliest possible
    /// date.
    /// </summary>
    public static DateTime GetNotificationTime(NotificationType type) =>
        Enum.IsDefined(type) ? Clock.Now.Date.AddDays(DaysAhead[(int)type]).AddHours(FireHour) : DateTime.MinValue;

    public void SetNotifications()
    {
        foreach (var (number, texts) in notificationDictionary)
        {
            var type = (NotificationType)number;
            // A defined type falls tomorrow or later, so this drops the numbers in the JSON that
            // match no type.
            if (GetNotificationTime(type) < Clock.Now)
                continue;

            // Not the game's dice: leaving the window must not change the run.
            var text = texts[Random.Shared.Next(texts.Count)];
            // The type's name is the channel, the same name that SetUpNotificationChannels
            // registers.
            var id = Platform.Notifications.Schedule(new(
                $"{type}", text.header, text.message, GetNotificationTime(type), ColorExtension.Hex("4A8AFF"), "notif_icon_sml",
                    "notif_icon_lrg"));
            NotificationIDS.Add(id);
            Note($"Notification Set @Channel:{type} w/ id:{id}");
        }

        // One write after the loop covers all the ids added in it.
        notificationIDS.SaveData();
    }

    /// <summary>
    /// Withdraws each remembered notification, empties the stored list, and then has the platform
    /// cancel everything, which also covers notifications whose ids were not stored.
    /// </summary>
    public void CancelNotifications()
    {
        Note("Cancelling notifications");
        foreach (var id in NotificationIDS)
        {
            Note($"Cancelling notification: \"{id}\"");
            Platform.Notifications.Cancel(id);
        }

        NotificationIDS.Clear();
        notificationIDS.SaveData();
        Platform.Notifications.CancelAll();
    }

    public void SetUpNotificationChannels()
    {
        // Each call adds the handler once more, so this belongs in the one-time setup; a second
        // call would log every notification twice.
        Platform.Notifications.Received += NotificationReceivedCallback;
        foreach (var name in Enum.GetNames<NotificationType>().Where(name => !Platform.Notifications.HasChannel(name)))
            Platform.Notifications.RegisterChannel(name, name, name);
    }

    public void LoadNotifications()
    {
        // A missing resource is read as empty text, and a null result as no items, so the
        // dictionary stays empty and nothing is scheduled.
        var json = Resources.Load<string>(TextsPath) ?? "";
        Note("notification json:\n" + json);
        var items = JsonHelper.FromJson(json, GameJson.Default.NotificationJsonArray) ?? [];
        Note($"notifications count: {items.Length}");
        foreach (var item in items)
        {
            StripEmoji(item);
            // Creates the list for the first text of a type and leaves an existing one alone.
            notificationDictionary.TryAdd(item.type, []);
            notificationDictionary[item.type].Add(item);
        }
    }

    /// <summary>
    /// Changes the text in place, and just where emojis are not allowed. Each word is cut at its
    /// first character outside printable ASCII: "Go★now" becomes "Go". A word that starts with such
    /// a character becomes empty, but the spaces around it stay.
    /// </summary>
    public void StripEmoji(NotificationJson text)
    {
        if (!allowEmojis)
            (text.header, text.message) = (Plain(text.header), Plain(text.message));

        static string Plain(string words) =>
            string.Join(
                ' ', words.Split(' ').Select(word => string.Concat(word.TakeWhile(letter => letter is >= '!' and <= '~'))));
    }

    public void NotificationReceivedCallback(int id, LocalNotification data) =>
        Note($"Notification Received Callback: \nid={id}\nnotification={data.Title}\nchannel={data.Channel}");

    public void BeginAuthorizationRequest() { }

    /// <summary>
    /// Order matters: allowEmojis must be settled before LoadNotifications, which strips the texts
    /// as it reads them.
    /// </summary>
    protected override void Constructor()
    {
        Object.KeptAcrossScenes = true;
        WelcomeBack();
        if (Platform.Native.ApiLevel <= LastApiLevelWithoutEmojis)
        {
            allowEmojis = false;
            Log.Info("ALLOW EMOJIS SET TO FALSE: " + Platform.Device.OperatingSystem);
        }

        SetUpNotificationChannels();
        LoadNotifications();
    }

    /// <summary>
    /// Muting stops the scheduling alone; a return still cancels what was set earlier.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (!paused)
            WelcomeBack();
        else if (!NotificationsMute)
            SetNotifications();
    }

    static void Note(string text) => Log.Info("NotificationManager:/ " + text);

    void WelcomeBack()
    {
        // Reports the notification that opened the game, if there was one, before all of them are
        // cancelled.
        if (Platform.Notifications.OpenedBy is { } opener)
            Analytics.Send("Notification", "Open From Notification - " + opener.Channel, Clock.Now.ToShortTimeString());
        CancelNotifications();
    }
}
