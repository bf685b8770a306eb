using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Services;

namespace WrenlowRun.Game.Collection.Chests;

public sealed partial class MenuChests
{
    /// <summary>Starts a queued chest's timer, or opens it if that has been started. With none, drops the head.</summary>
    public void OpenChest(Chest? chest)
    {
        if (chest is not null)
        {
            Open(chest, queued: true);
            return;
        }

        mask.SetActive(false);
        if (Chests.curChests.Count > 0)
            Chests.curChests.RemoveAt(0);
        Chests.CheckChestCounts();
        if (UnlockHead() is { } head && Chests.readyToOpen)
            Open(head, queued: true);
    }

    /// <summary>Opens the head of the queue for show: nothing is rolled or paid.</summary>
    public void OpenChest(bool force)
    {
        mask.SetActive(false);
        GameAudioController.PlayStar();
        if (opened is not null || UnlockHead() is not { } head || !(force || Chests.readyToOpen))
            return;
        Chests.curChests.RemoveAt(0);
        if (head == Chests.TutorialChest)
            Chests.MarkTutorialChestOpened();
        else
            Log.Info("Reward Wrong One");
        Chests.isOpening = Chests.readyToOpen = false;
        BeginReveal(head, []);
    }

    /// <summary>One draw, of a kind that has not been drawn yet in this opening.</summary>
    public static ChestDraw GetReward(Chest chest, IReadOnlyList<ChestReward> earlier)
    {
        var index = Choose(chest.WeightsAfter(earlier));
        var entry = chest.Rewards[index];
        return new(entry, index, Choose(entry.SubRewards.ConvertAll(prize => prize.SubRewardTypeChance)));
    }

    public static void GiveReward(ChestReward.SubReward prize, int amount) => Payout.Add((Goods)prize.thisReward, amount);

    /// <summary>A roll of the whole weight lands past the end; it goes to the last entry that could be drawn.</summary>
    static int Choose(List<float> weights) =>
        Math.Min((int)ZDHelpers.Choose(weights), Math.Max(0, weights.FindLastIndex(weight => weight > 0)));

    static List<ChestDraw> Roll(Chest chest)
    {
        var draws = new List<ChestDraw>();
        while (draws.Count < chest.Cards)
            draws.Add(GetReward(chest, draws.ConvertAll(draw => draw.Entry)));
        return draws;
    }

    static Chest? UnlockHead()
    {
        Chests.CurrentChest = Chests.curChests.FirstOrDefault();
        if (Chests.CurrentChest is not null)
            StartUnlock();
        else
            Chests.SaveChests();
        return Chests.CurrentChest;
    }

    static void StartUnlock()
    {
        Chests.SelectedChestToOpen();
        Chests.isOpening = true;
        Chests.SaveChests();
    }

    void Open(Chest chest, bool queued)
    {
        if (opened is not null)
            return;
        mask.SetActive(false);
        Log.Info("Opening Chest");
        if (chest != Chests.StandardChest)
            Chests.isOpening = Chests.readyToOpen = true;
        if (!Chests.isOpening)
        {
            StartUnlock();
            return;
        }

        // Ready or not: an early opening has been paid for by now.
        if (queued)
            Chests.curChests.Remove(chest);
        var prizes = Roll(chest).ConvertAll(draw => draw.Prize);
        foreach (var prize in prizes)
            GiveReward(prize, prize.RewardValue);
        Log.Info($"Chest rewards: {string.Join(", ", prizes.Select(prize => $"{prize.RewardValue} {prize.thisReward}"))}");
        if (chest == Chests.TutorialChest)
        {
            Chests.MarkTutorialChestOpened();
            Chests.TutorialPanel.SetActive(false);
        }

        BeginReveal(chest, prizes);
    }
}
