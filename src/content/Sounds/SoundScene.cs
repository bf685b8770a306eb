using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Content.Sounds;

/// <summary>The sound player, the catalogue with its clips, the music's source and the filter that menus switch on.</summary>
public static class SoundScene
{
    static readonly Lazy<Task> InTurn = new(() => GivingWay.Aside("Sound effects maker", MakeInTurn));

    public static void Build()
    {
        var player = new SceneObject("Sound");
        player.Add<SoundSource>();
        player.Add<SoundSource>();
        player.Add<AudioManager>();

        var music = player.AddChild("Music");
        music.Add(new LowPassFilter { Enabled = false });
        player.Add(Catalogue(music.Add(new SoundSource { Loop = true })));

        if (Mixer.IsHeard)
            PrepareInTurn();
    }

    /// <summary>
    /// One at a time, so that launch keeps its cores: the sound effects first, then the music, which goes on being made a
    /// few seconds ahead of where it is heard. Made beside the effects, its notes would pile up on their scratch memory and
    /// raise the launch's peak. The effects are made on a thread that gives way where it can: made beside the home screen's
    /// first frames, they held one of its first five over 16.7 ms in a quarter of the launches. Begun once, however often
    /// asked.
    /// </summary>
    public static Task PrepareInTurn() => InTurn.Value;

    static void MakeInTurn()
    {
        // A scene being built allocates enough of its own; making a sound beside it adds collections to that frame.
        foreach (var sound in Cues.All.Where(sound => sound != Cues.Music))
        {
            Scenes.Settled().Wait();
            sound.MakeAhead();
        }

        Scenes.Settled().Wait();
        Cues.Music.Prepare().Wait();
    }

    static GameAudioController Catalogue(SoundSource music) => new()
    {
        Music = music,
        MainMusic = Cues.Music,
        AmbientNoise = Cues.Street,

        StandardUIClick = Cues.Click,
        BackUIClick = Cues.BackClick,
        MenuForward = Cues.Forward,
        MenuBack = Cues.Back,
        MenuBongoTry = Cues.Play,
        FacebookOpen = Cues.CardPop,
        ShopUpgrade = Cues.Purchase,
        UIUnlock = Cues.Unlock,
        Countdown = Cues.CountdownGo,
        CountdownGo = Cues.CountdownStep,
        ScoreTally = Cues.Tally,
        ScoreTallyEnd = Cues.TallyEnd,
        HighScore = Cues.HighScore,
        HighScoreSting = Cues.Fanfare,
        BeatChaseScoreSFX = Cues.HighScore,
        Star = Cues.Star,
        GameOverTimer = Cues.ReviveClock,
        ChestOpening = Cues.ChestOpening,
        CardFlip = Cues.CardPop,
        FlipPop = Cues.CardPop,
        Whoosh = Cues.CardWhoosh,

        Jumps = Cues.Jumps,
        Slides = Cues.Slides,
        Dodges = Cues.Dodges,
        Lands = Cues.Lands,
        SkidLands = Cues.SkidLands,
        Springs = Cues.Springs,
        Grinds = Cues.Grinds,
        JetpackSFX = Cues.DoubleJump,
        GliderOpen = Cues.GliderOpen,
        GliderClose = Cues.GliderClose,
        Flying = Cues.Wind,

        DefaultHits = Cues.Bumps,
        BusHits = Cues.BusHits,
        SignHits = Cues.SignHits,
        WoodHits = Cues.WoodHits,
        EnemyHits = Cues.EnemyHits,
        WaterSplash = Cues.Splash,
        CarSkid = Cues.TyreSkid,
        BusStationarys = Cues.IdlingBuses,
        BusMovings = Cues.MovingBuses,

        MoneyChings = [Cues.Coin],
        PowerupPickup = Cues.Powerup,
        PickupLetter = Cues.Letter,
        SpellPoof = Cues.Poof,
        MagnetOn = Cues.MagnetOn,
        MagnetOff = Cues.MagnetOff,
        HelmetEquip = Cues.ShieldOn,
        HelmetLost = Cues.ShieldLost,
        SmashThroughBoostSFX = Cues.Boost,
        SmashThroughExplosionSFX = Cues.Smash,
        DeathRocketStart = Cues.RocketLaunch,
        DeathRocketHitGround = Cues.RocketLanding,
        HelicopterRope = Cues.Rope,
    };
}
