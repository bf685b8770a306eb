/*
 * Adds a whole-number amount to a sale item.
 */
namespace WrenlowRun.Game;

public sealed class SaleCurrency : SaleItem
{
    public int amount;
}
