/*
 * Turns the written song into notes on a sequencer, which then renders it whole or performs it to
 * a listener. Written walks the sections of Form in order, laying each one's tunes, its opening
 * cymbal, its accompaniment bar by bar and its closing fill. Accompany reads the groove a step at
 * a time against one list of chords for the whole song, two entries to a bar, so that the bass can
 * look ahead across a section's end.
 */
using WrenlowRun.Content.Kit.Synth;

namespace WrenlowRun.Content.Sounds;

/// <summary>The game's music, "Out the Garden Gate": how the band plays the song that is written out beside this.</summary>
static partial class MainTheme
{
    /// <summary>
    /// Bars has to match the sections in Form: four for the vamp and seven sections of eight make
    /// 60.
    /// </summary>
    const int Bars = 60, StepsPerBar = Sequencer.StepsPerBar;
    const float Tempo = 126, Swing = 0.2f, Level = 0.8f;

    public static float Seconds => Sequencer.SecondsOf(Bars, Tempo);

    public static float[] Render() => Written().Render(Level);

    public static void Perform(Func<ReadOnlySpan<float>, bool> hear) => Written().Perform(Level, hear);

    static Sequencer Written()
    {
        var sequencer = new Sequencer(Bars, Tempo, Swing);
        var sections = Form();
        var harmony = sections.SelectMany(section => HalfBars(section.Chords)).ToArray();
        var bar = 0;
        foreach (var (chords, groove, fill, tunes) in sections)
        {
            // Tunes are laid before the loop below moves bar on, as they start at the section's
            // first bar.
            foreach (var (seat, tune, transpose) in tunes)
                sequencer.Tune(seat, bar, tune, transpose);
            sequencer.Beat(Band.Cymbal, bar, groove.Strings ? "X" : "x");
            for (var end = bar + chords.Split('|').Length; bar < end; bar++)
                Accompany(sequencer, bar, groove, harmony);
            // The loop has left bar at the next section's start, so the one before it is this
            // section's last.
            sequencer.Tune(Band.Bongos, bar - 1, fill);
        }

        return sequencer;
    }

    /// <summary>A bar has one chord or two; either way it gives the notes of each half, the bass note first.</summary>
    static IEnumerable<int[]> HalfBars(string chords) => chords.Split('|', StringSplitOptions.TrimEntries)
        .Select(bar => bar.Split(' '))
        .SelectMany(names => new[] { Notes.Keys(Voicings[names[0]]), Notes.Keys(Voicings[names[^1]]) });

    static void Accompany(Sequencer sequencer, int bar, Groove groove, int[][] harmony)
    {
        foreach (var (drum, strokes) in groove.Drums)
            sequencer.Beat(drum, bar, strokes);
        for (var step = 0; step < StepsPerBar; step++)
        {
            var at = bar * StepsPerBar + step;
            // In the song's fourth bar, Gsus G7, step 10 is step 58 of the song and falls in half
            // 7, G7; the next half is the verse's C. The remainder below lets the last half look
            // round to the first.
            var half = at / (StepsPerBar / 2);
            var (chord, next) = (harmony[half], harmony[(half + 1) % harmony.Length]);
            if (BassNote(groove.Bass[step], chord[0], next[0]) is { } low)
                sequencer.Note(Band.Bass, at, low, Held(groove.Bass, step), step % 4 == 0 ? 1 : 0.85f);
            // Digit 0 would be the bass note, so 1 to 4 pick the four notes above it. A higher
            // digit would run off the voicing.
            if (char.IsDigit(groove.Picking[step]))
                sequencer.Note(Band.Guitar, at, chord[groove.Picking[step] - '0'] + Notes.Octave, 1, step % 4 == 2 ? 1 : 0.7f);
            for (var voice = 1; voice < chord.Length; voice++)
            {
                if (groove.Chords[step] == 'x')
                    sequencer.Note(Band.Piano, at, chord[voice], Held(groove.Chords, step));
                if (groove.Strings && step % (StepsPerBar / 2) == 0)
                    sequencer.Note(voice % 2 == 0 ? Band.LeftStrings : Band.RightStrings, at, chord[voice], StepsPerBar / 2);
            }
        }
    }

    /// <summary>
    /// For A, Am7 going to Dm7 gives C#2, a semitone under D2. If the root stays the same it gives
    /// the fifth instead. Other marks give null, and no note is struck.
    /// </summary>
    static int? BassNote(char mark, int root, int nextRoot) => mark switch
    {
        'R' => root,
        'O' => root + Notes.Octave,
        'F' => root + 7,
        'A' => nextRoot == root ? root + 7 : nextRoot - 1,
        _ => null,
    };

    /// <summary>
    /// Counts the dashes straight after the step, so a note ends with its line at the latest and is
    /// not tied into the next bar.
    /// </summary>
    static int Held(string line, int step) => 1 + line.Skip(step + 1).TakeWhile(mark => mark == '-').Count();
}
