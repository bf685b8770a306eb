using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Audio;

/// <summary>
/// A long sound made on a thread of its own, a little ahead of the one place where it is heard, so that only a few seconds
/// of it are ever held: its opening, kept for good so that starting again is heard at once, and a ring of what comes next.
/// The mixer reads it; the maker waits whenever it is a ring ahead, and begins again from the top when asked.
/// </summary>
/// <remarks>Places are counted in frames from the start of listening, on through every round of the loop.</remarks>
sealed class Streaming
{
    /// <summary>Long enough for the maker, beginning again, to catch up with the listener on a busy machine.</summary>
    const int HeadFrames = 2 * Mixer.SampleRate;

    /// <summary>About three seconds: far more than a slow frame, and the maker runs many times faster than it plays.</summary>
    const int RingFrames = 1 << 17;

    /// <summary>
    /// The maker's garbage, in bytes, after which it has the collector sweep beside the game. A music's notes live for some
    /// seconds and most are large, so they die in the oldest generations, which the collector visits only now and then: at
    /// home they held eight megabytes more than the game needed. A sweep every half megabyte, one or two a second, frees them.
    /// </summary>
    const long SweepEvery = 1 << 19;

    readonly Performance perform;
    readonly int channels, frames;
    readonly short[] head, ring;
    readonly AutoResetEvent heard = new(false);
    readonly TaskCompletionSource opened = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Raised by the listener to begin again; the maker serves a round once it has begun it.</summary>
    volatile int asked, serving = -1;
    volatile bool headKept, listened;

    /// <summary>The maker's: of the round it serves, it holds the places from the first to the made, not counting that.</summary>
    long first, made, making;

    /// <summary>The listener's: the earliest place it may still read. The maker never writes over it.</summary>
    long needed;

    /// <summary>The maker's: what its thread had allocated when it last had the collector sweep.</summary>
    long sweptAt;

    public Streaming(Performance perform, int channels, int frames)
    {
        (this.perform, this.channels, this.frames) = (perform, channels, frames);
        head = new short[Math.Min(HeadFrames, frames) * channels];
        ring = new short[RingFrames * channels];
    }

    int HeadLength => head.Length / channels;

    public bool IsOpen => headKept;

    public Task Open()
    {
        if (frames == 0)
            headKept = true;
        else
            new Thread(Make) { IsBackground = true, Name = "Sound maker" }.Start();
        return headKept ? Task.CompletedTask : opened.Task;
    }

    /// <summary>Listening starts at the top. Only one place is heard at a time: a second listener takes over from the first.</summary>
    public void Listen()
    {
        if (listened)
        {
            Volatile.Write(ref needed, 0);
            asked++;
            heard.Set();
        }

        listened = true;
    }

    /// <summary>The frame at a place, if it is held.</summary>
    public bool TryRead(long place, out Vector2 frame)
    {
        if (place < HeadLength && headKept)
            frame = At(head, place);
        else if (serving == asked && place >= Volatile.Read(ref first) && place < Volatile.Read(ref made))
            frame = At(ring, place % RingFrames);
        else
        {
            frame = default;
            return false;
        }

        return true;
    }

    /// <summary>The listener will read nothing before this place again, so the maker may go on past it.</summary>
    public void Passed(long place)
    {
        if (place == Volatile.Read(ref needed))
            return;
        Volatile.Write(ref needed, place);
        heard.Set();
    }

    Vector2 At(short[] samples, long place)
    {
        var at = (int)place * channels;
        return new(samples[at], samples[at + channels - 1]);
    }

    void Make()
    {
        try
        {
            while (true)
            {
                var round = asked;
                making = 0;
                Volatile.Write(ref first, headKept ? HeadLength : 0);
                Volatile.Write(ref made, first);
                serving = round;
                while (asked == round)
                {
                    var start = making;
                    perform(block => Take(block, round));
                    if (asked == round && making - start != frames)
                        throw new InvalidOperationException($"A round of the sound made {making - start} frames, not {frames}.");
                }
            }
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Exception(exception));
            opened.TrySetResult();
        }
    }

    /// <returns>Whether to go on with this round.</returns>
    bool Take(ReadOnlySpan<float> block, int round)
    {
        for (var at = 0; at < block.Length;)
        {
            if (asked != round)
                return false;

            // Before the first place of a round begun again, the opening is already held: those frames are only passed.
            var room = making < first ? first - making : Volatile.Read(ref needed) + RingFrames - making;
            var count = (int)Math.Min((block.Length - at) / channels, room);
            if (count <= 0)
            {
                heard.WaitOne();
                continue;
            }

            Keep(block.Slice(at, count * channels));
            at += count * channels;
        }

        SweepNowAndThen();
        return true;
    }

    /// <summary>The collector marks on a thread of its own and compacts nothing, so the game stops only for a moment.</summary>
    void SweepNowAndThen()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        if (allocated - sweptAt < SweepEvery)
            return;
        sweptAt = allocated;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
    }

    void Keep(ReadOnlySpan<float> samples)
    {
        for (var frame = 0; frame < samples.Length / channels; frame++)
        {
            var (place, from) = (making + frame, frame * channels);
            for (var channel = 0; channel < channels; channel++)
            {
                var kept = Sound.Kept(samples[from + channel]);
                if (!headKept && place < HeadLength)
                    head[(int)place * channels + channel] = kept;
                if (place >= first)
                    ring[(int)(place % RingFrames) * channels + channel] = kept;
            }
        }

        making += samples.Length / channels;
        if (making > first)
            Volatile.Write(ref made, making);
        if (!headKept && making >= HeadLength)
        {
            headKept = true;
            opened.TrySetResult();
        }
    }
}
