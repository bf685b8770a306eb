namespace WrenlowRun.Game;

/// <summary>Names the flames of the jetpack's model.</summary>
public sealed class JetpackParticles : Component
{
    public SceneObject LeftFlame = null!, RightFlame = null!;
}
