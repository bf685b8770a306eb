namespace WrenlowRun.Engine.Mathematics;

/// <summary>A display colour with straight alpha, each channel 0 to 1.</summary>
public record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Yellow => new(1, 0.92f, 0.016f);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>Four bytes, red lowest.</summary>
    public readonly uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    /// <summary>Lets a palette be written as <c>0xFFC83D</c>.</summary>
    public static implicit operator Colour(int rgb) => Hex(rgb);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public readonly Colour WithAlpha(float alpha) => this with { A = alpha };

    public readonly Colour Lighter(float amount) => Lerp(this, new(1, 1, 1, A), amount);

    /// <summary>Darkens toward a deep blue, as shade under an open sky does; plain black would look muddy.</summary>
    public readonly Colour Darker(float amount) => Lerp(this, new(R * 0.1f, G * 0.08f, 0.06f + B * 0.2f, A), amount);

    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
