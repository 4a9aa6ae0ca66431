/*
 * Rebuilds the heir's cars and market as new Car objects bound to this script, since a car's
 * yearly payments are drawn from the player reached through its cars field.
 */
namespace Quillmere.Possessions;

public sealed partial class CarsScript
{
    /// <summary>A life carried on: the cars that passed to the heir, their finance paid off by the estate, and the year's market.</summary>
    public void Inherit(IEnumerable<Car> owned, IEnumerable<Car> market)
    {
        foreach (var from in owned)
        {
            // Copy brings running finance over with the other figures, so it is cleared here,
            // before Restored hands the car to the page.
            var c = Copy(from, owned: true);
            (c.purchased, c.finance, c.financeDuration, c.financePayments) = (true, false, 0, 0);
            page.Restored(c, owned: true);
        }
        foreach (var from in market) page.Restored(Copy(from, owned: false), owned: false);
        monthlyFinance = 0;
        FilterAll();
    }

    private Car Copy(Car from, bool owned)
    {
        var c = new Car { model = from.model, cars = this };
        // The page gets the car while its figures are still unset; Restored follows once they are
        // filled in.
        page.Added(c, owned);
        (owned ? Owned : carsForSale).Add(c);
        (c.id, c.purchased, c.mileage, c.condition, c.broken) = (from.id, from.purchased, from.mileage, from.condition, from.broken);
        (c.financeDuration, c.financePayments, c.finance) = (from.financeDuration, from.financePayments, from.finance);
        (c.year, c.value, c.colour, c.used) = (from.year, from.value, from.colour, from.used);
        return c;
    }
}
