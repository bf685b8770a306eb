using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.CharacterSelect;
using WrenlowRun.Game.Collection.Shop;
using WrenlowRun.Game.Core.Device;
using WrenlowRun.Game.Editor.Shell;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Themes;

namespace WrenlowRun.Game.FrontEnd.Menus;

/// <summary>The stack of open screens. Its top is the visible one, and gets the back key.</summary>
public sealed partial class NMenuManager : IMenuManager
{
    public const int coin = 2, gem = 1, neither = 0;

    public static NMenuManager Manager => Sole<NMenuManager>.Recorded!;

    public readonly Stack<IMenu> MenuStack = [];
    public LowPassFilter lowPassFilter = null!;
    public SceneObject HouseUnlock = null!, ResurrectionWhiteBack = null!, CameraSmoke = null!;
    public Image? PaintSplatTop, PaintSplatBottom;

    IMenu? Top => MenuStack.TryPeek(out var top) ? top : null;

    /// <summary>Widens a decoration drawn for a 3:5 screen to this one.</summary>
    public static void StretchToScreen(Image? splat) =>
        splat?.Object.LocalScale *= new Vector3(1.6666666f * Display.Aspect, 1, 1);

    public void PushMenu(IMenu menu)
    {
        if (Top != menu)
            Top?.Hide();
        PushMenuNoHide(menu);
    }

    public void PushMenuNoHide(IMenu menu)
    {
        if (Top == menu)
            return;
        MenuStack.Push(menu);
        ShowMenu(menu);
    }

    public void PushDontShowMenu(IMenu menu)
    {
        if (Top != menu)
            MenuStack.Push(menu);
    }

    public override void PopMenu() => PopMenu(true);

    /// <summary>Going on from the last screen ends the program.</summary>
    public void PopMenu(bool showNextMenu)
    {
        if (!MenuStack.TryPop(out var left))
            return;
        left.Hide();
        if (!showNextMenu)
            return;
        if (Top is { } next)
        {
            ShowMenu(next);
            return;
        }

        csWrenlowRun.Instance.SetUpNotifications();
        if (REMain.IsInTestingMode)
            TestRun.End();
        else
            App.Quit();
    }

    public void ShowMenu(IMenu menu)
    {
        lowPassFilter.Enabled = menu.RequiresAudioFilter;
        if (menu.ShouldPlayMusic)
            GameAudioController.ResumeMusic();
        else
            GameAudioController.PauseMusic();
        menu.Show();
    }

    public IEnumerator<Wait> ShowMenuAfterSeconds(IMenu menu, float time)
    {
        yield return Wait.Seconds(time);
        ShowMenu(menu);
    }

    /// <summary>Shows the shop or the character screen again when it lies under the top, whose route hid it.</summary>
    public void CheckShop()
    {
        if (MenuStack.ElementAtOrDefault(1) is { } under
            && (under is MenuShop || (under is MenuCharacterSelect && Top is not MenuShop)))
            ShowMenu(under);
    }

    public void ClearToMainMenu()
    {
        MenuStack.Clear();
        DisplayMainMenu();
    }

    protected override void Wake()
    {
        Sole<NMenuManager>.Publish(this);
        DrawingSettings.DetectDimensions();
        BMXEnvironmentManager.Instance.Initialise();
    }

    protected override void Start()
    {
        if (PaintSplatTop is not null && PaintSplatBottom is not null)
            Array.ForEach([PaintSplatTop, PaintSplatBottom], StretchToScreen);
        LoadGameData();
        DisplayMainMenu();
    }

    protected override void Tick()
    {
        if (!(Input.WasPressed(Key.Escape) || Input.WasPressed(Key.P)) || QLMsgBox.IsShowingDialog() || HouseUnlock.ActiveSelf)
            return;

        // A desktop player expects the key to do what the way out in front of them does: close the dialog on top, or
        // press the page's own back button. Only a screen that shows neither hears of the key itself.
        if (Ui.TopWayOut() is { } wayOut)
        {
            wayOut.Click();
            return;
        }

        // These three open over the home screen without joining the stack.
        IMenu[] overHome = [m_ChestMenu, m_FreeGift, m_MenuShop];
        (Top == m_MenuMain2 ? Array.Find(overHome, panel => panel.IsPanelShowing) ?? Top : Top)?.OnBackButtonPressed();
    }
}
