using WrenlowRun.Content.Kit.Synth;
using WrenlowRun.Engine.Audio;

namespace WrenlowRun.Tests;

public class SequencerTests
{
    [Fact]
    public void A_piece_performed_again_is_the_same_and_rings_round_into_its_start()
    {
        // Eight bars of two seconds are many blocks. The room is left out, so only the last note can sound at the start.
        var piece = new Sequencer(bars: 8, tempo: 120, swing: 0.2f);
        var bell = new Seat(Instruments.Bell, 0.3f, Pan: 0.5f, Dry: true);
        piece.Tune(bell, 0, "-/8 G5/8 | -/16 | -/16 | -/16 | -/16 | -/16 | -/16 | -/12 C5/4");
        piece.Tune(new Seat(Instruments.Keys, 0.2f), 3, "C4/4 E4/4 G4/8");

        var whole = piece.Render(0.8f);
        Assert.Equal(whole, piece.Render(0.8f));
        Assert.True(Loudest(whole, 0, 0.5f) > 0.01f, "The last note is not heard at the start.");
        Assert.True(Loudest(whole, 1.6f, 1.9f) > 0.01f, "The first note stopped at the edge of a block.");

        // A performance told to stop hands over nothing more.
        var (blocks, heard) = (0, new List<float>());
        piece.Perform(0.8f, block =>
        {
            heard.AddRange(block);
            return ++blocks < 3;
        });
        Assert.Equal(3, blocks);
        Assert.Equal(whole[..heard.Count], heard);
    }

    [Fact]
    public void A_note_is_made_once_however_long_the_piece_goes_on_after_it()
    {
        // Sixteen seconds are many blocks, and the note is long over within the first.
        var (made, piece) = (0, new Sequencer(bars: 8, tempo: 120, swing: 0));
        var counted = new Seat((hertz, held) => { made++; return Instruments.Bell(hertz, held); }, 0.3f, Dry: true);
        piece.Tune(counted, 0, "G5/4 -/12 | -/16 | -/16 | -/16 | -/16 | -/16 | -/16 | -/16");
        piece.Render(0.8f);
        Assert.Equal(1, made);
    }

    static float Loudest(float[] stereo, float from, float to) =>
        stereo[(int)(from * Mixer.SampleRate * 2)..(int)(to * Mixer.SampleRate * 2)].Max(MathF.Abs);
}
