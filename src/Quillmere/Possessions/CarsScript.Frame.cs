namespace Quillmere.Possessions;

public sealed partial class CarsScript
{
    // What the finance was last worked out for, so it is worked out again only when something moves.
    private (long value, float deposit, float term, long bank) shownFinance = (-1, -1, -1, long.MinValue);

    /// <summary>Every frame, after the market's rows are written: the entries' places, and one entry through the filter.</summary>
    public void NumberAndFilter()
    {
        for (int i = 0; i < carsForSale.Count; i++) carsForSale[i].id = i;
        if (carsForSale.Count > 0) Filter(carsForSale[random.Range(0, carsForSale.Count - 1)]);
    }

    /// <summary>The finance for the current car: the deposit's bounds, the payment, whether the deposit is covered.</summary>
    public void CheckFinance()
    {
        if (currentCar is not { } c) return;
        page.FinanceBounds();
        var key = (c.value, financeDeposit, financeTerm, player.bankBalance);
        if (key == shownFinance) return;
        shownFinance = key;
        financeMonthlyPayments = Possessions.Finance.Monthly(c.value, financeDeposit, financeTerm);
        depositAffordable = financeDeposit < player.bankBalance;
        page.FinanceChecked();
    }
}
