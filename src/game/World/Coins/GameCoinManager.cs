/*
 * Keeps each coin either in Coins, while it is in play, or in InactiveCoins. SpawnCoin moves one
 * from the queue to the list and DestroyCoin moves it back, so both must go through these methods.
 * Wake publishes the manager, and until then RecycleCoin does nothing.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Coins;

/// <summary>The coins' own pool. It only grows, and the coin freed longest ago is reused first.</summary>
public sealed class GameCoinManager : Component
{
    static GameCoinManager? m_Instance => Sole<GameCoinManager>.Recorded;

    public readonly List<Coin> Coins = [];
    public readonly Queue<Coin> InactiveCoins = new(150);
    public SceneObject CoinTemplate = null!;

    public static GameCoinManager? GetInstance() => m_Instance;

    public static void RecycleCoin(Coin? coin, CoinDestroyReason reason)
    {
        if (coin is not null)
            m_Instance?.DestroyCoin(coin, reason);
    }

    public void CreateCoins(int maxCoins)
    {
        for (var i = 0; i < maxCoins; i++)
        {
            var coin = CoinTemplate.Clone(Object).Add<Coin>();
            coin.Reset();
            InactiveCoins.Enqueue(coin);
        }
    }

    public Coin SpawnCoin(float x, float y, float z) => SpawnCoin(new(x, y, z));

    /// <summary>With a carrier, the position is relative to it.</summary>
    public Coin SpawnCoin(Vector3 position, SceneObject? parentObject = null)
    {
        // An empty pool grows by one, so the Dequeue below has something to take.
        if (InactiveCoins.Count == 0)
            CreateCoins(1);
        var coin = InactiveCoins.Dequeue();
        // Coins.Count is read before this coin joins, so the first gets 0 and each further live
        // coin turns its spin by another step.
        coin.Activate(position, parentObject, Coins.Count);
        // A reused coin may still hold the value from its last use.
        coin.MonetaryValue = 1;
        Coins.Add(coin);
        return coin;
    }

    public void DestroyCoin(Coin coin, CoinDestroyReason reason = CoinDestroyReason.DEFAULT)
    {
        // The removal doubles as the guard: a coin queued twice would later be handed out to two
        // places at once. It also changes Coins, so do not call this inside a foreach over that
        // list.
        if (!Coins.Remove(coin))
        {
            Log.Warning("Inactive coins already has this coin!");
            return;
        }

        coin.Deactivate(reason);
        InactiveCoins.Enqueue(coin);
    }

    protected override void Wake() => Sole<GameCoinManager>.Publish(this);
}
