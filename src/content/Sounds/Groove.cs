using WrenlowRun.Content.Kit.Synth;

namespace WrenlowRun.Content.Sounds;

/// <summary>What the band plays under the tune, one bar of it, a character a step.</summary>
/// <param name="Bass">R is the chord's root, O its octave, F its fifth, and A the note that leads to the next root.</param>
/// <param name="Chords">x strikes the chord. In both lines a dash holds what was struck.</param>
/// <param name="Picking">A digit picks that note of the chord, counted from the bottom.</param>
sealed record Groove(string Bass, string Chords, string Picking, bool Strings, params (Seat Drum, string Strokes)[] Drums);
