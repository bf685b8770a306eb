using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.FrontEnd.Audio;

/// <summary>The sound player: a pool of effect voices, a one-shot source and a source for the rising coin chime.</summary>
public sealed partial class AudioManager : Component
{
    public const float TIME_BEFORE_PITCH_RESET = 0.8f;
    public const int InitialPitch = 1;

    const int HighestPitchStep = 15;

    public static AudioManager Manager => Sole<AudioManager>.Recorded!;

    public readonly int MAX_AUDIO_SOURCES = 10;

    float timeSinceLastPitchIncrease;
    SoundSource m_AudioSource = null!, m_PitchAudioSource = null!;
    SoundSource[] m_AudioSourcePool = [];
    bool[] m_AudioPaused = [];
    int pitchCount = InitialPitch;

    /// <summary>The pitch of a step: 1 for the first, and a semitone higher with each that follows.</summary>
    public static float GetSoundTone(int i) => MathF.Pow(2, (i - 1) / 12f);

    /// <summary>Takes the first free voice; with none free the sound is dropped.</summary>
    public void PlaySound(Sound? clip)
    {
        if (clip is not null)
            PlayOnVoice(FirstFreeVoice(), clip, loop: false);
    }

    /// <summary>A clip that a voice already holds starts over there, so that it never sounds twice.</summary>
    public void PlaySoundLooping(Sound? clip)
    {
        if (clip is not null)
            PlayOnVoice(VoiceHolding(clip) ?? FirstFreeVoice(), clip, loop: true);
    }

    public void PlaySoundOneShot(Sound? clip)
    {
        if (clip is null)
            return;
        m_AudioSource.Pitch = InitialPitch;
        m_AudioSource.PlayOnce(clip, GameData.OptionSoundVolume);
    }

    /// <summary>Each play in a quick chain is a semitone above the last; a gap starts the scale again.</summary>
    public void PlaySoundWithIncreasingPitch(Sound? clip)
    {
        if (clip is null)
            return;
        var chainBroken = Clock.Time - timeSinceLastPitchIncrease > TIME_BEFORE_PITCH_RESET;
        pitchCount = chainBroken ? InitialPitch : Math.Min(pitchCount + 1, HighestPitchStep);
        m_PitchAudioSource.Pitch = GetSoundTone(pitchCount);
        m_PitchAudioSource.PlayOnce(clip, GameData.OptionSoundVolume);
        timeSinceLastPitchIncrease = Clock.Time;
    }

    public void StopSound(Sound? clip) => ForVoicesHolding(clip, static (player, voice) => player.StopVoice(voice));

    public void PauseSound(Sound? clip) => ForVoicesHolding(clip, static (player, voice) => player.PauseVoice(voice));

    public void ResumeSound(Sound? clip) => ForVoicesHolding(clip, static (player, voice) => player.ResumeVoice(voice));

    public void StopAll()
    {
        for (var voice = 0; voice < m_AudioSourcePool.Length; voice++)
            StopVoice(voice);
        GameAudioController.ResetSounds();
    }

    public void PauseAll()
    {
        for (var voice = 0; voice < m_AudioSourcePool.Length; voice++)
            PauseVoice(voice);
    }

    public void ResumeAll()
    {
        for (var voice = 0; voice < m_AudioSourcePool.Length; voice++)
            ResumeVoice(voice);
    }

    /// <summary>The world and the menus start before the sound player, and already ask for the settings and for sounds.</summary>
    protected override void Wake()
    {
        Sole<AudioManager>.Publish(this);
        MusicMuted = PlayerData.GetBoolSecure(MUSIC_MUTED);
        SFXMuted = PlayerData.GetBoolSecure(SOUND_MUTED);
        var authored = Object.Components.OfType<SoundSource>().ToArray();
        (m_AudioSource, m_PitchAudioSource) = (authored[0], authored[1]);
    }

    protected override void Start()
    {
        m_AudioPaused = new bool[MAX_AUDIO_SOURCES];
        m_AudioSourcePool = new SoundSource[MAX_AUDIO_SOURCES];
        for (var voice = 0; voice < MAX_AUDIO_SOURCES; voice++)
            m_AudioSourcePool[voice] = Object.Add(new SoundSource { Volume = 0 });
        RestoreSound();

        // A home screen that is already up has put its music on, and keeps it.
        if (GameAudioController.MusicSource.Clip is null)
            GameAudioController.PlayAmbientStreet();
    }

    int? FirstFreeVoice()
    {
        for (var voice = 0; voice < m_AudioSourcePool.Length; voice++)
            if (!m_AudioSourcePool[voice].IsPlaying && !m_AudioPaused[voice])
                return voice;
        return null;
    }

    int? VoiceHolding(Sound clip)
    {
        for (var voice = 0; voice < m_AudioSourcePool.Length; voice++)
            if (m_AudioSourcePool[voice].Clip == clip)
                return voice;
        return null;
    }

    void ForVoicesHolding(Sound? clip, Action<AudioManager, int> act)
    {
        for (var voice = 0; clip is not null && voice < m_AudioSourcePool.Length; voice++)
            if (m_AudioSourcePool[voice].Clip == clip)
                act(this, voice);
    }

    void PlayOnVoice(int? chosen, Sound clip, bool loop)
    {
        m_AudioSource.Pitch = InitialPitch;
        if (chosen is not { } voice)
            return;
        StopVoice(voice);
        var source = m_AudioSourcePool[voice];
        (source.Clip, source.Loop) = (clip, loop);
        source.Play();
    }

    void StopVoice(int voice)
    {
        m_AudioSourcePool[voice].Stop();
        m_AudioSourcePool[voice].Loop = m_AudioPaused[voice] = false;
    }

    void PauseVoice(int voice)
    {
        if (!m_AudioSourcePool[voice].IsPlaying)
            return;
        m_AudioSourcePool[voice].Pause();
        m_AudioPaused[voice] = true;
    }

    void ResumeVoice(int voice)
    {
        if (m_AudioPaused[voice])
            m_AudioSourcePool[voice].Play();
        m_AudioPaused[voice] = false;
    }
}
