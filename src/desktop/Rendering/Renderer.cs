using Silk.NET.OpenGL;
using Texture = WrenlowRun.Engine.Texture;

namespace WrenlowRun.Desktop;

/// <summary>Draws a frame: every camera in order, then the widgets.</summary>
public sealed class Renderer
{
    static readonly Sky StudioLight = new() { Sunlight = new(0.42f, 0.39f, 0.33f), SkyLight = new(0.76f, 0.77f, 0.82f), GroundLight = new(0.64f, 0.62f, 0.66f) };

    readonly GL gl;
    readonly Gpu gpu;
    readonly MeshPass meshes;
    readonly SkyPass sky;
    readonly SpritePass sprites;
    readonly Canvas smooth, resolved;
    readonly DrawList widgets = new();
    readonly List<Camera> cameras = [];

    internal Renderer(GL gl)
    {
        (this.gl, gpu) = (gl, new(gl));
        (meshes, sky, sprites) = (new(gpu), new(gpu), new(gpu));
        (smooth, resolved) = (new(gl, (uint)Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples))), new(gl, 0));
    }

    /// <summary>In the last frame.</summary>
    public int Triangles => gpu.Triangles;

    public int DrawCalls => gpu.DrawCalls;

    /// <summary>The next frame shows the current sky at once instead of easing to it.</summary>
    public void SettleSky() => sky.Settle();

    /// <summary>Draws into an area of the window, given in pixels.</summary>
    public void Draw(Rect area, Vector2 windowSize)
    {
        var (width, height) = ((int)area.Width, (int)area.Height);
        gpu.BeginFrame();
        Ui.Draw(widgets);
        smooth.DrawOnto(width, height);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (!widgets.HidesWorld)
            DrawCameras();

        // Widgets have smooth edges of their own, so those above the last model are drawn after the samples are merged.
        sprites.Send(widgets);
        var afterModels = widgets.Batches.FindLastIndex(static batch => batch.Texture is null) + 1;
        DrawWidgets(0, afterModels);
        resolved.DrawOnto(width, height);
        smooth.CopyTo(0, 0);
        DrawWidgets(afterModels, widgets.Batches.Count);

        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        if (area.Size != windowSize)
            Clear(Colour.Black);
        resolved.CopyTo((int)area.X, (int)area.Y);
    }

    /// <summary>The last frame drawn.</summary>
    public Texture Capture()
    {
        var picture = new Texture(resolved.Size.Width, resolved.Size.Height);
        resolved.ReadFrom();
        for (var row = 0; row < picture.Height; row++)
            gl.ReadPixels(0, picture.Height - 1 - row, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, out picture.Pixels[row * picture.Width * 4]);
        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }

    void DrawCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.Live)
            cameras.Add(camera);
        cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        if (cameras is [] or [{ Background: CameraBackground.None }, ..])
            Clear(Colour.Black);
        foreach (var camera in cameras)
            Draw(camera);
    }

    void Draw(Camera camera)
    {
        var showsSky = camera.Background == CameraBackground.Sky;
        if (showsSky)
            sky.Follow(camera.Object.Position);
        if (camera.Background != CameraBackground.None)
            Clear(showsSky ? sky.Shown.Horizon : camera.BackgroundColour);
        ClearDepth();

        var viewpoint = Viewpoint.Of(camera);
        meshes.Begin(viewpoint, sky.Shown, fogged: showsSky, Quaternion.Identity);
        foreach (var view in MeshView.Live)
            if ((camera.LayerMask >> view.Object.Layer & 1) != 0)
                meshes.Add(view, Colour.White);
        meshes.DrawSolids();
        if (showsSky)
            sky.Draw(viewpoint);
        meshes.DrawBlends();
        foreach (var effect in ParticleEffect.Live)
            if ((camera.LayerMask >> effect.Object.Layer & 1) != 0)
                sprites.Draw(effect, viewpoint);
        if (camera == Camera.Main)
            sprites.DrawLines(viewpoint);
    }

    void DrawWidgets(int from, int to)
    {
        gl.Enable(EnableCap.ScissorTest);
        for (var i = from; i < to; i++)
        {
            var batch = widgets.Batches[i];
            var (x, y, width, height) = InPixels(batch.Texture is null ? batch.Clip.Intersect(batch.Model.Area) : batch.Clip);
            gl.Scissor(x, y, width, height);
            (x, y, width, height) = InPixels(batch.Texture is null ? batch.Model.Area : new(0, 0, Display.Size.X, Display.Size.Y));
            gl.Viewport(x, y, width, height);
            if (batch.Texture is null)
                Draw(batch.Model);
            else
                sprites.Draw(batch);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    void Draw(in ModelShot shot)
    {
        ClearDepth();
        var viewpoint = Viewpoint.Of(shot);
        meshes.Begin(viewpoint, StudioLight, fogged: false, Maths.LookRotation((shot.Target - shot.Eye) with { Y = 0 }));
        foreach (var view in MeshView.Live)
            if (view.Object.IsWithin(shot.Stand))
                meshes.Add(view, shot.Tint);
        meshes.DrawSolids();
        meshes.DrawBlends();
        foreach (var effect in ParticleEffect.Live)
            if (effect.Object.IsWithin(shot.Stand))
                sprites.Draw(effect, viewpoint);
    }

    (int X, int Y, uint Width, uint Height) InPixels(Rect area)
    {
        var scale = new Vector2(smooth.Size.Width, smooth.Size.Height) / Display.Size;
        var (min, max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        return ((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    void Clear(Colour colour)
    {
        gl.ClearColor(colour.R, colour.G, colour.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void ClearDepth()
    {
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
