using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.StandIns;

/// <summary>A line to type a name into. What it offers at first gives way to the first key.</summary>
sealed class NameField(Label label, string offered)
{
    const int Longest = 24;

    string? typed;

    public string Text => (typed ?? offered).Trim();

    public void Tick()
    {
        if (Input.WasPressed(Key.Backspace) || Input.WasRepeated(Key.Backspace))
            typed = typed is { Length: > 0 } ? typed[..^1] : "";
        foreach (var letter in Input.TypedText)
            if (!char.IsControl(letter) && !char.IsSurrogate(letter) && (typed?.Length ?? 0) < Longest)
                typed += letter;
        label.Show($"{typed ?? offered}|");
    }
}
