using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.FrontEnd.Audio;

public sealed partial class AudioManager
{
    public const string MUSIC_MUTED = "MusicMuted";
    public const string SOUND_MUTED = "SoundMuted";

    public static bool SFXMuted, MusicMuted;

    public void MuteMusic(bool muted)
    {
        GameAudioController.MusicSource.Volume = muted ? 0 : 1;
        MusicMuted = muted;
        PlayerData.SetBoolSecure(MUSIC_MUTED, muted);
    }

    public void UnMuteMusic() => MuteMusic(false);

    /// <summary>Muting reaches the obstacles too; giving them their sound back is left to the settings screen.</summary>
    public void MuteSFX(bool muted)
    {
        SetEffectsVolume(muted ? 0 : 1);
        SFXMuted = muted;
        if (muted && csWrenlowRun.Instance.Exists())
            csWrenlowRun.Instance.MuteObstacles(true);
        PlayerData.SetBoolSecure(SOUND_MUTED, muted);
    }

    public void UnMuteSFX() => MuteSFX(false);

    /// <summary>Silences everything and leaves the settings alone, for <see cref="RestoreSound"/> to apply again.</summary>
    public void PauseSoundForVideo()
    {
        SetEffectsVolume(0);
        GameAudioController.MusicSource.Volume = 0;
    }

    public void RestoreSound()
    {
        MuteMusic(MusicMuted);
        MuteSFX(SFXMuted);
    }

    void SetEffectsVolume(float volume)
    {
        foreach (var voice in m_AudioSourcePool)
            voice.Volume = volume;
        m_AudioSource.Volume = m_PitchAudioSource.Volume = volume;
    }
}
