using System.Diagnostics;
using Silk.NET.OpenGL;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Hosting;
using Texture = WrenlowRun.Engine.Graphics.Texture;

namespace WrenlowRun.Desktop.Rendering;

/// <summary>
/// Software OpenGL turns each shader, together with what it is drawn in (the picture drawn into, depth, blending, the
/// shape of the texture read), into machine code at its first draw; the first screen to show a model over its widgets
/// waited 20 milliseconds and more for it. So every kind of draw that a frame is made of is done once ahead, behind the
/// loader, and unseen: the scissor box is empty, so no pixel changes. The compiler is then not needed again, and its
/// pages are handed back with the others that only start-up read.
/// </summary>
public sealed partial class Renderer
{
    /// <summary>How long a frame that hides the world may spend on the rehearsal.</summary>
    static readonly TimeSpan RehearsalShare = TimeSpan.FromMilliseconds(6);

    /// <summary>
    /// A texture of each shape that is told apart: its width and its height a power of two or not. The machine code reads
    /// the two kinds differently.
    /// </summary>
    static readonly Texture[] Shapes = [new(4, 4), new(3, 4), new(4, 3), new(3, 3)];

    /// <summary>Half solid and half see-through, as a mesh's triangles are.</summary>
    static readonly Mesh Sample = new(
        [
            new(new(0, 0, 1), -Vector3.UnitZ, Colour.White.Packed, new(0, 0)),
            new(new(0, 1, 1), -Vector3.UnitZ, Colour.White.Packed, new(0, 1)),
            new(new(1, 0, 1), -Vector3.UnitZ, Colour.White.WithAlpha(0.5f).Packed, new(1, 0)),
        ],
        [0, 1, 2, 0, 2, 1],
        solidIndexCount: 3);

    static readonly Viewpoint Ahead = new(Matrix4x4.Identity, Vector2.One, Perspective: true, Near: 0.2f, Far: 100);

    readonly DrawList rehearsedWidgets = new();
    IEnumerator<bool>? rehearsal;
    bool isFirstFrame = true, coldPagesReleased;

    /// <summary>
    /// Goes on with the rehearsal while the world is hidden (the loader), a little each frame, and finishes it in the first
    /// frame that shows the world, which is spent on building a scene anyway. The very first frame is left alone: it is
    /// the one that a launch is waited on for.
    /// </summary>
    void Rehearse(int width, int height, bool hidesWorld)
    {
        var wasFirst = isFirstFrame;
        isFirstFrame = false;
        if (rehearsal is null || (wasFirst && hidesWorld))
            return;

        smooth.DrawOnto(width, height);
        var began = Stopwatch.GetTimestamp();
        while (!hidesWorld || Stopwatch.GetElapsedTime(began) < RehearsalShare)
        {
            if (rehearsal.MoveNext())
                continue;
            rehearsal.Dispose();
            rehearsal = null;
            break;
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// After the rehearsal, once a frame has shown the world: a rehearsal that ends behind the loader leaves the first such
    /// frame to compile what the real scene draws beyond it. And only once the warm-up is over: taking the pages away
    /// interrupts every thread of the game, and among the home screen's first frames, which are busy with what the
    /// warm-up makes, it often held the second one over its time.
    /// </summary>
    void ReleaseColdPages(bool showedWorld)
    {
        if (rehearsal is not null || !showedWorld || coldPagesReleased || !WarmUp.IsFinished)
            return;
        coldPagesReleased = true;
        ColdPages.Release();
    }

    /// <summary>Draws one kind at each step.</summary>
    IEnumerable<bool> Rehearsal()
    {
        // Into the scene's own picture, as cameras and models shown on a screen are drawn.
        foreach (var material in RehearsedMaterials())
        {
            Unseen();
            ClearDepth();
            meshes.Begin(Ahead, Lighting.Studio);
            meshes.Add(Sample, material, Matrix4x4.Identity, Colour.White);
            meshes.DrawSolids();
            meshes.DrawBlends();
            yield return true;
        }

        Unseen();
        ClearDepth();
        sky.Rehearse(Ahead, Sample);
        yield return true;

        // The depth set to the nearest in a box, as it is under a solid widget; the next scene clears that pixel's depth.
        gl.Scissor(0, 0, 1, 1);
        gl.ClearDepth(0);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.ClearDepth(1);
        yield return true;
        sprites.DrawTriangle(Shapes[0], Ahead.Projection);
        yield return true;

        // Widgets under a model go into the same picture; the rest, and the smoothed copy, into the window.
        rehearsedWidgets.Clear();
        foreach (var shape in Shapes)
            rehearsedWidgets.Quad(shape, new(0, 0, 1, 1), new(0, 0, 1, 1), Colour.White, Matrix3x2.Identity);
        sprites.Send(rehearsedWidgets);
        foreach (var batch in rehearsedWidgets.Batches)
        {
            Unseen();
            sprites.Draw(batch);
            yield return true;
        }

        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        foreach (var batch in rehearsedWidgets.Batches)
        {
            Unseen();
            sprites.Draw(batch);
            yield return true;
        }

        Unseen();
        smooth.CopyTo(0, 0);
        yield return true;
    }

    static IEnumerable<Material> RehearsedMaterials()
    {
        foreach (var blend in Enum.GetValues<Blend>())
        {
            yield return new() { Blend = blend };
            foreach (var shape in Shapes)
                yield return new() { Blend = blend, Texture = shape };
        }
    }

    void Unseen()
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 0, 0);
    }
}
