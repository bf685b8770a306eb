/*
 * Handles the settings panel: music and sound switches, the notification choice, account login,
 * the consent form, and links to the legal pages and support. Start connects the buttons and hides
 * the links that have no address configured. The click handlers change only the underlying state,
 * and Tick then rewrites the labels and toggles from it, so no handler has to update the display
 * itself. Closing goes through NMenuManager.HideSettingsMenu rather than the menu stack.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player.Cameras;
using WrenlowRun.Game.Services.Adverts;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.FrontEnd.Home;

/// <summary>The settings. They open over another screen without joining the stack.</summary>
public sealed class MenuOptions : IMenu
{
    /// <summary>
    /// Added to the resting position, it puts the holder 3 units along x, where the slide in begins
    /// and the slide out ends.
    /// </summary>
    static readonly Vector3 OffscreenStartPos = new(3, 0, 0);

    public Button CloseButton = null!, MusicToggle = null!, SoundToggle = null!, FacebookLogin = null!;
    public Button PrivacyPolicyUI = null!, ContactUI = null!, TosUI = null!, ConsentUI = null!;
    public Label MusicDescription = null!, SoundDescription = null!, FacebookDescription = null!, VersionNumberText = null!;
    public SceneObject Holder = null!;
    /// <summary>
    /// The resting position from which both slides are measured; it must hold the right value
    /// before Show or AnimatedHide is used.
    /// </summary>
    public Vector3 OrigHolderPos;

    /// <summary>
    /// Escapes text for use inside a query, so "a b&amp;c" becomes "a%20b%26c" and cannot be read
    /// as a separator.
    /// </summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public override void Show()
    {
        base.Show();
        // The holder is moved out before the tween starts, otherwise it would already be at its
        // target and nothing would slide.
        Holder.LocalPosition = OrigHolderPos + OffscreenStartPos;
        Analytics.Send("Setting", "Music", AudioManager.MusicMuted ? "Muted" : "Loud");
        Analytics.Send("Setting", "SFX", AudioManager.SFXMuted ? "Muted" : "Loud");
        Analytics.Send("Setting", "Notifications", GameData.NotificationsEnabled ? "On" : "Off");
        QLUtility.TweenPositionEaseInOut(Holder, TWEEN_POSITION_TIME, OrigHolderPos);
    }

    /// <summary>
    /// As an iterator it does nothing until it is run as a routine. The wait matches the tween's
    /// length, so finishAction is called once the slide is over.
    /// </summary>
    public IEnumerator<Wait> AnimatedHide(Action finishAction)
    {
        QLUtility.TweenPositionEaseInOut(Holder, TWEEN_POSITION_TIME, OrigHolderPos + OffscreenStartPos);
        yield return Wait.Seconds(TWEEN_POSITION_TIME);
        finishAction();
    }

    /// <summary>
    /// Replaces the base behaviour, which pops the stack: these settings are not on it, so a pop
    /// would remove the screen beneath them.
    /// </summary>
    public override void OnBackButtonPressed() => CloseButtonOnClick();

    public override void StartCameraTransition() =>
        csWrenlowRun.Instance.ApplyCameraTransform(CutsceneCameraTransform.WLR2_OPTIONS);

    public void CloseButtonOnClick()
    {
        GameAudioController.PlayMenuBack();
        NMenuManager.Manager.HideSettingsMenu();
    }

    public void Music_OnToggle()
    {
        GameAudioController.PlayMenuForward();
        AudioManager.Manager.MuteMusic(!AudioManager.MusicMuted);
        PlayerData.SaveAll();
    }

    public void Sound_OnToggle()
    {
        GameAudioController.PlayMenuForward();
        AudioManager.Manager.MuteSFX(!AudioManager.SFXMuted);
        // Read after MuteSFX so that the obstacles get the new state, not the one before the
        // click.
        csWrenlowRun.Instance.MuteObstacles(AudioManager.SFXMuted);
        PlayerData.SaveAll();
    }

    public void Notifications_OnToggle(bool isOn)
    {
        GameAudioController.PlayMenuForward();
        GameData.NotificationsEnabled = isOn;
    }

    /// <summary>
    /// The value arrives boxed; Convert.ToSingle accepts any numeric type and turns null into 0.
    /// </summary>
    public void OnMusicSliderChanged(object val) => GameAudioController.SetVolume(Convert.ToSingle(val));

    public void PrivacyOnClick() => Follow("Privacy_Policy", Settings.Current.PrivacyAddress);

    public void TosOnClick() => Follow("Terms_Of_Service", Settings.Current.TermsAddress);

    /// <summary>
    /// Subject and body are escaped separately, which leaves the question mark and ampersand
    /// between them as real separators in the mail address.
    /// </summary>
    public void ContactOnClick() => Follow("Contact_Us", $"mailto:{Settings.Current.SupportAddress}"
        + $"?subject={MyEscapeURL($"{App.ProductName} (version: {App.Version})")}"
        + $"&body={MyEscapeURL($"Device: {Platform.Device.Model} OS: {Platform.Device.OperatingSystem}")}");

    public void ConsentClick()
    {
        GameAudioController.PlayMenuForward();
        Analytics.Send("Setting", "Consent_Form", "Opened");
        NMenuManager.Manager.DisplayConsentForm();
    }

    /// <summary>
    /// Chooses by the login state at the moment of the click; the button's label follows in Tick
    /// once that state changes.
    /// </summary>
    public void FacebookLoginOnClick()
    {
        GameAudioController.PlayMenuForward();
        if (Platform.Social.IsLoggedIn)
            csWrenlowRun.Instance.FBLogout();
        else
            csWrenlowRun.Instance.FBLogIn();
    }

    protected override void Start()
    {
        GameAudioController.SetVolume(PlayerData.Music);
        CloseButton.Clicked += CloseButtonOnClick;
        MusicToggle.Clicked += Music_OnToggle;
        SoundToggle.Clicked += Sound_OnToggle;
        PrivacyPolicyUI.Clicked += PrivacyOnClick;
        ContactUI.Clicked += ContactOnClick;
        TosUI.Clicked += TosOnClick;
        ConsentUI.Clicked += ConsentClick;
        FacebookLogin.Clicked += FacebookLoginOnClick;
        VersionNumberText.Text = "v: " + App.Version;
        // A null, empty or blank address hides its button, so Follow is not reached from it with
        // nothing to open.
        PrivacyPolicyUI.Object.SetActive(!string.IsNullOrWhiteSpace(Settings.Current.PrivacyAddress));
        TosUI.Object.SetActive(!string.IsNullOrWhiteSpace(Settings.Current.TermsAddress));
        ContactUI.Object.SetActive(!string.IsNullOrWhiteSpace(Settings.Current.SupportAddress));
    }

    protected override void Tick()
    {
        ShowState(MusicToggle, MusicDescription, on: !AudioManager.MusicMuted);
        ShowState(SoundToggle, SoundDescription, on: !AudioManager.SFXMuted);
        FacebookDescription.Text = Platform.Social.IsLoggedIn ? "LOG OUT" : "CONNECT ACCOUNT";
        // Checked on each Tick rather than in Start, so the button appears or goes when the
        // consent region becomes known.
        ConsentUI.Object.SetActive(QLConsentForm.isInEEAOrUnknown);
    }

    /// <summary>
    /// A control that is a plain Button gets only the text, since the cast yields null and the
    /// assignment is skipped.
    /// </summary>
    static void ShowState(Button button, Label description, bool on)
    {
        description.Text = on ? "ON" : "OFF";
        (button as Toggle)?.IsOn = on;
    }

    /// <summary>
    /// The link argument is only the name reported to analytics; the address is what gets opened.
    /// </summary>
    static void Follow(string link, string address)
    {
        GameAudioController.PlayMenuForward();
        Analytics.Send("Setting", link, "Clicked");
        AddressOpener.Open(address);
    }
}
