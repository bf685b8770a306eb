/*
 * Holds the song as text: chord lines, tunes, grooves, and the form that sets them in playing
 * order. In a chord line a bar sign parts the bars. In a tune the number after the slash is a
 * note's length in steps, a dash in place of a pitch is a rest, and every bar adds up to sixteen.
 * Form joins the verse to one of its endings and hands each section to Written with its chords,
 * groove, fill and tunes. Written counts a section's bars from its chords alone, so a tune has to
 * be written to the same number.
 */
using WrenlowRun.Content.Kit.Synth;
using static WrenlowRun.Content.Sounds.Band;

namespace WrenlowRun.Content.Sounds;

static partial class MainTheme
{
    const string VampChords = "C | Am7 | Dm7 | Gsus G7";
    const string VampTune = "-/16 | -/10 G5/2 A5/2 C6/2 | A5/8 -/8 | -/16";

    // The verse asks its question twice: the first ending leaves it open, the second comes home.
    const string VerseChords = "C | E7 | Am7 | Gm7 C7 | F | Em7 A7 | ";
    /// <summary>
    /// VerseChords ends in a bar sign so that either of these adds two bars and makes eight.
    /// Without it Dm7 would fall into the bar of Em7 and A7, and A7 would drop out, as only a bar's
    /// first and last chords are read.
    /// </summary>
    const string OpenChords = "Dm7 | G7", HomeChords = "Dm7 G7 | C";
    const string VerseTune =
        "E5/2 G5/2 -/2 E5/1 G5/2 A5/3 G5/2 E5/2 | D5/3 E5/3 B4/4 -/2 G#4/2 B4/2 |" +
        "C5/2 E5/2 -/2 C5/1 E5/2 G5/3 E5/2 C5/2 | D5/3 F5/3 E5/4 -/2 C5/2 Bb4/2 |" +
        "A4/2 C5/2 -/2 F5/1 G5/2 A5/3 G5/2 F5/2 | G5/3 E5/3 B4/2 C#5/3 E5/3 G5/2 |";
    const string OpenEnding = "F5/2 E5/2 D5/2 A4/4 C5/2 F5/2 E5/2 | D5/6 -/4 G4/2 B4/2 D5/2";
    const string HomeEnding = "F5/2 A5/2 F5/2 D5/2 B4/3 D5/3 E5/1 D5/1 | C5/6 -/10";
    /// <summary>
    /// Written for the home ending: its seventh bar turns at step 8 from A4 over Dm7 to F4 over G7,
    /// and the last bar settles on E4 over C.
    /// </summary>
    const string VerseDescant =
        "G4/12 A4/4 | G#4/12 -/4 | A4/12 C5/4 | Bb4/8 G4/6 -/2 | F4/8 C5/8 | B4/8 A4/8 | A4/8 F4/8 | E4/8 -/8";

    const string ClimbChords = "Am7 | Em7 | F | C | Dm7 | Em7 | F | Gsus G7";
    const string ClimbTune =
        "-/4 E5/2 A5/2 B5/3 C6/3 B5/2 | G5/6 E5/6 -/4 | -/4 C5/2 F5/2 G5/3 A5/3 C6/2 | G5/10 -/2 E5/2 G5/2 |" +
        "F5/6 E5/2 D5/4 F5/4 | G5/6 F5/2 E5/4 G5/4 | A5/6 G5/2 F5/4 A5/4 | C6/8 B5/4 -/4";
    /// <summary>
    /// These sound while the flute holds a note or rests: in the second bar they enter at step 10
    /// under its E5, in the last at step 12, after its B5.
    /// </summary>
    const string ClimbAnswers =
        "-/16 | -/10 B4/2 D5/2 E5/2 | -/16 | -/4 E4/2 G4/2 C5/4 -/4 | -/16 | -/16 | -/16 | -/12 G4/2 B4/2";

    const string ChorusChords = "F | G | Em7 | Am7 | Dm7 | G7 | C | C7";
    const string ChorusTune =
        "A5/3 A5/3 G5/2 A5/2 C6/4 A5/2 | G5/3 D5/3 G5/6 -/2 F5/2 | G5/3 G5/3 E5/2 G5/2 B5/4 G5/2 | E5/3 C5/3 E5/6 -/2 E5/2 |" +
        "F5/3 F5/3 E5/2 F5/2 A5/4 F5/2 | D5/3 G5/3 B5/4 A5/2 G5/2 F5/2 | E5/3 G5/3 C6/6 -/4 | -/4 Bb5/2 A5/2 G5/3 E5/3 G5/2";
    const string LastChorusChords = "F | Fm6 | Em7 | A7 | Dm7 | G7 | C | C";
    /// <summary>
    /// Where the chords leave those of the first chorus the tune goes with them: Ab5 over Fm6 in
    /// the second bar, C#5 over A7 in the fourth. Change a chord and its bar of tune together.
    /// </summary>
    const string LastChorusTune =
        "A5/3 A5/3 G5/2 A5/2 C6/4 A5/2 | Ab5/3 F5/3 D5/6 -/2 F5/2 | G5/3 G5/3 E5/2 G5/2 B5/4 G5/2 | A5/3 E5/3 C#5/6 -/2 E5/2 |" +
        "F5/3 F5/3 E5/2 F5/2 A5/4 C6/2 | B5/3 G5/3 D5/4 F5/2 E5/2 D5/2 | C5/12 -/4 | -/16";

    // The bridge steps out of the key and slows to half time, to rest the ear.
    const string BridgeChords = "Abmaj7 | Bb | C | C | Abmaj7 | Bb | Gsus | Gsus G7";
    const string BridgeTune =
        "-/4 C5/2 Eb5/2 G5/6 Eb5/2 | F5/6 D5/6 Bb4/4 | -/4 C5/2 E5/2 G5/6 D5/2 | E5/12 -/4 |" +
        "-/4 Eb5/2 G5/2 C6/6 G5/2 | Bb5/6 F5/6 D5/4 | C5/4 D5/4 G5/8 | -/16";

    /// <summary>
    /// Played over the verse's chords with the open ending, so it turns where they do: its sixth
    /// bar has B5, G5 and E5 for Em7, then from step 8 a run down to C#5 for A7.
    /// </summary>
    const string SoloTune =
        "-/2 G4/1 A4/1 C5/2 D5/1 E5/3 G5/2 E5/2 C5/2 | E5/3 D5/1 B4/2 G#4/4 B4/2 D5/2 E5/2 |" +
        "C5/3 A4/3 -/2 A4/1 C5/1 E5/2 A5/2 G5/2 | F5/2 D5/2 Bb4/2 D5/2 E5/3 G5/3 Bb5/2 |" +
        "A5/4 -/2 G5/1 F5/1 C5/2 F5/2 A5/2 C6/2 | B5/3 G5/3 E5/2 A5/2 G5/2 E5/2 C#5/2 |" +
        "D5/2 F5/1 A5/3 F5/2 E5/2 D5/2 C5/2 A4/2 | B4/3 D5/3 G5/4 -/6";

    /// <summary>
    /// Each fill is a whole bar, because it is laid from the first step of a section's last bar;
    /// the rest in front puts the strokes at step 12 or step 8.
    /// </summary>
    const string SmallFill = "-/12 G4/1 G4/1 C4/2", BigFill = "-/8 G4/1 G4/1 -/1 G4/1 C4/1 C4/1 G3/1 G3/1";

    /// <summary>The bass note, then a close voicing that moves little from one chord to the next.</summary>
    static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C2 G3 C4 E4 G4",
        ["C7"] = "C2 G3 Bb3 E4 G4",
        ["Dm7"] = "D2 A3 C4 D4 F4",
        ["E7"] = "E2 G#3 B3 D4 E4",
        ["Em7"] = "E2 G3 B3 D4 E4",
        ["F"] = "F2 A3 C4 F4 A4",
        ["Fm6"] = "F2 Ab3 C4 D4 F4",
        ["G"] = "G2 G3 B3 D4 G4",
        ["G7"] = "G2 G3 B3 D4 F4",
        ["Gm7"] = "G2 G3 Bb3 D4 F4",
        ["Gsus"] = "G2 G3 C4 D4 F4",
        ["Abmaj7"] = "Ab2 Ab3 C4 Eb4 G4",
        ["A7"] = "A2 A3 C#4 E4 G4",
        ["Am7"] = "A2 A3 C4 E4 G4",
        ["Bb"] = "Bb2 Bb3 D4 F4 Bb4",
    };

    /// <summary>
    /// Bass, Chords and Picking are read by step number, so each needs a character for all sixteen
    /// steps. Here the first R and its two dashes last three steps, and the A at step 14 leads into
    /// the next bar.
    /// </summary>
    static readonly Groove Stroll = new("R--...F-R-..F-A.", "..x...x-..x..x..", "................", Strings: false,
        (Kick, "X.......X.....o."), (Rim, "....X.......X..o"), (Shaker, "x.Xox.Xox.Xox.Xo"));

    static readonly Groove Jog = new("R--..RO.R-.F-.A.", "..x...x-..x..x..", "................", Strings: false,
        (Kick, "X.....o.X.x....."), (Snare, "....X..o....X..."), (Hat, "x.X.x.Xox.X.x.Xo"), (Shaker, ".o.o.o.o.o.o.o.o"));

    /// <summary>
    /// The second x, at step 6, rings for six steps. Over a bar of two chords, such as Gsus G7, the
    /// piano therefore keeps Gsus past the middle and reaches G7 only at step 12.
    /// </summary>
    static readonly Groove Climb = new("R--R--F-R--R--F-", "x-----x-----x---", "1.2.3.4.3.2.3.4.", Strings: true,
        (Kick, "X..x..x.X......."), (Rim, "....X.......X..."), (Hat, "x.x.x.x.x.x.x.xo"));

    static readonly Groove Sprint = new("R-O.R-O.R-OR.FO.", "x-.x-.x-..x-.x..", ".23.132..23.1432", Strings: true,
        (Kick, "X...X...X...X..."), (Snare, "....x.......x..o"), (Clap, "....X.......X..."),
        (OpenHat, "..X...X...X...X."), (Shaker, "xoxoxoxoxoxoxoxo"));

    /// <summary>
    /// The rim falls once, at step 8, where the other grooves strike at 4 and 12; that makes the
    /// half time without a change of tempo.
    /// </summary>
    static readonly Groove Breather = new("R---------F-R---", "x-------x-------", "1..2..3...4..3..", Strings: true,
        (Kick, "x.........o....."), (Rim, "........X......."), (Shaker, "o.x.o.x.o.x.o.xo"));

    static (string Chords, Groove Groove, string Fill, (Seat Seat, string Tune, int Transpose)[] Tunes)[] Form() =>
    [
        (VampChords, Stroll, SmallFill, [(Bells, VampTune, 0)]),
        (VerseChords + OpenChords, Stroll, SmallFill, [(Marimba, VerseTune + OpenEnding, 0)]),
        (VerseChords + HomeChords, Jog, BigFill, [(Marimba, VerseTune + HomeEnding, 0), (Horn, VerseDescant, 0)]),
        (ClimbChords, Climb, BigFill, [(Flute, ClimbTune, 0), (Marimba, ClimbAnswers, 0)]),
        (ChorusChords, Sprint, SmallFill, [(Flute, ChorusTune, 0), (Marimba, ChorusTune, -Notes.Octave)]),
        (LastChorusChords, Sprint, BigFill,
            [(Flute, LastChorusTune, 0), (Horn, LastChorusTune, -Notes.Octave), (Glitter, LastChorusTune, Notes.Octave)]),
        (BridgeChords, Breather, BigFill, [(Bells, BridgeTune, 0)]),
        (VerseChords + OpenChords, Jog, SmallFill, [(SoloGuitar, SoloTune, 0)]),
    ];
}
