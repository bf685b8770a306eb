using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace WrenlowRun.Engine.Graphics;

/// <summary>
/// Smooths the stair steps of a picture's edges on the processor, by the same rule as the window's smoothing pass: a
/// pixel that differs little from its four neighbours stays as it is, and one across an edge is blended along the edge's
/// direction, found from the brightness of its four corners.
/// </summary>
/// <remarks>
/// Software OpenGL pays for every pixel of every pass, and the test alone reads five pixels for each. Here four pixels are
/// tested at once from a row of brightness made once, and only the edges, about a sixth of a picture, are blended. The
/// picture is split into bands of a few rows, which the workers take in turn as each is free: a scene's edges gather
/// where it is busy, below an empty sky, and a worker that wakes late takes fewer. Each band reads past its own rows, so
/// what they blend is kept aside and written back only once every band has been read.
/// </remarks>
public sealed class EdgeSmoother : IDisposable
{
    // The smoothing's constants: a step of contrast below the larger of the two thresholds is no edge, and the blend
    // reaches at most `Reach` pixels either way.
    const float Least = 1f / 24, Share = 1f / 8, Reach = 8, Lowest = 1f / 128, Damping = 1f / 8;
    const float Red = 0.299f, Green = 0.587f, Blue = 0.114f;

    /// <summary>
    /// How many pixels away, at most, a pixel's smoothing reads: the far taps lie half the reach along the edge, and each is
    /// filtered from the pixels around it. The window's smoothing pass reads as far.
    /// </summary>
    public const int Reads = (int)Reach / 2 + 1;

    /// <summary>
    /// The rows of a band. Each band makes the brightness of the rows either side of its own once more, so fewer rows
    /// would cost more of that than they save in waiting for the last band.
    /// </summary>
    const int BandRows = 16;

    readonly Worker[] hands;
    readonly Thread[] workers;
    readonly SemaphoreSlim[] starts;
    readonly CountdownEvent finished;
    Picture job;
    int taken;
    Exception? failure;
    volatile bool stopping;

    /// <param name="workers">How many threads share the work, the calling one among them.</param>
    public EdgeSmoother(int workers)
    {
        hands = new Worker[Math.Max(workers, 1)];
        for (var i = 0; i < hands.Length; i++)
            hands[i] = new();
        finished = new(hands.Length);
        starts = new SemaphoreSlim[hands.Length - 1];
        this.workers = new Thread[hands.Length - 1];
        for (var i = 0; i < this.workers.Length; i++)
        {
            var hand = i + 1;
            starts[i] = new(0);
            this.workers[i] = new(() => Serve(hand)) { IsBackground = true, Name = "Edge smoothing" };
            this.workers[i].Start();
        }
    }

    /// <summary>The pixels that the last picture blended.</summary>
    public int Edges { get; private set; }

    /// <summary>
    /// Smooths a picture of four bytes a pixel, red first, held row after row with no gap between them. The memory may be
    /// a driver's own, mapped for the processor to read and write.
    /// </summary>
    public void Smooth(Memory<byte> pixels, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height * 4);
        ObjectDisposedException.ThrowIf(stopping, this);
        var bands = (height + BandRows - 1) / BandRows;
        var used = Math.Min(hands.Length, bands);
        job = new(pixels, width, height, bands, used);
        taken = 0;
        failure = null;
        finished.Reset(used);
        for (var i = 1; i < used; i++)
            starts[i - 1].Release();
        Work(0);
        finished.Wait();
        job = default;
        if (failure is { } failed)
            ExceptionDispatchInfo.Throw(failed);

        var texels = MemoryMarshal.Cast<byte, uint>(pixels.Span);
        var edges = 0;
        for (var i = 0; i < used; i++)
        {
            var hand = hands[i];
            for (var k = 0; k < hand.Count; k++)
                texels[hand.At[k]] = hand.Colour[k];
            edges += hand.Count;
        }

        Edges = edges;
    }

    public void Dispose()
    {
        if (stopping)
            return;
        stopping = true;
        foreach (var start in starts)
            start.Release();
        foreach (var worker in workers)
            worker.Join();
        foreach (var start in starts)
            start.Dispose();
        finished.Dispose();
    }

    void Serve(int hand)
    {
        while (true)
        {
            starts[hand - 1].Wait();
            if (stopping)
                return;
            Work(hand);
        }
    }

    void Work(int index)
    {
        try
        {
            var (picture, hand) = (job, hands[index]);
            hand.Begin(picture);
            for (int band; (band = Interlocked.Increment(ref taken) - 1) < picture.Bands;)
                hand.Smooth(picture, band * BandRows, Math.Min((band + 1) * BandRows, picture.Height));
        }
        catch (Exception failed)
        {
            failure = failed;
        }
        finally
        {
            finished.Signal();
        }
    }

    readonly record struct Picture(Memory<byte> Pixels, int Width, int Height, int Bands, int Workers)
    {
        public ReadOnlySpan<uint> Texels => MemoryMarshal.Cast<byte, uint>(Pixels.Span[..(Width * Height * 4)]);
    }

    /// <summary>
    /// What one worker holds: its rows of brightness, and the pixels it blends, kept aside. Its fields are written once a
    /// band, not once a row: the workers' objects lie side by side, and a row's writing would make the others fetch
    /// their own fields again.
    /// </summary>
    sealed class Worker
    {
        // Three rows of brightness, below, at and above the row tested, each with the pixel at either end repeated.
        float[] first = [], second = [], third = [];
        int[] row = [];
        public int[] At = [];
        public uint[] Colour = [];
        public int Count;

        public void Begin(in Picture picture)
        {
            var width = picture.Width;
            if (first.Length < width + 2 + Vector128<float>.Count)
                (first, second, third, row) = (Row(width), Row(width), Row(width), new int[width + Vector128<int>.Count]);

            // Room for a quarter of a worker's share of the pixels, where a scene's edges come to about a sixth, so that
            // a worker seldom grows, and never by small steps that leave garbage behind.
            var room = picture.Width * picture.Height / picture.Workers / 4;
            if (At.Length < room)
                (At, Colour) = (new int[room], new uint[room]);
            Count = 0;
        }

        public void Smooth(in Picture picture, int from, int to)
        {
            var (width, height) = (picture.Width, picture.Height);
            var texels = picture.Texels;
            var (below, at, above) = (first, second, third);
            var count = Count;
            Brighten(texels.Slice(Math.Max(from - 1, 0) * width, width), below);
            Brighten(texels.Slice(from * width, width), at);
            for (var y = from; y < to; y++)
            {
                Brighten(texels.Slice(Math.Min(y + 1, height - 1) * width, width), above);
                Test(texels, below, at, above, width, height, y, ref count);
                (below, at, above) = (at, above, below);
            }

            Count = count;
        }

        static float[] Row(int width) => new float[width + 2 + Vector128<float>.Count];

        /// <summary>Each pixel's brightness, from zero to one, one place in from the row's start.</summary>
        static void Brighten(ReadOnlySpan<uint> texels, float[] row)
        {
            var x = 0;
            ref var into = ref MemoryMarshal.GetArrayDataReference(row);
            ref var from = ref MemoryMarshal.GetReference(texels);
            for (; x + Vector128<uint>.Count <= texels.Length; x += Vector128<uint>.Count)
            {
                var pixels = Vector128.LoadUnsafe(ref from, (nuint)x);
                var red = Vector128.ConvertToSingle((pixels & Vector128.Create(0xFFu)).AsInt32());
                var green = Vector128.ConvertToSingle((pixels >> 8 & Vector128.Create(0xFFu)).AsInt32());
                var blue = Vector128.ConvertToSingle((pixels >> 16 & Vector128.Create(0xFFu)).AsInt32());
                var brightness = (red * Red + green * Green + blue * Blue) / 255f;
                brightness.StoreUnsafe(ref into, (nuint)(x + 1));
            }

            for (; x < texels.Length; x++)
                row[x + 1] = Brightness(texels[x]);
            row[0] = row[1];
            row[texels.Length + 1] = row[texels.Length];
        }

        static float Brightness(uint pixel) =>
            ((pixel & 0xFF) * Red + (pixel >> 8 & 0xFF) * Green + (pixel >> 16 & 0xFF) * Blue) / 255f;

        /// <summary>Finds the row's edges, four pixels at a time, and blends them four at a time.</summary>
        void Test(
            ReadOnlySpan<uint> texels, float[] below, float[] at, float[] above, int width, int height, int y, ref int count)
        {
            ref var middle = ref MemoryMarshal.GetArrayDataReference(at);
            ref var north = ref MemoryMarshal.GetArrayDataReference(above);
            ref var south = ref MemoryMarshal.GetArrayDataReference(below);
            var found = 0;
            for (var x = 0; x < width; x += Vector128<float>.Count)
            {
                var here = Vector128.LoadUnsafe(ref middle, (nuint)(x + 1));
                var up = Vector128.LoadUnsafe(ref north, (nuint)(x + 1));
                var down = Vector128.LoadUnsafe(ref south, (nuint)(x + 1));
                var (east, west) = (Vector128.LoadUnsafe(ref middle, (nuint)(x + 2)), Vector128.LoadUnsafe(ref middle, (nuint)x));
                var (low, high) = (Darkest(here, up, down, east, west), Brightest(here, up, down, east, west));
                var flat = Vector128.LessThan(high - low, Vector128.MaxNative(Vector128.Create(Least), high * Share));
                var edges = ~Vector128.ExtractMostSignificantBits(flat) & 0xFu;
                if (width - x < Vector128<float>.Count)
                    edges &= (1u << (width - x)) - 1;
                for (; edges != 0; edges &= edges - 1)
                    row[found++] = x + BitOperations.TrailingZeroCount(edges);
            }

            if (found == 0)
                return;
            var padded = found + Vector128<int>.Count - 1;
            for (var i = found; i < padded; i++)
                row[i] = row[found - 1];
            if (count + padded > At.Length)
            {
                Array.Resize(ref At, Math.Max(At.Length * 2, count + padded));
                Array.Resize(ref Colour, At.Length);
            }

            // The last four may repeat the last edge, whose copies the next row's edges then write over.
            var places = At.AsSpan(count, padded);
            var colours = Colour.AsSpan(count, padded);
            for (var i = 0; i < found; i += Vector128<int>.Count)
            {
                var columns = Vector128.LoadUnsafe(ref row[0], (nuint)i);
                Blend(texels, below, at, above, width, height, y, columns, places[i..], colours[i..]);
            }

            count += found;
        }

        /// <summary>
        /// Blends four pixels of one row along their edges. Each is read at four places along its edge, the near pair a
        /// sixth of the way either side and the far pair a half, each between its four nearest pixels in steps of 1/256;
        /// a far blend that would leave the range of the pixel's corners keeps the near one.
        /// </summary>
        static void Blend(
            ReadOnlySpan<uint> texels, float[] below, float[] at, float[] above, int width, int height, int y,
            Vector128<int> columns, Span<int> places, Span<uint> colours)
        {
            var middle = Gather(at, columns, 1);
            var (northWest, northEast) = (Gather(above, columns, 0), Gather(above, columns, 2));
            var (southWest, southEast) = (Gather(below, columns, 0), Gather(below, columns, 2));
            var low = Darkest(middle, northWest, northEast, southWest, southEast);
            var high = Brightest(middle, northWest, northEast, southWest, southEast);
            var alongX = (southWest + southEast) - (northWest + northEast);
            var alongY = (northEast + southEast) - (northWest + southWest);
            var corners = northWest + northEast + southWest + southEast;
            var bias = Vector128.MaxNative(corners * 0.25f * Damping, Vector128.Create(Lowest));
            var scale = Vector128.MinNative(Vector128.Abs(alongX), Vector128.Abs(alongY)) + bias;
            alongX = Vector128.MaxNative(Vector128.MinNative(alongX / scale, Vector128.Create(Reach)), Vector128.Create(-Reach));
            alongY = Vector128.MaxNative(Vector128.MinNative(alongY / scale, Vector128.Create(Reach)), Vector128.Create(-Reach));

            var (x, row) = (Vector128.ConvertToSingle(columns), Vector128.Create((float)y));
            var (lastColumn, lastRow) = (Vector128.Create(width - 1f), Vector128.Create(height - 1f));
            var nearBefore = Tap(texels, width, x - alongX / 6, row - alongY / 6, lastColumn, lastRow);
            var nearAfter = Tap(texels, width, x + alongX / 6, row + alongY / 6, lastColumn, lastRow);
            var farBefore = Tap(texels, width, x - alongX / 2, row - alongY / 2, lastColumn, lastRow);
            var farAfter = Tap(texels, width, x + alongX / 2, row + alongY / 2, lastColumn, lastRow);

            // Each tap holds two pixels a vector, four channels each, in 256ths of a step of a byte.
            var nearLow = (nearBefore.Low >> 1) + (nearAfter.Low >> 1);
            var nearHigh = (nearBefore.High >> 1) + (nearAfter.High >> 1);
            var farLow = (nearLow >> 1) + ((farBefore.Low >> 2) + (farAfter.Low >> 2));
            var farHigh = (nearHigh >> 1) + ((farBefore.High >> 2) + (farAfter.High >> 2));
            var spread = Brightness(farLow, farHigh);
            var keepsNear = Vector128.LessThan(spread, low) | Vector128.GreaterThan(spread, high);
            var near = Bytes(nearLow, nearHigh);
            var far = Bytes(farLow, farHigh);
            var blended = Vector128.ConditionalSelect(keepsNear.AsUInt32(), near, far) | Vector128.Create(0xFF000000u);

            (columns + Vector128.Create(y * width)).StoreUnsafe(ref MemoryMarshal.GetReference(places[..Vector128<int>.Count]));
            blended.StoreUnsafe(ref MemoryMarshal.GetReference(colours[..Vector128<uint>.Count]));
        }

        // The small functions below are inlined: called for four pixels at a time, a call would pass its vectors through
        // memory, and took an eighth of the blend's time.

        // No brightness is ever other than a number, so the processor's own comparisons serve.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector128<float> Darkest(
            Vector128<float> a, Vector128<float> b, Vector128<float> c, Vector128<float> d, Vector128<float> e) =>
            Vector128.MinNative(a, Vector128.MinNative(Vector128.MinNative(b, c), Vector128.MinNative(d, e)));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector128<float> Brightest(
            Vector128<float> a, Vector128<float> b, Vector128<float> c, Vector128<float> d, Vector128<float> e) =>
            Vector128.MaxNative(a, Vector128.MaxNative(Vector128.MaxNative(b, c), Vector128.MaxNative(d, e)));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector128<float> Gather(float[] row, Vector128<int> columns, int offset) => Vector128.Create(
            row[columns[0] + offset], row[columns[1] + offset], row[columns[2] + offset], row[columns[3] + offset]);

        /// <summary>Four pixels' taps at once, each in steps of 1/256 between the four pixels around it.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static (Vector128<ushort> Low, Vector128<ushort> High) Tap(
            ReadOnlySpan<uint> texels, int width, Vector128<float> x, Vector128<float> y, Vector128<float> lastColumn,
            Vector128<float> lastRow)
        {
            // Every tap lies within a few pixels of the picture, so a shift up by a whole number keeps the rounding
            // down of a cut toward zero.
            var (left, bottom) = (Down(x), Down(y));
            var across = Vector128.ConvertToInt32Native((x - left) * 256f);
            var up = Vector128.ConvertToInt32Native((y - bottom) * 256f);
            var west = Vector128.MaxNative(Vector128.MinNative(left, lastColumn), Vector128<float>.Zero);
            var east = Vector128.MaxNative(Vector128.MinNative(left + Vector128<float>.One, lastColumn), Vector128<float>.Zero);
            var south = Vector128.MaxNative(Vector128.MinNative(bottom, lastRow), Vector128<float>.Zero) * width;
            var north = Vector128.MaxNative(
                Vector128.MinNative(bottom + Vector128<float>.One, lastRow), Vector128<float>.Zero) * width;
            var rest = Vector128.Create(256) - across;
            var fall = Vector128.Create(256) - up;

            // Each corner's share, 256 in all, spread over the four channels of each pixel.
            var (southWest, southEast, northWest) = ((rest * fall) >> 8, (across * fall) >> 8, (rest * up) >> 8);
            var northEast = Vector128.Create(256) - southWest - southEast - northWest;
            var (low, high) = (Vector128<ushort>.Zero, Vector128<ushort>.Zero);
            Corner(texels, south + west, southWest, ref low, ref high);
            Corner(texels, south + east, southEast, ref low, ref high);
            Corner(texels, north + west, northWest, ref low, ref high);
            Corner(texels, north + east, northEast, ref low, ref high);
            return (low, high);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector128<float> Down(Vector128<float> value) =>
            Vector128.ConvertToSingle(Vector128.ConvertToInt32Native(value + Vector128.Create(16f))) - Vector128.Create(16f);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static void Corner(
            ReadOnlySpan<uint> texels, Vector128<float> place, Vector128<int> share, ref Vector128<ushort> low,
            ref Vector128<ushort> high)
        {
            var index = Vector128.ConvertToInt32Native(place);
            var pixels = Vector128.Create(texels[index[0]], texels[index[1]], texels[index[2]], texels[index[3]]).AsByte();
            var shares = share.AsUInt16();
            low += Vector128.WidenLower(pixels) * Vector128.Shuffle(shares, Vector128.Create((ushort)0, 0, 0, 0, 2, 2, 2, 2));
            high += Vector128.WidenUpper(pixels) * Vector128.Shuffle(shares, Vector128.Create((ushort)4, 4, 4, 4, 6, 6, 6, 6));
        }

        /// <summary>The brightness of four pixels held two a vector, in 256ths of a byte, from zero to one.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector128<float> Brightness(Vector128<ushort> low, Vector128<ushort> high)
        {
            var (first, second) = (Vector128.WidenLower(low), Vector128.WidenUpper(low));
            var (third, fourth) = (Vector128.WidenLower(high), Vector128.WidenUpper(high));
            var red = Vector128.Create(first[0], second[0], third[0], fourth[0]);
            var green = Vector128.Create(first[1], second[1], third[1], fourth[1]);
            var blue = Vector128.Create(first[2], second[2], third[2], fourth[2]);
            return (Vector128.ConvertToSingle(red.AsInt32()) * Red + Vector128.ConvertToSingle(green.AsInt32()) * Green +
                Vector128.ConvertToSingle(blue.AsInt32()) * Blue) / (255f * 256f);
        }

        /// <summary>Four pixels held two a vector, in 256ths of a byte, rounded to whole bytes.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector128<uint> Bytes(Vector128<ushort> low, Vector128<ushort> high) =>
            Vector128.Narrow((low + Vector128.Create((ushort)128)) >> 8, (high + Vector128.Create((ushort)128)) >> 8).AsUInt32();

    }
}
