using System.Globalization;
using Quillmere.Core;

namespace Quillmere.Possessions;

/// <summary>The house market, renewed every year, and the player's houses with their mortgages.</summary>
public sealed partial class HousesScript
{
    public const int MarketSize = 15;

    public House? currentHouse;
    public List<House> houses = [];
    public IMarketPage page = null!;
    public int loop;
    public long monthlyMortgage;
    public long mortgageMontheyPayments;
    /// <summary>The deposit and the term in years the mortgage is worked out for, as last chosen.</summary>
    public float mortgageDeposit, mortgageTerm;
    /// <summary>Whether the bank balance covers the deposit.</summary>
    public bool depositAffordable;
    public PlayerScript player = null!;
    public AssetsScript assetsScript = null!;
    public GameManager gameManager = null!;
    public IRandomSource random = null!;

    public List<House> Owned => assetsScript.housesAssetts;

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
            houses.Add(NewHouse(market: true));
        foreach (var h in houses) h.NewHouse();
        page.HousesDrawn();
    }

    /// <summary>A blank entry, its row made in the market or among the owned houses.</summary>
    public House NewHouse(bool market)
    {
        var h = new House { houses = this };
        page.Added(h, market);
        return h;
    }

    public void SelectForSale(House h)
    {
        currentHouse = h;
        page.ForSaleShown();
    }

    public void SelectOwned(House h)
    {
        currentHouse = h;
        h.value = House.Value(h.price, h.condition);
        page.OwnedShown();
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
        if (currentHouse is null) return;
        // The deposit starts at its least, the term where it was last left.
        page.MortgageOpened();
        MortgageCheck();
    }

    /// <summary>The deposit or the term moved.</summary>
    public void MortgageCheck(float deposit, float term)
    {
        (mortgageDeposit, mortgageTerm) = (deposit, term);
        MortgageCheck();
    }

    /// <summary>Recomputes the mortgage for the deposit and term chosen, within the deposit's bounds for the house.</summary>
    public void MortgageCheck()
    {
        if (currentHouse is not { } h) return;
        page.MortgageBounds();
        mortgageMontheyPayments = Finance.Monthly(h.value, mortgageDeposit, mortgageTerm);
        depositAffordable = mortgageDeposit < player.bankBalance;
        page.MortgageChecked();
    }

    public void PurchaseMortgage()
    {
        if (currentHouse is not { } h) return;
        h.purchased = true;
        h.mortgage = true;
        h.mortgageDuration = (int)MathF.Round(mortgageTerm);
        h.mortgagePayments = mortgageMontheyPayments;
        monthlyMortgage = Money.Add(monthlyMortgage, mortgageMontheyPayments);
        player.bankBalance = Money.Add(player.bankBalance, -Money.Truncate(mortgageDeposit));
        MoveToOwned(h);
    }

    private void MoveToOwned(House h)
    {
        houses.Remove(h);
        Owned.Add(h);
        page.Bought(h);
    }

    /// <summary>Sells the current house; what is left of its mortgage is paid from the sale.</summary>
    public void Sell()
    {
        if (currentHouse is not { } h) return;
        player.bankBalance = Money.Add(player.bankBalance, h.SaleValue);
        Announce("You have sold your " + h.Name + " for " + h.value.ToString("N0", CultureInfo.InvariantCulture));
        page.Removed(h);
        Owned.Remove(h);
        page.OptionsDone();
    }

    public void Renovate()
    {
        if (currentHouse is not { } h) return;
        player.bankBalance = Money.Add(player.bankBalance, -h.RenovationCost);
        h.condition = 100;
        Announce("You renovated your " + h.Name);
        page.OptionsDone();
    }

    public void HouseParty()
    {
        if (currentHouse is not { } h) return;
        Announce("You threw a house party in your " + h.Name);
        page.OptionsDone();
    }

    private void Announce(string text) => gameManager.relationships.Popup(text);
}
