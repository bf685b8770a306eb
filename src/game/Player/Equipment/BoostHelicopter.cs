/*
 * Runs a helicopter ride as a chain of phases: waiting, arriving, carrying and leaving. OnUpdate
 * picks the phase from the boolean fields, and timed routines set some of those fields to move it
 * on. Start must have cloned the helicopter before OnStart or OnUpdate is used, and OnStart puts
 * the fields and the position back for a new ride. The player's state is changed through the ref
 * parameter, on arrival and on leaving.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Player.Animation;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Player.Equipment;

/// <summary>
/// A helicopter that can lift the runner and carry it along. No pickup calls for it yet, so it waits out of sight.
/// </summary>
public sealed class BoostHelicopter : Component
{
    public const string ArrivalClip = "Chopper", HoverClip = "Chopper_Idle";

    const float ArrivalDelay = 1.5f, ClearTrackAfter = 7, CarryOnFor = 10, LeavingTime = 1.5f;
    const float ApproachRate = 6, LeavingSpeed = 100;
    const int ClearedOnLanding = 200;

    /// <summary>
    /// Far above the track, where the helicopter is parked at creation and by each OnStart.
    /// </summary>
    static readonly Vector3 Hangar = new(0, 1000, 0);

    public SceneObject HelicopterTemplate = null!, Helicopter = null!, HelicopterTransform = null!;
    public ClipPlayer? helicopterAnim;
    public SoundSource? heliSound;
    public Vector3 HelicopterOffset, distanceBack = new(0, 5, -10), endPoint = new(0, 4, 20);
    public bool canStartHelicopter, startedFlyIn, started, startedAnim, stopHelicopter, stopped;

    public void OnStart()
    {
        canStartHelicopter = startedFlyIn = started = startedAnim = stopHelicopter = stopped = false;
        HelicopterOffset = Vector3.Zero;
        HelicopterTransform.Position = Hangar;
    }

    public void OnUpdate(Vector3 runnerPosition, float dt, ref PlayerState state, PlayerAnimation playerAnim)
    {
        // Repeated on each update, so muting the effects during a ride silences the rotor too.
        heliSound?.Enabled = !AudioManager.SFXMuted;
        if (stopHelicopter)
        {
            Leave(dt, ref state, playerAnim);
            return;
        }

        // The flag keeps later updates from starting a second delay; canStartHelicopter follows
        // once ArrivalDelay has run.
        if (!startedFlyIn)
        {
            startedFlyIn = true;
            StartRoutine(FlyIn());
        }

        if (canStartHelicopter && !started)
            Arrive(ref state);
        if (started)
            Carry(runnerPosition, dt);
    }

    protected override void Start()
    {
        // Both fields name the same clone. It must exist before OnStart, which writes its
        // position.
        Helicopter = HelicopterTransform = HelicopterTemplate.Clone(Hangar, Quaternion.Identity);
        (helicopterAnim, heliSound) = (Helicopter.Get<ClipPlayer>(), Helicopter.Get<SoundSource>());
        OnStart();
    }

    void Arrive(ref PlayerState state)
    {
        (HelicopterOffset, started) = (distanceBack, true);
        helicopterAnim?.Rewind(ArrivalClip);
        helicopterAnim?.Play(ArrivalClip);
        // Its two waits follow each other, so the ride ends 7 + 10 = 17 run seconds after arrival.
        StartRoutine(HelicopterStop());
        if (startedAnim)
            return;
        (startedAnim, state) = (true, PlayerState.BoostHelicopterStart);
        GameAudioController.PlayHelicopterRope();
    }

    void Carry(Vector3 runnerPosition, float dt)
    {
        HelicopterTransform.Position = runnerPosition;
        // The arrival clip plays out first; the hover clip then starts again whenever nothing is
        // playing.
        if (helicopterAnim is { IsPlayingAny: false })
            helicopterAnim.Play(HoverClip);
        HelicopterOffset = Maths.Lerp(HelicopterOffset, endPoint, dt * ApproachRate);
    }

    void Leave(float dt, ref PlayerState state, PlayerAnimation playerAnim)
    {
        // The hand-back to running happens on the first leaving update only; stopped then limits
        // later ones to the flight away.
        if (!stopped)
        {
            Log.Info("Stop Helicopter [Stopped]");
            state = PlayerState.Running;
            playerAnim.StopHelicopter();
            StartRoutine(StopHeliTiles());
            csWrenlowRun.Instance.RemoveNearbyObstacles(ClearedOnLanding);
        }

        stopped = true;
        // With dt at 0.02 and a run speed of 1, the helicopter moves 2 units ahead per update.
        HelicopterTransform.Position += Vector3.Forward * (dt * LeavingSpeed * GameData.PlayerRunSpeed);
    }

    IEnumerator<Wait> FlyIn()
    {
        yield return this.RunSeconds(ArrivalDelay);
        canStartHelicopter = true;
    }

    IEnumerator<Wait> HelicopterStop()
    {
        yield return this.RunSeconds(ClearTrackAfter);
        if (PlayerData.CompletedTutorial)
            csWrenlowRun.Instance.ClearUninitilized();
        yield return this.RunSeconds(CarryOnFor);
        (GameData.HelicopterMod, stopHelicopter) = (1, true);
    }

    /// <summary>
    /// Boost tiles go on for LeavingTime after the runner is released, then spawning stops and the
    /// uninitialized track is cleared.
    /// </summary>
    IEnumerator<Wait> StopHeliTiles()
    {
        yield return this.RunSeconds(LeavingTime);
        GameData.SpawnBoostTiles = false;
        csWrenlowRun.Instance.ClearUninitilized();
    }
}
