/*
 * Greets a player who has not played before with two posed characters, a title and a button to
 * start. Show sends anyone else on to the main menu; otherwise it places the models, sets the
 * camera and slides the controls in, the first time after a loading bar. TapToPlayOnClick unlocks
 * the starting items, marks the profile as played and starts Play, which clears the models and
 * begins the run.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Player.Cameras;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.FrontEnd.Home;

/// <summary>The first-play screen, on which a boy and a girl wait to be chosen. No route leads to it.</summary>
public sealed class MenuMain : HomeMenu
{
    /// <summary>
    /// Static, so it outlasts the screen. Confirming the quit question in HomeMenu clears it, and
    /// the loading bar then runs again at the next Show.
    /// </summary>
    public static bool ShownMenuBefore;

    public SceneObject TitleObject = null!;

    readonly List<SceneObject> models = [];

    public override void Show()
    {
        base.Show();
        if (PlayerData.PlayedBefore)
        {
            // This screen is popped before the main menu opens, so that it does not stay beneath
            // it.
            Menus.PopMenu(false);
            Menus.DisplayMainMenu();
            return;
        }

        // Stand runs at once, as an argument, so the model is already in the list for Play to
        // remove; only its appearance waits.
        StartRoutine(ShowLater(Stand(character: 1, board: 2, z: -5.65f, yaw: 90)));
        Stand(character: 0, board: 0, z: -6.13f, yaw: 50);
        StartCameraTransition();
        if (ShownMenuBefore)
        {
            SlideIn();
            return;
        }

        ShownMenuBefore = true;
        // Parked far off to the side, the controls cannot be seen until FakeLoading ends and
        // SlideIn brings them back.
        TitleObject.Position = SettingsObject.Position = TapToPlayObject.Position = new(1000, 0, 0);
        StartRoutine(FakeLoading(SlideIn));
    }

    public override void StartCameraTransition() =>
        csWrenlowRun.Instance.ApplyInstantCameraTransform(CutsceneCameraTransform.MAIN_MENU_FIRST_PLAY, late: true);

    public void SettingsButtonOnClick() => AfterClosingWait(Menus.DisplaySettingsMenu);

    public void TapToPlayOnClick()
    {
        CharacterData.GetDataForID(0)?.UnlockAndSelect(0);
        // The starting kit is number 0 throughout: character, board and glider. PlayedBefore is
        // set before the run starts, so the next Show goes to the main menu.
        HoverboardData.GetDataForID(0)?.UnlockAndSelect();
        (PlayerData.GliderSelected, PlayerData.PlayedBefore) = (0, true);
        StartRoutine(Play());
    }

    static IEnumerator<Wait> ShowLater(SceneObject model)
    {
        model.SetActive(false);
        yield return Wait.Seconds(0.75f);
        model.SetActive(true);
    }

    /// <summary>
    /// Only the character copy is recorded in models and returned; the board copy is made with that
    /// character as its second argument.
    /// </summary>
    SceneObject Stand(int character, int board, float z, float yaw)
    {
        var model = RosterModels.Copy(BMXCharaceBikeManager.Instance.GetCharacter(character, 0), null);
        (model.Position, model.EulerAngles) = (new(0, 0.02f, z), new(0, yaw, 0));
        RosterModels.Copy(BMXCharaceBikeManager.Instance.GetHoverboard(board, 0), model);
        models.Add(model);
        return model;
    }

    void SlideIn()
    {
        QLUtility.TweenPositionEaseInOut(TitleObject, TWEEN_POSITION_TIME, new(0, -0.5f, 0.2f));
        QLUtility.TweenPositionEaseInOut(SettingsObject, TWEEN_POSITION_TIME, new(-0.12f, -0.12f, 0.2f));
        QLUtility.TweenPositionEaseInOut(TapToPlayObject, TWEEN_POSITION_TIME, new(0, -0.64f, 0.6912702f));
    }

    IEnumerator<Wait> Play()
    {
        yield return Wait.Frame;
        models.ForEach(model => model.Destroy());
        // Emptied so that a later Show does not start with destroyed models in the list.
        models.Clear();
        Menus.PlayGame();
        AudioManager.Manager.PlaySound(GameAudioController.Instance.MenuBongoTry);
    }
}
