/*
 * Turns a component's life-cycle callbacks into "name.notice" lines in a list that the caller
 * supplies, so witnesses given the same list show the order of their notices.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Tests;

/// <summary>Writes down every notice that it gets, and can act on one of them.</summary>
class Witness(string name, List<string> record) : Component
{
    public (string Notice, Action Act) When { get; set; }

    protected override void Wake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Tick() => Note("tick");

    protected override void LateTick() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    void Note(string notice)
    {
        // Recorded before the action runs, so notices that the action sets off are listed after
        // this one. An unset When has a null Notice and matches nothing.
        record.Add($"{name}.{notice}");
        if (When.Notice == notice)
            When.Act();
    }
}
