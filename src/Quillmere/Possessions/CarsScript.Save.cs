/*
 * Turns the owned and market cars into a save's parallel arrays and back, one index standing for
 * the same car in each array. Owned cars take the first indexes and the market the rest, so
 * capture and restore must keep the same order. Only a car's own figures and its model's id are
 * stored; the specification comes back through the catalogue. RestoreFrom indexes without
 * checking, so SaveProblem must have returned null for the save first.
 */
using Quillmere.Persistence;
using static Quillmere.Persistence.SaveArrays;

namespace Quillmere.Possessions;

public sealed partial class CarsScript
{
    /// <summary>The owned cars first, then the market.</summary>
    public void CaptureTo(SaveDataScript s)
    {
        s.carsForSaleCount = carsForSale.Count;
        s.monthlyFinance = monthlyFinance;
        int n = Owned.Count + carsForSale.Count;
        Fit(ref s.purchased, n); Fit(ref s.carId, n); Fit(ref s.mileage, n); Fit(ref s.condition, n); Fit(ref s.broken, n);
        Fit(ref s.financeDuration, n); Fit(ref s.financePayments, n); Fit(ref s.finance, n); Fit(ref s.year, n);
        Fit(ref s.colour, n); Fit(ref s.value, n);
        for (int i = 0; i < n; i++)
        {
            // With 3 owned and 20 for sale, n is 23 and index 5 is carsForSale[2].
            var c = i < Owned.Count ? Owned[i] : carsForSale[i - Owned.Count];
            (s.purchased[i], s.carId[i], s.mileage[i], s.condition[i], s.broken[i]) = (c.purchased, c.carId, c.mileage, c.condition, c.broken);
            (s.financeDuration[i], s.financePayments[i], s.finance[i]) = (c.financeDuration, c.financePayments, c.finance);
            (s.year[i], s.colour[i], s.value[i]) = (c.year, c.colour, c.value);
        }
    }

    /// <summary>Each saved car is rebuilt from its model in the catalogue.</summary>
    public void RestoreFrom(SaveDataScript s)
    {
        monthlyFinance = s.monthlyFinance;
        int n = s.carsAssettsCount + s.carsForSaleCount;
        for (int i = 0; i < n; i++)
        {
            bool owned = i < s.carsAssettsCount;
            // The saved id is used as a position, so a model's CarId must equal its index in cars.
            var c = new Car { model = cars[s.carId[i]], cars = this };
            page.Added(c, owned);
            (owned ? Owned : carsForSale).Add(c);
            (c.purchased, c.mileage, c.condition, c.broken) = (s.purchased[i], s.mileage[i], s.condition[i], s.broken[i]);
            (c.financeDuration, c.financePayments, c.finance) = (s.financeDuration[i], s.financePayments[i], s.finance[i]);
            (c.year, c.value, c.colour) = (s.year[i], s.value[i], s.colour[i]);
            page.Restored(c, owned);
        }
        // Neither shown nor used is saved; for the market, the filter derives them again from the
        // restored figures.
        FilterAll();
    }

    /// <summary>What is wrong with the saved cars, or none: every car must name a model and one of its paints.</summary>
    public string? SaveProblem(SaveDataScript s)
    {
        if (s.carsAssettsCount < 0 || s.carsForSaleCount < 0) return "the cars' counts";
        // Added as long, because two large int counts could wrap to a negative sum and pass the
        // limit.
        if ((long)s.carsAssettsCount + s.carsForSaleCount > SaveCheck.MostCars) return "more cars than a life can hold";
        int n = s.carsAssettsCount + s.carsForSaleCount;
        foreach (var a in new Array[] { s.purchased, s.carId, s.mileage, s.condition, s.broken, s.financeDuration, s.financePayments,
                     s.finance, s.year, s.colour, s.value })
            if (a.Length != n) return "the cars' lists differ from their count";
        for (int i = 0; i < n; i++)
        {
            // The model comes first because the paint check indexes cars with it.
            if (s.carId[i] < 0 || s.carId[i] >= cars.Count) return $"car {i}'s model";
            if (s.colour[i] < 0 || s.colour[i] >= cars[s.carId[i]].Colours.Count) return $"car {i}'s paint";
        }
        return null;
    }
}
