/*
 * Adds a currency amount to a timed offer.
 */
namespace WrenlowRun.Game.Collection.Sales;

public sealed class SaleCurrency : SaleItem
{
    public int amount;
}
