/*
 * Holds references to the two flame objects, which must be assigned before they are used.
 */
namespace WrenlowRun.Game;

public sealed class JetpackParticles : Component
{
    public SceneObject LeftFlame = null!, RightFlame = null!;
}
