/*
 * Checks how game sounds share a fixed set of voices, and how music keeps its mute and its choice
 * of track. Each test builds a small sound scene, plays cues through GameAudioController or
 * AudioManager, steps time and then reads the sources themselves. The scene has to be built before
 * a cue is played, and Stand also gives it one frame to start. The mute test uses one install for
 * two launches, so the setting must survive in the save.
 */
using WrenlowRun.Content.Sounds;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Player;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class SoundPlayerTests
{
    /// <summary>The one-shot source, the pitch source, then the pool.</summary>
    static SoundSource[] Sources => [.. AudioManager.Manager.Object.Components.OfType<SoundSource>()];

    /// <summary>
    /// Skips the two special sources and lists the clips sounding in the pool, in voice order.
    /// </summary>
    static Sound[] Playing => [.. Sources.Skip(2).Where(voice => voice.IsPlaying).Select(voice => voice.Clip!)];

    [Fact]
    public void An_eleventh_sound_is_dropped_and_paused_voices_keep_their_sounds() => Sandbox.Run(game =>
    {
        Stand(game);
        // Ten voices take the first ten sounds in order; the eleventh finds none free and must not
        // push another out.
        var sounds = Cues.All.Take(11).ToArray();
        Array.ForEach(sounds, AudioManager.Manager.PlaySound);
        Assert.Equal(sounds[..10], Playing);

        // Paused voices do not count as playing, yet they are still taken: the menu sound gets no
        // voice, and five seconds do not run the others out.
        AudioManager.Manager.PauseAll();
        game.StepSeconds(5);
        GameAudioController.PlayMenuForward();
        Assert.Empty(Playing);

        AudioManager.Manager.ResumeAll();
        Assert.Equal(sounds[..10], Playing);
    });

    [Fact]
    public void A_loop_holds_one_voice_which_plays_once_again_after_it() => Sandbox.Run(game =>
    {
        Stand(game);
        // The second call must not take a second voice.
        GameAudioController.PlayGameOverTimer();
        GameAudioController.PlayGameOverTimer();
        game.StepSeconds(5);
        Assert.Equal([Cues.ReviveClock], Playing);

        GameAudioController.StopGameOverTimer();
        // The jump must end by itself within a second, which it would not if the voice were still
        // set to loop.
        GameAudioController.PlayJump();
        game.StepSeconds(1);
        Assert.Empty(Playing);
    });

    [Fact]
    public void A_chain_of_coins_climbs_fourteen_semitones_and_a_gap_starts_it_again() => Sandbox.Run(game =>
    {
        Stand(game);
        // Turns the pitch factor back into semitones: a factor of 1 gives 0, and 2 to the power
        // 14/12, about 2.24, gives 14.
        int SemitonesAfter(float gap)
        {
            game.StepSeconds(gap);
            GameAudioController.PlayCoin(raisePitch: true);
            return (int)MathF.Round(12 * MathF.Log2(Sources[1].Pitch));
        }

        Assert.Equal(0, SemitonesAfter(1));
        // Gaps of 0.1 seconds keep the chain going, one semitone a coin up to 14; a gap of 0.9
        // drops it back to 0.
        for (var coin = 1; coin < 20; coin++)
            Assert.Equal(Math.Min(coin, 14), SemitonesAfter(0.1f));
        Assert.Equal(0, SemitonesAfter(0.9f));
    });

    /// <summary>
    /// Each call replaces the loop before it, so at most one is heard, and death leaves silence.
    /// </summary>
    [Fact]
    public void The_ride_loop_follows_the_runner() => Sandbox.Run(game =>
    {
        Stand(game);
        GameAudioController.PlayRiding(onGround: true, PlayerState.Grinding);
        Assert.Contains(Assert.Single(Playing), Cues.Grinds);
        GameAudioController.PlayRiding(onGround: false, PlayerState.Flying);
        Assert.Equal([Cues.Wind], Playing);
        GameAudioController.PlayRiding(onGround: false, PlayerState.Dead);
        Assert.Empty(Playing);
    });

    [Fact]
    public void Muted_music_stays_silent_through_a_restart_a_fade_in_and_a_video()
    {
        using var install = new Install(LaunchOptions.Bare);
        install.Launch(game =>
        {
            Stand(game);
            AudioManager.Manager.MuteMusic(true);
            game.Quit();
        });
        install.Launch(game =>
        {
            Stand(game);
            // Asking for full volume must not override the mute saved by the first launch.
            GameAudioController.SetVolume(1);
            Assert.Equal(0, GameAudioController.MusicSource.Volume);

            GameAudioController.MuteForVideo("");
            Assert.All(Sources, source => Assert.Equal(0, source.Volume));
            GameAudioController.ResumeFromVideo("");
            Assert.All(Sources, source => Assert.Equal(1, source.Volume));
            Assert.Equal(0, GameAudioController.MusicSource.Volume);
        });
    }

    [Fact]
    public void Music_put_on_by_a_screen_that_starts_first_is_not_replaced_by_the_street() => Sandbox.Run(game =>
    {
        // Stand is not used, because the music has to be put on before the scene's first frame.
        Stage.Build(SoundScene.Build);
        GameAudioController.PlayMainMusic();
        game.Step();
        Assert.Same(Cues.Music, GameAudioController.MusicSource.Clip);
    });

    static void Stand(GameDriver game)
    {
        Stage.Build(SoundScene.Build);
        game.Step();
    }
}
