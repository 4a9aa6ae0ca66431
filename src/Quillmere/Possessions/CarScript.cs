using System.Globalization;
using Quillmere.Ui;

namespace Quillmere.Possessions;

/// <summary>A model of the catalogue, or one car on the market or owned (a copy of its model).</summary>
public sealed class CarScript : Component
{
    public int id;
    public bool purchased;
    public int carId;
    public string carName = "";
    public Colour[] colours = [];
    public int colour;
    public Image image = null!;
    public Image? secondImage;
    public Label nameText = null!, valueText = null!;
    /// <summary>An owned car's year and condition, under its name.</summary>
    public Label detailText = null!;
    public int usage;
    public float prestige;
    public string enginePlacement = "", drivetrain = "", gearbox = "", engineConfiguration = "", aspiration = "", fuelType = "",
        bodyStyle = "";
    public int gears, cylinders, power, weight, doors, seats, topSpeed, mpg;
    public float displacement;
    public float acceleration;
    public int electricPower;
    public bool electric, hybrid;
    public bool broken;
    public long price;
    public long value;
    public int year;
    public int startYear, endYear;
    public int mileage;
    public int condition;
    public bool used;
    /// <summary>Whether the market's filter lets the car show.</summary>
    public bool shown = true;
    public bool finance;
    public int financeDuration;
    public long financePayments;
    public CarsScript cars = null!;

    // What the market labels show, so they are rewritten only when it changes.
    private bool shownUsed;
    private long shownValue = -1;

    /// <summary>The picture id the desktop program draws for a body style.</summary>
    public static string Picture(string bodyStyle) => "car/" + bodyStyle;

    /// <summary>Writes an authored model into this catalogue entry.</summary>
    public void From(CarModel m)
    {
        (carId, carName, bodyStyle, startYear, endYear, price, prestige, usage) =
            (m.CarId, m.CarName, m.BodyStyle, m.StartYear, m.EndYear, m.Price, m.Prestige, m.Usage);
        (enginePlacement, drivetrain, gearbox, gears, engineConfiguration, cylinders, aspiration, displacement) =
            (m.EnginePlacement, m.Drivetrain, m.Gearbox, m.Gears, m.EngineConfiguration, m.Cylinders, m.Aspiration, m.Displacement);
        (fuelType, power, weight, doors, seats, acceleration, topSpeed, mpg) =
            (m.FuelType, m.Power, m.Weight, m.Doors, m.Seats, m.Acceleration, m.TopSpeed, m.Mpg);
        (electricPower, electric, hybrid) = (m.ElectricPower, m.Electric, m.Hybrid);
        colours = [.. m.Colours];
        image.Picture = Picture(bodyStyle);
    }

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

    /// <summary>The paint, on the picture and the second picture if there is one.</summary>
    public void Tint()
    {
        var paint = colour >= 0 && colour < colours.Length ? colours[colour] : Colour.White;
        image.Tint = paint;
        if (secondImage is not null) secondImage.Tint = paint;
    }

    /// <summary>A market entry's labels: "New " or "Used " and the name, the value.</summary>
    public void MarketLabels()
    {
        if (shownValue == value && shownUsed == used && nameText.Text.Length > 0) return;
        (shownValue, shownUsed) = (value, used);
        nameText.Text = (used ? "Used " : "New ") + carName;
        valueText.Text = value.ToString("N2", CultureInfo.InvariantCulture);
    }

    /// <summary>An owned car's labels: the name alone.</summary>
    public void OwnedLabels()
    {
        nameText.Text = carName;
        valueText.Text = "";
        valueText.SetActive(false);
        detailText.Text = year.ToString(CultureInfo.InvariantCulture) + "  ·  Condition " + condition.ToString(CultureInfo.InvariantCulture) + "/100";
        detailText.SetActive(true);
    }
}
