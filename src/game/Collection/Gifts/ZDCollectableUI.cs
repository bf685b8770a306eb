using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Collection.Gifts;

/// <summary>The panel that pays a <see cref="ZDCollectableRun"/>.</summary>
public sealed class ZDCollectableUI : Component
{
    public Label PlayerName = null!, RunsToDo = null!;
    public Image Icon = null!;
    public Button Collect = null!;
    public SceneObject AmountNeeded = null!;
    public SceneObject? Locked;
    public ZDCollectableRun? CollectableRun;

    public void UpdateInfo()
    {
        // Bound once however often this is called, or one press would pay several times.
        Collect.Clicked -= CollectClick;
        if (CollectableRun is not null)
            Collect.Clicked += CollectClick;
    }

    public void CollectClick()
    {
        if (CollectableRun is not { } run)
            return;
        run.Collect();
        AmountNeeded.SetActive(true);
        Collect.Object.SetActive(false);
        RunsToDo.Text = $"{run.RunsDone}/{run.RunsToDo} Runs";
        GameData.CoinsToSpend = PlayerData.Coins += run.Reward;
    }
}
