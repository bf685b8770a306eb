using System.Globalization;
using System.Runtime.InteropServices;

namespace WrenlowRun.Content;

/// <summary>Takes down a looping piece in bars of sixteen steps, and renders it in stereo.</summary>
/// <param name="swing">The fraction of a step by which every second step comes late.</param>
public sealed class Sequencer(int bars, float tempo, float swing)
{
    public const int StepsPerBar = 16;

    const float RoomSeconds = 1.5f, RoomLevel = 0.3f;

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
        var frames = MemoryMarshal.Cast<float, Vector2>(samples.AsSpan());
        LayDown(frames, level, dry: false);
        AddRoom(frames);
        LayDown(frames, level, dry: true);
        return samples;
    }

    static void AddRoom(Span<Vector2> frames)
    {
        // The room hears the end of the piece first, as it will have on every round but the first.
        var room = new Reverb(RoomSeconds);
        foreach (var frame in frames[^Math.Min(Signal.Frames(RoomSeconds * 2), frames.Length)..])
            room.Next(frame.X + frame.Y);
        foreach (ref var frame in frames)
            frame += room.Next(frame.X + frame.Y) * (RoomLevel / 2);
    }

    static void Add(Span<Vector2> frames, float[] sound, int at, Vector2 gain)
    {
        foreach (var sample in sound)
        {
            if (at >= frames.Length)
                at -= frames.Length;
            frames[at++] += gain * sample;
        }
    }

    void LayDown(Span<Vector2> frames, float level, bool dry)
    {
        foreach (var ((seat, key, steps), strikes) in notes.Where(note => note.Key.Seat.Dry == dry))
        {
            var sound = seat.Instrument(Notes.Hertz(key), steps * StepSeconds * HeldFraction).Samples;
            var gain = Vector2.SquareRoot(new(1 - seat.Pan, 1 + seat.Pan)) * (seat.Level * level);
            foreach (var (step, force) in strikes)
                Add(frames, sound, Signal.Frames((step + step % 2 * swing) * StepSeconds), gain * force);
        }
    }
}
