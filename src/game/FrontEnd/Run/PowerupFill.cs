/*
 * Runs one countdown bar for a power-up and keeps the running bars in a static list, so that Reset
 * can end them together. Run starts or restarts a bar, Advance moves it on with each call, and
 * EndPowerup takes it off the list and hides it.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.FrontEnd.Run;

/// <summary>One timer bar of the HUD.</summary>
public sealed class PowerupFill
{
    static readonly List<PowerupFill> ActivePowerups = [];

    public Image PowerupFillImage = null!;
    public SceneObject Holder = null!;
    public Dictionary<PowerUpType, SceneObject> Icons = [];

    PowerUpType currentPowerupType;
    float baseTime, curTime;

    public bool Active { get; private set; }

    public static void Reset()
    {
        // EndPowerup shortens the list, which would break a foreach. Taking the last bar until
        // none is left avoids that.
        while (ActivePowerups.Count > 0)
            ActivePowerups[^1].EndPowerup();
    }

    public PowerUpType GetPowerupType() => currentPowerupType;

    public bool Shows(PowerUpType type) => Active && currentPowerupType == type;

    public void Run(PowerUpType type, float length)
    {
        // A restart must not add the bar again, since EndPowerup removes a single entry.
        if (!Active)
            ActivePowerups.Add(this);
        (Active, currentPowerupType, curTime, baseTime) = (true, type, 0, Icons.ContainsKey(type) ? length : baseTime);
        Holder.SetActive(true);
        foreach (var (kind, icon) in Icons)
            icon.SetActive(kind == type);
    }

    public void Advance(PlayerState state)
    {
        // While held, the bar keeps its time and stays visible.
        var held = GameData.GameState != GameState.Playing || state is PlayerState.Dead or PlayerState.Idle
            || (currentPowerupType == PowerUpType.Helmet && state == PlayerState.Flying);
        if (!Active || held)
            return;
        // Counts up: 2.5 s into a 10 s bar leaves the fill at 0.75.
        PowerupFillImage.Fill = 1 - (curTime += Clock.FrameTime) / baseTime;
        if (curTime >= baseTime)
            EndPowerup();
    }

    public void EndPowerup()
    {
        ActivePowerups.Remove(this);
        Active = false;
        Holder.SetActive(false);
    }
}
