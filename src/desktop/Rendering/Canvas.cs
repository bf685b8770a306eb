using Silk.NET.OpenGL;

namespace WrenlowRun.Desktop.Rendering;

/// <summary>
/// An off-screen picture with a depth buffer, one sample a pixel. Software OpenGL fills four samples a pixel at nearly
/// three times the cost of one, so edges are smoothed afterwards, once a pixel, as the picture is copied out.
/// </summary>
/// <param name="fillers">How many threads OpenGL fills with where it is software, or none where a graphics card draws.</param>
sealed class Canvas(GL gl, int fillers) : IDisposable
{
    readonly uint handle = gl.GenFramebuffer(), colour = gl.GenTexture(), depth = gl.GenRenderbuffer();
    readonly EdgeSmoothing smoothing = new(gl, fillers);

    public (int Width, int Height) Size { get; private set; }

    public void DrawOnto(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, handle);
        if (Size == (width, height))
            return;
        Size = (width, height);
        gl.BindTexture(TextureTarget.Texture2D, colour);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
            ReadOnlySpan<byte>.Empty);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(
            FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colour, 0);

        // Software OpenGL compares float depths as they come, without packing each into 24 bits first.
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent32f, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.DrawFramebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    public void Dispose() => smoothing.Dispose();

    /// <summary>Copies the picture into whatever is being drawn onto, with its edges smoothed.</summary>
    public void CopyTo(int x, int y)
    {
        var (width, height) = Size;
        gl.Viewport(x, y, (uint)width, (uint)height);
        smoothing.Draw(handle, colour, width, height, x, y);
    }
}
