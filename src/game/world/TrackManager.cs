/*
 * Adds no members to Component, so it does nothing by itself when attached.
 */
namespace WrenlowRun.Game;

public sealed class TrackManager : Component;
