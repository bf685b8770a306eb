namespace WrenlowRun.Game;

/// <summary>What a balance's button asks the menu manager for.</summary>
static class ShopRequest
{
    public const int Gems = 1, Coins = 2;
}
