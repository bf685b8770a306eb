using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Widgets;

/// <summary>A button that is on or off, and shows one object for each.</summary>
public sealed class Toggle : Button
{
    /// <summary>The player switched it; setting <see cref="IsOn"/> from code raises nothing.</summary>
    public event Action<bool>? Switched;

    public SceneObject? WhenOn { get; set; }
    public SceneObject? WhenOff { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            WhenOn?.SetActive(value);
            WhenOff?.SetActive(!value);
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Log.Guard(() => Switched?.Invoke(IsOn));
        base.OnClick();
    }
}
