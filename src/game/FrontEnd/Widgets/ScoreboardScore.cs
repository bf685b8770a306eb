/*
 * Writes the best score to its labels every tick, with the digits grouped in thousands.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Game.FrontEnd.Widgets;

public sealed class ScoreboardScore : Component
{
    public Label[] texts = [];

    protected override void Tick()
    {
        foreach (var text in texts)
            text.Show($"Hi-Score:  {GameData.BestScore:N0}");
    }
}
