using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.FrontEnd.Run;

/// <summary>What is sold for coins during a run.</summary>
public static class Consumables
{
    public const int Price = 500;

    /// <summary>The last coin is never taken: buying needs more than the price.</summary>
    public static bool AreAffordable => PlayerData.Coins > Price;

    public static bool CanLaunchRocket => !GameData.ShouldDeathRocket && (GameData.DeathRocketQuantity > 0 || AreAffordable);

    public static void Pay() => GameData.CoinsToSpend = PlayerData.Coins -= Price;

    /// <summary>Spends a held rocket, or else its price, and sends the runner off on it.</summary>
    public static void LaunchRocket()
    {
        if (GameData.DeathRocketQuantity > 0)
            PlayerData.DeathRocket = --GameData.DeathRocketQuantity;
        else
            Pay();
        GameData.DeathRocketUsedThisRun = true;
        GamePlayer.m_GamePlayer.RideDeathRocket();
        GameData.PlayerCurrentCell?.RemoveObstacles();
        if (PlayerData.CompletedTutorial)
            csWrenlowRun.Instance.DestroyAndCreate();
    }

    /// <summary>Shows "USE" while any is held, and otherwise the price with its coin.</summary>
    public static void ShowOffer(Label text, Image coin, int held)
    {
        text.Text = held < 1 ? "500" : "USE";
        coin.Object.SetActive(held < 1);
    }
}
