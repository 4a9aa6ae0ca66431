/*
 * Plays the market side of a life by pressing the real buttons: each visit to cars or houses
 * either tends one owned entry or, when none is owned, shops for one. Year calls Possessions
 * before it presses the age-up button, and reads PaymentsDue just ahead of that press. Pages are
 * reached through OpenMarket or OpenOwned, which report false when a button refuses, and
 * CloseShown clears the panels afterwards. Random decisions come from the shared choices dice, so
 * adding, removing or reordering a draw changes what the rest of the life does.
 */
using System.Globalization;
using Quillmere.Possessions;
using Quillmere.Ui;

namespace Quillmere.Autoplay;

public sealed partial class AutoPlayer
{
    /// <summary>What the possessions came to: purchases, sales, repairs and the year's payments, as said to the diagnostic log.</summary>
    public List<string> Journal { get; } = [];

    /// <summary>
    /// In Cars and Houses this is reached only after a click returned true, so a refused purchase,
    /// sale or repair leaves no line.
    /// </summary>
    private void Note(string line)
    {
        Journal.Add(line);
        Screen.Platform.DiagnosticLog.Log("AutoPlayer: " + line);
    }

    /// <summary>
    /// The invariant culture keeps the journal the same on every machine: 12500 becomes "12,500".
    /// </summary>
    private static string Money(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>What the next yearly step will take for mortgages and finance.</summary>
    private long PaymentsDue()
    {
        // Payments are monthly, so each running agreement counts twelve times: 500 on a house and
        // 200 on a car make 8,400. An agreement with no duration left adds nothing.
        long due = 0;
        foreach (var h in Screen.Houses.Owned)
            if (h.mortgage && h.mortgageDuration > 0) due += h.mortgagePayments * 12;
        foreach (var c in Screen.Cars.Owned)
            if (c.finance && c.financeDuration > 0) due += c.financePayments * 12;
        return due;
    }

    /// <summary>An adult with money buys a car and a house, keeps them up, and now and then sells.</summary>
    private void Possessions()
    {
        var player = Screen.Player;
        // Year calls this without checking for death, so the check has to stand here.
        if (player.dead || !Screen.Home.playerButton.Interactable) return;
        if (player.age >= 17) Cars();
        if (player.age >= 19) Houses();
        // Cars and Houses can return at several points, so the way back to the events log is taken
        // here for all of them.
        Screen.Home.eventsLogButton.Click();
        Settle();
    }

    private void Cars()
    {
        var cars = Screen.Cars;
        var player = Screen.Player;
        var page = Screen.MarketsPage;
        // An owned car ends the visit either way, so shopping happens only when there is none.
        if (cars.Owned.Count > 0)
        {
            var car = cars.Owned[choices.Range(0, cars.Owned.Count - 1)];
            // Repair comes first and needs twice its cost in the bank: 800 for a repair of 400.
            // Only when it is passed over is the one in six chance of selling drawn.
            if (car.condition < 70 && player.bankBalance >= car.RepairCost * 2)
            {
                if (OpenOwned(page.RowOf(car)!.row) && page.repairCarButton.Click()) Note($"repaired the {car.carName} for {Money(car.RepairCost)}");
            }
            else if (choices.Range(0, 5) == 0 && OpenOwned(page.RowOf(car)!.row))
            {
                // Read before the click, so the note gives the value the car had when it was sold.
                long value = car.value;
                if (page.sellCarButton.Click()) Note($"sold the {car.carName} for {Money(value)}");
            }
            CloseShown();
            return;
        }
        if (player.bankBalance < 2_000 || !OpenMarket(page.carsButton)) return;
        // Below eighteen the age test fails first and no die is rolled, so a seventeen-year-old
        // only buys outright.
        bool finance = player.age >= 18 && choices.Range(0, 2) == 0;
        // With 10,000 in the bank this looks at cars up to 40,000 on finance, or up to 5,000
        // outright.
        long budget = finance ? player.bankBalance * 4 : player.bankBalance / 2;
        var offers = cars.carsForSale.Where(c => page.RowOf(c)!.row.ActiveSelf && c.value <= budget && c.value > 0).ToList();
        if (offers.Count > 0)
        {
            var car = offers[choices.Range(0, offers.Count - 1)];
            page.RowOf(car)!.button.Click();
            Settle();
            // If the finance button refuses, the outright purchase is tried for the same car.
            if (finance && page.carFinanceButton.Click())
            {
                Settle();
                // Sliders take a fraction of their travel, so a draw of 40 drags the deposit to
                // 0.4, the furthest it goes.
                page.financeTerm.DragTo(choices.Range(0, 100) / 100f);
                page.financeDeposit.DragTo(choices.Range(0, 40) / 100f);
                game.Frame(1f / 60);
                if (page.financePurchase.Click())
                    Note($"bought the {car.carName} on finance: deposit {Money((long)page.financeDeposit.Value)}, {car.financeDuration} years at {Money(car.financePayments)} a month");
            }
            else if (page.carPurchaseButton.Click()) Note($"bought the {car.carName} for {Money(car.value)}");
        }
        CloseShown();

    }

    private void Houses()
    {
        var houses = Screen.Houses;
        var player = Screen.Player;
        var page = Screen.MarketsPage;
        if (houses.Owned.Count > 0)
        {
            var house = houses.Owned[choices.Range(0, houses.Owned.Count - 1)];
            if (!OpenOwned(page.RowOf(house)!.row)) return;
            // When a renovation is not possible or not affordable three times over, a sale has one
            // chance in ten, and a party one in five of what remains, about 18 in 100.
            if (house.condition < 50 && page.renovateHouseButton.Interactable && player.bankBalance >= house.RenovationCost * 3)
            {
                long cost = house.RenovationCost;
                if (page.renovateHouseButton.Click()) Note($"renovated the {house.Name} for {Money(cost)}");
            }
            else if (choices.Range(0, 9) == 0)
            {
                // Taken while the house is still owned, since the note reports it after the sale
                // has gone through.
                long brought = house.SaleValue;
                if (page.sellHouseButton.Click()) Note($"sold the {house.Name} for {Money(house.value)}, {Money(brought)} after the mortgage");
            }
            else if (choices.Range(0, 4) == 0) ((Button)Screen.Root.Find("housePartyButton")!).Click();
            CloseShown();
            return;
        }
        if (player.bankBalance < 5_000 || !OpenMarket(page.housesButton)) return;
        // A mortgage is chosen on a coin toss, or whenever every listed house costs more than the
        // balance. The toss comes first, so it is drawn in both cases.
        bool mortgage = choices.Range(0, 1) == 0 || houses.houses.TrueForAll(h => h.value > player.bankBalance);
        // A balance of 20,000 reaches houses up to 160,000 with a mortgage and 20,000 without.
        long budget = mortgage ? player.bankBalance * 8 : player.bankBalance;
        var offers = houses.houses.Where(h => h.value <= budget && h.value > 0).ToList();
        if (offers.Count > 0)
        {
            var house = offers[choices.Range(0, offers.Count - 1)];
            page.RowOf(house)!.button.Click();
            Settle();
            if (mortgage && ((Button)Screen.Root.Find("mortgageButton")!).Click())
            {
                Settle();
                page.mortgageTerm.DragTo(choices.Range(10, 100) / 100f);
                page.mortgageDeposit.DragTo(choices.Range(0, 30) / 100f);
                if (page.mortgagePurchase.Click())
                    Note($"bought the {house.Name} on a mortgage: deposit {Money((long)page.mortgageDeposit.Value)}, {house.mortgageDuration} years at {Money(house.mortgagePayments)} a month");
            }
            else if (page.purchaseButton.Click()) Note($"bought the {house.Name} for {Money(house.value)}");
        }
        CloseShown();

    }

    /// <summary>From the "Me" page to a market, when its button is open.</summary>
    private bool OpenMarket(Button market)
    {
        Screen.Home.playerButton.Click();
        Settle();
        if (!market.Click()) return false;
        Settle();
        return true;
    }

    /// <summary>From the "Me" page to the possessions, and the owned entry's options.</summary>
    private bool OpenOwned(Widget entry)
    {
        Screen.Home.playerButton.Click();
        Settle();
        if (!((Button)Screen.Root.Find("possessionsButton")!).Click()) return false;
        Settle();
        // The entry's options open from its first direct child that is a button, so the order of
        // children in the row matters here.
        var press = entry.Children.OfType<Button>().FirstOrDefault();
        if (press is null || !press.Click()) return false;
        Settle();
        return true;
    }

    private void CloseShown()
    {
        // Hides the whole set without asking which is open, so it also serves after a visit that
        // stopped halfway.
        foreach (var panel in Screen.PossessionPanels) panel.Hide();
        game.Frame(1f / 60);
    }
}
