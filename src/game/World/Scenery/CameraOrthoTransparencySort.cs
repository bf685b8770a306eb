using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Scenery;

/// <summary>
/// Marks a camera that needs see-through things sorted by depth along its line of sight, as the renderer always does.
/// </summary>
public sealed class CameraOrthoTransparencySort : Component;
