namespace WrenlowRun.Content.Kit.Synth;

/// <summary>Plays one note, held for so long; what it returns may ring on after that.</summary>
public delegate Signal Instrument(float hertz, float held);
