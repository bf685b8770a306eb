using System.Runtime.InteropServices;
using SDL;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Runtime;
using static SDL.SDL3;

namespace WrenlowRun.Desktop.Window;

/// <summary>Keeps the sound device fed from the mixer. With no device the game plays on in silence.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>About 70 ms of stereo: enough to ride out a slow frame, too little to hear as lag.</summary>
    readonly float[] ahead = new float[6144];
    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        HushSoundSystem();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        Mixer.IsHeard = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        Log.Info(Mixer.IsHeard ? $"Sound plays through {SDL_GetCurrentAudioDriver()}." : "There is no sound device: the game plays on in silence.");
    }

    public void Feed()
    {
        var missing = Mixer.IsHeard ? (ahead.Length - SDL_GetAudioStreamQueued(stream) / sizeof(float)) & ~1 : 0;
        if (missing <= 0)
            return;
        Mixer.Mix(ahead.AsSpan(0, missing));
        fixed (float* samples = ahead)
            SDL_PutAudioStreamData(stream, (nint)samples, missing * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>With no sound card, ALSA would print a page of complaints at every launch.</summary>
    static void HushSoundSystem()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    static void IgnoreComplaint() { }
}
