using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using WrenlowRun.Engine.Graphics;
using Texture = WrenlowRun.Engine.Graphics.Texture;

namespace WrenlowRun.Desktop.Rendering;

/// <summary>Keeps meshes and textures on the graphics card for as long as they live, and counts what is drawn.</summary>
/// <param name="isCurrent">Whether this renderer's context is the one current on the calling thread.</param>
sealed unsafe class Gpu(GL gl, Func<bool> isCurrent)
{
    /// <summary>
    /// Software OpenGL places triangles on our thread and fills them on others, but only once it is flushed. Flushing after
    /// every so many lets the two overlap: its fillers then start on the nearest models while the scenery is still being
    /// placed. Much more often, each flush costs more than the overlap gains.
    /// </summary>
    const int TrianglesBetweenFlushes = 5_000;

    /// <summary>
    /// The fillers stand idle from the moment the last frame is shown until the next one's first flush, so that flush comes
    /// sooner: a frame's first few hundred triangles are its nearest models, which cover much of the picture.
    /// </summary>
    const int TrianglesBeforeFirstFlush = 500;

    /// <summary>Small enough to be collected young.</summary>
    const int ZeroStripBytes = 64 * 1024;

    readonly ConditionalWeakTable<object, Upload> uploads = [];
    readonly ConcurrentQueue<(uint Array, uint Vertices, uint Indices, uint Texture)> orphans = [];
    int flushedAt;

    /// <summary>Whether the pictures are filled by the processor, by software OpenGL.</summary>
    public bool IsSoftware { get; } = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");

    public GL Gl => gl;
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    /// <summary>Meshes and textures sent whole, and boxes of textures sent again, since the renderer began.</summary>
    public int Uploads { get; private set; }

    public long UploadedBytes { get; private set; }

    public void BeginFrame()
    {
        (Triangles, DrawCalls, flushedAt) = (0, 0, 0);
        while (orphans.TryDequeue(out var orphan))
        {
            gl.DeleteVertexArray(orphan.Array);
            gl.DeleteBuffers([orphan.Vertices, orphan.Indices]);
            gl.DeleteTexture(orphan.Texture);
        }
    }

    public void Draw(Mesh mesh, int firstIndex, int indexCount, int instances = 1)
    {
        gl.BindVertexArray((uploads.TryGetValue(mesh, out var upload) ? upload : Send(mesh)).Names.Array);
        var start = (void*)(firstIndex * sizeof(int));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, start, (uint)instances);
        Count(indexCount / 3 * instances);
    }

    /// <summary>Notes one draw call.</summary>
    public void Count(int triangles)
    {
        (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + 1);
        if (!IsSoftware || Triangles - flushedAt < (flushedAt == 0 ? TrianglesBeforeFirstFlush : TrianglesBetweenFlushes))
            return;
        flushedAt = Triangles;
        gl.Flush();
    }

    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D,
            (uploads.TryGetValue(texture, out var upload) ? upload : Send(texture)).Names.Texture);
        if (texture.Changed is not { Width: > 0, Height: > 0 } changed)
            return;
        if (texture.IsPage)
        {
            for (var i = 0; i < texture.Unsent.Count; i++)
                SendBox(texture.Unsent[i].Box, texture.Unsent[i].Pixels, texture.Unsent[i].Box.Width);
        }
        else
        {
            // The box is read out of the whole picture's rows.
            SendBox(changed, texture.Pixels.AsSpan((changed.Top * texture.Width + changed.Left) * 4), texture.Width);
        }

        texture.MarkSent();
    }

    public void Attribute(uint location, int size, int stride, int offset, bool bytes = false)
    {
        var type = bytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, normalized: bytes, (uint)stride, (void*)offset);
    }

    /// <summary>Describes the bound buffer as holding <see cref="Vertex"/>.</summary>
    public void VertexAttributes()
    {
        Attribute(0, 3, sizeof(Vertex), 0);
        Attribute(1, 3, sizeof(Vertex), 12);
        Attribute(2, 4, sizeof(Vertex), 24, bytes: true);
        Attribute(3, 2, sizeof(Vertex), 28);
        Attribute(4, 1, sizeof(Vertex), 36);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    Upload Send(Mesh mesh)
    {
        var upload = new Upload(this, (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), 0));
        gl.BindVertexArray(upload.Names.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Names.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Names.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        VertexAttributes();
        Sent(mesh.Vertices.Length * sizeof(Vertex) + mesh.Indices.Length * sizeof(int));
        uploads.Add(mesh, upload);
        return upload;
    }

    Upload Send(Texture texture)
    {
        if (texture.IsReleased)
            throw new InvalidOperationException("A picture that another renderer took cannot be sent again.");
        const TextureTarget flat = TextureTarget.Texture2D;
        var upload = new Upload(this, (0, 0, 0, gl.GenTexture()));
        gl.BindTexture(flat, upload.Names.Texture);
        if (texture.IsPage)
        {
            SendTransparent(texture.Width, texture.Height);
            texture.HandBoxesTo(new BoxTaker(this, upload.Names.Texture));
        }
        else
        {
            gl.TexImage2D<byte>(
                flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, texture.Pixels);
            Sent(texture.Pixels.Length);
            texture.MarkSent();
        }

        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        uploads.Add(texture, upload);
        if (texture.IsFinished)
            texture.Release();
        return upload;
    }

    /// <summary>
    /// A page starts out transparent on the card, as sprites are sampled a little past their edges and the gaps between
    /// them are never sent. OpenGL leaves a texture made from nothing undefined, so zeros are sent into it a strip at a
    /// time: a page of them would cost, for as long as the allocator keeps it, what a page saves by keeping no copy.
    /// </summary>
    void SendTransparent(int width, int height)
    {
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        var rows = Math.Clamp(ZeroStripBytes / (width * 4), 1, height);
        var zeros = new byte[rows * width * 4];
        for (var top = 0; top < height; top += rows)
        {
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, 0, top, (uint)width, (uint)Math.Min(rows, height - top), PixelFormat.Rgba,
                PixelType.UnsignedByte, zeros);
        }

        Sent((long)width * height * 4);
    }

    /// <summary>Sends one box of a texture that is bound, read from rows that are so many pixels long.</summary>
    void SendBox(SKRectI box, ReadOnlySpan<byte> pixels, int rowLength)
    {
        Sent(box.Width * box.Height * 4);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowLength);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, box.Left, box.Top, (uint)box.Width, (uint)box.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    bool IsCurrent => isCurrent();

    void Sent(long bytes) => (Uploads, UploadedBytes) = (Uploads + 1, UploadedBytes + bytes);

    /// <summary>
    /// Sends a page's boxes as they are painted, wherever in the frame that is: the texture that was bound stays bound.
    /// Widgets paint before the frame draws anything, so this is where their boxes would have been sent in any case.
    /// </summary>
    sealed class BoxTaker(Gpu gpu, uint name) : Texture.IBoxTaker
    {
        public bool TakesNow => gpu.IsCurrent;

        public void Take(SKRectI box, ReadOnlySpan<byte> pixels)
        {
            var gl = gpu.Gl;
            gl.GetInteger(GetPName.TextureBinding2D, out int bound);
            gl.BindTexture(TextureTarget.Texture2D, name);
            gpu.SendBox(box, pixels, box.Width);
            gl.BindTexture(TextureTarget.Texture2D, (uint)bound);
        }
    }

    /// <summary>Is collected with its mesh or texture. Only the drawing thread may delete its names, so it queues them.</summary>
    sealed class Upload(Gpu owner, (uint Array, uint Vertices, uint Indices, uint Texture) names)
    {
        ~Upload() => owner.orphans.Enqueue(names);

        public (uint Array, uint Vertices, uint Indices, uint Texture) Names => names;
    }
}
