using WrenlowRun.Engine.Graphics;

namespace WrenlowRun.Tests;

public class EdgeSmootherTests
{
    /// <summary>
    /// Sizes that the four-pixel steps and the bands cut short, from a single pixel up, against the rule worked out one
    /// pixel at a time in floating point, as the window's smoothing pass does. A busy picture, of edges nearly everywhere,
    /// has more than the room that a picture's edges are first given.
    /// </summary>
    /// <remarks>
    /// The kernel reads between pixels in 256ths, as a graphics card's filtering does. Where a far blend falls just at the
    /// edge of its corners' range, the rule in full precision may keep the near one where the kernel does not: in a busy
    /// picture, a pixel or two in a thousand. Every worker count gives the same picture.
    /// </remarks>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(3, 5, false)]
    [InlineData(4, 4, false)]
    [InlineData(13, 7, false)]
    [InlineData(97, 61, false)]
    [InlineData(45, 38, true)]
    public void Blends_the_edges_that_the_rule_finds_and_leaves_every_other_pixel_as_it_was(int width, int height, bool busy)
    {
        var picture = Shapes(width, height, busy);
        var (expected, edges) = ByTheRule(picture, width, height);
        var edgeCount = edges.Count(static edge => edge);
        Assert.True(!busy || edgeCount > width * height / 4, "too few edges to outgrow the first room");
        byte[]? first = null;
        foreach (var workers in new[] { 1, 2, 3, 8 })
        {
            using var smoother = new EdgeSmoother(workers);
            var pixels = (byte[])picture.Clone();
            smoother.Smooth(pixels, width, height);

            Assert.Equal(edgeCount, smoother.Edges);
            var strays = 0;
            for (var pixel = 0; pixel < width * height; pixel++)
            {
                var got = pixels.AsSpan(pixel * 4, 3);
                var wanted = expected.AsSpan(pixel * 4, 3);
                if (!edges[pixel])
                    Assert.True(got.SequenceEqual(wanted), $"pixel {pixel} is no edge, but changed");
                else if (Math.Abs(got[0] - wanted[0]) > 2 || Math.Abs(got[1] - wanted[1]) > 2 || Math.Abs(got[2] - wanted[2]) > 2)
                    strays++;
            }

            Assert.InRange(strays, 0, busy ? edgeCount / 500 : 0);
            first ??= pixels;
            Assert.Equal(first, pixels);
        }
    }

    [Fact]
    public void A_picture_that_only_shades_gently_is_left_alone()
    {
        const int width = 40, height = 30;
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                pixels.AsSpan((y * width + x) * 4, 4).Fill((byte)(100 + x + y / 3));
        var before = (byte[])pixels.Clone();

        using var smoother = new EdgeSmoother(3);
        smoother.Smooth(pixels, width, height);

        Assert.Equal(0, smoother.Edges);
        Assert.Equal(before, pixels);
    }

    /// <summary>
    /// Flat patches of eight colours, parted by three slanting lines, with a grain too faint to be an edge; or, where the
    /// picture is busy, the eight colours scattered pixel by pixel.
    /// </summary>
    static byte[] Shapes(int width, int height, bool busy)
    {
        var random = new Random(width * 1000 + height);
        var lines = Enumerable.Range(0, 3)
            .Select(_ => (A: random.NextSingle() * 2 - 1, B: random.NextSingle() * 2 - 1))
            .ToArray();
        var colours = Enumerable.Range(0, 8)
            .Select(_ => (R: random.Next(256), G: random.Next(256), B: random.Next(256)))
            .ToArray();
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var patch = 0;
                for (var i = 0; i < lines.Length; i++)
                    if (lines[i].A * (x - width / 2f) + lines[i].B * (y - height / 2f) > 0)
                        patch |= 1 << i;
                var (r, g, b) = colours[busy ? random.Next(colours.Length) : patch];
                var grain = random.Next(2);
                pixels[(y * width + x) * 4] = (byte)Math.Min(r + grain, 255);
                pixels[(y * width + x) * 4 + 1] = (byte)g;
                pixels[(y * width + x) * 4 + 2] = (byte)b;
                pixels[(y * width + x) * 4 + 3] = (byte)random.Next(256);
            }

        return pixels;
    }

    static (byte[] Pixels, bool[] Edges) ByTheRule(byte[] source, int width, int height)
    {
        var result = (byte[])source.Clone();
        var edges = new bool[width * height];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var middle = Brightness(x, y);
                float north = Brightness(x, y + 1), south = Brightness(x, y - 1);
                float east = Brightness(x + 1, y), west = Brightness(x - 1, y);
                var high = MathF.Max(middle, MathF.Max(MathF.Max(north, south), MathF.Max(east, west)));
                var low = MathF.Min(middle, MathF.Min(MathF.Min(north, south), MathF.Min(east, west)));
                if (high - low < MathF.Max(1f / 24, high * (1f / 8)))
                    continue;

                edges[y * width + x] = true;
                float northWest = Brightness(x - 1, y + 1), northEast = Brightness(x + 1, y + 1);
                float southWest = Brightness(x - 1, y - 1), southEast = Brightness(x + 1, y - 1);
                low = MathF.Min(middle, MathF.Min(MathF.Min(northWest, northEast), MathF.Min(southWest, southEast)));
                high = MathF.Max(middle, MathF.Max(MathF.Max(northWest, northEast), MathF.Max(southWest, southEast)));
                var along = new Vector2(
                    (southWest + southEast) - (northWest + northEast), (northEast + southEast) - (northWest + southWest));
                var bias = MathF.Max((northWest + northEast + southWest + southEast) * 0.25f * (1f / 8), 1f / 128);
                along = Vector2.Clamp(along / (MathF.Min(MathF.Abs(along.X), MathF.Abs(along.Y)) + bias), new(-8), new(8));
                var at = new Vector2(x, y);
                var near = 0.5f * (Filtered(at - along / 6) + Filtered(at + along / 6));
                var far = 0.5f * near + 0.25f * (Filtered(at - along / 2) + Filtered(at + along / 2));
                var spread = Vector3.Dot(far, new(0.299f, 0.587f, 0.114f)) / 255f;
                var blended = spread < low || spread > high ? near : far;
                result[(y * width + x) * 4] = (byte)MathF.Round(blended.X);
                result[(y * width + x) * 4 + 1] = (byte)MathF.Round(blended.Y);
                result[(y * width + x) * 4 + 2] = (byte)MathF.Round(blended.Z);
            }

        return (result, edges);

        Vector3 Texel(int x, int y)
        {
            var at = (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * 4;
            return new(source[at], source[at + 1], source[at + 2]);
        }

        float Brightness(int x, int y)
        {
            var texel = Texel(x, y);
            return (texel.X * 0.299f + texel.Y * 0.587f + texel.Z * 0.114f) / 255f;
        }

        Vector3 Filtered(Vector2 at)
        {
            var (left, bottom) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
            var (across, up) = (at.X - left, at.Y - bottom);
            var lower = Texel(left, bottom) + (Texel(left + 1, bottom) - Texel(left, bottom)) * across;
            var upper = Texel(left, bottom + 1) + (Texel(left + 1, bottom + 1) - Texel(left, bottom + 1)) * across;
            return lower + (upper - lower) * up;
        }
    }
}
