using Silk.NET.OpenGL;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using Texture = WrenlowRun.Engine.Graphics.Texture;

namespace WrenlowRun.Desktop.Rendering;

/// <summary>Draws a frame: every camera in order, then the widgets.</summary>
public sealed partial class Renderer : IDisposable
{
    readonly GL gl;
    readonly Gpu gpu;
    readonly MeshPass meshes;
    readonly SkyPass sky;
    readonly SpritePass sprites;
    readonly Canvas smooth;
    readonly DrawList widgets = new();
    readonly List<Camera> cameras = [];
    readonly List<ParticleEffect> effects = [];

    /// <summary>Where the picture lies in the window, and where what is drawn now lies, both in pixels.</summary>
    (int X, int Y, int Width, int Height) picture;
    (int X, int Y) origin;

    /// <summary>Sent to the card up to the end of the last frame, and within it.</summary>
    (int Count, long Bytes) sentBefore, sentInFrame;

    /// <param name="isCurrent">Whether the renderer's context is the one current on the calling thread.</param>
    /// <param name="fillers">How many threads a software rasteriser fills with.</param>
    internal Renderer(GL gl, Func<bool> isCurrent, int fillers)
    {
        (this.gl, gpu) = (gl, new(gl, isCurrent));
        (meshes, sky, sprites) = (new(gpu), new(gpu), new(gpu));
        smooth = new(gl, gpu.IsSoftware ? fillers : 0);
        rehearsal = Rehearsal().GetEnumerator();
    }

    /// <summary>In the last frame.</summary>
    public int Triangles => gpu.Triangles;

    /// <summary>In the last frame.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>
    /// Meshes and textures sent to the card in the last frame, whole or in part, and their bytes; with what the game's step
    /// before it painted and sent.
    /// </summary>
    public (int Count, long Bytes) Uploads => sentInFrame;

    /// <summary>The next frame shows the current sky at once instead of easing to it.</summary>
    public void SettleSky() => sky.Settle();

    /// <summary>Draws into an area of the window and blacks out the rest; both are in pixels.</summary>
    public void Draw(Rect area, Vector2 windowSize)
    {
        var (width, height) = ((int)area.Width, (int)area.Height);
        gpu.BeginFrame();
        Ui.Draw(widgets);
        Rehearse(width, height, widgets.HidesWorld);
        SendPainted();
        sprites.Send(widgets);
        smooth.DrawOnto(width, height);
        (picture, origin) = (((int)area.X, (int)area.Y, width, height), (0, 0));
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (!widgets.HidesWorld)
            DrawCameras();

        // Widgets have smooth edges of their own, so those above the last model are drawn after the edges are smoothed,
        // straight into the window: software OpenGL pays for every copy of the picture.
        var afterModels = widgets.Batches.FindLastIndex(static batch => batch.Texture is null) + 1;
        DrawWidgets(0, afterModels);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        if (area.Size != windowSize)
            Clear(Colour.Black);
        if (!widgets.HidesWorld || afterModels > 0)
            smooth.CopyTo(picture.X, picture.Y);
        origin = (picture.X, picture.Y);
        DrawWidgets(afterModels, widgets.Batches.Count);
        sentInFrame = (gpu.Uploads - sentBefore.Count, gpu.UploadedBytes - sentBefore.Bytes);
        sentBefore = (gpu.Uploads, gpu.UploadedBytes);
        ReleaseColdPages(!widgets.HidesWorld);
    }

    /// <summary>Stops the threads that it smooths with; what it holds in OpenGL goes with the context.</summary>
    public void Dispose() => smooth.Dispose();

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    /// <summary>The last frame drawn, before it is shown.</summary>
    public Texture Capture()
    {
        var captured = new Texture(picture.Width, picture.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadBuffer(ReadBufferMode.Back);
        for (var row = 0; row < captured.Height; row++)
        {
            var into = captured.Pixels.AsSpan(row * captured.Width * 4);
            gl.ReadPixels(
                picture.X, picture.Y + captured.Height - 1 - row, (uint)captured.Width, 1, PixelFormat.Rgba,
                PixelType.UnsignedByte, into);
        }

        for (var alpha = 3; alpha < captured.Pixels.Length; alpha += 4)
            captured.Pixels[alpha] = byte.MaxValue;
        return captured;
    }

    /// <summary>
    /// Screens painted ahead are sent ahead too, so that their first frame has nothing to upload. What this frame's widgets
    /// painted is sent before anything is drawn: changing a picture that the frame has already drawn from makes software
    /// OpenGL wait for those draws.
    /// </summary>
    void SendPainted()
    {
        foreach (var texture in Ui.PaintedAhead)
            gpu.Bind(texture);
        Ui.PaintedAhead.Clear();
        foreach (var batch in widgets.Batches)
            if (batch.Texture is { Changed: { Width: > 0, Height: > 0 } } texture)
                gpu.Bind(texture);
    }

    static bool Sees(Camera camera, Component thing) => (camera.LayerMask >> thing.Object.Layer & 1) != 0;

    void DrawCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.Live)
            cameras.Add(camera);
        cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        // A camera that paints its own background covers all that came before it.
        var first = cameras.FindLastIndex(static camera => camera.Background != CameraBackground.None);
        if (first < 0)
            Clear(Colour.Black);
        for (var i = Math.Max(first, 0); i < cameras.Count; i++)
            Draw(cameras[i]);
    }

    void Draw(Camera camera)
    {
        var showsSky = camera.Background == CameraBackground.Sky;
        if (showsSky)
            sky.Follow(camera.Object.Position);
        var lighting = showsSky ? sky.Shown : Lighting.Of(Sky.Current).Unfogged;
        if (camera.Background != CameraBackground.None)
            Clear(showsSky ? lighting.Horizon : camera.BackgroundColour);
        ClearDepth();
        NearestUnderSolids();

        var viewpoint = Viewpoint.Of(camera);
        meshes.Begin(viewpoint, lighting);
        foreach (var view in MeshView.Live)
            if (Sees(camera, view))
                meshes.Add(view, Colour.White);
        foreach (var effect in ParticleEffect.Live)
            if (!effect.Particles.IsEmpty && Sees(camera, effect))
                effects.Add(effect);
        meshes.DrawSolids();
        if (showsSky)
            sky.Draw(viewpoint);
        DrawSeeThrough(viewpoint, lighting);
        if (camera == Camera.Main)
            sprites.DrawLines(viewpoint);
    }

    /// <summary>
    /// Sets the depth to the nearest wherever a solid widget will hide the scene, so that nothing is filled there: software
    /// OpenGL tests the depth before it shades. A rim as wide as the smoothing reads is left to the scene, so that the
    /// edges smoothed beside such a widget are those of the scene and not of the hole, and one pixel more for rounding.
    /// </summary>
    void NearestUnderSolids()
    {
        const int Rim = EdgeSmoother.Reads + 1;
        if (widgets.Hidden.Count == 0)
            return;
        gl.Enable(EnableCap.ScissorTest);
        gl.ClearDepth(0);
        foreach (var area in widgets.Hidden)
        {
            var (x, y, width, height) = InPixels(area);
            if (width <= Rim * 2 || height <= Rim * 2)
                continue;
            gl.Scissor(x + Rim, y + Rim, width - Rim * 2u, height - Rim * 2u);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        gl.ClearDepth(1);
        gl.Disable(EnableCap.ScissorTest);
    }

    void DrawWidgets(int from, int to)
    {
        gl.Enable(EnableCap.ScissorTest);
        for (var i = from; i < to; i++)
        {
            var batch = widgets.Batches[i];
            var area = batch.Texture is null ? batch.Model.Area : new(0, 0, Display.Size.X, Display.Size.Y);
            var (x, y, width, height) = InPixels(batch.Clip.Intersect(area));
            gl.Scissor(x, y, width, height);
            (x, y, width, height) = InPixels(area);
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

        // The sun goes round with the eye, so a model is lit from the front whichever side it is shown from.
        var turn = Maths.LookRotation((shot.Target - shot.Eye) with { Y = 0 });
        var lighting = Lighting.Studio with { Sun = turn.Rotate(Lighting.Studio.Sun) };
        meshes.Begin(viewpoint, lighting);
        Gather(shot.Stand, shot.Tint);
        meshes.DrawSolids();
        DrawSeeThrough(viewpoint, lighting);
    }

    void Gather(SceneObject thing, Colour tint)
    {
        for (var i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i] is MeshView { IsLive: true } view)
                meshes.Add(view, tint);
            else if (thing.Components[i] is ParticleEffect { Particles.IsEmpty: false } effect)
                effects.Add(effect);
        }

        for (var i = 0; i < thing.Children.Count; i++)
            if (thing.Children[i].ActiveSelf)
                Gather(thing.Children[i], tint);
    }

    void DrawSeeThrough(in Viewpoint viewpoint, in Lighting lighting)
    {
        meshes.DrawBlends();
        sprites.DrawParticles(effects, viewpoint, lighting);
        effects.Clear();
    }

    (int X, int Y, uint Width, uint Height) InPixels(Rect area)
    {
        var scale = new Vector2(smooth.Size.Width, smooth.Size.Height) / Display.Size;
        var (min, max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        return ((int)min.X + origin.X, (int)min.Y + origin.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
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
