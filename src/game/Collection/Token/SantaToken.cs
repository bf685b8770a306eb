/*
 * Counts tokens in the profile up to 100, when the base setter calls MaxedOut and the counter
 * closes.
 */
namespace WrenlowRun.Game.Collection.Token;

public sealed class SantaToken : Tokens
{
    public const string TOKEN_AMOUNT = "SantaTokens", TOKEN_CAN_RECEIVE = "SantaTokensCanReceive";

    public SantaToken() => Instance = this;

    public static SantaToken Instance { get => field ?? new(); private set; }

    public override TokenType Token => TokenType.SANTA;
    public override int MaxTokens => 100;
    public override string TokenCanReceive => TOKEN_CAN_RECEIVE;
    public override string TokenAmount => TOKEN_AMOUNT;

    /// <summary>
    /// Closes directly instead of through CloseWith, because no achievement goes with it.
    /// </summary>
    public override void MaxedOut() => CanReceive = false;
}
