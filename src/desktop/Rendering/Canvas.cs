using Silk.NET.OpenGL;

namespace WrenlowRun.Desktop;

/// <summary>An off-screen picture with a depth buffer.</summary>
sealed class Canvas(GL gl, uint samples)
{
    readonly uint handle = gl.GenFramebuffer(), colour = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();

    public (int Width, int Height) Size { get; private set; }

    public void DrawOnto(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, handle);
        if (Size == (width, height))
            return;
        Size = (width, height);
        Attach(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);

        // Software OpenGL compares float depths as they come, without packing each sample into 24 bits first.
        Attach(depth, InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Copies the picture into whatever is being drawn onto, merging its samples.</summary>
    public void CopyTo(int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        var (width, height) = Size;
        gl.BlitFramebuffer(
            0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment slot)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.DrawFramebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
    }
}
