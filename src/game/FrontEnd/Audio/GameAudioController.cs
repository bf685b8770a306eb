using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.FrontEnd.Audio;

/// <summary>The cue catalogue: the game says what happened, and the scene says what that sounds like.</summary>
public sealed partial class GameAudioController : Component
{
    public static GameAudioController Instance => Sole<GameAudioController>.Recorded!;

    /// <summary>Not the game's dice: which take of a sound is heard must not change a run.</summary>
    static readonly Random Takes = new(0);

    public SoundSource Music = null!;
    public int currentCoin;

    public Sound? MenuForward, MenuBack, MenuBongoTry, FacebookOpen, ShopUpgrade, MenuAchievement, MenuMultiplierPower;
    public Sound? Countdown, CountdownGo, ScoreTally, ScoreTallyEnd, StandardUIClick, UIUnlock, BackUIClick;
    public Sound? HighScore, HighScoreSting, Star, GameOverTimer, ChestOpening;
    public Sound? RideNormal, RideFreewheel, RidePower, Flying, WoodRamp, WaterSplash;
    public Sound? MegaRamp, GliderOpen, GliderClose, HelicopterRope, HelmetLost, HelmetEquip;
    public Sound? SmashThroughBoostSFX, SmashThroughExplosionSFX, JetpackSFX, BeatChaseScoreSFX, CarSkid;
    public Sound? MagnetOn, MagnetOff, PowerupPickup, PickupLetter, DeathRocketStart, DeathRocketHitGround;
    public Sound? CardFlip, SpellPoof, Whoosh, FlipPop, MainMusic, AmbientNoise, AdCoin;

    public Sound[] MoneyChings = [], Jumps = [], Slides = [], Lands = [], SkidLands = [], Dodges = [], Grinds = [];
    public Sound[] BusHits = [], DefaultHits = [], SignHits = [], WoodHits = [], EnemyHits = [];
    public Sound[] MaleMegaRamps = [], FemaleMegaRamps = [], Springs = [], BusMovings = [], BusStationarys = [];

    /// <summary>Plays the music or the street's ambience, one at a time.</summary>
    public static SoundSource MusicSource => Instance.Music;

    /// <summary>Music that is already on goes on.</summary>
    public static void PlayMainMusic()
    {
        if (MusicSource.Clip != Instance.MainMusic)
            PutOn(Instance.MainMusic);
    }

    public static void PlayAmbientStreet() => PutOn(Instance.AmbientNoise);

    public static void PauseMusic() => MusicSource.Mute = true;

    public static void ResumeMusic() => MusicSource.Mute = false;

    public static void SetVolume(float vol)
    {
        if (!AudioManager.MusicMuted)
            MusicSource.Volume = vol;
    }

    public static void MuteForVideo(string unused) => AudioManager.Manager.PauseSoundForVideo();

    public static void ResumeFromVideo(string unused) => AudioManager.Manager.RestoreSound();

    /// <summary>One take of a set, each as likely as the others; none from an empty set.</summary>
    public static Sound? AnyOf(Sound[] set) => set.Length == 0 ? null : set[Takes.Next(set.Length)];

    protected override void Wake() => Sole<GameAudioController>.Publish(this);

    static void PutOn(Sound? track)
    {
        MusicSource.Clip = track;
        MusicSource.Play();
    }

    static void Play(Sound? clip)
    {
        if (clip is not null)
            AudioManager.Manager.PlaySound(clip);
    }

    static void Play(Sound[] set) => Play(AnyOf(set));
}
