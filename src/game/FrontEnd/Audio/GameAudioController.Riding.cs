using WrenlowRun.Engine.Audio;
using WrenlowRun.Game.Player;

namespace WrenlowRun.Game.FrontEnd.Audio;

public sealed partial class GameAudioController
{
    /// <summary>The take that is looping, kept so that it can be stopped.</summary>
    public Sound? CurrentGrind;

    RideState m_CurrentRideState;

    public enum RideState { NONE, NORMAL, MEGA_HILL, MEGA_RAMP, FLYING, GRINDING, INAIR }

    /// <summary>Called every frame: keeps the one loop going that suits what the runner is doing.</summary>
    public static void PlayRiding(bool onGround, PlayerState state)
    {
        var ride = (state, onGround) switch
        {
            (PlayerState.Dead or PlayerState.DeathRocket, _) => RideState.NONE,
            (PlayerState.Grinding, true) => RideState.GRINDING,
            (_, true) => RideState.NORMAL,
            (PlayerState.Flying, false) => RideState.FLYING,
            _ => RideState.INAIR,
        };
        if (ride != RideState.NONE && ride == Instance.m_CurrentRideState)
            return;

        Instance.Enter(ride);
        if (ride == RideState.GRINDING)
            PlayGrind();
        else if (ride == RideState.FLYING)
            AudioManager.Manager.PlaySoundLooping(Instance.Flying);
    }

    public static void PlayGrind()
    {
        Instance.CurrentGrind = AnyOf(Instance.Grinds);
        AudioManager.Manager.PlaySoundLooping(Instance.CurrentGrind);
    }

    public static void ResetSounds() => Instance.Enter(RideState.NONE);

    /// <summary>Stops the loops that do not carry over into the new state.</summary>
    void Enter(RideState ride)
    {
        m_CurrentRideState = ride;
        var player = AudioManager.Manager;
        if (ride != RideState.INAIR)
            player.StopSound(RideFreewheel);
        if (ride != RideState.NORMAL)
            player.StopSound(RideNormal);
        player.StopSound(RidePower);
        player.StopSound(Flying);
        player.StopSound(WoodRamp);
        player.StopSound(CurrentGrind);
    }
}
