/*
 * Counts tokens in the profile up to 2: the first leaves the counter open, the second makes the
 * base setter call MaxedOut.
 */
using WrenlowRun.Game.Progression.Achievement;

namespace WrenlowRun.Game.Collection.Token;

public sealed class CoreyToken : Tokens
{
    public const string TOKEN_AMOUNT = "CoreyTokens", TOKEN_CAN_RECEIVE = "CoreyTokensCanReceive";

    public CoreyToken() => Instance = this;

    /// <summary>
    /// Reading this first makes the object, which the constructor then records.
    /// </summary>
    public static CoreyToken Instance { get => field ?? new(); private set; }

    public override TokenType Token => TokenType.COREY;
    public override int MaxTokens => 2;
    public override string TokenCanReceive => TOKEN_CAN_RECEIVE;
    public override string TokenAmount => TOKEN_AMOUNT;

    public override void MaxedOut() => CloseWith(AchievementType.UnlockCorey);
}
