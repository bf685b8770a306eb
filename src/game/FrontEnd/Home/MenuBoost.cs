/*
 * Runs the boost shop: Start connects the buttons, Tick keeps the amounts and locks up to date,
 * and both purchases go through Buy. Buy takes payment, adds one boost and saves the profile, in
 * that order.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Run;

namespace WrenlowRun.Game.FrontEnd.Home;

/// <summary>Sells score boosts and super boosts outside a run.</summary>
public sealed class MenuBoost : Component
{
    public Button Home = null!, BoostBtn1 = null!, BoostBtn2 = null!;
    public Label ScoreBoostAmount = null!, SuperBoostAmount = null!;

    public void HomePressed() => GameAudioController.PlayMenuBack();

    /// <summary>
    /// The increment comes first, so the profile gets the new count: with 3 held, both GameData and
    /// PlayerData end at 4.
    /// </summary>
    public void BoostOnePurchased() => Buy("Scoreboost", () => PlayerData.ScoreBoost = ++GameData.ScoreBoostQuantity);

    public void BoostTwoPurchased() => Buy("SuperBoost", () => PlayerData.SuperBoost = ++GameData.SuperBoostQuantity);

    protected override void Start()
    {
        Home.Clicked += HomePressed;
        BoostBtn1.Clicked += BoostOnePurchased;
        BoostBtn2.Clicked += BoostTwoPurchased;
    }

    protected override void Tick()
    {
        ScoreBoostAmount.SetNumber(GameData.ScoreBoostQuantity);
        SuperBoostAmount.SetNumber(GameData.SuperBoostQuantity);
        // Both boosts share one price check, so they lock and unlock together.
        BoostBtn1.Locked = BoostBtn2.Locked = !Consumables.AreAffordable;
    }

    static void Buy(string item, Action deliver)
    {
        GameAudioController.PlayMenuForward();
        // Checked again at the click, since the locks are only as fresh as the last Tick. The
        // click sound is heard either way.
        if (!Consumables.AreAffordable)
            return;
        Analytics.Send("Menu", item, "Purchased");
        Consumables.Pay();
        deliver();
        // Saved after both payment and delivery, so that one save holds the two together.
        PlayerData.SaveAll();
    }
}
