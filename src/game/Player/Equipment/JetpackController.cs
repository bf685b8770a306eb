/*
 * Hangs a clone of the jetpack on the character's bone and switches it, its flames and the cape.
 * Setup comes first; if the template can't be loaded, it logs an error and the other methods still
 * work without a model.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World.Scenery;

namespace WrenlowRun.Game.Player.Equipment;

/// <summary>On every character: wears the jetpack while the double jump lasts.</summary>
public sealed class JetpackController : Component
{
    public const string TemplatePath = "Powerups/Jetpack";

    /// <summary>
    /// Relative to JetpackBone; Setup applies it with no rotation, replacing the clone's own local
    /// pose.
    /// </summary>
    public static readonly Vector3 PlaceOnBone = new(-0.037f, 0.149f, 0);

    public SceneObject JetpackBone = null!;
    public Material? JetpackMat;
    public SceneObject? leftFlame, rightFlame, Cape, Jetpack;
    public bool isActive;

    public void Setup(SceneObject rig)
    {
        Jetpack = Resources.Load<SceneObject>(TemplatePath)?.Clone(JetpackBone);
        if (Jetpack is null)
        {
            Log.Error($"JetpackController: could not load {TemplatePath}");
            return;
        }

        var flames = Jetpack.Get<JetpackParticles>();
        (leftFlame, rightFlame) = (flames?.LeftFlame, flames?.RightFlame);
        (Jetpack.LocalPosition, Jetpack.LocalRotation) = (PlaceOnBone, Quaternion.Identity);
        Jetpack.SetActive(false);
    }

    public bool IsActive() => isActive;

    public void ShowJetpack() => Wear(true);

    public void HideJetpack() => Wear(false);

    public void Jump()
    {
        leftFlame?.SetActive(true);
        rightFlame?.SetActive(true);
    }

    /// <summary>
    /// Drops only the reference. Wear still updates isActive and the cape afterwards.
    /// </summary>
    public void Cleanup() => Jetpack = null;

    void Wear(bool worn)
    {
        isActive = worn;
        // The cape is hidden exactly while the jetpack is worn, even if no jetpack model was
        // loaded.
        Cape?.SetActive(!worn);
        Jetpack?.SetActive(worn);
    }
}
