/*
 * Checks that the matrix, vector and quaternion arithmetic of Exact gives the same answers whether
 * or not the processor can fuse a multiply with an add. The first test feeds every operation
 * numbers whose sum is zero only if each product is rounded by itself. The others check inversion
 * and blending of turns by their effect on points and directions.
 */
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Tests;

public class ExactTests
{
    /// <summary>
    /// Just above one, whose square needs one bit more than a float holds: rounded, the square is 1 + 2^-11, and adding
    /// it to minus that leaves nothing. Fused with the add into one rounding, as the library does where it can, the sum
    /// keeps the lost 2^-24.
    /// </summary>
    const float Above = 1 + 1f / 4096, Square = 1 + 1f / 2048;

    [Fact]
    public void Each_product_is_rounded_before_it_is_added_as_on_a_processor_that_cannot_fuse_them()
    {
        // Each case comes down to Above * Above - Square. In the blends, 1 - t is Above and 4098 *
        // t is -Square, so weighting the two ends meets the same sum.
        var sums = new (string Name, float Sum)[]
        {
            ("product", Exact.Multiply(new Matrix4x4 { M11 = 1, M12 = Above }, new Matrix4x4 { M11 = -Square, M21 = Above }).M11),
            ("product in turn", Exact.Multiply(
                Matrix4x4.Identity, new Matrix4x4 { M11 = 1, M12 = Above }, new Matrix4x4 { M11 = -Square, M21 = Above }).M11),
            ("point", Exact.Transform(new Vector3(1, Above, 0), new Matrix4x4 { M11 = -Square, M21 = Above }).X),
            ("direction", Exact.TransformNormal(new Vector3(1, Above, 0), new Matrix4x4 { M11 = -Square, M21 = Above }).X),
            ("four", Exact.Transform(new Vector4(1, Above, 0, 1), new Matrix4x4 { M11 = -Square, M21 = Above }).X),
            ("flat point", Exact.Transform(new Vector2(1, Above), new Matrix3x2 { M11 = -Square, M21 = Above }).X),
            ("blend", Exact.Lerp(Above, 4098, -1f / 4096)),
            ("blend of points", Exact.Lerp(new Vector3(Above), new Vector3(4098), -1f / 4096).Y),
        };
        // Compared with zero exactly, as a tolerance would hide the 2^-24 that fusing leaves.
        Assert.Empty(sums.Where(sum => sum.Sum != 0).Select(sum => $"{sum.Name}: {sum.Sum}"));
    }

    [Fact]
    public void An_inverse_undoes_its_matrix_and_a_flat_matrix_has_none()
    {
        // The uneven scale means that a transpose cannot pass for the inverse.
        var placed = Exact.Multiply(
            Matrix4x4.CreateScale(2, 0.5f, 3), Matrix4x4.CreateFromQuaternion(Maths.Euler(20, -110, 35)),
            Matrix4x4.CreateTranslation(4, -1, 9));
        Assert.True(Exact.Invert(placed, out var inverse));
        var undone = Exact.Multiply(placed, inverse);
        for (var row = 0; row < 4; row++)
            for (var column = 0; column < 4; column++)
                Assert.True(MathF.Abs(undone[row, column] - (row == column ? 1 : 0)) < 1e-5f, $"{row}, {column}: {undone}");
        var point = new Vector3(-3, 7, 0.25f);
        Assert.True(Vector3.Distance(point, Exact.Transform(Exact.Transform(point, placed), inverse)) < 1e-4f);

        // A scale of zero along Y makes the determinant zero: Invert must return false and fill
        // the result with NaN.
        Assert.False(Exact.Invert(Matrix4x4.CreateScale(1, 0, 1), out var none));
        Assert.True(float.IsNaN(none.M11) && float.IsNaN(none.M44));
    }

    [Fact]
    public void A_blend_of_turns_takes_the_shorter_arc()
    {
        var turn = Maths.Euler(0, 40, 0);
        // Negating a quaternion leaves its turn the same but its dot product with the first
        // negative. Blended without flipping the sign, 40 and 80 degrees would meet at 240, not
        // 60.
        var halfway = Exact.Lerp(turn, -Maths.Euler(0, 80, 0), 0.5f);
        Assert.True(Vector3.Distance(Maths.Euler(0, 60, 0).Rotate(Vector3.Forward), halfway.Rotate(Vector3.Forward)) < 1e-3f);
    }
}
