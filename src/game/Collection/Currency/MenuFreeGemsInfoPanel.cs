/*
 * Grows a panel into view and pays its gift through one button, guarded by a flag in Preferences.
 * Show starts the growth, m_Animating holds presses back until it ends, and a successful claim
 * saves the profile and pops the menu.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Collection.Currency;

/// <summary>A gift of gems that a profile can take once.</summary>
public sealed class MenuFreeGemsInfoPanel : IMenu
{
    public const int Gift = 5;

    const string TakenKey = "AwardedSaveMe";
    const float StartScale = 0.25f, GrowSeconds = 0.75f;

    public SceneObject ScaleParent = null!;
    public Button ButtonGetFreeGems = null!;
    public bool m_Animating;

    public override void Show()
    {
        base.Show();
        StartRoutine(AnimatedShow());
    }

    public void ButtonGetFreeGemsOnClick()
    {
        if (m_Animating || Preferences.GetInt(TakenKey) != 0)
            return;
        // Marked as taken before the gems are added, so a second press finds the flag and stops.
        Preferences.SetInt(TakenKey, 1);
        // Evaluated from the right: the profile gains 5 and its new total replaces the run's, so
        // 12 saved gems make both 17.
        GameData.GemsToSpend = PlayerData.Gems += Gift;
        PlayerData.SaveAll();
        GameAudioController.PlayMenuBack();
        NMenuManager.Manager.PopMenu();
    }

    /// <summary>
    /// Going back claims the gift too, so leaving this way does not forfeit it.
    /// </summary>
    public void BackButtonOnClick() => ButtonGetFreeGemsOnClick();

    protected override void Start() => ButtonGetFreeGems.Clicked += ButtonGetFreeGemsOnClick;

    IEnumerator<Wait> AnimatedShow()
    {
        m_Animating = true;
        ScaleParent.LocalScale = new(StartScale);
        QLUtility.TweenScaleEaseInOut(ScaleParent, GrowSeconds, Vector3.One);
        yield return Wait.Seconds(GrowSeconds);
        m_Animating = false;
    }
}
