/*
 * Holds the scene references of one mystery card and puts a drawn prize on its face. ShowPrize
 * writes the amount on the label and chooses the picture, first by the exact reward and then by
 * the kind of goods.
 */
namespace WrenlowRun.Game;

public sealed partial class MenuMysteryCard
{
    public sealed class MysteryCard
    {
        /// <summary>It has the clips "Show", "Rotate" and "Hide"; its parent is what slides to the middle.</summary>
        public SceneObject Card = null!;

        public Image Picture = null!;
        public Label amount = null!;

        /// <summary>Coins, from the fewest to the most.</summary>
        public Sprite CoinsSprite1 = null!, CoinsSprite2 = null!, CoinsSprite3 = null!, CoinsSprite4 = null!;

        public Sprite HelmetSprite = null!, BonusBlastSprite = null!, HelicopterSprite = null!, GemsSprite = null!;
        public Sprite KeysSprite = null!, ScoreBoostSprite = null!;
        public Sprite BubblesSprite = null!, EricaSprite = null!, CoreySprite = null!;
        public Sprite BubblesBikeSprite = null!, EricaBikeSprite = null!, CoreyBikeSprite = null!;

        public ClipPlayer Clips => Card.Get<ClipPlayer>()!;

        public void ShowPrize(CardRewards prize)
        {
            amount.SetNumber(prize.Amount);
            // The first matching arm wins, so the three exact coin rewards must stand before the
            // arm for coins in general. A coins500 prize gets CoinsSprite2, while coins5k, which
            // no arm names, falls through to CoinsSprite4. Goods without an arm, such as
            // CharacterTokens, end at EricaSprite.
            Picture.Sprite = prize switch
            {
                { Reward: CardRewards.RewardType.coins100 } => CoinsSprite1,
                { Reward: CardRewards.RewardType.coins500 } => CoinsSprite2,
                { Reward: CardRewards.RewardType.coins2k } => CoinsSprite3,
                { Goods: Goods.Coins } => CoinsSprite4,
                { Goods: Goods.Gems } => GemsSprite,
                { Goods: Goods.Keys } => KeysSprite,
                { Goods: Goods.Boards } => HelmetSprite,
                { Goods: Goods.HeadStarts } => HelicopterSprite,
                { Goods: Goods.ScoreBoosts } => ScoreBoostSprite,
                _ => EricaSprite,
            };
        }
    }
}
