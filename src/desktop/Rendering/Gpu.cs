using Silk.NET.OpenGL;
using Texture = WrenlowRun.Engine.Texture;

namespace WrenlowRun.Desktop;

/// <summary>Keeps meshes and textures on the graphics card while they are in use, and counts what is drawn.</summary>
sealed unsafe class Gpu(GL gl)
{
    const int FramesKeptUnused = 900;

    readonly Dictionary<Mesh, Upload> meshes = [];
    readonly Dictionary<Texture, Upload> textures = [];
    long frame;

    public GL Gl => gl;
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    public void BeginFrame()
    {
        (Triangles, DrawCalls) = (0, 0);
        if (++frame % FramesKeptUnused != 0)
            return;
        foreach (var (mesh, upload) in meshes)
        {
            if (frame - upload.LastUsed < FramesKeptUnused)
                continue;
            gl.DeleteVertexArray(upload.Handle);
            gl.DeleteBuffers([upload.Vertices, upload.Indices]);
            meshes.Remove(mesh);
        }

        foreach (var (texture, upload) in textures)
            if (frame - upload.LastUsed >= FramesKeptUnused && textures.Remove(texture))
                gl.DeleteTexture(upload.Handle);
    }

    public void Draw(Mesh mesh, int firstIndex, int indexCount, int instances = 1)
    {
        if (!meshes.TryGetValue(mesh, out var upload))
            meshes[mesh] = upload = Send(mesh);
        upload.LastUsed = frame;
        gl.BindVertexArray(upload.Handle);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)), (uint)instances);
        Count(indexCount / 3 * instances);
    }

    public void Count(int triangles) => (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + 1);

    public void Bind(Texture texture)
    {
        if (textures.TryGetValue(texture, out var upload))
            gl.BindTexture(TextureTarget.Texture2D, upload.Handle);
        else
            textures[texture] = upload = Allocate(texture);
        upload.LastUsed = frame;
        var (from, to) = texture.ChangedRows;
        if (to <= from)
            return;
        fixed (byte* rows = &texture.Pixels[from * texture.Width * 4])
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, from, (uint)texture.Width, (uint)(to - from), PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        texture.ChangedRows = default;
    }

    public void Attribute(uint location, int size, int stride, int offset, bool bytes = false)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, bytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float, bytes, (uint)stride, (void*)offset);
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
        var upload = new Upload { Handle = gl.GenVertexArray(), Vertices = gl.GenBuffer(), Indices = gl.GenBuffer() };
        gl.BindVertexArray(upload.Handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        VertexAttributes();
        return upload;
    }

    Upload Allocate(Texture texture)
    {
        var upload = new Upload { Handle = gl.GenTexture() };
        gl.BindTexture(TextureTarget.Texture2D, upload.Handle);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        texture.ChangedRows = default;
        return upload;
    }

    sealed class Upload
    {
        public uint Handle, Vertices, Indices;
        public long LastUsed;
    }
}
