using System.Runtime.CompilerServices;
using SkiaSharp;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.Kit.Sprites;

/// <summary>Still pictures of models, for lists where a live preview in every row would cost too much.</summary>
public static class Snapshot
{
    const int Side = 384;

    /// <param name="turn">The pitch and yaw of the line of sight.</param>
    /// <param name="span">The width and height of what is seen, around the target.</param>
    public static Sprite Of(Func<SceneObject> model, Vector3 target, Vector3 turn, float span) => new(128, 128, canvas =>
    {
        var view = Exact.Multiply(
            Matrix4x4.CreateTranslation(-target), Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Maths.Euler(turn))));
        var toPixels = Exact.Multiply(
            Matrix4x4.CreateScale(Side / span, -Side / span, 1), Matrix4x4.CreateTranslation(Side / 2f, Side / 2f, 0));
        var picture = new Texture(Side, Side);
        var depths = new float[Side * Side];
        Array.Fill(depths, float.MaxValue);
        foreach (var part in model().GetAllInChildren<MeshView>())
            Draw(part.Mesh, Exact.Multiply(part.Object.WorldMatrix, view), toPixels, picture.Pixels, depths);
        using var image = picture.ToImage();
        canvas.DrawImage(image, new SKRect(0, 0, 128, 128), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });

    // It runs too seldom for the runtime to optimise it unasked, and each time over many pixels.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Draw(Mesh mesh, Matrix4x4 toView, Matrix4x4 toPixels, byte[] pixels, float[] depths)
    {
        var toScreen = Exact.Multiply(toView, toPixels);
        var points = Array.ConvertAll(mesh.Vertices, vertex => Exact.Transform(vertex.Position, toScreen));
        var colours = Array.ConvertAll(mesh.Vertices, vertex =>
            Lit(vertex, Exact.TransformNormal(vertex.Normal, toView).Normalised));
        for (var i = 0; i < mesh.SolidIndexCount; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var area = Spanned(points[a], points[b], points[c]);
            var (min, max) = Bounds.Empty.Including(points[a]).Including(points[b]).Including(points[c]);
            for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(Side - 1, (int)max.Y); y++)
            {
                var (first, last) = (Math.Max(0, (int)min.X), Math.Min(Side - 1, (int)max.X));
                if (MathF.Sign(area) is not 0 and var facing)
                {
                    Within(points[b], points[c], y, facing, ref first, ref last);
                    Within(points[c], points[a], y, facing, ref first, ref last);
                    Within(points[a], points[b], y, facing, ref first, ref last);
                }

                for (var x = first; x <= last; x++)
                {
                    var here = new Vector3(x + 0.5f, y + 0.5f, 0);
                    var share = new Vector3(Spanned(points[b], points[c], here), Spanned(points[c], points[a], here),
                        Spanned(points[a], points[b], here)) / area;
                    var depth = Vector3.Dot(share, new(points[a].Z, points[b].Z, points[c].Z));
                    if (share is not { X: >= 0, Y: >= 0, Z: >= 0 } || !(depth < depths[y * Side + x]))
                        continue;
                    depths[y * Side + x] = depth;
                    var colour = colours[a] * share.X + colours[b] * share.Y + colours[c] * share.Z;
                    BitConverter.TryWriteBytes(pixels.AsSpan((y * Side + x) * 4),
                        new Colour(colour.X, colour.Y, colour.Z).Packed);
                }
            }
        }
    }

    /// <summary>
    /// Narrows a row's run of pixels to those that the edge from <paramref name="p"/> to <paramref name="q"/> does not
    /// plainly leave out, so that a triangle costs about the pixels it covers rather than its whole box. The run keeps a
    /// margin far wider than the rounding of either sum, and every pixel in it is still tested exactly: what is drawn is
    /// the same as when every pixel of the box is tested.
    /// </summary>
    /// <param name="facing">The sign of the triangle's area: inside, the edge's own area has the same sign or is nought.</param>
    static void Within(Vector3 p, Vector3 q, int y, int facing, ref int first, ref int last)
    {
        // The edge's area at the row's pixel nought, and how much it falls for each pixel to the right.
        var (along, falls) = (q.X - p.X, q.Y - p.Y);
        var (high, left) = (along * (y + 0.5f - p.Y), falls * (p.X - 0.5f));
        var margin = 1 + (MathF.Abs(high) + MathF.Abs(left) + MathF.Abs(falls) * Side) * 1e-5f;
        var (atZero, down) = ((high + left) * facing + margin, falls * facing);
        if (down == 0)
        {
            // Along the row the edge's area stays what it is: all of it is in, or none.
            if (!(atZero >= 0))
                (first, last) = (1, 0);
            return;
        }

        var bound = atZero / down;
        if (down > 0)
            last = Math.Min(last, (int)MathF.Floor(Math.Clamp(bound, -1, Side)));
        else
            first = Math.Max(first, (int)MathF.Ceiling(Math.Clamp(bound, -1, Side)));
    }

    /// <summary>Twice the triangle's signed area in the picture.</summary>
    static float Spanned(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;

    static Vector3 Lit(Vertex vertex, Vector3 normal)
    {
        var colour = Colour.Unpack(vertex.Colour);
        var light = 0.7f + 0.42f * MathF.Max(0, Vector3.Dot(normal, new(-0.35f, 0.6f, -0.72f)));
        return new Vector3(colour.R, colour.G, colour.B) * Maths.Lerp(light, 1, vertex.Glow);
    }
}
