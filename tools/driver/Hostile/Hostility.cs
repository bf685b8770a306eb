namespace WrenlowRun.Playtest.Hostile;

/// <summary>A way for the game's servers to misbehave. Those named for pictures misbehave only in the feeds' pictures.</summary>
public enum Hostility
{
    /// <summary>Random bytes, control characters and line breaks among them.</summary>
    Garbage,

    /// <summary>JSON whose every key the game reads holds a value of another type.</summary>
    WrongTypes,

    /// <summary>Arrays or elements nested 200,000 deep.</summary>
    Deep,

    /// <summary>A body of 200 MB.</summary>
    Huge,

    /// <summary>A good answer, one byte a second.</summary>
    Trickle,

    /// <summary>Takes the request and never answers.</summary>
    Silent,

    /// <summary>Sends each request back to the same host, for ever.</summary>
    RedirectLoop,

    /// <summary>307 or 308 to another host, which answers well and keeps what it is sent.</summary>
    RedirectAway,

    /// <summary>A hundred tiles in each feed, whose pictures are 4096 x 4096.</summary>
    HugePictures,

    /// <summary>A hundred tiles in each feed, whose pictures are empty, cut short, damaged or not pictures at all.</summary>
    BrokenPictures,

    /// <summary>Answers with the request that it got, head and body.</summary>
    Echo,
}
