/*
 * Takes its coins from the pool as it is constructed, so a GameCoinManager must be awake by then.
 * OnUpdate only sets each coin's Position, which the coin's own Tick shows; this holds because the
 * coins have no carrier. Collecting pays for each coin, plays one sound for them all and then
 * releases them.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.World.Coins;

/// <summary>A turning ring of coins, collected all at once.</summary>
public sealed class CoinCircleGenerator(Vector3 centre, float radius, int count)
{
    readonly List<Coin> coins = [.. Enumerable.Range(0, count).Select(_ => GameCoinManager.GetInstance()!.SpawnCoin(centre))];
    float turn;

    public bool IsActive => coins.Count > 0;

    public Vector3 GetRingPos() => centre;

    public void OnUpdate()
    {
        // One degree per call, whatever the frame time. Eight coins stand 45 degrees apart.
        turn++;
        for (var i = 0; i < coins.Count; i++)
            coins[i].UpdatePosition(centre + Maths.Euler(0, 0, turn + 360f * i / coins.Count).Rotate(Vector3.Up * radius));
    }

    public void CollectAllCoins()
    {
        foreach (var coin in coins)
        {
            GameData.AddCoinsToRun(coin.MonetaryValue);
            GameData.AddScoreToRun(GamePlayer.PointsPerCoin);
        }

        GameAudioController.PlayCoin(raisePitch: false);
        Release();
    }

    public void Release() => stCell.RemoveCoins(coins);
}
