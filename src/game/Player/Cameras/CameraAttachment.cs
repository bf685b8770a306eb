using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Player.Cameras;

/// <summary>Marks an object as a place where a camera may hang.</summary>
public sealed class CameraAttachment : Component;
