using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.StandIns;

/// <summary>
/// A full-screen card of a service's, such as an advert, drawn from the look that the game registered for it. While it
/// shows the game stands still and only the card takes input.
/// </summary>
sealed class ServiceCard : IScreenCover
{
    readonly IScreenCover? beneath = App.Cover;
    readonly SceneObject card;
    readonly Dictionary<Key, Action> shortcuts = [];
    NameField? entry;
    Label? countdown;
    float secondsLeft;
    Action? whenOver;

    public ServiceCard(string look)
    {
        Root.Add(new UiRoot { Order = int.MaxValue });
        card = (Resources.Load<SceneObject>(look) ?? throw new InvalidOperationException($"No card is drawn for {look}."))
            .Clone(Root);
        App.Cover = this;
    }

    public SceneObject Root { get; } = new("Service card") { KeptAcrossScenes = true, Layer = Layers.Widgets };

    public bool TakesText => entry is not null;

    /// <summary>Leaves out a part that this showing has no use for.</summary>
    public void Without(string part) => Part(part).SetActive(false);

    public void OnChosen(string button, Action chosen, Key? shortcut = null)
    {
        if (shortcut is { } key)
            shortcuts[key] = chosen;
        Part(button).Get<Button>()!.Clicked += () => Close(chosen);
    }

    public NameField TypedInto(string line, string offered) => entry = new(PartLabel(line), offered);

    /// <summary>Counts the seconds down on a label, and then closes by itself.</summary>
    public void CloseAfter(float seconds, string label, Action then) =>
        (secondsLeft, countdown, whenOver) = (seconds, PartLabel(label), then);

    public void Tick(float seconds)
    {
        entry?.Tick();
        foreach (var (key, chosen) in shortcuts)
            if (Input.WasPressed(key) && App.Cover == this)
                Close(chosen);
        if (whenOver is not { } then)
            return;
        secondsLeft -= seconds;
        countdown?.SetNumber((long)MathF.Ceiling(MathF.Max(0, secondsLeft)));
        if (secondsLeft <= 0)
            Close(then);
    }

    SceneObject Part(string name) => card.Tree().FirstOrDefault(thing => thing.Name == name)
        ?? throw new InvalidOperationException($"The card has no part called {name}.");

    Label PartLabel(string name) => Part(name).GetInChildren<Label>()!;

    void Close(Action then)
    {
        (App.Cover, whenOver) = (beneath, null);
        Root.SetActive(false);
        Root.Destroy();
        then();
    }
}
