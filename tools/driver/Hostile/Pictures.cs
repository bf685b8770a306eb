/*
 * Encodes PNGs with SkiaSharp and puts beside them byte arrays that are cut, damaged or assembled
 * by hand. Each set is made when first asked for, and the same arrays are then handed to every
 * caller, so nobody may write to them. The hand-made PNG is framed by Chunk, which relies on
 * BigEndian and Crc.
 */
using SkiaSharp;

namespace WrenlowRun.Playtest.Hostile;

/// <summary>The feeds' pictures, good, huge and broken, made once.</summary>
static class Pictures
{
    const int HugeSide = 4096, GoodSide = 128, ClaimedSide = 65_535;

    static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static readonly Lazy<byte[]> Good = new(() => Painted(GoodSide));

    public static readonly Lazy<byte[]> Huge = new(() => Painted(HugeSide));

    /// <summary>Each has a way of being no picture that a decoder must survive.</summary>
    public static readonly Lazy<byte[][]> Broken = new(() =>
    {
        var good = Painted(GoodSide * 2);
        var damaged = good.ToArray();
        // Flips bits in every seventh byte of the middle third, so the signature and header in
        // front stay whole. The copy keeps the half-length slice of the good picture free of this
        // damage.
        for (var i = damaged.Length / 3; i < damaged.Length * 2 / 3; i += 7)
            damaged[i] ^= 0x5A;
        return
        [
            [],
            good[..(good.Length / 2)],
            damaged,
            [.. Signature, .. Chunk("IHDR", [.. BigEndian(ClaimedSide), .. BigEndian(ClaimedSide), 8, 6, 0, 0, 0]), .. Chunk("IEND", [])],
            [.. Signature, .. Enumerable.Range(0, 4096).Select(i => (byte)(i * 31))],
            "<html><body>Not found</body></html>"u8.ToArray(),
            Painted(1),
        ];
    });

    static byte[] Painted(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = new SKPaint { Color = SKColors.Wheat, IsAntialias = true };
            canvas.Clear(SKColors.SteelBlue);
            canvas.DrawCircle(side / 2f, side / 2f, side / 3f, paint);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Highest byte first, as PNG stores numbers: 65,535 becomes 00 00 FF FF. A checksum made
    /// negative by its cast to int keeps its bits here.
    /// </summary>
    static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    static byte[] Chunk(string type, byte[] data)
    {
        byte[] typed = [.. type.Select(letter => (byte)letter), .. data];
        // The length counts the data alone, while the checksum covers type and data: 13 bytes of
        // IHDR data make a chunk of 25.
        return [.. BigEndian(data.Length), .. typed, .. BigEndian((int)Crc(typed))];
    }

    /// <summary>The checksum that ends each chunk, so that the false size is read and not refused at once.</summary>
    static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFF_FFFFu;
        foreach (var one in bytes)
        {
            crc ^= one;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xEDB8_8320u ^ (crc >> 1) : crc >> 1;
        }

        return ~crc;
    }
}
