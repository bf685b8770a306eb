using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Chests;

namespace WrenlowRun.Game.FrontEnd.Run;

static class ChestSlots
{
    /// <summary>Shows the queued chests, first to last, and hides the slots left over.</summary>
    public static void Show(params ReadOnlySpan<Image> slots)
    {
        var queue = ChestManager.instance.curChests;
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].Object.SetActive(i < queue.Count);
            if (i < queue.Count)
                slots[i].Sprite = queue[i].thisChest;
        }
    }
}
