/*
 * Pulls sound out of the mixer by hand and checks the samples: fades, limiting, filtering,
 * distance, streaming and sounds made ahead of need. Playing and Heard switch the mixer to being
 * heard, wait for the clip and start a looping source; Listen and Mixed then pull the output,
 * which holds left and right in turn. The mixer's state is shared, so each pull goes on from where
 * the last one ended. The streaming and making-ahead tests also steer background threads through
 * GivingWay.ForGood, which they clear in a finally block.
 */
using System.Diagnostics;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Tests;

public class MixerTests
{
    /// <summary>
    /// The height of the test waves, half of full scale, against which the tests measure what they
    /// hear.
    /// </summary>
    const float Level = 0.5f;

    [Fact]
    public void With_no_device_a_clip_lasts_its_length_and_nothing_is_synthesised() => Sandbox.Run(game =>
    {
        // Its maker throws, so any attempt to synthesise it would come to light.
        var unheard = new Sound("Unheard", 1, () => throw new InvalidOperationException());
        var source = new SceneObject().Add(new SoundSource { Clip = unheard });
        source.Play();
        game.StepSeconds(0.6f);
        source.Pause();
        game.StepSeconds(5);
        source.Play();
        // 0.6 s before the pause and 0.3 s after make 0.9 s of a 1 s clip, so it still plays; 0.2
        // s more ends it. The five paused seconds do not count.
        game.StepSeconds(0.3f);
        Assert.True(source.IsPlaying);
        game.StepSeconds(0.2f);
        Assert.False(source.IsPlaying);
    });

    [Theory]
    [InlineData("stop"), InlineData("pause"), InlineData("mute"), InlineData("hide"), InlineData("background"), InlineData("end")]
    public void A_sound_comes_and_goes_without_a_click(string how) => Sandbox.Run(() =>
    {
        var source = Playing(Flat());
        // A quarter of a second runs past two seams of the 0.1 s loop, so a click at a seam would
        // show as well.
        var before = Listen(0.25f);
        Action silence = how switch
        {
            "stop" => source.Stop,
            "pause" => source.Pause,
            "mute" => () => source.Mute = true,
            "hide" => () => source.Object.SetActive(false),
            "background" => () => App.SetInBackground(true),
            _ => () => source.Loop = false,
        };
        silence();
        // The leading zero stands for the silence before, so that the very first sample is held to
        // the same limit.
        float[] heard = [0, .. before, .. Listen(0.2f)];

        Assert.Equal(Level, before[^1], 0.001f);
        Assert.Equal(0, heard[^1]);
        // A bare cut from 0.5 to 0 would be a step of 0.5. With steps of at most 0.02 the fade
        // takes 25 samples or more.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
    });

    [Fact]
    public void A_pile_of_sounds_does_not_clip_and_allocates_nothing() => Sandbox.Run(() =>
    {
        var source = Playing(Flat());
        var output = new float[4096];
        // Mixes once before measuring, so that whatever is set up on first use is not counted.
        Mixer.Mix(output);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
            source.PlayOnce(source.Clip);
        Mixer.Mix(output);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // Two hundred sounds at 0.5 would add up to about 100, yet the peak has to stay just below
        // full scale.
        Assert.InRange(output.Max(), 0.9f, 0.99f);
    });

    [Theory]
    [InlineData(200, 0.95f, 1.01f), InlineData(8000, 0, 0.1f)]
    public void The_filter_takes_only_the_treble(float hertz, float least, float most) => Sandbox.Run(() =>
    {
        // In the 0.1 s clip 200 Hz makes 20 whole periods and 8000 Hz makes 800, so the loop has
        // no seam that could add treble of its own.
        Playing(Made(time => Level * MathF.Sin(MathF.Tau * hertz * time))).Object.Add<LowPassFilter>();
        // Thrown away, to let the fade-in and the filter settle before the peak is measured.
        Listen(0.3f);
        Assert.InRange(Listen(0.1f).Max() / Level, least, most);
    });

    /// <summary>
    /// The range is 40: full level at the listener, partly faded at half the range, and exactly
    /// silent just beyond it.
    /// </summary>
    [Theory]
    [InlineData(0, 0.99f, 1), InlineData(20, 0.1f, 0.5f), InlineData(41, 0, 0)]
    public void A_source_with_a_range_fades_with_distance(float distance, float least, float most) => Sandbox.Run(() =>
    {
        new SceneObject().Add(new Camera { IsMain = true });
        var source = Playing(Flat());
        (source.Range, source.Object.Position) = (40, new(0, 0, distance));
        Assert.InRange(Listen(0.05f)[^1] / Level, least, most);
    });

    [Fact]
    public void A_streamed_sound_is_heard_as_if_held_whole_round_after_round_and_from_the_top_again() => Sandbox.Run(() =>
    {
        // Longer than the opening and the ring that a stream holds, and handed over in blocks that fit neither.
        const int seconds = 5, block = 2 * 1237;
        var wave = new float[seconds * Mixer.SampleRate * 2];
        // Slow waves with a drifting phase make a block that is misplaced, repeated or left out
        // differ from the whole sound.
        for (var i = 0; i < wave.Length; i += 2)
            (wave[i], wave[i + 1]) = (0.6f * MathF.Sin(i * 0.0031f), 0.5f * MathF.Cos(i * 0.0007f + MathF.Sin(i * 1e-5f)));
        var rounds = 0;
        // Hands the wave over block by block and stops as soon as the listener returns false.
        void Perform(Func<ReadOnlySpan<float>, bool> hear)
        {
            rounds++;
            for (var at = 0; at < wave.Length; at += block)
                if (!hear(wave.AsSpan(at, Math.Min(block, wave.Length - at))))
                    return;
        }

        var whole = Heard(new Sound("Whole", seconds, () => wave, channels: 2));
        var streamed = Heard(new Sound("Streamed", seconds, () => wave, channels: 2, Perform));

        Assert.True(whole.Max(MathF.Abs) > 0.4f);
        Assert.Equal(whole.Length, streamed.Length);
        // Gives -1 if no sample differs. The index counts both channels, hence the division by 2
        // to get seconds.
        var first = Enumerable.Range(0, whole.Length).FirstOrDefault(i => whole[i] != streamed[i], -1);
        Assert.True(first < 0, $"The streamed sound differs {first / 2f / Mixer.SampleRate:0.000} s in.");
        // Heard begins the sound at least three times: at first, again after one length of its
        // 1.4, and once more after the stop. The limit leaves room for two further makings and no
        // more.
        Assert.InRange(rounds, 3, 5);
    });

    [Fact]
    public void A_stream_whose_maker_gave_way_and_stalled_is_made_again_and_heard_on_from_where_it_stopped() => Sandbox.Run(() =>
    {
        // Rising, so that no frame is silent and any frame heard twice or left out shows.
        const int seconds = 6, block = 2 * 4096;
        // Climbs from 0.1 to almost 0.9 over the whole sound.
        var wave = new float[seconds * Mixer.SampleRate * 2];
        for (var i = 0; i < wave.Length; i++)
            wave[i] = 0.1f + 0.8f * i / wave.Length;
        // No thread has the id -1, so nobody stalls until the hook below has noted the thread that
        // gave way.
        var (stalled, released) = (-1, new ManualResetEventSlim());
        void Perform(Func<ReadOnlySpan<float>, bool> hear)
        {
            for (var at = 0; at < wave.Length; at += block)
            {
                if (Environment.CurrentManagedThreadId == stalled)
                    released.Wait();
                if (!hear(wave.AsSpan(at, Math.Min(block, wave.Length - at))))
                    return;
            }
        }

        // The first maker gives way once the opening is held, and is never given a core again.
        GivingWay.ForGood = () => (stalled = Environment.CurrentManagedThreadId) > 0;
        try
        {
            var expected = Heard(new Sound("Whole", seconds, () => wave, channels: 2));
            var streamed = new Sound("Streamed", seconds, () => wave, channels: 2, Perform);
            streamed.Prepare().Wait();
            new SceneObject().Add(new SoundSource { Clip = streamed, Loop = true }).Play();
            var heard = new List<float>();
            // Half of the expected samples is 1.1 lengths of the sound, which takes in the loop's
            // seam. The time limit turns a stream that never recovers into a failure instead of a
            // hang.
            for (var waited = Stopwatch.StartNew(); heard.Count < expected.Length / 2 && waited.Elapsed < TimeSpan.FromSeconds(20);)
            {
                // Silent frames are dropped, so the stream may pause while it is made again, but
                // what it plays must go on exactly where it stopped.
                heard.AddRange(Mixed(0.02f).Chunk(2).Where(frame => frame[0] != 0 || frame[1] != 0).SelectMany(frame => frame));
                Thread.Sleep(1);
            }

            Assert.True(stalled > 0, "The maker never gave way.");
            Assert.Equal(expected[..heard.Count], heard);
            Assert.True(heard.Count >= expected.Length / 2, $"Only {heard.Count / 2f / Mixer.SampleRate:0.0} s were heard.");
        }
        finally
        {
            GivingWay.ForGood = null;
            // Frees the stalled thread, which would otherwise wait for ever.
            released.Set();
        }
    });

    /// <summary>
    /// The first making is held off, as a thread that gave way is while the game wants every core. Wanted meanwhile, the
    /// sound is made again on an ordinary thread if the first maker gave way, and waits for it if not.
    /// </summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_sound_made_ahead_is_made_again_when_wanted_if_its_maker_gave_way(bool givesWay) => Sandbox.Run(() =>
    {
        var (entered, released, makings) = (new ManualResetEventSlim(), new ManualResetEventSlim(), 0);
        var sound = new Sound("Ahead", 0.1f, () =>
        {
            // Only the first making blocks, and it yields 0.25 where a later one yields 0.5, so
            // the level heard tells which of them was used.
            var first = Interlocked.Increment(ref makings) == 1;
            if (first)
            {
                entered.Set();
                released.Wait();
            }

            return [.. Enumerable.Repeat(first ? Level / 2 : Level, Mixer.SampleRate / 10)];
        });
        GivingWay.ForGood = () => givesWay;
        try
        {
            var ahead = GivingWay.Aside("Ahead", sound.MakeAhead);
            // Makes sure that the first making is under way before the sound is wanted.
            entered.Wait();
            var wanted = sound.Prepare();
            // If the maker gave way, the sound must be ready while the first making is still
            // blocked; if not, it must still be waiting after 200 ms.
            Assert.Equal(givesWay, wanted.Wait(givesWay ? TimeSpan.FromSeconds(20) : TimeSpan.FromMilliseconds(200)));
            released.Set();
            ahead.Wait();
            Assert.Equal(givesWay ? 2 : 1, makings);

            // The sound first made is the one heard, whichever thread made it.
            Playing(sound);
            Assert.Equal(givesWay ? Level : Level / 2, Listen(0.05f)[^1], 0.001f);
        }
        finally
        {
            GivingWay.ForGood = null;
            released.Set();
        }
    });

    static Sound Flat() => Made(_ => Level);

    /// <summary>Over a second round, then stopped and played again from the top; left and right.</summary>
    static float[] Heard(Sound clip)
    {
        Mixer.IsHeard = true;
        clip.Prepare().Wait();
        var source = new SceneObject().Add(new SoundSource { Clip = clip, Loop = true });
        source.Play();
        // 1.4 lengths go once round the loop and on into the second round.
        var heard = Mixed(clip.Length * 1.4f);
        source.Stop();
        // Lets the fade after the stop run out, unrecorded, so that the replay starts from
        // silence.
        Mixed(0.1f);
        source.Play();
        heard = [.. heard, .. Mixed(clip.Length * 0.8f)];
        source.Stop();
        // The mixer is shared, so the fade must not run into the next sound that a test listens
        // to.
        Mixed(0.1f);
        return heard;
    }

    /// <summary>As the host pulls it, a frame's worth at a time.</summary>
    static float[] Mixed(float seconds)
    {
        // The pull counts single values, so 1470 are 735 frames of left and right.
        var (heard, pull) = (new float[(int)(seconds * Mixer.SampleRate) * 2], 1470);
        for (var at = 0; at < heard.Length; at += pull)
        {
            Mixer.Mix(heard.AsSpan(at, Math.Min(pull, heard.Length - at)));
            // Offers the processor to other threads, such as the one that fills a stream.
            Thread.Sleep(0);
        }

        return heard;
    }


    static Sound Made(Func<float, float> wave) =>
        new("Test", 0.1f, () => [.. Enumerable.Range(0, Mixer.SampleRate / 10).Select(i => wave((float)i / Mixer.SampleRate))]);

    static SoundSource Playing(Sound clip)
    {
        // Without this the clip would only be timed and never synthesised, as in the first test.
        Mixer.IsHeard = true;
        clip.Prepare().Wait();
        return new SceneObject().Add(new SoundSource { Clip = clip, Loop = true, PlaysOnEnable = true });
    }

    /// <summary>What the left speaker plays next.</summary>
    static float[] Listen(float seconds)
    {
        // Two values a frame, of which the even places are the left channel.
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * 2];
        Mixer.Mix(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
