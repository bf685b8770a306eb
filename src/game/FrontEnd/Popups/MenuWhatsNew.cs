/*
 * Closes its panel from either of two buttons; the handlers are attached once in Start, and
 * closing only deactivates the panel, so the menu stack is not touched.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Records;

namespace WrenlowRun.Game.FrontEnd.Popups;

public sealed class MenuWhatsNew : Component
{
    public SceneObject WhatsNewPanel = null!;
    public Button Back = null!, Back2 = null!;
    public List<WhatsNewFeature> Features = [];
    public List<NewFeature> SpawnedFeatures = [];

    public void OnBackBttnPressed() => WhatsNewPanel.SetActive(false);

    protected override void Start()
    {
        Back.Clicked += OnBackBttnPressed;
        Back2.Clicked += OnBackBttnPressed;
    }
}
