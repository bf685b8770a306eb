/*
 * Defines the cues for menus, purchases, the countdown, results and chests. Each property gives
 * Cue or Loop a function that layers short runs of notes over Foley's knocks, pops and thuds, and
 * it is rendered only when its Sound asks for samples. Run takes a step between notes, and a step
 * of 0 plays them as a chord. Many second layers start where the first run ends, so their times
 * depend on its step and its number of notes.
 */
using WrenlowRun.Content.Kit.Synth;
using WrenlowRun.Engine.Audio;
using static WrenlowRun.Content.Kit.Synth.Contour;
using static WrenlowRun.Content.Kit.Synth.Instruments;
using static WrenlowRun.Content.Kit.Synth.Notes;
using static WrenlowRun.Content.Kit.Synth.Signal;
using static WrenlowRun.Content.Sounds.Foley;

namespace WrenlowRun.Content.Sounds;

public static partial class Cues
{
    /// <summary>The seconds into <see cref="ChestOpening"/> at which the lid flies open.</summary>
    public const float ChestBurstsAt = 4.8f;

    /// <summary>
    /// The pop rises here and falls in BackClick, so the ear can tell going in from going back.
    /// </summary>
    public static Sound Click { get; } = Cue(nameof(Click), 0.12f, Faint, () => Pop(520, 900).Plus(Knock(1050), 0.3f));

    public static Sound BackClick { get; } = Cue(nameof(BackClick), 0.12f, Faint, () => Pop(700, 390).Plus(Knock(780), 0.3f));

    /// <summary>
    /// Forward and Back are a pair: two rising marimba notes over a rising pop, against two falling
    /// notes over a falling one.
    /// </summary>
    public static Sound Forward { get; } = Cue(nameof(Forward), 0.35f, Plain, () =>
        Run(Marimba, "G5 C6", 0.055f, 0).Plus(Pop(400, 800), 0.6f));

    public static Sound Back { get; } = Cue(nameof(Back), 0.35f, Plain, () =>
        Run(Marimba, "E5 C5", 0.06f, 0).Plus(Pop(600, 320), 0.6f));

    /// <summary>
    /// The marimba enters at 0.21 s, three steps of 0.07, together with the fourth and highest
    /// bongo stroke.
    /// </summary>
    public static Sound Play { get; } = Cue(nameof(Play), 0.8f, Bold, () =>
        Run(Drums.Bongo, "G3 G3 C4 G4", 0.07f, 0.05f).Plus(Run(Marimba, "C5 G5 C6", 0.01f), 0.4f, at: 0.21f)
            .Plus(Swish(0.35f, 500, 3000), 0.3f).InRoom());

    /// <summary>
    /// The eight coins ring between 2400 and 3900 Hz, well above the knock that starts them.
    /// </summary>
    public static Sound Purchase { get; } = Cue(nameof(Purchase), 1, Bold, () =>
        Knock(420).Plus(Scatter(0.35f, 8, pick => Clang(2400 + 1500 * pick, 0.1f)), 0.22f, at: 0.03f)
            .Plus(Run(Bell, "G5 C6 E6", 0.05f), 0.6f, at: 0.08f).InRoom());

    /// <summary>
    /// Run accepts any function of a pitch as its instrument. The second argument is ignored
    /// because a knock sets its own length.
    /// </summary>
    public static Sound Unlock { get; } = Cue(nameof(Unlock), 1.1f, Bold, () =>
        Run((hertz, _) => Knock(hertz), "A5 E5", 0.05f).Plus(Run(Bell, "C5 G5 D6 E6", 0.07f), 0.7f, at: 0.1f).InRoom());

    /// <summary>
    /// G4 and G5 sound together, and the knock at 784 Hz has the pitch of G5, so it blends into the
    /// chord.
    /// </summary>
    public static Sound CountdownStep { get; } = Cue(nameof(CountdownStep), 0.45f, Bold, () =>
        Run(Marimba, "G4 G5", 0).Plus(Knock(784), 0.4f).InRoom());

    public static Sound CountdownGo { get; } = Cue(nameof(CountdownGo), 0.9f, Bold, () =>
        Run(Horn, "C5 E5 G5 C6", 0, 0.3f).Plus(Run(Bell, "C6", 0), 1.5f).InRoom());

    /// <summary>Outlasts the longest count; the results screen cuts it off.</summary>
    public static Sound Tally { get; } = Cue(nameof(Tally), 1.4f, Faint, () =>
        Run((hertz, _) => Struck(hertz, (1, 1, 0.09f), (3, 0.3f, 0.04f)),
            "C5 G5 D5 A5 E5 C6 G5 D6 A5 E6 C6 G6 C6 G6 D6 G6 E6 G6 D6 G6 C6 G6 D6 G6 E6 G6 D6 G6", 0.05f));

    public static Sound TallyEnd { get; } = Cue(nameof(TallyEnd), 0.7f, Plain, () =>
        Run(Bell, "C6 G6", 0.015f, 0).Plus(Knock(523), 0.7f).InRoom());

    /// <summary>
    /// The second chord comes at 0.27 s, three steps of 0.09, where a fourth note of the run would
    /// fall.
    /// </summary>
    public static Sound HighScore { get; } = Cue(nameof(HighScore), 1.4f, Bold, () =>
        Run(Horn, "E5 G5 A5", 0.09f, 0.07f).Plus(Run(Horn, "E5 G5 C6", 0, 0.4f), 0.6f, at: 0.27f)
            .Plus(Sparkle(0.7f), 0.3f, at: 0.27f).InRoom());

    /// <summary>The bridge of the music in three chords.</summary>
    public static Sound Fanfare { get; } = Cue(nameof(Fanfare), 2.4f, Bold, () => new Signal(0)
        .Plus(Run(Horn, "Ab3 C5 Eb5 G5", 0, 0.24f)).Plus(Run(Horn, "Bb3 D5 F5", 0, 0.08f), at: 0.36f)
        .Plus(Run(Horn, "Bb3 D5 F5 Bb5", 0, 0.14f), at: 0.54f).Plus(Run(Horn, "C3 C4 E5 G5 D6", 0, 0.95f), at: 0.78f)
        .Plus(Pulse(Drums.Snare(), 0.72f, 1 / 0.06f).Level(Glide(0.4f, 1.6f, 0.7f)))
        .Plus(Drums.Kick().Plus(Drums.Cymbal()), 2.2f, at: 0.78f).Plus(Sparkle(1.2f), 0.9f, at: 0.8f).InRoom(0.35f, 1));

    public static Sound Star { get; } = Cue(nameof(Star), 0.9f, Plain, () =>
        Run(Bell, "A5 D6 G6", 0.045f, 0).Plus(Sparkle(0.4f), 0.35f, at: 0.1f).InRoom());

    /// <summary>
    /// The knocks at 0 and 0.5 s are the clock and the thuds at 0 and 0.25 s a heartbeat. The given
    /// length is ignored: the strokes are short and the last begins at 0.5 s, so nothing has to
    /// sound across the seam.
    /// </summary>
    public static Sound ReviveClock { get; } = Loop(nameof(ReviveClock), 1, Plain, _ => new Signal(1)
        .Plus(Knock(1047)).Plus(Knock(784), at: 0.5f).Plus(Thud(0.2f, 70), 0.5f).Plus(Thud(0.2f, 62), 0.35f, at: 0.25f));

    /// <summary>
    /// Three knocks grow higher, then a roll and twelve marimba notes both run from 2.9 s to 4.7,
    /// which leaves a breath of 0.1 s before the burst at 4.8. Only the burst and the cue's length
    /// follow ChestBurstsAt; the earlier times are plain numbers, so moving the burst means moving
    /// them too.
    /// </summary>
    public static Sound ChestOpening { get; } = Cue(nameof(ChestOpening), ChestBurstsAt + 2.2f, Huge, () => new Signal(0)
        .Plus(ChestKnock("C4 G4"), at: 0.2f).Plus(ChestKnock("D4 A4"), at: 1.2f).Plus(ChestKnock("E4 C5"), at: 2.1f)
        .Plus(Pulse(Knock(260).Plus(Drums.Snare(), 0.7f), 1.8f, 15).Level(Glide(0.25f, 0.9f, 1.8f)), at: 2.9f)
        .Plus(Run(Marimba, "G3 A3 C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", 0.15f, 0), 0.45f, at: 2.9f)
        .Plus(Boom(0.6f).Plus(Drums.Cymbal(), 0.8f).Plus(Run(Horn, "C4 G4 C5 E5 G5", 0, 0.9f), 0.4f)
            .Plus(Run(Bell, "C5 E5 G5 C6 D6 E6 G6", 0.06f), 0.4f).Plus(Sparkle(1.6f), 0.35f), at: ChestBurstsAt)
        .InRoom(0.3f, 1));

    public static Sound CardWhoosh { get; } = Cue(nameof(CardWhoosh), 0.28f, Plain, () => Swish(0.28f, 700, 3400));

    /// <summary>
    /// A very short click of noise marks the front edge, and the pop follows 0.008 s later so that
    /// it does not cover it.
    /// </summary>
    public static Sound CardPop { get; } = Cue(nameof(CardPop), 0.16f, Plain, () =>
        Noise(0.025f).BandPass(2600).Decay(0.0005f).Plus(Pop(380, 1050, 0.13f), at: 0.008f));

    /// <summary>
    /// The two notes come 0.1 s apart over one thud and four loose rattles of 200 to 340 Hz. The
    /// caller raises the notes from knock to knock to build up tension.
    /// </summary>
    static Signal ChestKnock(string notes) =>
        Thud(0.25f, 85).Plus(Scatter(0.25f, 4, pick => Knock(200 + 140 * pick)), 0.6f).Plus(Run(Marimba, notes, 0.1f), 0.5f);
}
