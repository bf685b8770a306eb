/*
 * Selects how WLObstacle runs through its nodes; zero matches no mode.
 */
namespace WrenlowRun.Game.World.LevelData;

public enum WrapMode { Once = 1, Loop = 2, PingPong = 4 }
