using System.Globalization;
using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>The houses' panels: a house for sale, the mortgage, and an owned house's options.</summary>
public sealed partial class MarketsPage
{
    public Panel mortgagePanel = null!;
    public Slider mortgageDeposit = null!, mortgageTerm = null!;
    public Label mortgageDepositText = null!, mortgageTermText = null!, mortgageMontheyPaymentsText = null!;
    public Button mortgagePurchase = null!;
    /// <summary>Which house the mortgage is for, and its price.</summary>
    public Label mortgageHouseText = null!;
    public Panel houseDetailsPanel = null!;
    public Label bedroomsText = null!, bathroomsText = null!, garageSpaceText = null!, drivewaySpaceText = null!, typeText = null!,
        conditionText = null!;
    public Button purchaseButton = null!;
    public Label purchaseButtonText = null!;
    public Panel houseOptionsPanel = null!;
    public Button sellHouseButton = null!, renovateHouseButton = null!;

    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    private HouseScript House => houses.currentHouse!;

    public void ForSaleShown()
    {
        var h = House;
        bedroomsText.Text = "Bedrooms: " + h.bedrooms.ToString(Numbers);
        bathroomsText.Text = "Bathrooms: " + h.bathrooms.ToString(Numbers);
        drivewaySpaceText.Text = "Driveway Space: " + h.drivewayCars.ToString(Numbers);
        garageSpaceText.Text = "Garage Space: " + h.garageCars.ToString(Numbers);
        typeText.Text = h.type;
        conditionText.Text = "Condition: " + h.condition.ToString(Numbers) + "/100";
        bool afford = houses.player.bankBalance >= h.value;
        purchaseButton.Interactable = afford;
        purchaseButtonText.Text = (afford ? "Purchase: " : "Cannot Afford: ") + h.value.ToString("N0", Numbers);
        houseDetailsPanel.BringToFront();
        houseDetailsPanel.Show();
    }

    public void OwnedShown()
    {
        var h = House;
        sellHouseButton.Text = "Sell (" + h.SaleValue.ToString("N0", Numbers) + ")";
        long cost = h.RenovationCost;
        renovateHouseButton.Text = "Renovate (" + cost.ToString("N0", Numbers) + ")";
        renovateHouseButton.Interactable = h.condition <= 99 && houses.player.bankBalance >= cost;
        h.Refresh();
        houseOptionsPanel.BringToFront();
        houseOptionsPanel.Show();
    }

    public void MortgageOpened()
    {
        var h = House;
        MortgageBounds();
        mortgageDeposit.Value = mortgageDeposit.MinValue;
        mortgageHouseText.Text = h.Name + " for " + h.value.ToString("N0", Numbers);
        mortgagePanel.BringToFront();
        mortgagePanel.Show();
    }

    // A bound that moves the deposit sends it back to the houses before they go on.
    public void MortgageBounds()
    {
        mortgageDeposit.MinValue = Finance.MinDeposit(House.value);
        mortgageDeposit.MaxValue = Finance.MaxDeposit(House.value);
    }

    public void MortgageChecked()
    {
        mortgageDepositText.Text = "Mortgage Deposit: " + houses.mortgageDeposit.ToString("N2", Numbers);
        mortgageTermText.Text = "Mortgage Term: " + houses.mortgageTerm.ToString(Numbers) + " Years";
        mortgageMontheyPaymentsText.Text = "Monthly Payments: " + houses.mortgageMontheyPayments.ToString("N2", Numbers);
        mortgagePurchase.Interactable = houses.depositAffordable;
        mortgagePurchase.Text = houses.depositAffordable ? "Purchase" : "Can't Afford Deposit";
    }

    public void OptionsDone() => houseOptionsPanel.Hide();
}
