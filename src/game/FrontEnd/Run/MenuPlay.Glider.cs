using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Player;

namespace WrenlowRun.Game.FrontEnd.Run;

/// <summary>What a flight and a rocket ride tell the HUD. It has no meter or hint for them, so nothing shows.</summary>
public sealed partial class MenuPlay
{
    public bool startedShowGlide;

    public void Reset() => startedShowGlide = false;

    public void ShowGliderTutorial() => startedShowGlide = true;

    public void HideGliderTutorial() => startedShowGlide = false;

    public void ShowHillTutorial() { }

    public void HideHillTutorial() { }

    public void TapGlider(PlayerState state) { }

    public void UpdateGliderDisplay(PlayerState state, float timeRemaining) { }

    public void ShowGliderMeter() { }

    public void HideGliderMeter() { }

    public void ShowDeathRocketTilt() { }

    public void HideDeathRocketTilt() { }

    /// <summary>
    /// Drives a meter of the glider's charge, which drains on the ground and with the flight's time in the air.
    /// </summary>
    public void UpdateGliderBar(PlayerState state, float timeRemaining, SceneObject fireEffect, SceneObject maxBoostText)
    {
        const float bottom = -1.445f, height = 1.5f, drain = 0.1f;
        if (state != PlayerState.Flying && GameData.GliderPower < 1)
            GameData.GliderPower -= drain * Clock.FrameTime;
        GameData.GliderPower = state == PlayerState.Running ? 0 : Maths.Clamp01(GameData.GliderPower);
        maxBoostText.SetActive(GameData.GliderPower >= 1);
        var flight = PlayerData.GliderLengths[GameData.GliderLevel] * GameData.GliderPower + GameData.BaseGlider;
        var level = GameData.GliderPower * (state == PlayerState.Flying ? timeRemaining / flight : 1);
        fireEffect.LocalPosition = fireEffect.LocalPosition with { Y = bottom + height * level };
    }
}
