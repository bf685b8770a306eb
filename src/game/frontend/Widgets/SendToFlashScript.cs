/*
 * Gives its object the name of this class when it starts.
 */
namespace WrenlowRun.Game;

public sealed class SendToFlashScript : Component
{
    protected override void Start() => Object.Name = nameof(SendToFlashScript);
}
