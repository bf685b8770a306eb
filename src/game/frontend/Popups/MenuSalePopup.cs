/*
 * Hides the panel on a click of the close button; it is deactivated, not destroyed, so it can be
 * shown again.
 */
namespace WrenlowRun.Game;

public sealed class MenuSalePopup : Component
{
    public SceneObject Panel = null!;
    public Button CloseBttn = null!;

    public void ClosePopup() => Panel.SetActive(false);

    protected override void Start() => CloseBttn.Clicked += ClosePopup;
}
