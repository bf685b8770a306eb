using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Shop;

namespace WrenlowRun.Game.Collection.Roster;

public sealed partial class CharacterData
{
    /// <summary>One upgrade row. It has widgets only while its character is in hand on the character screen.</summary>
    public sealed class Powerups
    {
        public MenuShop.ItemType itemType;
        public int defaultLevel, maxLevel, currentLevel;
        public Label? PriceTextFront, PriceTextBack;
        public Image[]? EmptyLevels, FullLevels;

        /// <summary>In upgrade tokens; entry n buys level n + 1.</summary>
        public int[] Prices = [];

        public float[] Lengths = [];

        public void SetPrice()
        {
            if (currentLevel >= maxLevel)
                PriceTextBack?.Text = "Max";
            else if (PowerupLevel.Of(itemType) is { } powerup)
                PriceTextBack?.Text = $"{powerup.Tokens()}/{Prices[currentLevel]}";
            PriceTextFront?.Text = PriceTextBack?.Text ?? "";

            for (var bar = 0; bar < FullLevels?.Length; bar++)
                FullLevels[bar].Object.SetActive(bar < currentLevel);
            for (var bar = currentLevel; bar < EmptyLevels?.Length; bar++)
                EmptyLevels[bar].Object.SetActive(bar < maxLevel);
        }
    }
}
