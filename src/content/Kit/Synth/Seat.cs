namespace WrenlowRun.Content.Kit.Synth;

/// <summary>An instrument's place in the mix: how loud, how far to the side (-1 to 1), and whether the room answers it.</summary>
public sealed record Seat(Instrument Instrument, float Level, float Pan = 0, bool Dry = false)
{
    /// <summary>A drum has one sound, whatever note it is given.</summary>
    public Seat(Func<Signal> drum, float level, float pan = 0, bool dry = false) : this((_, _) => drum(), level, pan, dry) { }
}
