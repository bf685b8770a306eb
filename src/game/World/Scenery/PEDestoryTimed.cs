/*
 * Holds no code or data: it neither times nor destroys anything.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Scenery;

public sealed class PEDestoryTimed : Component;
