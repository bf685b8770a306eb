namespace WrenlowRun.Game;

/// <summary>Pays into the balance to spend and the profile alike. The caller flushes, once it has marked the prize taken.</summary>
public static class Winnings
{
    public static void AddCoins(int amount) => PlayerData.Coins = GameData.CoinsToSpend += amount;

    public static void AddGems(int amount) => PlayerData.Gems = GameData.GemsToSpend += amount;

    public static void AddKeys(int amount) => PlayerData.CurrencyThree = GameData.CurrencyThree += amount;
}
