namespace WrenlowRun.Playtest.Bench;

/// <summary>A share of the benchmark. Each needs a process of its own, with a cold runtime and unused memory.</summary>
enum Trial
{
    /// <summary>The real host, in real time, from the start of the process to the home screen.</summary>
    Launch,

    /// <summary>The bot plays a tour with no window, and its keys are recorded.</summary>
    Rehearsal,

    /// <summary>A recorded tour with every frame drawn.</summary>
    Frames,

    /// <summary>A recorded tour with two frames a second drawn, for the largest scenes and for leaks.</summary>
    Memory,
}
