using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Widgets;

/// <summary>
/// Something to click. Three things stop it: hidden (its object is inactive), locked (greyed, and still blocking what is
/// beneath) and its image being off (clicks pass through).
/// </summary>
public class Button : Widget
{
    const float PressedScale = 0.93f;

    static readonly Colour PressedTint = new(0.86f, 0.86f, 0.9f), LockedTint = new(0.72f, 0.72f, 0.76f);

    Sprite? unlockedSprite;

    public event Action? Clicked, Pressed, Released;

    /// <summary>The finger moved while down, by this many reference pixels.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Its face. A button with none is an invisible area that always takes clicks.</summary>
    public Image? Image { get; set; }

    /// <summary>Its caption, if it has one.</summary>
    public Label? Label { get; set; }

    /// <summary>Replaces the face's sprite while the button is locked.</summary>
    public Sprite? LockedSprite { get; set; }

    /// <summary>Sinks while pressed; off for large areas such as "tap anywhere".</summary>
    public bool ShowsPress { get; set; } = true;

    /// <summary>Off where the face already shows the lock, and for a tab, which is locked when selected.</summary>
    public bool GreysWhenLocked { get; set; } = true;

    /// <summary>
    /// It closes or leaves what it stands on. On the desktop the back key presses the top-most of these that the player
    /// can see, before any screen hears of the key; see <see cref="Ui.TopWayOut"/>.
    /// </summary>
    public bool IsWayOut { get; set; }

    public bool IsPressed { get; internal set; }

    public bool Locked
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Image is not null && LockedSprite is not null)
                (Image.Sprite, unlockedSprite) = value ? (LockedSprite, Image.Sprite) : (unlockedSprite, null);
        }
    }

    internal override bool TakesClicks => Image?.Enabled ?? true;

    /// <summary>Does what a click does, whatever state the button is in.</summary>
    public void Click() => OnClick();

    internal void Press()
    {
        IsPressed = true;
        Log.Guard(Pressed);
    }

    internal void Drag(Vector2 pixels)
    {
        if (Dragged is not null)
            RaiseDragged(pixels);
    }

    internal void Release(bool click)
    {
        IsPressed = false;
        Log.Guard(Released);
        if (click && IsLive && !Locked && TakesClicks)
            OnClick();
    }

    internal override void Adjust(ref Matrix3x2 placement, ref Colour tint)
    {
        if (Locked)
            tint *= GreysWhenLocked ? LockedTint : Colour.White;
        else if (IsPressed && ShowsPress)
            (placement, tint) = (Matrix3x2.CreateScale(PressedScale) * placement, tint * PressedTint);
    }

    protected virtual void OnClick() => Log.Guard(Clicked);

    void RaiseDragged(Vector2 pixels) => Log.Guard(() => Dragged?.Invoke(pixels));
}
