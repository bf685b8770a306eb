/*
 * Holds no track state or logic; it is an empty component.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World;

public sealed class TrackManager : Component;
