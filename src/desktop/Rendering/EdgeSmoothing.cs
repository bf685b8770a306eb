using Silk.NET.OpenGL;
using WrenlowRun.Engine.Graphics;

namespace WrenlowRun.Desktop.Rendering;

/// <summary>
/// Smooths the stair steps of the scene's edges in one pass over the picture. Where a pixel differs little from its
/// neighbours it is copied as it is, which keeps flat colour and the type's outlines sharp; across an edge it is blended
/// along the edge's direction, found from the brightness of the pixels around it.
/// </summary>
/// <remarks>
/// Software OpenGL runs every line of a shader for every pixel, whichever way its branches go, but skips the pixels that
/// fail the stencil test before it starts. Where the window has a stencil, a cheap pass therefore copies the flat pixels
/// and marks them, and the blend runs only on the few that are left. The picture is the same either way.
/// <para>
/// Where OpenGL itself is software, even those two passes cost more than the rest of the copy: about half of a frame's
/// filling at four threads. Unless it fills with many threads, the picture is then read back, smoothed on the processor
/// by the same rule, four pixels at a time, and copied out whole. Reading a picture back is a plain copy of memory in
/// software OpenGL, where a graphics card would have to stop for it. It is read into a buffer that stays mapped, smoothed
/// there, and copied out from there, read as a texture: sending it back into a texture first cost a sixth of the frames
/// at two threads.
/// </para>
/// </remarks>
sealed class EdgeSmoothing : IDisposable
{
    const int Flat = 1;

    /// <summary>The window's own buffers are named apart from those attached to a framebuffer of ours.</summary>
    const FramebufferAttachment WindowStencil = (FramebufferAttachment)0x1802;

    /// <summary>The units that the picture is read through, by whole pixels and filtered.</summary>
    const int WholePixels = 0, Filtered = 1;

    /// <summary>
    /// The picture is smoothed on the processor by as many threads as fill it, since the fillers wait meanwhile. With more
    /// than the six that the game gives the rasteriser on its own, OpenGL's passes are split finely enough to end about as
    /// soon as the reading back and the smoothing, which take their turn alone: on fifteen threads the game drew no more
    /// frames on the processor's way, though it spent less processor time on each.
    /// </summary>
    const int MostFillersToSmoothFor = 6;

    readonly GL gl;
    readonly uint empty, nearest;

    // One of the two ways is taken, and only its shaders are made: a shader costs its making at launch.
    readonly (EdgeSmoother Smoother, ShaderProgram Copier, int MostPixels)? onProcessor;
    readonly (ShaderProgram Finder, ShaderProgram Everywhere, ShaderProgram AtEdges)? onCard;

    // The buffer that the picture is smoothed in, mapped for as long as the picture keeps its size, and the texture that
    // reads it. A picture larger than such a texture can be is sent into a texture of its own, and copied from there: read
    // as a texture, the scene's own picture would no longer take the next frame's drawing in software OpenGL, which
    // then showed a black frame.
    uint buffer, sentPicture;
    readonly uint bufferTexture;
    MappedMemory? mapped;
    ShaderProgram? pictureCopier;

    /// <param name="fillers">
    /// How many threads OpenGL fills with where it is software, or none where a graphics card draws.
    /// </param>
    public EdgeSmoothing(GL gl, int fillers)
    {
        (this.gl, empty, nearest) = (gl, gl.GenVertexArray(), gl.GenSampler());
        if (fillers is > 0 and <= MostFillersToSmoothFor && gl.IsExtensionPresent("GL_ARB_buffer_storage"))
        {
            bufferTexture = gl.GenTexture();
            var copier = Program(Shaders.BufferCopyFragment);
            copier.Set("smoothed", WholePixels);
            onProcessor = (new(fillers), copier, gl.GetInteger(GetPName.MaxTextureBufferSize));
        }
        else
        {
            // The finder that reads every side is kept for an OpenGL that offers no fine derivatives; both mark the same
            // pixels.
            var finding = gl.IsExtensionPresent("GL_ARB_derivative_control")
                ? Shaders.PairedEdgeFindingFragment
                : Shaders.EdgeFindingFragment;
            onCard = (Program(finding), Program(Shaders.SmoothingFragment), Program(Shaders.EdgeSmoothingFragment));
        }

        gl.SamplerParameter(nearest, SamplerParameterI.MinFilter, (int)TextureMinFilter.Nearest);
        gl.SamplerParameter(nearest, SamplerParameterI.MagFilter, (int)TextureMagFilter.Nearest);
        gl.SamplerParameter(nearest, SamplerParameterI.WrapS, (int)TextureWrapMode.ClampToEdge);
        gl.SamplerParameter(nearest, SamplerParameterI.WrapT, (int)TextureWrapMode.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.GetFramebufferAttachmentParameter(
            FramebufferTarget.DrawFramebuffer, WindowStencil, FramebufferAttachmentParameterName.StencilSize, out int stencilBits);
        HasStencil = stencilBits > 0;
    }

    /// <summary>Whether the window was given a stencil, so that the edges can be smoothed apart from the rest.</summary>
    public bool HasStencil { get; }

    /// <summary>
    /// Draws the picture, which is drawn into by the given framebuffer, over the whole of the current viewport, whose
    /// corner lies at the given pixel.
    /// </summary>
    public void Draw(uint framebuffer, uint picture, int width, int height, int x, int y)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.ActiveTexture(TextureUnit.Texture0 + Filtered);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.ActiveTexture(TextureUnit.Texture0 + WholePixels);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.BindSampler(WholePixels, nearest);
        gl.BindVertexArray(empty);
        var at = new Vector4(1f / width, 1f / height, x, y);
        if (onProcessor is var (smoother, copier, mostPixels))
            SmoothOnProcessor(smoother, width * height <= mostPixels ? copier : null, framebuffer, width, height, at);
        else if (onCard is var (finder, everywhere, atEdges))
        {
            if (HasStencil)
                FindThenSmooth(finder, atEdges, at);
            else
                Cover(everywhere, at);
        }

        // The other passes read their textures through unit 0, as each texture's own settings say.
        gl.BindSampler(WholePixels, 0);
    }

    public void Dispose() => onProcessor?.Smoother.Dispose();

    ShaderProgram Program(string fragment)
    {
        var program = new ShaderProgram(gl, Shaders.FullScreenVertex, fragment);
        program.Use();
        program.Set("picture", WholePixels);
        program.Set("filtered", Filtered);
        return program;
    }

    /// <param name="copier">What copies the picture from the buffer, unless it is too large to be read so.</param>
    unsafe void SmoothOnProcessor(
        EdgeSmoother smoother, ShaderProgram? copier, uint framebuffer, int width, int height, Vector4 at)
    {
        if (mapped?.Length != width * height * 4)
            Map(width * height * 4);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, buffer);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);

        // The buffer stays mapped, so nothing tells OpenGL to finish the reading first but this.
        var read = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.ClientWaitSync(read, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(read);
        smoother.Smooth(mapped!.Memory, width, height);

        // The next frame's reading comes after this copy in OpenGL's own order.
        if (copier is not null)
        {
            gl.BindTexture(TextureTarget.TextureBuffer, bufferTexture);
            copier.Use();
            copier.Set("rowLength", width);
            Cover(copier, at);
            gl.BindTexture(TextureTarget.TextureBuffer, 0);
            return;
        }

        // Into the texture that the copy reads, on the unit that the picture was bound to.
        if (sentPicture == 0)
            MakeSentPicture(width, height);
        gl.BindTexture(TextureTarget.Texture2D, sentPicture);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, buffer);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Cover(pictureCopier ??= Program(Shaders.CopyFragment), at);
    }

    unsafe void MakeSentPicture(int width, int height)
    {
        sentPicture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, sentPicture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
    }

    /// <summary>Makes a buffer of the given size, mapped for the processor to read and write while OpenGL uses it.</summary>
    unsafe void Map(int bytes)
    {
        const MapBufferAccessMask access = MapBufferAccessMask.ReadBit | MapBufferAccessMask.WriteBit |
            MapBufferAccessMask.PersistentBit | MapBufferAccessMask.CoherentBit;
        if (buffer != 0)
            gl.DeleteBuffer(buffer);
        if (sentPicture != 0)
            gl.DeleteTexture(sentPicture);
        sentPicture = 0;
        buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, buffer);
        gl.BufferStorage(BufferStorageTarget.PixelPackBuffer, (nuint)bytes, null, (BufferStorageMask)access);
        var start = gl.MapBufferRange(BufferTargetARB.PixelPackBuffer, 0, (nuint)bytes, access);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        if (start is null)
            throw new InvalidOperationException($"OpenGL would not map a buffer of {bytes} bytes for the edge smoothing.");
        mapped = new(start, bytes);
        gl.BindTexture(TextureTarget.TextureBuffer, bufferTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba8, buffer);
        gl.BindTexture(TextureTarget.TextureBuffer, 0);
    }

    void FindThenSmooth(ShaderProgram finder, ShaderProgram edgeSmoother, Vector4 at)
    {
        // The window's depth is never used, but is cleared with the stencil: the two share their bytes, so clearing one
        // alone would mean reading every pixel back.
        gl.StencilMask(0xFF);
        gl.DepthMask(true);
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.StencilBufferBit | ClearBufferMask.DepthBufferBit);
        gl.DepthMask(false);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, Flat, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        Cover(finder, at);
        gl.StencilFunc(StencilFunction.Notequal, Flat, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        Cover(edgeSmoother, at);
        gl.Disable(EnableCap.StencilTest);
    }

    void Cover(ShaderProgram program, Vector4 at)
    {
        program.Use();
        program.Set("texelSize", at);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
