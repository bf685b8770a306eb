/*
 * Supplies the bubbles bike token's type, limit of 250, storage keys and closing achievement to
 * the shared Tokens logic.
 */
using WrenlowRun.Game.Progression.Achievement;

namespace WrenlowRun.Game.Collection.Token;

public sealed class BubblesBikeToken : Tokens
{
    public const string TOKEN_AMOUNT = "BubblesBikeTokens", TOKEN_CAN_RECEIVE = "BubblesBikeTokensCanReceive";

    public BubblesBikeToken() => Instance = this;

    /// <summary>
    /// The constructor assigns Instance, so new() here also stores the object, and later reads
    /// return it.
    /// </summary>
    public static BubblesBikeToken Instance { get => field ?? new(); private set; }

    public override TokenType Token => TokenType.BUBBLES_BIKE;
    public override int MaxTokens => 250;
    public override string TokenCanReceive => TOKEN_CAN_RECEIVE;
    public override string TokenAmount => TOKEN_AMOUNT;

    public override void MaxedOut() => CloseWith(AchievementType.UnlockChimpizza);
}
