namespace Quillmere.Possessions;

/// <summary>One car on the market or owned: its own years, miles and money, and the catalogue model it is one of.</summary>
public sealed class Car
{
    /// <summary>The catalogue model: the name, the specification and the paints come from it.</summary>
    public CarModel model = null!;
    public int id;
    public bool purchased;
    public int colour;
    public bool broken;
    public long value;
    public int year;
    public int mileage;
    public int condition;
    public bool used;
    /// <summary>Whether the market's filter lets the car show.</summary>
    public bool shown = true;
    public bool finance;
    public int financeDuration;
    public long financePayments;
    public CarsScript cars = null!;

    public int carId => model.CarId;
    public string carName => model.CarName;
    /// <summary>The model's paints, each written 0xRRGGBB.</summary>
    public IReadOnlyList<uint> colours => model.Colours;
    public int usage => model.Usage;
    public float prestige => model.Prestige;
    public string enginePlacement => model.EnginePlacement;
    public string drivetrain => model.Drivetrain;
    public string gearbox => model.Gearbox;
    public string engineConfiguration => model.EngineConfiguration;
    public string aspiration => model.Aspiration;
    public string fuelType => model.FuelType;
    public string bodyStyle => model.BodyStyle;
    public int gears => model.Gears;
    public int cylinders => model.Cylinders;
    public int power => model.Power;
    public int weight => model.Weight;
    public int doors => model.Doors;
    public int seats => model.Seats;
    public int topSpeed => model.TopSpeed;
    public int mpg => model.Mpg;
    public float displacement => model.Displacement;
    public float acceleration => model.Acceleration;
    public int electricPower => model.ElectricPower;
    public bool electric => model.Electric;
    public bool hybrid => model.Hybrid;
    public long price => model.Price;
    public int startYear => model.StartYear;
    public int endYear => model.EndYear;

    /// <summary>The picture id the desktop program draws for a body style.</summary>
    public static string Picture(string bodyStyle) => "car/" + bodyStyle;

    public void Selected()
    {
        if (purchased) cars.SelectOwned(this);
        else cars.SelectForSale(this);
    }

    /// <summary>The model's price kept through the car's years: prestige applied once a year of age, at most ten times.</summary>
    public float ValueFactor(int currentYear)
    {
        int age = currentYear - year;
        float factor = price;
        for (int i = 0, n = Math.Min(age, 10); i < n; i++) factor *= prestige;
        return factor;
    }

    /// <summary>The value of a car of this age and condition.</summary>
    public long ValueAt(int currentYear) => Money.Truncate(ValueFactor(currentYear) * (condition / 100f));

    /// <summary>The finance year: twelve payments while years are left, else the finance ends.</summary>
    public void Age()
    {
        if (!finance) return;
        if (financeDuration > 0)
        {
            cars.player.bankBalance = Money.Add(cars.player.bankBalance, -Money.Times(financePayments, 12));
            financeDuration--;
        }
        else finance = false;
    }

    /// <summary>(price / 200) x the condition missing.</summary>
    public long RepairCost => Money.Times(price / 200, 100 - condition);
}
