using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.Figures;

/// <summary>The characters' and enemies' models. Each is built when first asked for.</summary>
public static class CharacterModels
{
    static readonly Lazy<SceneObject>[] Templates =
        [.. Looks.Roster.Select((look, id) => new Lazy<SceneObject>(() => Build($"Character {id}", look)))];
    static readonly Sprite[] Portraits =
        [.. Templates.Select(template => Snapshot.Of(() => template.Value, new(0, 1.02f, 0), new(6, 165, 0), 0.86f))];

    static readonly Lazy<Sprite>[] TokenBadges =
        [.. Portraits.Select(head => new Lazy<Sprite>(() => Icons.TokenOf(head, 0x9A5CF5)))];

    public static int Count => Templates.Length;

    public static SceneObject Template(int id) => Templates[id].Value;

    /// <summary>Head and shoulders.</summary>
    public static Sprite Portrait(int id) => Portraits[id];

    /// <summary>The token that counts toward this character: its rim around the character's head.</summary>
    public static Sprite Token(int id) => TokenBadges[id].Value;

    /// <summary>Gives an object an enemy's body, facing the runner, and its clips. It must be the object's first child.</summary>
    public static ClipPlayer AddEnemy(SceneObject to, Colour coat)
    {
        var holder = to.AddChild("Enemy");
        holder.LocalEulerAngles = new(0, 180, 0);
        Figure.AddTo(holder, Looks.Grump(coat));
        return to.Add(new ClipPlayer(FigureClips.Enemy) { PlaysOnEnable = true });
    }

    static SceneObject Build(string name, Look look)
    {
        var model = SceneObject.Template(name);
        Figure.AddTo(model, look);
        model.Add(new ClipPlayer(FigureClips.Runner) { PlaysOnEnable = true, ShortestFade = 0.06f });
        return model;
    }
}
