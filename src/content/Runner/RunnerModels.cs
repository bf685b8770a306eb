/*
 * Fetches character and board templates by id and adds the components a run needs, looking first
 * for one of them on the model so that a repeated call adds nothing twice.
 */
using WrenlowRun.Content.Figures;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Player.Animation;
using WrenlowRun.Game.Player.Equipment;

namespace WrenlowRun.Content.Runner;

/// <summary>The characters and boards, fitted with what a run needs of them.</summary>
public static class RunnerModels
{
    public static SceneObject Character(int id)
    {
        var model = CharacterModels.Template(id);
        if (model.Get<HelmetController>() is not null)
            return model;
        // Crown and Back are taken to exist in the model's tree, while Hair and Cape may be
        // missing and are then null.
        model.Add(new HelmetController { HelmetBone = Joint("Crown")!, HatHair = Joint("Hair") });
        model.Add(new JetpackController { JetpackBone = Joint("Back")!, Cape = Joint("Cape") });
        model.Add<AnimationSpeed>();
        return model;

        SceneObject? Joint(string name) => model.Tree().FirstOrDefault(part => part.Name == name);
    }

    public static SceneObject Board(int id)
    {
        var model = BoardModels.Template(id);
        if (model.Get<AnimationSpeed>() is null)
            model.Add<AnimationSpeed>();
        return model;
    }
}
