/*
 * Detects the pickup beside the runner, applies its effect and later takes the effect away.
 * UpdatePowerUpCollisions passes the kind to Apply, which writes timers and multipliers into
 * GameData and sends the timed kinds to the HUD through StartTimer. UpdatePowerups then runs those
 * timers down step by step and undoes what has expired. Since the timers are shared through
 * GameData, the object itself holds little more than the double-jump permission and the visuals
 * given to Setup, of which the helmet and jetpack may be null.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Collection.Token;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player.Equipment;
using WrenlowRun.Game.Progression.Achievement;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Player;

/// <summary>Picks up the powerups on the track and runs their timers, for one run.</summary>
public sealed class PlayerPowerups
{
    const int PowerupKinds = 3, FirstChestCode = 1, LastChestCode = 3;

    /// <summary>
    /// Half-extents of the pickup box, compared strictly on each axis: an offset of (0.5, 0.5, 1.9)
    /// collects, while 2 along Z does not.
    /// </summary>
    static readonly Vector3 Reach = new(1, 1, 2);
    static readonly float[] BoostLengths = [1.25f, 1.5f, 1.75f, 2, 2.25f, 2.5f, 2.75f];

    public HelmetController? helmetController;
    public JetpackController? jetpackController;
    public bool CanDoubleJump;
    public SceneObject? multiplierParticles;

    static GamePlayer Player => GamePlayer.m_GamePlayer;

    public void Setup(HelmetController? helmet, JetpackController? jetpack, SceneObject particles) =>
        (helmetController, jetpackController, multiplierParticles, CanDoubleJump) = (helmet, jetpack, particles, false);

    public void UpdatePowerUpCollisions(Vector3 playerPosition)
    {
        // The list pattern matches a cell holding exactly one powerup, and only if that powerup
        // has a model; with none or several, nothing is picked up.
        if (GameData.PlayerCurrentCell is not { PowerUps: [{ mesh: { } model } powerup] } cell
            || !Vector3.LessThanAll(Vector3.Abs(playerPosition - model.sceneObject.Position), Reach))
            return;

        // Apply runs before the removal, so the kind takes effect and is counted even when
        // take-off has already emptied the list. In that case the star explosion and Release below
        // are skipped.
        Apply(powerup.type);
        if (csWrenlowRun.Instance.environment.theme == enCellTheme.Future)
            PlayerData.FuturePowerupsCollected++;
        GameData.PowerupsCollected++;

        // Taking off clears the cell, this powerup included.
        if (!cell.PowerUps.Remove(powerup))
            return;
        Player.StarExplosion.SetActive(true);
        powerup.Release();
    }

    /// <summary>Gives the runner what a pickup of this kind gives.</summary>
    public void Apply(PowerUpType type)
    {
        // During a super boost, Fly and Boost match no case and do nothing, yet the caller still
        // counts and removes the pickup.
        var superBoosting = Player.currentPlayerState == PlayerState.SuperBoost;
        switch (type)
        {
            case PowerUpType.CoinMultiplier:
                // A second pickup sets the timer back to its full length instead of adding to what
                // is left, as for the other timed kinds.
                GameData.CoinMultiplierTimeRemaining = StartTimer(type, CharacterData.Selected.Seconds_DoubleCoins);
                GameData.CoinMultiplier = 2;
                break;
            case PowerUpType.Magnet:
                GameData.MagnetTimeRemaining = StartTimer(type, CharacterData.Selected.Seconds_Magnet);
                helmetController?.ShowMagnetHelmet();
                GameAudioController.PlayMagnetOn();
                PlayerData.PickedUpMagnet = true;
                ReportPickup();
                break;
            case PowerUpType.ScoreMultiplier:
                GameData.ScoreMultiplierTimeRemaining =
                    StartTimer(type, PlayerData.ScoreDoublerLengths[GameData.ScoreDoublerLevel]);
                GameData.PickupMultipier = 2;
                NMenuManager.Manager.UpdateMultiplier();
                PlayerData.PickedUpScoreMultiplier = true;
                ReportPickup();
                break;
            case PowerUpType.DoubleJump:
                GameData.DoubleJumpTimeRemaining = StartTimer(type, CharacterData.Selected.Seconds_DoubleJump);
                jetpackController?.ShowJetpack();
                CanDoubleJump = PlayerData.PickedUpJetpack = true;
                ReportPickup();
                break;
            case PowerUpType.DailyTaskLetter:
                GamePlayer.AwardLetter();
                GameAudioController.PlayPickupLetter();
                break;
            case PowerUpType.MysteryBox:
                GameData.GotMysteryBoxThisRun = true;
                GameAudioController.PlayMysteryCardPickup();
                break;
            case PowerUpType.ChristmasPresent:
                OpenPresent();
                break;
            case PowerUpType.Chest:
                ChestManager.instance.AddChest(Dice.Range(FirstChestCode, LastChestCode + 1));
                break;
            case PowerUpType.Fly when !superBoosting:
                TakeOff();
                break;
            case PowerUpType.Boost when !superBoosting:
                StartBoost();
                break;
        }
    }

    public void UpdatePowerups(float dT)
    {
        UpdateGlowingTimers(dT);

        // The jetpack is hidden on the step when the timer crosses zero, and the permission goes
        // on the following one. With 0.01 left and a dT of 0.02, this call hides the jetpack and
        // the next clears CanDoubleJump.
        if (GameData.DoubleJumpTimeRemaining <= 0)
            CanDoubleJump = false;
        else if ((GameData.DoubleJumpTimeRemaining -= dT) <= 0)
            jetpackController?.HideJetpack();

        // Boosting likewise ends one step after its timer runs out. The return makes this the last
        // part of the method for a runner who is not boosting, so work needed on each step belongs
        // above it.
        if (GameData.BoostingTimeRemaining <= 0)
        {
            GameData.IsBoosting = false;
            return;
        }

        GameData.BoostingTimeRemaining -= dT;
        // Repeated throughout the boost, because obstacles come near as the runner advances; the
        // next cell is included for those just past the cell's end.
        GameData.PlayerCurrentCell?.RemoveObstaclesIfNear();
        GameData.PlayerCurrentCell?.GetNextCell()?.RemoveObstaclesIfNear();
    }

    /// <summary>
    /// Returns the length it was given, so the HUD's countdown and the timer in GameData start from
    /// the same number.
    /// </summary>
    static float StartTimer(PowerUpType type, float seconds)
    {
        GamePlayer.Hud.ShowPowerup(type, seconds);
        GameAudioController.PlayPowerupPickup();
        return seconds;
    }

    static void ReportPickup()
    {
        Mission.AddProgressToMissions(MissionType.PickUpPowerup, 1);
        // The three kinds are the magnet, score multiplier and double jump, the cases that set a
        // PickedUp flag before calling here. The coin multiplier does not report.
        if (PlayerData.NumDiffPowerupsUsed != PowerupKinds)
            return;
        Achievements.AddProgressToAchievements(AchievementType.UseAllPowerups, 1);

        // One past the last kind, so that the achievement is reported once in a profile's life.
        PlayerData.NumDiffPowerupsUsed = PowerupKinds + 1;
    }

    static void OpenPresent()
    {
        GameAudioController.PlayMysteryCardPickup();
        var santa = SantaToken.Instance;
        if (!santa.CanReceive)
            return;
        santa.CurrentTokens++;
        // The second check is true only for the token that fills the collection, since a full one
        // has already returned above.
        if (!santa.CanReceive)
            GameData.UnlockedSanta = true;
    }

    static void TakeOff()
    {
        // The menu manager is given the state from before take-off, so this call has to stay ahead
        // of Player.TakeOff.
        NMenuManager.Manager.TapGlider(Player.currentPlayerState);
        Player.TakeOff();
        GameData.PlayerCurrentCell?.RemoveObstacles();
        GameData.PlayerCurrentCell?.GetNextCell()?.RemoveObstacles();
    }

    static void StartBoost()
    {
        GameData.IsBoosting = true;
        AudioManager.Manager.PlaySoundLooping(GameAudioController.Instance.SmashThroughBoostSFX);
        // The cast turns a negative level into a huge number, so one comparison rejects both ends
        // of the range; the timer then keeps its value.
        if ((uint)GameData.BoostLevel < BoostLengths.Length)
            GameData.BoostingTimeRemaining = BoostLengths[GameData.BoostLevel];
    }

    /// <summary>
    /// Runs one timer down, lighting the glow in its colour if it is out; answers whether the timer just ended.
    /// </summary>
    static bool RunDown(ref float timer, float dT, Colour glowColour)
    {
        if (timer <= 0)
            return false;
        var glow = Player.PowerupParticles;
        // A glow already lit keeps its colour, so a magnet picked up during a coin multiplier does
        // not recolour it. If several timers start together, the first one run down sets the tint.
        if (!glow.ActiveSelf)
        {
            glow.Children[0].Get<ParticleEffect>()?.Tint = glowColour;
            glow.SetActive(true);
        }

        return (timer -= dT) <= 0;
    }

    /// <summary>A multiplier outlasts its own timer for as long as any of these three runs.</summary>
    void UpdateGlowingTimers(float dT)
    {
        // With 1 second of coin multiplier and 5 of magnet left, CoinMultiplier stays 2 for about
        // 5 seconds. The reset comes on the call after the last timer ends, and repeats on each
        // call while none runs.
        if (GameData.MagnetTimeRemaining <= 0 && GameData.CoinMultiplierTimeRemaining <= 0
            && GameData.ScoreMultiplierTimeRemaining <= 0)
        {
            GameData.CoinMultiplier = GameData.ScoreMultiplier = GameData.PickupMultipier = 1;
            NMenuManager.Manager.UpdateMultiplier();
            Player.PowerupParticles.SetActive(false);
            return;
        }

        if (RunDown(ref GameData.MagnetTimeRemaining, dT, Player.MagnetPowerupGlowColor))
        {
            helmetController?.HideMagnetHelmet();
            GameAudioController.PlayMagnetOff();
        }

        RunDown(ref GameData.CoinMultiplierTimeRemaining, dT, Player.CoinPowerupGlowColor);
        RunDown(ref GameData.ScoreMultiplierTimeRemaining, dT, Player.ScorePowerupGlowColor);
    }
}
