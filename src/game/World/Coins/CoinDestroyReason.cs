/*
 * Says why a coin goes back to the pool.
 */
namespace WrenlowRun.Game.World.Coins;

public enum CoinDestroyReason { DEFAULT, RECYCLING_TILE, PLAYER_PICKUP, DELETE_ALL }
