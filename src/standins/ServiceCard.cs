using SkiaSharp;

namespace WrenlowRun.StandIns;

/// <summary>A plain full-screen card, unlike the game's own screens, as something of the platform's would be.</summary>
sealed class SystemCard : IScreenCover
{
    static readonly Sprite Rounded = new(48, 48, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(1, 1, 46, 46, 16, 16, paint);
    })
    { Border = new(18) };

    readonly Label countdown;
    readonly IScreenCover? beneath = App.Cover;
    readonly Dictionary<Key, Action> shortcuts = [];
    NameField? entry;
    float secondsLeft;
    Action? whenOver;

    public SystemCard(string title, string message)
    {
        Root.Add(new UiRoot { Order = int.MaxValue });
        Root.Add(new Image
        {
            Sprite = Sprite.Solid,
            Size = Display.Reference,
            Stretches = true,
            IsSolid = true,
            BlocksClicks = true,
            Colour = 0x151826
        });
        Root.AddChild("Card").Add(new Image { Sprite = Rounded, Size = new(560, 520), Colour = 0x272C45 });
        AddText(Root, title, 180, 38, Font.Heavy);
        AddText(Root, message, 90, 24, Font.Plain);
        countdown = AddText(Root, "", -40, 96, Font.Heavy);
        App.Cover = this;
    }

    public SceneObject Root { get; } = new("System card") { KeptAcrossScenes = true, Layer = Layers.Widgets };

    public bool TakesText => entry is not null;

    public void AddButton(string caption, float x, Action chosen, Key? shortcut = null)
    {
        if (shortcut is { } key)
            shortcuts[key] = chosen;
        var face =
            Root.AddChild(caption, new(x, -180, 0)).Add(new Image { Sprite = Rounded, Size = new(210, 72), Colour = 0x4A5BD6 });
        face.Object.Add(new Button { Size = face.Size, Image = face }).Clicked += () => Close(chosen);
        AddText(face.Object, caption, 0, 28, Font.Heavy);
    }

    public NameField AddField(string offered)
    {
        var box =
            Root.AddChild("Field", new(0, -40, 0)).Add(new Image { Sprite = Rounded, Size = new(480, 76), Colour = 0x151826 });
        var label = AddText(box.Object, offered, 0, 32, Font.Plain);
        label.Size = new(450, 60);
        return entry = new(label, offered);
    }

    public void CloseAfter(float seconds, Action then) => (secondsLeft, whenOver) = (seconds, then);

    public void Tick(float seconds)
    {
        entry?.Tick();
        foreach (var (key, chosen) in shortcuts)
            if (Input.WasPressed(key) && App.Cover == this)
                Close(chosen);
        if (whenOver is not { } then)
            return;
        secondsLeft -= seconds;
        countdown.SetNumber((long)MathF.Ceiling(secondsLeft));
        if (secondsLeft <= 0)
            Close(then);
    }

    static Label AddText(SceneObject parent, string text, float y, float size, Font font) =>
        parent.AddChild("Text", new(0, y, 0)).Add(new Label { Text = text, FontSize = size, Font = font, Size = new(520, 100) });

    void Close(Action then)
    {
        (App.Cover, whenOver) = (beneath, null);
        Root.SetActive(false);
        Root.Destroy();
        then();
    }
}
