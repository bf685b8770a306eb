/*
 * Defines the cues for the runner's moves and collisions, the wind and the buses. Frequent ones go
 * through Takes, which calls the function with a tuning of 0.89, 1 and 1.12 and returns three
 * sounds; only what the function multiplies by the tuning differs between them. Single cues go
 * through Cue, and steady ones through Loop, whose layers must run for the whole length they are
 * given. Footfall, Flap, Toot and Grind hold recipes used by these cues.
 */
using WrenlowRun.Content.Kit.Synth;
using WrenlowRun.Engine.Audio;
using static WrenlowRun.Content.Kit.Synth.Contour;
using static WrenlowRun.Content.Kit.Synth.Signal;
using static WrenlowRun.Content.Sounds.Foley;

namespace WrenlowRun.Content.Sounds;

public static partial class Cues
{
    /// <summary>
    /// The tuning moves the pitches but not the times, so all three takes last 0.26 s. The rise
    /// from 260 to 640 Hz becomes about 231 to 570 in the lowest take.
    /// </summary>
    public static Sound[] Jumps { get; } = Takes(nameof(Jumps), 0.26f, Faint, tuning =>
        Bent(0.2f, Glide(260 * tuning, 640 * tuning, 0.17f), 2, Settle(0.9f, 0.1f, 0.15f)).Fade(0.008f, 0.15f)
            .Plus(Swish(0.26f, 700 * tuning, 2400 * tuning), 0.7f));

    /// <summary>
    /// The pop ends at 190 Hz in each take and only its start is tuned, at about 374, 420 and 470
    /// Hz.
    /// </summary>
    public static Sound[] Slides { get; } = Takes(nameof(Slides), 0.5f, Faint, tuning =>
        Swish(0.5f, 2400 * tuning, 550 * tuning).Level(Steady(1).Wobble(42, 0.3f)).Plus(Pop(420 * tuning, 190, 0.25f), 0.7f));

    /// <summary>
    /// The seed comes from the tuning, 89, 100 and 112, so the takes differ in their noise as well
    /// as in pitch. With the default seed they would share one noise.
    /// </summary>
    public static Sound[] Dodges { get; } = Takes(nameof(Dodges), 0.19f, Faint, tuning =>
        Swish(0.19f, 750 * tuning, 2600 * tuning, seed: (int)(tuning * 100)));

    public static Sound[] Lands { get; } = Takes(nameof(Lands), 0.18f, Faint, Footfall);

    /// <summary>
    /// The step is tuned a further 0.85 down, which makes it heavier than a plain landing: its thud
    /// is near 89 Hz in place of 105 at a tuning of 1.
    /// </summary>
    public static Sound[] SkidLands { get; } = Takes(nameof(SkidLands), 0.42f, Plain, tuning =>
        Footfall(tuning * 0.85f).Plus(Squeal(0.3f, 1500 * tuning), 0.35f, at: 0.05f).Plus(Swish(0.36f, 1800, 700), 0.3f));

    public static Sound[] HollowSteps { get; } = Takes(nameof(HollowSteps), 0.15f, Faint, tuning =>
        Knock(190 * tuning).Plus(Thud(0.12f, 90 * tuning), 0.7f));

    /// <summary>Air that rings at the pitch of the tube.</summary>
    public static Sound Pipe { get; } = Cue(nameof(Pipe), 0.7f, Plain, () =>
        Noise(0.7f).BandPass(Glide(262, 392, 0.7f), 12).Level(6).Fade(0.08f, 0.4f).Plus(Swish(0.6f, 500, 1400), 0.3f));

    /// <summary>
    /// At a tuning of 1 the spring climbs from 150 Hz to 390, as Boing rises to 2.6 times its
    /// start.
    /// </summary>
    public static Sound[] Springs { get; } = Takes(nameof(Springs), 0.65f, Bold, tuning =>
        Boing(0.65f, 150 * tuning).Plus(Thud(0.12f, 110), 0.7f));

    /// <summary>
    /// The names are written out with their numbers, in the same pattern that Takes gives its
    /// sounds.
    /// </summary>
    public static Sound[] Grinds { get; } = [Grind("Grinds1", 1570), Grind("Grinds2", 1760)];

    public static Sound DoubleJump { get; } = Cue(nameof(DoubleJump), 0.5f, Plain, () =>
        Flame(0.5f, Glide(700, 2600, 0.3f)).Decay(0.02f).Plus(Pop(330, 990, 0.3f), 0.5f));

    /// <summary>
    /// The flute's three notes start at 0.15, 0.24 and 0.33 s, after the cloth has snapped at 0.1
    /// s.
    /// </summary>
    public static Sound GliderOpen { get; } = Cue(nameof(GliderOpen), 0.8f, Bold, () =>
        Swish(0.7f, 400, 2200).Plus(Flap(), at: 0.1f).Plus(Notes.Run(Instruments.Flute, "C5 G5 C6", 0.09f), 0.25f, at: 0.15f));

    public static Sound GliderClose { get; } = Cue(nameof(GliderClose), 0.5f, Plain, () =>
        Swish(0.45f, 2000, 380).Plus(Flap(), 0.7f, at: 0.22f));

    /// <summary>
    /// The wobbles run at 0.5, 0.25 and 13 a second, which make 2, 1 and 52 whole turns in 4 s, so
    /// each is back at its start when the loop repeats. The three seeds differ so that the layers
    /// are separate noises and not one noise filtered three ways.
    /// </summary>
    public static Sound Wind { get; } = Loop(nameof(Wind), 4, Faint, seconds =>
        Noise(seconds).BandPass(Steady(620).Wobble(0.5f, 0.3f), 1.5f).LowPass(2500)
            .Plus(Noise(seconds, seed: 2).BandPass(Steady(1500).Wobble(0.25f, 0.25f), 14), 0.9f)
            .Plus(Noise(seconds, seed: 3).LowPass(240).Level(Steady(1).Wobble(13, 0.7f)), 0.8f));

    /// <summary>
    /// The clap takes no tuning, so the three takes have it in common.
    /// </summary>
    public static Sound[] Bumps { get; } = Takes(nameof(Bumps), 0.5f, Huge, tuning =>
        Thud(0.35f, 80 * tuning).Plus(Knock(310 * tuning), 0.9f).Plus(Drums.Clap(), 0.6f)
            .Plus(Pop(700 * tuning, 180, 0.4f), 0.5f));

    public static Sound[] BusHits { get; } = Takes(nameof(BusHits), 0.9f, Huge, tuning =>
        Thud(0.4f, 65 * tuning).Plus(Clang(170 * tuning, 0.8f), 0.7f).Plus(Drums.Snare(), 0.8f)
            .Plus(Scatter(0.5f, 6, pick => Clang(1900 + 1600 * pick, 0.12f)), 0.1f, at: 0.08f).Drive(1.2f));

    public static Sound[] SignHits { get; } = Takes(nameof(SignHits), 0.9f, Huge, tuning =>
        Clang(470 * tuning, 1.1f).Level(Steady(1).Wobble(11, 0.5f)).Plus(Thud(0.2f, 100), 1.1f).Drive(0.8f));

    /// <summary>
    /// The seed changes with the tuning, so the splinters fall at different moments in each take.
    /// Their pitches run from 280 to 800 Hz before tuning.
    /// </summary>
    public static Sound[] WoodHits { get; } = Takes(nameof(WoodHits), 0.6f, Huge, tuning =>
        Thud(0.25f, 95 * tuning).Plus(Drums.Clap(), 0.9f)
            .Plus(Scatter(0.42f, 8, pick => Knock((280 + 520 * pick) * tuning), seed: (int)(tuning * 100)), 0.6f).Drive(1.2f));

    /// <summary>
    /// The long warbling tone is tuned along with the knock but starts 0.06 s later, which leaves
    /// the hit itself distinct.
    /// </summary>
    public static Sound[] EnemyHits { get; } = Takes(nameof(EnemyHits), 0.6f, Bold, tuning =>
        Knock(520 * tuning).Plus(Thud(0.15f, 120), 0.8f)
            .Plus(Bent(0.5f, Glide(700 * tuning, 1700 * tuning, 0.45f).Wobble(14, 0.05f), 1, 0.4f)
                .Fade(0.03f, 0.4f), 0.4f, at: 0.06f));

    /// <summary>
    /// Each drop rises in pitch whatever its pick: at 0.5 it goes from 770 to 1550 Hz.
    /// </summary>
    public static Sound Splash { get; } = Cue(nameof(Splash), 1.1f, Bold, () =>
        Noise(0.9f).BandPass(Settle(3200, 1100, 0.6f), 0.7f).Decay(0.02f).Level(2).Plus(Pop(130, 330, 0.25f))
            .Plus(Scatter(0.8f, 14, pick => Pop(420 + 700 * pick, 900 + 1300 * pick, 0.07f)), 0.4f, at: 0.15f));

    /// <summary>
    /// The second squeal is higher and 0.1 s shorter, so the skid ends on the lower one alone.
    /// </summary>
    public static Sound TyreSkid { get; } = Cue(nameof(TyreSkid), 0.9f, Plain, () =>
        Squeal(0.9f, 1050).Plus(Squeal(0.8f, 1270), 0.5f));

    /// <summary>
    /// The pitches are chosen to fit the loop. At 48 Hz, Motor's two saws make 96 and 144 cycles in
    /// 2 s and its shake makes 24, all whole numbers, so the end meets the beginning. Keep this
    /// true for a new pitch or length.
    /// </summary>
    public static Sound[] IdlingBuses { get; } =
    [
        Loop("IdlingBuses1", 2, Plain, seconds => Motor(seconds, 48, 330)),
        Loop("IdlingBuses2", 2, Plain, seconds => Motor(seconds, 56, 400)),
    ];

    /// <summary>
    /// Only the first bus hoots. It does so at 0.5 s, past the first 0.25 s into which the loop's
    /// excess is blended.
    /// </summary>
    public static Sound[] MovingBuses { get; } =
    [
        Loop("MovingBuses1", 3, Bold, seconds => Motor(seconds, 80, 700).Plus(Toot("E4 G4"), 0.55f, at: 0.5f)),
        Loop("MovingBuses2", 3, Bold, seconds => Motor(seconds, 96, 850)),
    ];

    /// <summary>
    /// The tuning scales the thud, the grit and the knock together, so a lower number sounds like a
    /// heavier step.
    /// </summary>
    static Signal Footfall(float tuning) =>
        Thud(0.15f, 105 * tuning).Plus(Noise(0.09f).BandPass(1500 * tuning).Decay(), 1.6f).Plus(Knock(340 * tuning), 0.3f);

    /// <summary>Cloth snapping taut.</summary>
    static Signal Flap() =>
        Scatter(0.16f, 3, pick => Noise(0.1f).LowPass(900 + 600 * pick).Decay().Level(4)).Plus(Thud(0.15f, 90));

    /// <summary>
    /// A step of 0 sounds the notes together as one chord. Pulse then starts it while the beat is
    /// below 0.4 * 4.5 = 1.8, so there are two hoots, 0.22 s apart.
    /// </summary>
    static Signal Toot(string notes) => Pulse(Notes.Run(Instruments.Horn, notes, 0, 0.12f), 0.4f, 4.5f);

    /// <summary>
    /// The pitch sets three layers: the main ring, a second one at 1.68 times it, and ticks an
    /// octave below, four a second. The 1.5 s loop holds 6 ticks, 3 slow wobbles and 54 fast ones,
    /// all whole, so a new length has to suit all three rates.
    /// </summary>
    static Sound Grind(string name, float hertz) => Loop(name, 1.5f, Faint, seconds =>
        Noise(seconds).BandPass(Steady(hertz).Wobble(2, 0.02f), 22).Level(3)
            .Plus(Noise(seconds, seed: 2).BandPass(hertz * 1.68f, 16), 1.4f)
            .Plus(Noise(seconds, seed: 3).BandPass(520).LowPass(3000).Level(Steady(1).Wobble(36, 0.6f)), 0.7f)
            .Plus(Pulse(Clang(hertz / 2, 0.06f), seconds, 4), 0.1f));
}
