using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Progression.Achievement;

namespace WrenlowRun.Game.Collection.Token;

/// <summary>A collectable counter that closes for good at its maximum. All its state is in the profile.</summary>
public abstract class Tokens
{
    public int m_CurrentTokens;
    public bool m_CanReceive;

    public enum TokenType { ERICA, BUBBLES, COREY, ERICA_BIKE, BUBBLES_BIKE, COREY_BIKE, SANTA }

    public abstract TokenType Token { get; }
    public abstract int MaxTokens { get; }

    /// <summary>The preference key of <see cref="CanReceive"/>.</summary>
    public abstract string TokenCanReceive { get; }

    /// <summary>The preference key of <see cref="CurrentTokens"/>.</summary>
    public abstract string TokenAmount { get; }

    public virtual bool CanReceive
    {
        get => PlayerData.GetBoolSecure(TokenCanReceive, true);
        set => PlayerData.SetBoolSecure(TokenCanReceive, value);
    }

    public virtual int CurrentTokens
    {
        get => PlayerData.GetIntSecure(TokenAmount);
        set
        {
            PlayerData.SetIntSecure(TokenAmount, m_CurrentTokens = value);
            if (value >= MaxTokens)
                MaxedOut();
        }
    }

    public virtual void MaxedOut() => Log.Info("Not Implemented Maxed Out");

    protected void CloseWith(AchievementType achievement)
    {
        CanReceive = false;
        Achievements.AddProgressToAchievements(achievement, 1);
    }
}
