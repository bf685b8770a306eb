/*
 * Paints the wheel's eight segments and pays the prize drawn. Segments ties each rarity and number
 * to an angle span, an image and a label. AssignSpritesEverywhere gives each segment a random
 * prize to show; SetSpriteAndTextForReward then pays the real one and repaints the segment it
 * lands on, so the picture matches the payment. Painting all segments again after that would
 * overwrite the landing picture. Both take their prize from PrizeFor, which replaces the draw on a
 * first spin.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Progression.Daily;

namespace WrenlowRun.Game.Progression.Wheel;

public sealed partial class MenuWheelSpin
{
    /// <summary>Paints the eight segments, and pays the prize that is won.</summary>
    public sealed class MysteryCard
    {
        /// <summary>
        /// The images and labels must be assigned before Segments is first read: it builds its
        /// table once and keeps the references it found then.
        /// </summary>
        public Image OrangeSegment = null!, RedSegment = null!, PurpleSegment = null!, BlueSegment = null!;
        public Image LighBlueSegment = null!, LightGreenSegment = null!, GreenSegment = null!, YellowSegment = null!;
        public Label OrangeSegmentText = null!, RedSegmentText = null!, PurpleSegmentText = null!, BlueSegmentText = null!;
        public Label LighBlueSegmentText = null!, LightGreenSegmentText = null!, GreenSegmentText = null!;
        public Label YellowSegmentText = null!;
        public Sprite CoinsSprite1 = null!, CoinsSprite2 = null!, GemsSprite = null!, GoldBar = null!;
        public Sprite HelicopterSprite = null!, Scoreboost = null!, HelmetSprite = null!;

        /// <summary>In the order in which they are painted.</summary>
        public Segment[] Segments => field ??=
        [
            new(WheelPrize.UltraRare, 1, 140, 170, BlueSegment, BlueSegmentText),
            new(WheelPrize.UltraRare, 2, 320, 350, YellowSegment, YellowSegmentText),
            new(WheelPrize.Uncommon, 1, 95, 125, PurpleSegment, PurpleSegmentText),
            new(WheelPrize.Uncommon, 2, 280, 300, GreenSegment, GreenSegmentText),
            new(WheelPrize.Common, 1, 10, 40, OrangeSegment, OrangeSegmentText),
            new(WheelPrize.Common, 2, 190, 210, LighBlueSegment, LighBlueSegmentText),
            new(WheelPrize.Rare, 1, 50, 85, RedSegment, RedSegmentText),
            new(WheelPrize.Rare, 2, 230, 260, LightGreenSegment, LightGreenSegmentText),
        ];

        /// <summary>
        /// Each rarity has a number 1 and a number 2, so the pair names one segment: UltraRare 2 is
        /// the yellow one, from 320 to 350. An unknown pair gives null.
        /// </summary>
        public Segment? Find(string rarity, int number) =>
            Array.Find(Segments, one => one.Rarity == rarity && one.Number == number);

        public void AssignSpritesEverywhere()
        {
            foreach (var segment in Segments)
            {
                // Drawn separately for each segment, so the same prize can appear more than once.
                // A draw without a prize leaves its segment blank.
                var prize = PrizeFor(CardRewardsManager.Instance.GetRandomCardReward());
                Paint(segment, prize?.Picture, prize?.PaintedText);
            }
        }

        /// <summary>
        /// The ref arguments carry the landing place back to the caller. Without a prize they keep
        /// the values passed in, and the segment those name is painted blank.
        /// </summary>
        public void SetSpriteAndTextForReward(CardRewards drawn, Label reward, Label rewardBack, ref string rarity,
            ref int segment)
        {
            var prize = PrizeFor(drawn);
            if (prize is not null)
            {
                (reward.Text, rarity, segment) = (prize.WonText, prize.Rarity, Dice.Range(1, 3));
                // Paid before the save at the end, so that the save comes after the payment.
                prize.Pay();
            }

            if (Find(rarity, segment) is { } landing)
                Paint(landing, prize?.LandingPicture, prize?.LandingText);
            rewardBack.Text = reward.Text;
            PlayerData.SaveAll();
        }

        /// <summary>
        /// While isFirstSpin is set, every draw counts as free gold bars, whatever card came up.
        /// The painted segments go through here as well, so they all show that prize.
        /// </summary>
        static WheelPrize? PrizeFor(CardRewards drawn) =>
            WheelPrize.For(DailyTaskManager.Manager.isFirstSpin ? CardRewards.RewardType.FreeGoldBars : drawn.Reward);

        /// <summary>
        /// A null picture clears the image and a null text empties the label, so nothing stays from
        /// an earlier painting.
        /// </summary>
        void Paint(Segment segment, PrizePicture? picture, string? text)
        {
            segment.Text.Text = text ?? "";
            segment.Picture.Sprite = picture switch
            {
                PrizePicture.FewCoins => CoinsSprite1,
                PrizePicture.ManyCoins => CoinsSprite2,
                PrizePicture.Gems => GemsSprite,
                PrizePicture.Keys => GoldBar,
                PrizePicture.StartBoost => HelicopterSprite,
                PrizePicture.ScoreBoost => Scoreboost,
                PrizePicture.Boards => HelmetSprite,
                _ => null,
            };
        }

        /// <summary>The pointer is on a segment when the wheel has turned by between its two angles.</summary>
        public sealed record Segment(string Rarity, int Number, int LeastAngle, int MostAngle, Image Picture, Label Text);
    }
}
