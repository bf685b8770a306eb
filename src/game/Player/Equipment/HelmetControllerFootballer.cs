using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Player.Equipment;

/// <summary>For a character who holds something while idle and must put it down to run.</summary>
public sealed class HelmetControllerFootballer : HelmetController
{
    public SceneObject? OptionalItemToDisable;

    public override void Setup(SceneObject helmet, SceneObject magnetHelmet, SceneObject rig)
    {
        base.Setup(helmet, magnetHelmet, rig);
        OptionalItemToDisable?.SetActive(false);
    }
}
