using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Engine.Widgets;

/// <summary>
/// A window on content that the finger drags and flings and the wheel turns. The offset is the content's position (up, or
/// to the left), so code may also move the content directly. With a <see cref="SnapStep"/> it comes to rest on a step.
/// </summary>
public sealed class ScrollView : Widget
{
    const float Friction = 3.5f, SettleRate = 12, WheelStep = 90, OverscrollGive = 0.4f, FlingReach = 0.15f;

    float speed;
    float? goal;

    public ScrollView() => Clips = true;

    /// <summary>The player moved it.</summary>
    public event Action? Scrolled;

    public event Action? DragBegan, DragEnded;

    public SceneObject Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public float SnapStep { get; set; }
    public float MinOffset { get; set; }

    /// <summary>Unless set, as far as the content's layout reaches beyond the window.</summary>
    public float? MaxOffset { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>In reference pixels.</summary>
    public float Offset
    {
        get => (Horizontal ? -Content.LocalPosition.X : Content.LocalPosition.Y) * Pixels;
        set => Content.LocalPosition = Horizontal
            ? Content.LocalPosition with { X = -value / Pixels }
            : Content.LocalPosition with { Y = value / Pixels };
    }

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float Value
    {
        get => Maths.InverseLerp(MinOffset, End, Offset);
        set => ScrollTo(Maths.Lerp(MinOffset, End, value), animated: false);
    }

    /// <summary>The step that it is nearest to, counted from <see cref="MinOffset"/>.</summary>
    public int NearestStep => SnapStep > 0 ? (int)MathF.Round((Confined(Offset) - MinOffset) / SnapStep) : 0;

    internal override bool TakesClicks => true;

    float Pixels => UiRoot.PixelsBelow(Content.Parent);

    float End => MathF.Max(MinOffset, MaxOffset ?? (Content.Get<Layout>() is { } layout ? Along(layout.Extent - Size) : 0));

    public void ScrollTo(float offset, bool animated = true)
    {
        (speed, goal) = (0, animated ? offset : null);
        if (!animated)
            Offset = offset;
    }

    /// <summary>Glides by whole snap steps, counted from where it is already heading so that quick presses add up.</summary>
    public void StepBy(int steps) => ScrollTo(Snapped((goal ?? Offset) + steps * SnapStep));

    internal float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    internal void BeginDrag()
    {
        (IsDragging, speed, goal) = (true, 0, null);
        Log.Guard(DragBegan);
    }

    internal void Drag(Vector2 pixels)
    {
        var step = Horizontal ? -pixels.X : pixels.Y;
        Offset += Confined(Offset) == Offset ? step : step * OverscrollGive;
        speed = Maths.Lerp(speed, step / MathF.Max(Clock.UnscaledFrameTime, 1 / 120f), 0.4f);
        if (step != 0)
            Log.Guard(Scrolled);
    }

    internal void EndDrag()
    {
        IsDragging = false;
        if (SnapStep > 0)
            ScrollTo(Snapped(Offset + speed * FlingReach));
        Log.Guard(DragEnded);
    }

    internal void Roll(float notches)
    {
        ScrollTo(Snapped((goal ?? Offset) - (SnapStep > 0 ? MathF.Sign(notches) * SnapStep : notches * WheelStep)));
        Log.Guard(Scrolled);
    }

    protected override void Tick()
    {
        if (IsDragging)
            return;
        var seconds = Clock.UnscaledFrameTime;
        if (goal is null && Confined(Offset) != Offset && Content.Get<Layout>()?.Extent != Vector2.Zero)
            ScrollTo(Confined(Offset));
        if (goal is { } target)
        {
            Offset = Maths.Lerp(Offset, target, SettleRate * seconds);
            if (MathF.Abs(Offset - target) < 0.5f)
                ScrollTo(target, animated: false);
        }
        else if (MathF.Abs(speed) > 5)
        {
            Offset += speed * seconds;
            speed *= 1 - Friction * seconds;
        }
    }

    float Confined(float offset) => Math.Clamp(offset, MinOffset, End);

    float Snapped(float offset) =>
        Confined(SnapStep > 0 ? MinOffset + MathF.Round((offset - MinOffset) / SnapStep) * SnapStep : offset);
}
