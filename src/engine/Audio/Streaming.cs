using System.Diagnostics;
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

    /// <summary>How long the listener waits at one place on a maker that gave way before it is replaced.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.25);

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

    /// <summary>Raised when a maker is replaced. A maker serves only while its count is the latest.</summary>
    volatile int makers;

    /// <summary>Whether the latest maker gave way (see <see cref="GivingWay"/>), and so is replaced if it falls behind.</summary>
    volatile bool gaveWay;

    /// <summary>The listener's: the place it last found not yet made, and since when it has waited for that place.</summary>
    long waitedFor = -1, waitingSince;

    /// <summary>Held while a maker writes what the listener reads, so that a maker just replaced writes nothing more.</summary>
    readonly Lock keeping = new();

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
            StartMaker(mayGiveWay: true);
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
            WaitOnMaker(place);
            return false;
        }

        return true;
    }

    /// <summary>
    /// A maker that gave way where the cores were wanted after all is replaced by an ordinary one. It makes the round again
    /// from the top and passes what was heard, as a round begun again does with the opening; the music waits meanwhile.
    /// </summary>
    void WaitOnMaker(long place)
    {
        var now = Stopwatch.GetTimestamp();
        if (place != waitedFor)
            (waitedFor, waitingSince) = (place, now);
        else if (gaveWay && Stopwatch.GetElapsedTime(waitingSince, now) >= Patience)
        {
            gaveWay = false;
            StartMaker(mayGiveWay: false);
            heard.Set();
        }
    }

    void StartMaker(bool mayGiveWay)
    {
        var count = ++makers;
        new Thread(() => Make(count, mayGiveWay)) { IsBackground = true, Name = "Sound maker" }.Start();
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

    void Make(int count, bool mayGiveWay)
    {
        try
        {
            while (makers == count)
            {
                var round = asked;
                lock (keeping)
                {
                    if (makers != count)
                        return;
                    making = 0;
                    Volatile.Write(ref first, headKept ? HeadLength : 0);
                    Volatile.Write(ref made, first);
                    serving = round;
                }

                while (asked == round && makers == count)
                {
                    var start = making;
                    perform(block => Take(block, round, count, ref mayGiveWay));
                    if (asked == round && makers == count && making - start != frames)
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
    bool Take(ReadOnlySpan<float> block, int round, int count, ref bool mayGiveWay)
    {
        for (var at = 0; at < block.Length;)
        {
            int taken;
            lock (keeping)
            {
                if (asked != round || makers != count)
                    return false;

                // Before the first place of a round begun again, the opening is already held: those frames are only passed.
                var room = making < first ? first - making : Volatile.Read(ref needed) + RingFrames - making;
                taken = (int)Math.Min((block.Length - at) / channels, room);
                if (taken > 0)
                    Keep(block.Slice(at, taken * channels));
            }

            if (taken <= 0)
                heard.WaitOne();
            at += Math.Max(taken, 0) * channels;
        }

        // Not before the opening is held: a launch waits for that.
        if (mayGiveWay && headKept)
            (mayGiveWay, gaveWay) = (false, GivingWay.GiveWay());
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
