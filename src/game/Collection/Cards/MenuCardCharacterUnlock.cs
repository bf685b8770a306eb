/*
 * Puts the model of a won character or board on screen, plays a sting and then brings the music
 * back. Both characterToShow and isBike must be set before Show, which reads them to choose the
 * model, its height and its clip. Show also starts FadeMusicIn, a routine that runs on over the
 * following frames and stops early if the panel closes. The continue button and the back button
 * share one way out, TapToContinueOnClick.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Collection.Token;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Collection.Cards;

/// <summary>Celebrates a character or board that has been won.</summary>
public sealed class MenuCardCharacterUnlock : IMenu
{
    const float BoardHeight = 0.25f, StingSeconds = 2, VolumePerSecond = 0.5f;

    public Button TapToContinue = null!;
    public Label CharacterTitle = null!;
    public BMXCharaceBikeManager CharacterBikeManager = null!;
    public SceneObject CharacterHolder = null!, Starburst = null!;
    public SceneObject? m_PlayerObject;
    public Vector3 InitialPlayerPos;

    /// <summary>A position in the model registry.</summary>
    public int characterToShow;

    public bool isBike;

    public MenuCardCharacterUnlock() => ShouldPlayMusic = true;

    /// <summary>
    /// Zero during a pause, so the wait and the fade below stand still until play goes on.
    /// </summary>
    static float UnpausedFrameTime => GameData.GameState == GameState.Pause ? 0 : Clock.FrameTime;

    /// <summary>
    /// A range test, so it relies on the board tokens lying together in the enum, from ERICA_BIKE
    /// to COREY_BIKE.
    /// </summary>
    public void SetCharacter(Tokens.TokenType type) =>
        isBike = type is >= Tokens.TokenType.ERICA_BIKE and <= Tokens.TokenType.COREY_BIKE;

    public override void Show()
    {
        base.Show();
        // Without this, showing the card a second time would leave the earlier model standing in
        // the holder.
        m_PlayerObject?.Destroy();
        CharacterBikeManager.ClearCharacters();
        var model = isBike
            ? CharacterBikeManager.GetHoverboard(characterToShow, 0)
            : CharacterBikeManager.GetCharacter(characterToShow, 0);
        InitialPlayerPos = new(0, isBike ? BoardHeight : 0, 0);
        m_PlayerObject = model?.Loaded()?.Clone(CharacterHolder);
        m_PlayerObject?.LocalPosition = InitialPlayerPos - Vector3.UnitX;
        m_PlayerObject?.Get<ClipPlayer>()?.Play(isBike ? "SelectScreenIdle" : "IdleStart");

        GameAudioController.PlayHighScoreSting();
        StartRoutine(FadeMusicIn());
        Starburst.Get<StateAnimator>()?.Play("Start");
    }

    public override void OnBackButtonPressed() => TapToContinueOnClick();

    public void TapToContinueOnClick()
    {
        // Read before the flag is cleared, because it decides below whether the shop check is
        // skipped.
        var wonInRun = GameData.UnlockedSanta;
        GameData.UnlockedSanta = false;
        NMenuManager.Manager.PopMenu();
        if (!wonInRun)
            NMenuManager.Manager.CheckShop();
    }

    protected override void Start() => TapToContinue.Clicked += TapToContinueOnClick;

    IEnumerator<Wait> FadeMusicIn()
    {
        for (float waited = 0; waited < StingSeconds && IsPanelShowing; waited += UnpausedFrameTime)
            yield return Wait.EndOfFrame;
        // If the panel closed during the wait, or music is muted, the routine neither resumes the
        // music nor touches the volume.
        if (!IsPanelShowing || AudioManager.MusicMuted)
            yield break;

        GameAudioController.ResumeMusic();
        // At 0.5 a second the climb from 0 to 1 takes two seconds. Closing the panel ends the loop
        // early, and full volume is then set at once.
        for (float volume = 0; volume < 1 && IsPanelShowing; volume += VolumePerSecond * UnpausedFrameTime)
        {
            GameAudioController.SetVolume(volume);
            yield return Wait.EndOfFrame;
        }

        GameAudioController.SetVolume(1);
    }
}
