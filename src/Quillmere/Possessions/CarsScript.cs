using System.Globalization;
using Quillmere.Core;

namespace Quillmere.Possessions;

/// <summary>The car market, drawn each year from the catalogue, and the player's cars with their finance.</summary>
public sealed partial class CarsScript
{
    public const int MarketSize = 20;
    /// <summary>
    /// Stands for "no upper bound"; it is a hundred times the dearest price the catalogue accepts.
    /// </summary>
    public const int NoMaxPrice = 1_000_000_000;
    /// <summary>
    /// BodyType picks from this list by index, so the order must match the control that sends the
    /// index. The words are compared exactly with a car's bodyStyle, except "All", which lets every
    /// style through.
    /// </summary>
    public static readonly string[] BodyTypes = ["All", "Hatch", "Sedan", "Estate", "SUV", "Coupe", "Convertible", "MPV"];

    /// <summary>The catalogue's models, in catalogue order.</summary>
    public List<CarModel> cars = [];
    public List<int> availableCars = [];
    public List<Car> carsForSale = [];
    public IMarketPage page = null!;
    public Car? currentCar;
    public string bodyStyle = "All";
    public int minPrice;
    public int maxPrice = NoMaxPrice;
    public long monthlyFinance;
    public long financeMonthlyPayments;
    /// <summary>The deposit and the term in years the finance is worked out for, as last chosen.</summary>
    public float financeDeposit, financeTerm;
    /// <summary>Whether the bank balance covers the deposit.</summary>
    public bool depositAffordable;
    public GameManager gameManager = null!;
    public AssetsScript assetsScript = null!;
    public PlayerScript player = null!;
    public IRandomSource random = null!;

    /// <summary>
    /// Keeps figures the same on every machine: 12500 is written "12,500" whatever the system's
    /// language.
    /// </summary>
    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    public List<Car> Owned => assetsScript.carsAssetts;
    private int Year => gameManager.dateYear;

    /// <summary>The yearly step: the finance years, then a new market from the models already made.</summary>
    public void Age()
    {
        monthlyFinance = 0;
        for (int i = carsForSale.Count - 1; i >= 0; i--)
        {
            page.Removed(carsForSale[i]);
            carsForSale.RemoveAt(i);
        }
        foreach (var owned in Owned)
        {
            owned.Age();
            if (owned.finance) monthlyFinance = Money.Add(monthlyFinance, owned.financePayments);
        }
        availableCars.Clear();
        for (int i = 0; i < cars.Count; i++)
            if (cars[i].StartYear < Year) availableCars.Add(i);
        if (availableCars.Count == 0) return;
        for (int n = 0; n < MarketSize; n++)
        {
            var car = new Car { model = cars[availableCars[random.Range(0, availableCars.Count - 1)]], cars = this };
            SetUp(car);
            carsForSale.Add(car);
            page.Added(car, owned: false);
        }
        FilterAll();
    }

    /// <summary>Gives a car of a drawn model this year's year, mileage, condition, value and paint.</summary>
    private void SetUp(Car m)
    {
        int year = Year;
        bool isNew = false;
        if (m.endYear < year) m.year = random.Range(m.startYear, m.endYear - 1);
        else if (random.Range(0, 2) != 0) isNew = true;
        else m.year = random.Range(m.startYear, year - 1);
        if (isNew)
        {
            (m.year, m.mileage, m.condition, m.value) = (year, 0, 100, m.price);
        }
        else
        {
            long miles = Money.Times(Money.Times(random.Range(50, 1499), year - m.year), m.usage);
            m.mileage = (int)Math.Clamp(miles, 0, int.MaxValue);
            m.condition = random.Range(ConditionFloor(m.mileage), 100);
            m.value = m.ValueAt(year);
        }
        m.used = false;
        m.purchased = false;
        (m.finance, m.financeDuration, m.financePayments) = (false, 0, 0);
        m.colour = random.Range(0, m.colours.Count - 1);
    }

    /// <summary>100, less 15% for every started ten thousand miles; never below 1.</summary>
    public static int ConditionFloor(int mileage)
    {
        // 25,000 miles has three started steps (0, 10,000 and 20,000): 100, 85, 72.25, 61.4, so
        // 61. Exactly 10,000 counts as one step and gives 85. The loop also stops once the floor
        // drops below 1, after 29 steps, however high the mileage.
        float floor = 100;
        for (long started = 0; started < mileage && floor >= 1; started += 10000) floor *= 0.85f;
        return Math.Max(1, (int)floor);
    }

    public void BodyType(int body)
    {
        // An index outside the list leaves the present filter in place.
        if (body < 0 || body >= BodyTypes.Length) return;
        bodyStyle = BodyTypes[body];
        FilterAll();
    }

    public void MinPrice(string min)
    {
        // An empty field means 0; the current bound is passed along to be kept when the text is
        // unusable.
        minPrice = Parse(min, 0, minPrice);
        FilterAll();
    }

    public void MaxPrice(string max)
    {
        maxPrice = Parse(max, NoMaxPrice, maxPrice);
        FilterAll();
    }

    /// <summary>
    /// An empty text is no bound. The fields take digits only; a text that is still not a whole
    /// number leaves the bound as it was, and one too big for a bound stops at the largest.
    /// </summary>
    internal static int Parse(string text, int empty, int unchanged)
    {
        // "" gives empty, "-" and "12a" give unchanged, "-5" gives -5, and "99999999999" gives
        // int.MaxValue.
        if (text.Length == 0) return empty;
        var digits = text.StartsWith('-') ? text.AsSpan(1) : text.AsSpan();
        if (digits.Length == 0) return unchanged;
        foreach (var ch in digits)
            if (!char.IsAsciiDigit(ch)) return unchanged;
        // The characters are already known to be digits after an optional minus, so TryParse can
        // fail here through overflow alone; the sign then decides which limit is returned.
        return int.TryParse(text, NumberStyles.AllowLeadingSign, Numbers, out var n) ? n : text[0] == '-' ? int.MinValue : int.MaxValue;
    }

    /// <summary>Shows or hides one market entry by the filter, and marks it used when it is older than this year.</summary>
    public void Filter(Car car)
    {
        bool shown = (car.bodyStyle == bodyStyle || bodyStyle == "All") && minPrice <= car.value && car.value <= maxPrice && car.year <= Year;
        car.shown = shown;
        page.Filtered(car);
        if (car.year < Year) car.used = true;
    }

    // The frame reaches every entry in time; a change of filter or market shows at once.
    internal void FilterAll()
    {
        foreach (var car in carsForSale) Filter(car);
    }

    public void SelectForSale(Car c)
    {
        currentCar = c;
        page.CarForSaleShown();
    }

    public void SelectOwned(Car c)
    {
        currentCar = c;
        page.CarOwnedShown();
    }

    public void Purchase()
    {
        if (currentCar is not { } c) return;
        c.purchased = true;
        player.bankBalance = Money.Add(player.bankBalance, -c.value);
        MoveToOwned(c);
    }

    public void Finance()
    {
        if (currentCar is null) return;
        page.FinanceOpened();
        CheckFinance();
    }

    /// <summary>The deposit or the term moved.</summary>
    public void FinanceCheck(float deposit, float term)
    {
        (financeDeposit, financeTerm) = (deposit, term);
        CheckFinance();
    }

    public void PurchaseFinance()
    {
        if (currentCar is not { } c) return;
        c.purchased = true;
        c.finance = true;
        c.financeDuration = (int)MathF.Round(financeTerm);
        c.financePayments = financeMonthlyPayments;
        monthlyFinance = Money.Add(monthlyFinance, financeMonthlyPayments);
        player.bankBalance = Money.Add(player.bankBalance, -Money.Truncate(financeDeposit));
        MoveToOwned(c);
    }

    private void MoveToOwned(Car c)
    {
        page.Bought(c);
        Owned.Add(c);
        carsForSale.Remove(c);
        page.CarBoughtShown();
    }

    /// <summary>Sells the current car for its value; running finance ends with it.</summary>
    public void Sell()
    {
        if (currentCar is not { } c) return;
        player.bankBalance = Money.Add(player.bankBalance, c.value);
        Announce("You have sold your " + c.carName);
        page.Removed(c);
        Owned.Remove(c);
        page.CarOptionsDone();
    }

    public void Repair()
    {
        if (currentCar is not { } c) return;
        player.bankBalance = Money.Add(player.bankBalance, -c.RepairCost);
        c.condition = 100;
        CalculateValue();
        page.Repaired(c);
        Announce("You repaired your " + c.carName);
        page.CarOptionsDone();
    }

    public void CalculateValue()
    {
        if (currentCar is { } c) c.value = c.ValueAt(Year);
    }

    private void Announce(string text) => gameManager.relationships.Popup(text);
}
