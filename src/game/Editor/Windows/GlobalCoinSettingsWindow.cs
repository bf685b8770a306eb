/*
 * Edits the global coin settings through three number fields, which take their starting values
 * from RESettings when the window is constructed.
 */
using WrenlowRun.Game.Editor.Widgets;

namespace WrenlowRun.Game.Editor.Windows;

public sealed class GlobalCoinSettingsWindow() : BaseWindow("Global Coin Settings", Centred(200, 150))
{
    readonly REGUIFloatWidget m_CoinHeightCurve = new("Curve Height", RESettings.CoinHeightCurve);
    readonly REGUIFloatWidget m_CoinLength = new("Length", RESettings.CoinLength);
    readonly REGUIFloatWidget m_CoinsPerSet = new("Coins Per Set", RESettings.CoinNumberPerSpawn);

    protected override void _DrawWindow()
    {
        Apply(ref RESettings.CoinHeightCurve, m_CoinHeightCurve.OnDraw());
        Apply(ref RESettings.CoinLength, m_CoinLength.OnDraw());
        // The cast drops the fraction, so typing 3.9 sets 3.
        Apply(ref RESettings.CoinNumberPerSpawn, (int)m_CoinsPerSet.OnDraw());
    }

    static void Apply<T>(ref T setting, T value) where T : IEquatable<T>
    {
        // OnDraw returns a value in each pass, so without this test the change event would be
        // raised continually.
        if (setting.Equals(value))
            return;
        setting = value;
        RESettings.RaiseCoinSettingsChanged();
    }
}
