/*
 * Holds the widgets and sprites of one dealt card and fills in its face once a prize is known.
 * MenuMysteryCard plays the clips to deal, turn or hide the card, and calls ShowPrize only on the
 * card that was picked.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Progression.Wheel;

namespace WrenlowRun.Game.Collection.Cards;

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

        /// <summary>
        /// Looked up on the card at each use; the card object must carry a ClipPlayer, as callers
        /// use the result unchecked.
        /// </summary>
        public ClipPlayer Clips => Card.Get<ClipPlayer>()!;

        public void ShowPrize(WheelPrize prize)
        {
            // Only the part before the first space fits the face: "500 Coins" would show as "500",
            // and a text without spaces is shown whole.
            amount.Text = prize.WonText.Split(' ')[0];
            // A picture with no arm of its own falls to the score boost sprite, so a new kind of
            // prize needs an arm here.
            Picture.Sprite = prize.Picture switch
            {
                PrizePicture.FewCoins => CoinsSprite2,
                PrizePicture.ManyCoins => CoinsSprite4,
                PrizePicture.Gems => GemsSprite,
                PrizePicture.Keys => KeysSprite,
                PrizePicture.Boards => HelmetSprite,
                PrizePicture.StartBoost => HelicopterSprite,
                _ => ScoreBoostSprite,
            };
        }
    }
}
