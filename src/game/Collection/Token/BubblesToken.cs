/*
 * Supplies the bubbles token's type, limit of 500, storage keys and closing achievement to the
 * shared Tokens logic.
 */
using WrenlowRun.Game.Progression.Achievement;

namespace WrenlowRun.Game.Collection.Token;

public sealed class BubblesToken : Tokens
{
    public const string TOKEN_AMOUNT = "BubblesTokens", TOKEN_CAN_RECEIVE = "BubblesTokensCanReceive";

    /// <summary>
    /// The latest object constructed becomes Instance, including one that the getter makes on first
    /// use.
    /// </summary>
    public BubblesToken() => Instance = this;

    public static BubblesToken Instance { get => field ?? new(); private set; }

    public override TokenType Token => TokenType.BUBBLES;
    public override int MaxTokens => 500;
    public override string TokenCanReceive => TOKEN_CAN_RECEIVE;
    public override string TokenAmount => TOKEN_AMOUNT;

    public override void MaxedOut() => CloseWith(AchievementType.UnlockBubbles);
}
