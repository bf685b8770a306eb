/*
 * Plays a short loading sequence and then asks for the scene "Demo". Start hides the label and the
 * spinning sprites, empties the bar and shrinks the loader to almost nothing. Load grows it back,
 * fills the bar and shows the hidden widgets as the load begins, while Tick turns the two sprites
 * in opposite directions.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Device;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Widgets;

namespace WrenlowRun.Game.FrontEnd.StartUp;

/// <summary>The loader of a sponsored build, which shows its bar for six seconds before the scene "Demo".</summary>
public sealed class LoadWebGame : Component
{
    const float BarTime = 6, TurnRate = 6;

    public Image backgroundTexture = null!, loadingRotationSpriteOne = null!;
    public Image loadingRotationSpriteTwo = null!, loadingBar = null!;
    public SceneObject LoaderParent = null!;
    public Label loadingLabel = null!;
    public ButtonEventHandler? SponsorButton;

    protected override void Start()
    {
        ShowWaiting(false);
        loadingBar.Fill = 0;
        DrawingSettings.DetectDimensions();
        var size = new Vector2(650, 570);
        // If scaling by width would leave the picture shorter than the screen, the height
        // multiplier is used. With a width multiplier of 1.5, 570 becomes 855, too little for a
        // height of 1000.
        backgroundTexture.Size = size * (size.Y * DrawingSettings.WidthMultiplier < Display.Height
            ? DrawingSettings.HeightMultiplier : DrawingSettings.WidthMultiplier);
        App.TargetFrameRate = 60;
        LoaderParent.LocalScale = new(0.0001f);
        StartRoutine(Load());
    }

    protected override void Tick()
    {
        loadingRotationSpriteOne.Object.Rotate(new(0, 0, TurnRate * Clock.FrameTime));
        loadingRotationSpriteTwo.Object.Rotate(new(0, 0, -TurnRate * Clock.FrameTime));
    }

    void ShowWaiting(bool shown) =>
        Array.ForEach<Widget>(
            [loadingLabel, loadingRotationSpriteOne, loadingRotationSpriteTwo], widget => widget.Object.SetActive(shown));

    IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(0.25f);
        QLUtility.TweenScaleEaseInOut(LoaderParent, 0.75f, Vector3.One);
        // Matches the tween's 0.75 s, so the bar starts once the loader has its full size.
        yield return Wait.Seconds(0.75f);
        while ((loadingBar.Fill += Clock.FrameTime / BarTime) < 1)
            yield return Wait.Frame;
        ShowWaiting(true);
        Scenes.LoadAsync("Demo");
    }
}
