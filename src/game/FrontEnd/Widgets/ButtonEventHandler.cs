using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.FrontEnd.Widgets;

/// <summary>Relays the click of the button on its object as an event with a sender.</summary>
public class ButtonEventHandler : Component
{
    public delegate void BtnEventHandle(object sender, EventArgs? e);

    public event BtnEventHandle? onTouchUpInside;

    public void OnClick() => OnTouchUpInside();

    protected virtual void OnTouchUpInside() => onTouchUpInside?.Invoke(this, null);

    protected override void Wake() => Object.Get<Button>()?.Clicked += OnClick;
}
