/*
 * Counts tokens in the profile up to 50, when the base setter calls MaxedOut to close the counter
 * and add 1 to UnlockErica.
 */
using WrenlowRun.Game.Progression.Achievement;

namespace WrenlowRun.Game.Collection.Token;

public sealed class EricaToken : Tokens
{
    public const string TOKEN_AMOUNT = "EricaTokens", TOKEN_CAN_RECEIVE = "EricaTokensCanReceive";

    public EricaToken() => Instance = this;

    /// <summary>
    /// The constructor fills the field, so new() is not repeated.
    /// </summary>
    public static EricaToken Instance { get => field ?? new(); private set; }

    public override TokenType Token => TokenType.ERICA;
    public override int MaxTokens => 50;
    public override string TokenCanReceive => TOKEN_CAN_RECEIVE;
    public override string TokenAmount => TOKEN_AMOUNT;

    public override void MaxedOut() => CloseWith(AchievementType.UnlockErica);
}
