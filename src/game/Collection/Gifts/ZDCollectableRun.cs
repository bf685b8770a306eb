using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Collection.Gifts;

/// <summary>A coin reward that fills up with the wall clock. Nothing of it is saved.</summary>
public sealed class ZDCollectableRun
{
    public int CharacterID;
    public string Name = "";
    public Sprite? Icon;
    public int RunsToDo, RunsDone, RunsPerUpdate;
    public float UpdateMinutes = 1;
    public DateTime lastTimeCheck, lastUpdateTime, nextTimeCheck;
    public string lastTimeCheckTS = "", lastUpdateTimeTS = "", nextTimeCheckTS = "";
    public int Reward;
    public bool ReadyToCollect;

    /// <summary>Begins the first interval now.</summary>
    public void Start() => lastUpdateTime = Clock.Now;

    /// <summary>Adds one step at most, however long it has been. A clock set back starts the interval again.</summary>
    public void CheckUpdate()
    {
        lastUpdateTime = SavedValue.NoFurtherAhead(nameof(lastUpdateTime), lastUpdateTime, TimeSpan.Zero);
        (lastTimeCheck, nextTimeCheck) = (Clock.Now, lastUpdateTime.AddMinutes(UpdateMinutes));
        if (lastTimeCheck > nextTimeCheck)
        {
            RunsDone += RunsPerUpdate;
            ReadyToCollect |= RunsDone >= RunsToDo;
            lastUpdateTime = lastTimeCheck;
        }

        (lastTimeCheckTS, lastUpdateTimeTS, nextTimeCheckTS) =
            ($"{lastTimeCheck:T}", $"{lastUpdateTime:T}", $"{nextTimeCheck:T}");
    }

    public void Collect() => (ReadyToCollect, RunsDone) = (false, 0);
}
