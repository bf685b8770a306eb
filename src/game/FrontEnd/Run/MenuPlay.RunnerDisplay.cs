/*
 * Lets the runner drive the HUD through IRunnerDisplay, which MenuPlay.Start hands over by setting
 * the runner's Display. The members are explicit, so they can be called only through the
 * interface, and they mostly pass straight on to the widgets.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.FrontEnd.Run;

// The part of the HUD that the runner speaks to.
public sealed partial class MenuPlay : IRunnerDisplay
{
    bool IRunnerDisplay.OffersConsumables => PowerupsActive();

    bool IRunnerDisplay.ShowsPauseButton => PauseButton.Object.ActiveSelf;

    void IRunnerDisplay.ShowPauseButton() => PauseButton.Object.SetActive(true);

    void IRunnerDisplay.ShowBoardButton(bool shown) => HoverboardBtn.Object.SetActive(shown);

    void IRunnerDisplay.ShowBoardsLeft(int boards) => NumberOfBoardsText.Text = $"{boards}";

    void IRunnerDisplay.ShowPowerup(PowerUpType type, float seconds) => ActivatePowerup(type, seconds);

    void IRunnerDisplay.EndPowerup(PowerUpType type) => DeactivatePowerup(type);

    void IRunnerDisplay.EndDoubleTapPrompt()
    {
        // Switches off the parent because Say sets FingerTap itself on each tick.
        FingerTap.Parent?.SetActive(false);
        HoverboardDoubleTapIcon.SetActive(false);
    }

    void IRunnerDisplay.PulseChestCards() => ChavsText.Object.Parent?.Get<ClipPlayer>()?.Play("Pulse");

    void IRunnerDisplay.ShowNewChestBanner(bool shown) => NewChestCollected.SetActive(shown);
}
