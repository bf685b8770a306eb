using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Collection.Sales;

/// <summary>Keeps a character sale, replaced when it ends, and a currency sale, which stays. Nothing of it is saved.</summary>
public sealed class SalesSystem : Component
{
    public List<SaleCharacter> SaleCharacters = [];
    public List<SaleCurrency> SaleCurrencies = [];
    public SaleCharacter? CurrentSaleCharacter;
    public SaleCurrency? CurrentSaleCurrency;
    public DateTime CharacterEndTime, CurrencyEndTime;
    public TimeSpan CharacterSaleTimeLeft, CurrencySaleTimeLeft;

    bool ticked;

    /// <summary>Made when asked for, since a text every frame would be garbage every frame.</summary>
    public string CharacterSaleTimeLeftInspector => ticked ? CharacterSaleTimeLeft.ToString("c") : "";

    public string CurrencySaleTimeLeftInspector => ticked ? CurrencySaleTimeLeft.ToString("c") : "";

    public SaleCharacter? SelectNewSaleCharacter() => Pick(SaleCharacters, ref CharacterEndTime);

    public SaleCurrency? SelectNewSaleCurrency() => Pick(SaleCurrencies, ref CurrencyEndTime);

    protected override void Tick()
    {
        ticked = true;
        if (CurrentSaleCharacter is null)
            CurrentSaleCharacter = SelectNewSaleCharacter();
        else if ((CharacterSaleTimeLeft = TimeLeft(ref CharacterEndTime, CurrentSaleCharacter)) < TimeSpan.Zero)
            CurrentSaleCharacter = null;

        if (CurrentSaleCurrency is null)
            CurrentSaleCurrency = SelectNewSaleCurrency();
        else
            CurrencySaleTimeLeft = TimeLeft(ref CurrencyEndTime, CurrentSaleCurrency);
    }

    /// <summary>A clock set back while a sale runs would otherwise stretch it by as much.</summary>
    static TimeSpan TimeLeft(ref DateTime endTime, SaleItem offer) =>
        (endTime = SavedValue.NoFurtherAhead("sale's end", endTime, TimeSpan.FromSeconds(offer.Timer))) - Clock.Now;

    static T? Pick<T>(List<T> offers, ref DateTime endTime) where T : SaleItem
    {
        if (offers.Count == 0)
            return null;
        var offer = Dice.Pick(offers);
        endTime = Clock.Now.AddSeconds(offer.Timer);
        return offer;
    }
}
