using System.Globalization;
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Possessions;

/// <summary>The house market, renewed every year, and the player's houses with their mortgages.</summary>
public sealed partial class HousesScript
{
    public const int MarketSize = 15;

    public HouseScript? currentHouse;
    public List<HouseScript> houses = [];
    public IMarketPage page = null!;
    public int loop;
    public long monthlyMortgage;
    public long mortgageMontheyPayments;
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
    public PlayerScript player = null!;
    public AssetsScript assetsScript = null!;
    public GameManager gameManager = null!;
    public IRandomSource random = null!;

    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    public List<HouseScript> Owned => assetsScript.housesAssetts;

    /// <summary>The yearly step: the button, the mortgage years, then a new market.</summary>
    public void Age()
    {
        page.HousesOpen(player.age > 17);
        monthlyMortgage = 0;
        for (int i = houses.Count - 1; i >= 0; i--)
        {
            page.Removed(houses[i]);
            houses.RemoveAt(i);
        }
        foreach (var owned in Owned)
        {
            owned.Age();
            if (owned.mortgage) monthlyMortgage = Money.Add(monthlyMortgage, owned.mortgagePayments);
        }
        for (loop = 0; loop < MarketSize; loop++)
            houses.Add(page.NewHouse(market: true));
        foreach (var h in houses) h.NewHouse();
        page.HousesDrawn();
    }

    public void SelectForSale(HouseScript h)
    {
        currentHouse = h;
        bedroomsText.Text = "Bedrooms: " + h.bedrooms.ToString(Numbers);
        bathroomsText.Text = "Bathrooms: " + h.bathrooms.ToString(Numbers);
        drivewaySpaceText.Text = "Driveway Space: " + h.drivewayCars.ToString(Numbers);
        garageSpaceText.Text = "Garage Space: " + h.garageCars.ToString(Numbers);
        typeText.Text = h.type;
        conditionText.Text = "Condition: " + h.condition.ToString(Numbers) + "/100";
        bool afford = player.bankBalance >= h.value;
        purchaseButton.Interactable = afford;
        purchaseButtonText.Text = (afford ? "Purchase: " : "Cannot Afford: ") + h.value.ToString("N0", Numbers);
        houseDetailsPanel.BringToFront();
        houseDetailsPanel.Show();
    }

    public void SelectOwned(HouseScript h)
    {
        currentHouse = h;
        h.value = HouseScript.Value(h.price, h.condition);
        sellHouseButton.Text = "Sell (" + h.SaleValue.ToString("N0", Numbers) + ")";
        long cost = h.RenovationCost;
        renovateHouseButton.Text = "Renovate (" + cost.ToString("N0", Numbers) + ")";
        renovateHouseButton.Interactable = h.condition <= 99 && player.bankBalance >= cost;
        h.Refresh();
        houseOptionsPanel.BringToFront();
        houseOptionsPanel.Show();
    }

    /// <summary>Buys the current house outright.</summary>
    public void Purchase()
    {
        if (currentHouse is not { } h) return;
        h.purchased = true;
        player.bankBalance = Money.Add(player.bankBalance, -h.value);
        MoveToOwned(h);
    }

    public void Mortgage()
    {
        if (currentHouse is not { } h) return;
        // The deposit starts at its least, the term where it was last left.
        mortgageDeposit.MinValue = Finance.MinDeposit(h.value);
        mortgageDeposit.MaxValue = Finance.MaxDeposit(h.value);
        mortgageDeposit.Value = mortgageDeposit.MinValue;
        mortgageHouseText.Text = h.Name + " for " + h.value.ToString("N0", Numbers);
        MortgageCheck();
        mortgagePanel.BringToFront();
        mortgagePanel.Show();
    }

    /// <summary>Recomputes the mortgage panel for the deposit and term on its sliders.</summary>
    public void MortgageCheck()
    {
        if (currentHouse is not { } h) return;
        mortgageDeposit.MinValue = Finance.MinDeposit(h.value);
        mortgageDeposit.MaxValue = Finance.MaxDeposit(h.value);
        float deposit = mortgageDeposit.Value;
        mortgageDepositText.Text = "Mortgage Deposit: " + deposit.ToString("N2", Numbers);
        mortgageTermText.Text = "Mortgage Term: " + mortgageTerm.Value.ToString(Numbers) + " Years";
        mortgageMontheyPayments = Finance.Monthly(h.value, deposit, mortgageTerm.Value);
        mortgageMontheyPaymentsText.Text = "Monthly Payments: " + mortgageMontheyPayments.ToString("N2", Numbers);
        bool afford = deposit < player.bankBalance;
        mortgagePurchase.Interactable = afford;
        mortgagePurchase.Text = afford ? "Purchase" : "Can't Afford Deposit";
    }

    public void PurchaseMortgage()
    {
        if (currentHouse is not { } h) return;
        h.purchased = true;
        h.mortgage = true;
        h.mortgageDuration = (int)MathF.Round(mortgageTerm.Value);
        h.mortgagePayments = mortgageMontheyPayments;
        monthlyMortgage = Money.Add(monthlyMortgage, mortgageMontheyPayments);
        player.bankBalance = Money.Add(player.bankBalance, -Money.Truncate(mortgageDeposit.Value));
        MoveToOwned(h);
    }

    private void MoveToOwned(HouseScript h)
    {
        houses.Remove(h);
        Owned.Add(h);
        page.Bought(h);
        mortgagePanel.Hide();
        houseDetailsPanel.Hide();
    }

    /// <summary>Sells the current house; what is left of its mortgage is paid from the sale.</summary>
    public void Sell()
    {
        if (currentHouse is not { } h) return;
        player.bankBalance = Money.Add(player.bankBalance, h.SaleValue);
        Announce("You have sold your " + h.Name + " for " + h.value.ToString("N0", Numbers));
        page.Removed(h);
        Owned.Remove(h);
        houseOptionsPanel.Hide();
    }

    public void Renovate()
    {
        if (currentHouse is not { } h) return;
        player.bankBalance = Money.Add(player.bankBalance, -h.RenovationCost);
        h.condition = 100;
        Announce("You renovated your " + h.Name);
        houseOptionsPanel.Hide();
    }

    public void HouseParty()
    {
        if (currentHouse is not { } h) return;
        Announce("You threw a house party in your " + h.Name);
        houseOptionsPanel.Hide();
    }

    private void Announce(string text) => gameManager.relationships.Popup(text);

    /// <summary>Every frame: the owned houses' lines follow their condition.</summary>
    public void Refresh()
    {
        foreach (var h in Owned) h.Refresh();
    }
}
