/*
 * Shows the best score beside a model of the character and ride used on the run, and brings the
 * music back after a sting. Show rebuilds the models through BuildModels, then starts two routines
 * that run side by side: ScaleForward grows the model and slides it into place, and FadeInMusic
 * waits out the sting before raising the volume. The music routine watches IsPanelShowing, so
 * closing the panel cuts it short. Tapping and the back button both leave through OnDeathMenuShow.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Services.Leaderboard;

/// <summary>The moment of glory after a run that beat the best score.</summary>
public sealed class MenuHighScore : IMenu
{
    const int ModelLayer = 9;
    /// <summary>
    /// The scale aims at 1.1 because a lerp by a fraction of the gap nears its goal without landing
    /// on it; aiming past 1 lets the loop in ScaleForward end.
    /// </summary>
    const float Turn = 31.3f, FirstScale = 0.1f, AimedScale = 1.1f, SlideRate = 1.2f, StingSeconds = 2, FadeRate = 0.5f;

    public Button TapToContinue = null!;
    public Label HighScore = null!;
    public SceneObject CharacterHolder = null!;
    public Vector3 InitialPlayerPos;
    public SceneObject? m_PlayerObject, m_PlayerBikeObject;

    static BMXCharaceBikeManager CharacterBikeManager => BMXCharaceBikeManager.Instance;

    /// <summary>
    /// Zero while paused, so the sting's wait and the fade stand still without their routines
    /// ending.
    /// </summary>
    static float UnpausedFrameTime => GameData.GameState == GameState.Pause ? 0 : Clock.FrameTime;

    public static void MoveToLayer(SceneObject root, int layer)
    {
        foreach (var part in root.Tree())
            part.Layer = layer;
    }

    public override void Show()
    {
        base.Show();
        // Routines left from an earlier showing would otherwise fade the music alongside the new
        // ones.
        StopAllRoutines();
        HighScore.Text = $"{GameData.BestScore}";
        if (BuildModels() is { } model)
        {
            model.LocalRotation = Maths.Euler(new(0, Turn, 0));
            // Comes after BuildModels has hung the ride under the character, so that the ride's
            // parts change layer too.
            MoveToLayer(model, ModelLayer);
            (model.LocalScale, InitialPlayerPos) = (new(FirstScale), model.LocalPosition);
            model.LocalPosition -= Vector3.UnitX;
            StartRoutine(ScaleForward(model));
        }

        GameAudioController.PlayHighScoreSting();
        StartRoutine(FadeInMusic());
    }

    public void TapToContinueOnClick() => NMenuManager.Manager.OnDeathMenuShow(false);

    public override void OnBackButtonPressed() => TapToContinueOnClick();

    static SceneObject? Place(BMXCharacterAssetData? asset, SceneObject? parent)
    {
        var model = parent is null ? null : asset?.Loaded()?.Clone(parent);
        model?.LocalPosition = Vector3.Zero;
        return model;
    }

    /// <summary>
    /// The gap to 1.1 shrinks from 1.0 to 0.1, which takes about 2.3 seconds at short frames. By
    /// then the slide has about 0.06 of its one unit left, and the model stays there.
    /// </summary>
    static IEnumerator<Wait> ScaleForward(SceneObject model)
    {
        while (model.Exists() && model.LocalScale.X < 1)
        {
            model.LocalPosition = Maths.Lerp(model.LocalPosition, Vector3.Zero, Clock.FrameTime * SlideRate);
            model.LocalScale = Maths.Lerp(model.LocalScale, new Vector3(AimedScale), Clock.FrameTime);
            yield return Wait.EndOfFrame;
        }
    }

    SceneObject? BuildModels()
    {
        m_PlayerObject?.Destroy();
        var models = CharacterBikeManager;
        models.ClearCharacters();
        var (board, costume) = (GameData.BikeUsedOnRun, GameData.BikeCostumeUsedOnRun);
        m_PlayerObject =
            Place(models.GetCharacter(GameData.CharacterUsedOnRun, GameData.CharacterCostumeUsedOnRun), CharacterHolder);
        // The ride is a child of the character, so without a character there is no ride either. A
        // hoverboard is looked for only when no bike matches.
        m_PlayerBikeObject = Place(models.GetBike(board, costume) ?? models.GetHoverboard(board, costume), m_PlayerObject);
        return m_PlayerObject;
    }

    IEnumerator<Wait> FadeInMusic()
    {
        for (float timer = 0; timer < StingSeconds && IsPanelShowing; timer += UnpausedFrameTime)
            yield return Wait.EndOfFrame;
        if (!IsPanelShowing || AudioManager.MusicMuted)
            yield break;
        GameAudioController.ResumeMusic();
        for (float vol = 0; vol < 1 && IsPanelShowing; vol += UnpausedFrameTime * FadeRate)
        {
            GameAudioController.SetVolume(vol);
            yield return Wait.EndOfFrame;
        }

        // Also reached when the panel closes during the fade, so the music is not left at a
        // partial volume.
        GameAudioController.SetVolume(1);
    }
}
