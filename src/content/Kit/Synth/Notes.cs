using System.Globalization;

namespace WrenlowRun.Content.Kit.Synth;

/// <summary>Pitches by name, such as "C4", "F#5" and "Bb2". A key is a count of semitones, with A4 at 69.</summary>
public static class Notes
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";

    public static int Key(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = int.Parse(name.AsSpan(1 + Math.Abs(accidental)), CultureInfo.InvariantCulture);
        return (octave + 1) * Octave + Letters.IndexOf(name[0]) + accidental;
    }

    public static int[] Keys(string names) => Array.ConvertAll(names.Split(' '), Key);

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69f) / Octave);

    public static float Hertz(string name) => Hertz(Key(name));

    /// <summary>The named notes one after another, a gap apart; with no gap they are a chord.</summary>
    public static Signal Run(Instrument instrument, string names, float gap, float held = 0.15f)
    {
        var (signal, keys) = (new Signal(0), Keys(names));
        for (var i = 0; i < keys.Length; i++)
            signal.Plus(instrument(Hertz(keys[i]), held), at: i * gap);
        return signal;
    }
}
