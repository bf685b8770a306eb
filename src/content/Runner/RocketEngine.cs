using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;

namespace WrenlowRun.Content.Runner;

/// <summary>Puts the rocket's flame and roar out once it has spiralled away, and holds the roar during a pause.</summary>
sealed class RocketEngine : Component
{
    public SceneObject Nozzle = null!;

    protected override void LateTick()
    {
        var burning = Object.Get<ClipPlayer>()!.IsPlayingAny || GamePlayer.m_GamePlayer.playerAnim.IsRidingRocket;
        Nozzle.SetActive(burning);
        Object.Get<SoundSource>()!.Mute = !burning || GameData.GameState != GameState.Playing;
    }
}
