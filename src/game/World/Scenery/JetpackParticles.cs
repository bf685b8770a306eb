/*
 * Only holds references to two flame objects; it moves nothing itself.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Scenery;

public sealed class JetpackParticles : Component
{
    public SceneObject LeftFlame = null!, RightFlame = null!;
}
