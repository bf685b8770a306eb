/*
 * Renames its object to the class's own name at start.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.FrontEnd.Widgets;

public sealed class SendToFlashScript : Component
{
    protected override void Start() => Object.Name = nameof(SendToFlashScript);
}
