/*
 * Rewrites its labels with the best score on each tick, so a new record shows without any
 * notification.
 */
namespace WrenlowRun.Game;

public sealed class ScoreboardScore : Component
{
    public Label[] texts = [];

    protected override void Tick()
    {
        foreach (var text in texts)
            text.Show($"Hi-Score:  {GameData.BestScore:N0}");
    }
}
