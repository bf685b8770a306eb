using System.Globalization;
using System.Runtime.InteropServices;
using WrenlowRun.Engine.Audio;

namespace WrenlowRun.Content.Kit.Synth;

/// <summary>Takes down a looping piece in bars of sixteen steps, and renders it in stereo.</summary>
/// <param name="swing">The fraction of a step by which every second step comes late.</param>
public sealed class Sequencer(int bars, float tempo, float swing)
{
    public const int StepsPerBar = 16;

    const float RoomSeconds = 1.5f, RoomLevel = 0.3f;

    /// <summary>The piece is mixed this many frames at a time.</summary>
    const int BlockFrames = 1 << 14;

    /// <summary>In frames. No note may ring longer, so that one is only made once the piece comes within its reach.</summary>
    const int LongestRing = 6 * Mixer.SampleRate;

    /// <summary>In frames. A note made is held for as long as it is struck again within this time.</summary>
    const int KeptAhead = 4 * Mixer.SampleRate;

    /// <summary>Notes are let go a little early, so that a repeated one is heard again.</summary>
    const float HeldFraction = 0.88f;

    /// <summary>By sound, since a piece plays few different notes many times, and each is synthesised only once.</summary>
    readonly Dictionary<(Seat Seat, int Key, int Steps), List<(int Step, float Force)>> notes = [];

    float StepSeconds => SecondsOf(1, tempo) / StepsPerBar;

    public static float SecondsOf(int bars, float tempo) => bars * 4 * 60 / tempo;

    public void Note(Seat seat, int step, int key, int steps, float force = 1) =>
        (CollectionsMarshal.GetValueRefOrAddDefault(notes, (seat, key, steps), out _) ??= []).Add((step, force));

    /// <summary>A tune such as "E5/2 G5/6 -/8 | C5/16": notes and rests with their steps, and lines between the bars.</summary>
    public void Tune(Seat seat, int bar, string tune, int transpose = 0)
    {
        foreach (var written in tune.Split('|'))
        {
            var step = 0;
            foreach (var note in written.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(note => note.Split('/')))
            {
                var steps = int.Parse(note[1], CultureInfo.InvariantCulture);
                if (note[0] != "-")
                    Note(seat, bar * StepsPerBar + step, Notes.Key(note[0]) + transpose, steps, step % 4 == 0 ? 1 : 0.88f);
                step += steps;
            }

            if (step != StepsPerBar)
                throw new FormatException($"The bar '{written}' has {step} steps.");
            bar++;
        }
    }

    /// <summary>One bar of a drum, a character a step: X is a hard stroke, x a plain one and o a faint one.</summary>
    public void Beat(Seat seat, int bar, string strokes)
    {
        for (var step = 0; step < strokes.Length; step++)
            if (strokes[step] != '.')
                Note(seat, bar * StepsPerBar + step, 0, 1, strokes[step] switch { 'X' => 1, 'x' => 0.68f, _ => 0.36f });
    }

    /// <summary>Interleaved left and right. What rings past the end is heard at the start, so the loop has no seam.</summary>
    public float[] Render(float level)
    {
        var samples = new float[Signal.Frames(SecondsOf(bars, tempo)) * 2];
        var at = 0;
        Perform(level, block =>
        {
            block.CopyTo(samples.AsSpan(at));
            at += block.Length;
            return true;
        });
        return samples;
    }

    /// <summary>
    /// As <see cref="Render(float)"/>, handed over a block at a time in order, so that the piece can be heard as it is made
    /// and never held whole. It stops early when <paramref name="hear"/> answers false. Each block is made afresh from the
    /// notes, so a performance sounds the same however it is cut up, and every round the same as the last.
    /// </summary>
    public void Perform(float level, Func<ReadOnlySpan<float>, bool> hear)
    {
        var length = Signal.Frames(SecondsOf(bars, tempo));
        var parts = notes.Select(note => new Part(
            note.Key.Seat,
            () => note.Key.Seat.Instrument(Notes.Hertz(note.Key.Key), note.Key.Steps * StepSeconds * HeldFraction).Samples,
            [.. note.Value.Select(strike => (Signal.Frames((strike.Step + strike.Step % 2 * swing) * StepSeconds), strike.Force))],
            level,
            length)).ToArray();
        var block = new Vector2[Math.Min(BlockFrames, Math.Max(length, 1))];
        var room = new Reverb(RoomSeconds);

        // The room hears the end of the piece first, as it will have on every round but the first.
        for (var from = length - Math.Min(Signal.Frames(RoomSeconds * 2), length); from < length; from += block.Length)
        {
            var frames = Cleared(block, from, length);
            LayDown(parts, frames, from, length, dry: false);
            foreach (var frame in frames)
                room.Next(frame.X + frame.Y);
        }

        for (var from = 0; from < length; from += block.Length)
        {
            var frames = Cleared(block, from, length);
            LayDown(parts, frames, from, length, dry: false);
            foreach (ref var frame in frames)
                frame += room.Next(frame.X + frame.Y) * (RoomLevel / 2);
            LayDown(parts, frames, from, length, dry: true);
            if (!hear(MemoryMarshal.Cast<Vector2, float>(frames)))
                return;
            foreach (var part in parts)
                part.Forget(until: from + frames.Length);
        }
    }

    static Span<Vector2> Cleared(Vector2[] block, int from, int length)
    {
        var frames = block.AsSpan(0, Math.Min(block.Length, length - from));
        frames.Clear();
        return frames;
    }

    /// <summary>Adds what sounds within the block that starts at <paramref name="from"/>, wrapping past the end.</summary>
    static void LayDown(Part[] parts, Span<Vector2> frames, int from, int length, bool dry)
    {
        foreach (var part in parts)
        {
            if (part.Seat.Dry != dry || !part.SoundsWithin(from, from + frames.Length))
                continue;
            var sound = part.Made;
            foreach (var (at, force) in part.Strikes)
            {
                var gain = part.Gain * force;
                Add(frames, from, sound, at, gain);
                if (at + sound.Length > length)
                    Add(frames, from, sound, at - length, gain);
            }
        }
    }

    /// <summary>Adds the share of a sound struck at <paramref name="at"/> that falls within the frames.</summary>
    static void Add(Span<Vector2> frames, int from, float[] sound, int at, Vector2 gain)
    {
        var (first, last) = (Math.Max(from, at), Math.Min(from + frames.Length, at + sound.Length));
        for (var i = first; i < last; i++)
            frames[i - from] += gain * sound[i - at];
    }

    /// <summary>All the strikes of one sound, which is made when first heard and let go when heard for the last time.</summary>
    /// <param name="length">The piece's, in frames.</param>
    sealed class Part(Seat seat, Func<float[]> make, (int At, float Force)[] strikes, float level, int length)
    {
        float[]? sound;

        /// <summary>How many frames the sound lasts, known once it has been made, and kept after it is let go.</summary>
        int? rings;

        public Seat Seat => seat;

        public Vector2 Gain { get; } = Vector2.SquareRoot(new(1 - seat.Pan, 1 + seat.Pan)) * (seat.Level * level);

        public (int At, float Force)[] Strikes => strikes;

        public float[] Made => sound ??= Make();

        /// <summary>
        /// Whether any strike rings within these frames, counting what wraps round to the start. Only a strike that could
        /// reach them has its sound made, so that sounds are made as the piece comes to them; and a sound let go is not
        /// made again only to learn that it has ended.
        /// </summary>
        public bool SoundsWithin(int from, int to)
        {
            foreach (var (at, _) in Strikes)
                if (Reaches(at, rings ?? LongestRing, from, to) && Reaches(at, rings ??= Made.Length, from, to))
                    return true;
            return false;
        }

        bool Reaches(int at, int ring, int from, int to) =>
            at < to && at + ring > from || at + ring > length && at + ring - length > from;

        float[] Make()
        {
            var made = make();
            return made.Length <= LongestRing
                ? made : throw new InvalidOperationException($"A note rings for {made.Length / Mixer.SampleRate} s, too long.");
        }

        /// <summary>
        /// Lets the sound go unless it is still ringing after this frame or struck again soon. One struck only now and then is
        /// made again when it comes round, exactly as before, which is cheaper than holding every note of the piece at once.
        /// </summary>
        public void Forget(int until)
        {
            if (sound is not null && !Strikes.Any(strike => strike.At < until + KeptAhead && strike.At + sound.Length > until))
                sound = null;
        }
    }
}
