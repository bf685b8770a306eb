using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Player;

/// <summary>
/// What the runner shows of itself on the run's screen, and the little it must know of that screen. The HUD takes this
/// part when it starts; the runner reaches no further into the screens than this and the menu manager's routing.
/// </summary>
public interface IRunnerDisplay
{
    /// <summary>The consumables offered at a run's start are up; while they are, no board is deployed.</summary>
    bool OffersConsumables { get; }

    bool ShowsPauseButton { get; }

    void ShowPauseButton();

    void ShowBoardButton(bool shown);

    void ShowBoardsLeft(int boards);

    void ShowPowerup(PowerUpType type, float seconds);

    void EndPowerup(PowerUpType type);

    /// <summary>The double-tap lesson's prompt goes, whether or not the tap counted.</summary>
    void EndDoubleTapPrompt();

    void PulseChestCards();

    void ShowNewChestBanner(bool shown);
}
