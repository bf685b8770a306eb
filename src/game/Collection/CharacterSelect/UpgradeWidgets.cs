using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Collection.CharacterSelect;

/// <summary>The price and level bars of one upgrade row, lent to whichever character is in hand.</summary>
public sealed record UpgradeWidgets(Label PriceFront, Label PriceBack, Image[] FullLevels, Image[] EmptyLevels)
{
    public void ShowBars(int full, int empty)
    {
        for (var bar = 0; bar < FullLevels.Length; bar++)
            FullLevels[bar].Object.SetActive(bar < full);
        for (var bar = 0; bar < EmptyLevels.Length; bar++)
            EmptyLevels[bar].Object.SetActive(bar < empty);
    }
}
