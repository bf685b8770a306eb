using WrenlowRun.Game.Progression.Achievement;

namespace WrenlowRun.Game.Collection.Token;

/// <summary>
/// Counts tokens in the profile up to 25, when the base setter calls MaxedOut to close the counter
/// and add 1 to UnlockDiva.
/// </summary>
public sealed class EricaBikeToken : Tokens
{
    public const string TOKEN_AMOUNT = "EricaBikeTokens", TOKEN_CAN_RECEIVE = "EricaBikeTokensCanReceive";

    public EricaBikeToken() => Instance = this;

    /// <summary>
    /// The field is filled by the constructor, not by this getter.
    /// </summary>
    public static EricaBikeToken Instance { get => field ?? new(); private set; }

    public override TokenType Token => TokenType.ERICA_BIKE;
    public override int MaxTokens => 25;
    public override string TokenCanReceive => TOKEN_CAN_RECEIVE;
    public override string TokenAmount => TOKEN_AMOUNT;

    public override void MaxedOut() => CloseWith(AchievementType.UnlockDiva);
}
