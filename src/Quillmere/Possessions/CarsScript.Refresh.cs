using System.Globalization;

namespace Quillmere.Possessions;

public sealed partial class CarsScript
{
    // What the finance panel last showed, so its texts are rebuilt only when something moves.
    private (long value, float deposit, float term, long bank) shownFinance = (-1, -1, -1, long.MinValue);

    /// <summary>Every frame: the market labels, one entry through the filter, the finance panel and the buttons.</summary>
    public void Refresh()
    {
        for (int i = 0; i < carsForSale.Count; i++)
        {
            var car = carsForSale[i];
            car.id = i;
            car.MarketLabels();
        }
        if (carsForSale.Count > 0) Filter(carsForSale[random.Range(0, carsForSale.Count - 1)]);
        if (financePanel.Shown) RefreshFinance();
        carsButton.Interactable = player.age > 15;
        carFinanceButton.Interactable = player.age > 17;
    }

    /// <summary>The finance panel for the current car: the deposit bounds, the texts, the payment and the button.</summary>
    public void RefreshFinance()
    {
        if (currentCar is not { } c) return;
        financeDeposit.MinValue = Possessions.Finance.MinDeposit(c.value);
        financeDeposit.MaxValue = Possessions.Finance.MaxDeposit(c.value);
        var key = (c.value, financeDeposit.Value, financeTerm.Value, player.bankBalance);
        if (key == shownFinance) return;
        shownFinance = key;
        float deposit = financeDeposit.Value;
        financeDepositText.Text = "Finance Deposit: " + deposit.ToString("N2", Numbers);
        financeTermText.Text = "Finance Term: " + financeTerm.Value.ToString(CultureInfo.InvariantCulture) + " Years";
        financeMonthlyPayments = Possessions.Finance.Monthly(c.value, deposit, financeTerm.Value);
        financeMonthlyPaymentsText.Text = "Monthly Payments: " + financeMonthlyPayments.ToString("N0", Numbers);
        bool afford = deposit < player.bankBalance;
        financePurchase.Interactable = afford;
        financePurchase.Text = afford ? "Purchase" : "Can't Afford Deposit";
    }
}
