/*
 * Counts tokens in the profile until the base setter meets 100 or more, when MaxedOut closes the
 * counter and adds 1 to UnlockGreySkull.
 */
using WrenlowRun.Game.Progression.Achievement;

namespace WrenlowRun.Game.Collection.Token;

public sealed class CoreyBikeToken : Tokens
{
    public const string TOKEN_AMOUNT = "CoreyBikeTokens", TOKEN_CAN_RECEIVE = "CoreyBikeTokensCanReceive";

    public CoreyBikeToken() => Instance = this;

    /// <summary>
    /// The constructor stores the new object here, so later reads return it.
    /// </summary>
    public static CoreyBikeToken Instance { get => field ?? new(); private set; }

    public override TokenType Token => TokenType.COREY_BIKE;
    public override int MaxTokens => 100;
    public override string TokenCanReceive => TOKEN_CAN_RECEIVE;
    public override string TokenAmount => TOKEN_AMOUNT;

    public override void MaxedOut() => CloseWith(AchievementType.UnlockGreySkull);
}
