using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player.Animation;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Player;

public sealed partial class GamePlayer
{
    /// <summary>The name that all routines of one flight run under, so that the next flight can end them.</summary>
    public const string FlightRoutines = "Flight";

    const float GliderLaunch = 10, GliderOpensAfter = 0.1f, GliderHeardAfter = 0.2f, LastCoinsBeforeLanding = 1.8f;
    const float CutFlightCoinsLinger = 3, CutFlightBoardCheck = 15;

    public float gliderTimeRemaining;

    static float FlightLength => PlayerData.GliderLengths[GameData.GliderLevel] * GameData.GliderPower + GameData.BaseGlider;
    static bool ShieldIsRunning => GameData.HelmetTimeRemaining > 0;

    bool IsFlying => currentPlayerState == PlayerState.Flying;

    public IEnumerator<Wait> OpenGlider()
    {
        if (ShieldIsRunning)
        {
            playerAnim.StopHoverboard();
            OnDoubleTap(this, default);
        }

        playerAnim.m_playerAnimationState = PlayerAnimation.AnimationState.FLYING;
        (currentPlayerState, canGenerateFlyCoins, gliderTimeRemaining) = (PlayerState.Flying, true, FlightLength);
        yield return this.RunSeconds(GliderOpensAfter);
        if (!IsFlying)
            yield break;
        playerAnim.OpenGlider();
        yield return this.RunSeconds(GliderHeardAfter);
        GameAudioController.PlayGliderOpen();
    }

    /// <summary>
    /// At the top of every climb of a flight, and a double jump climbs again. The hover counts from the latest top only: the
    /// count of an earlier one would end the flight a second time, after the landing, and pull the runner to the centre lane.
    /// By the first top the glider has long been open, so nothing else of the flight is cut.
    /// </summary>
    public void HoverFromTheTop()
    {
        currentPlayerState = PlayerState.Flying;
        StopRoutine(FlightRoutines);
        StartRoutine(StopFlying(), FlightRoutines);
    }

    /// <summary>Started at the top of the climb: hovers for the flight's length, then lets the runner drop.</summary>
    public IEnumerator<Wait> StopFlying()
    {
        Log.Info("STOP FLY");
        var length = gliderTimeRemaining = FlightLength;
        yield return this.RunSeconds(length, CountDown, FlightRoutines);
        EndFlight(length);

        void CountDown(float flown)
        {
            gliderTimeRemaining = length - flown;
            if (gliderTimeRemaining < LastCoinsBeforeLanding)
                canGenerateFlyCoins = firstCoins = false;
        }
    }

    public IEnumerator<Wait> StopFlyingNow()
    {
        Log.Info("STOP FLY");
        gliderTimeRemaining = 0;
        EndFlight(0);
        yield return this.RunSeconds(CutFlightCoinsLinger);
        if (GameData.PlayerCurrentCell is { } cell)
            stCell.RemoveCoins(cell.m_FlyingCoins);

        yield return this.RunSeconds(CutFlightBoardCheck);
        if (currentPlayerState != PlayerState.Running || ShieldIsRunning == PlayerAnimation.onHoverboard)
            yield break;
        if (ShieldIsRunning)
        {
            StepBackOnBoard();
            OnDoubleTap(this, default);
        }
        else
        {
            playerAnim.StopHoverboard();
        }
    }

    /// <summary>The Fly pickup: up and away, the glider opening on the way.</summary>
    public void TakeOff()
    {
        currentPlayerState = PlayerState.Flying;
        playerMovement.Launch(GliderLaunch);
        GameData.GliderPower++;
        StopRoutine(FlightRoutines);
        StartRoutine(OpenGlider(), FlightRoutines);
    }

    /// <summary>Handed over by the helicopter ride as it picks the runner up; the lift is the movement's own.</summary>
    public void RideHelicopterLift(IEnumerator<Wait> lift)
    {
        currentPlayerState = PlayerState.BoostHelicopter;
        StartRoutine(lift);
    }

    /// <summary>A glider does not fit into a tunnel.</summary>
    void CutFlightShort()
    {
        StopRoutine(FlightRoutines);
        StartRoutine(StopFlyingNow(), FlightRoutines);
    }

    /// <summary>
    /// For a crash or another ride that takes over in mid-flight: the flight must not end that one in its turn.
    /// </summary>
    void ForgetFlight()
    {
        StopRoutine(FlightRoutines);
        playerAnim.Flying = canGenerateFlyCoins = firstCoins = false;
    }

    void EndFlight(float seconds)
    {
        Mission.AddProgressToMissions(MissionType.SecondsInClouds, seconds);
        currentPlayerState = PlayerState.Running;
        playerAnim.StopGlide();
        playerMovement.CentreLane();

        NMenuManager.Manager.HideGliderMeter();
        NMenuManager.Manager.HideTapGlider();
        NMenuManager.Manager.HiderTiltGlider();
        PlayerData.BeenOnHill = PlayerData.Glided = true;
        GameAudioController.PlayGliderClose();
        if (ShieldIsRunning)
            StepBackOnBoard();
    }

    void StepBackOnBoard()
    {
        playerAnim.StartHoverboard();
        playerAnim.m_playerAnimationState = PlayerAnimation.AnimationState.RUNNING;
    }
}
