using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Game.World.Coins;

/// <summary>Shows a second coin beside the first while coins count double.</summary>
public sealed class CoinCheck : Component
{
    public SceneObject Coin1 = null!, Coin2 = null!;

    bool doubled;

    protected override void Tick()
    {
        if (doubled == (GameData.CoinMultiplier == 2))
            return;
        doubled = !doubled;
        Coin2.SetActive(doubled);
        (Coin1.LocalPosition, Coin2.LocalPosition) = (new(doubled ? -0.25f : 0, 0, 0), new(0.25f, 0, 0));
    }
}
