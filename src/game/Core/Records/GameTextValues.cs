/*
 * Declares a component that adds nothing of its own to Component.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Core.Records;

public sealed class GameTextValues : Component;
