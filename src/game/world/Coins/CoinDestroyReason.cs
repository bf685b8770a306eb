/*
 * DEFAULT is 0, so it is also what an unset reason reads as.
 */
namespace WrenlowRun.Game;

public enum CoinDestroyReason { DEFAULT, RECYCLING_TILE, PLAYER_PICKUP, DELETE_ALL }
