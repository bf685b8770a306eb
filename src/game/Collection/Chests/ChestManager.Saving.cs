using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Collection.Chests;

public sealed partial class ChestManager
{
    const string OpenedFirstChestKey = "OpenedFirstChest";

    static readonly string[] SlotKeys = ["firstChest", "secondChest", "thirdChest", "fourthChest"];
    static readonly string[] TimeParts = ["Year", "Month", "Day", "Hours", "Mins", "Secs"];
    static readonly string[] RemainingKeys = ["hoursRemaining", "minsRemaining", "secsRemaining"];

    bool loaded;

    /// <summary>
    /// A chest has left the queue and is being shown. The unlock flags are still its own, and must not be saved as those
    /// of the next chest.
    /// </summary>
    public bool IsRevealing { get; set; }

    /// <summary>Flushes too, so that a chest and what was paid for it or by it reach the disk together.</summary>
    public void SaveChests()
    {
        if (!loaded)
            return;
        for (var slot = 0; slot < SlotKeys.Length; slot++)
            Preferences.SetInt(SlotKeys[slot], curChests.ElementAtOrDefault(slot)?.Code ?? 0);

        var unlocking = isOpening && !IsRevealing;
        SaveFlag(nameof(isOpening), unlocking);
        SaveFlag(nameof(readyToOpen), readyToOpen && !IsRevealing);
        SaveFlag(nameof(freeBlock), freeBlock);
        if (unlocking)
            SaveTime("end", thisEndTime);
        else
            Array.ForEach(RemainingKeys, key => Preferences.SetInt(key, 0));
        SaveTime("freeEnd", nextFreeChestEndTime);
        PlayerData.SaveAll();
    }

    public void LoadChests()
    {
        curChests.Clear();
        foreach (var code in SlotKeys.Select(key => Preferences.GetInt(key)).Where(code => code != 0))
            Enqueue(code);
        (thisEndTime, nextFreeChestEndTime) = (LoadTime("end"), LoadTime("freeEnd"));
        isOpening = Preferences.GetInt(nameof(isOpening)) != 0;
        readyToOpen = Preferences.GetInt(nameof(readyToOpen)) != 0;
        freeBlock = Preferences.GetInt(nameof(freeBlock)) != 0;
        BoundEndTimes();
        OpenedFirstChest = Preferences.GetInt(OpenedFirstChestKey);
        loaded = true;
    }

    public void MarkTutorialChestOpened() => Preferences.SetInt(OpenedFirstChestKey, OpenedFirstChest = 1);

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveChests();
    }

    protected override void OnQuit() => SaveChests();

    static void SaveFlag(string key, bool flag) => Preferences.SetInt(key, flag ? 1 : 0);

    static void SaveTime(string prefix, DateTime time)
    {
        foreach (var (part, value) in TimeParts.Zip([time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second]))
            Preferences.SetInt(prefix + part, value);
    }

    /// <summary>A time with a part missing, or one that is no date, counts as now.</summary>
    static DateTime LoadTime(string prefix)
    {
        var parts = Array.ConvertAll(TimeParts, part => Preferences.GetInt(prefix + part, -1));
        var valid = parts is [>= 1 and <= 9999, >= 1 and <= 12, >= 1, >= 0 and < 24, >= 0 and < 60, >= 0 and < 60]
            && parts[2] <= DateTime.DaysInMonth(parts[0], parts[1]);
        return valid ? new(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], DateTimeKind.Local) : Clock.Now;
    }
}
