/*
 * Hides its panel directly when closed, without popping the menu stack as a scaling popup does.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.FrontEnd.Popups;

public sealed class MenuSalePopup : Component
{
    public SceneObject Panel = null!;
    public Button CloseBttn = null!;

    public void ClosePopup() => Panel.SetActive(false);

    protected override void Start() => CloseBttn.Clicked += ClosePopup;
}
