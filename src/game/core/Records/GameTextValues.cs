/*
 * Serves as a component with no data or behaviour of its own.
 */
namespace WrenlowRun.Game;

public sealed class GameTextValues : Component;
