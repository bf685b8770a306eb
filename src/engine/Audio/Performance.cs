namespace WrenlowRun.Engine.Audio;

/// <summary>
/// Makes one round of a sound from its start, in order, handing each stretch of interleaved samples to
/// <paramref name="hear"/>, and stops early when that answers false. Every round must be the same, sample for sample.
/// </summary>
public delegate void Performance(Func<ReadOnlySpan<float>, bool> hear);
