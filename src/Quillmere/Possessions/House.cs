using System.Globalization;

namespace Quillmere.Possessions;

/// <summary>One house, on the market or owned.</summary>
public sealed class House
{
    public static readonly string[] Types =
        ["Apartment", "Bungalow", "Cabin", "Castle", "Cottage", "Detached", "Penthouse", "Manor", "Tree House", "Semi-Detached"];

    // Bedrooms, bathrooms, garage, driveway and base amount, each as lowest and highest, by type.
    private static readonly int[,] Ranges =
    {
        { 1, 4, 1, 2, 0, 1, 0, 2, 5000, 49999 },
        { 1, 5, 1, 3, 0, 2, 0, 6, 5000, 49999 },
        { 1, 4, 1, 3, 0, 1, 0, 5, 5000, 49999 },
        { 12, 29, 8, 19, 20, 39, 30, 59, 5, 79 },
        { 1, 5, 1, 3, 0, 2, 0, 6, 5000, 49999 },
        { 2, 6, 1, 4, 0, 3, 0, 7, 5000, 49999 },
        { 4, 8, 3, 6, 5, 10, 0, 0, 10000, 99999 },
        { 4, 20, 3, 11, 2, 7, 5, 20, 100, 999 },
        { 1, 2, 1, 1, 0, 0, 0, 0, 1000, 9999 },
        { 2, 5, 1, 3, 0, 2, 0, 5, 5000, 49999 },
    };

    public bool purchased;
    public bool mortgage;
    public int mortgageDuration;
    public long mortgagePayments;
    public long price;
    public long value;
    public string type = "";
    public int bedrooms;
    public int bathrooms;
    public bool garden;
    public int garageCars;
    public int drivewayCars;
    public int condition;
    public HousesScript houses = null!;

    public string Name => bedrooms.ToString(CultureInfo.InvariantCulture) + " Bedroom " + type;

    private static readonly string[] Counts = ["", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];

    /// <summary>The house as a sentence says it: "three-bedroom cottage", "12-bedroom castle", "two-bedroom detached house".</summary>
    public string InWords
    {
        get
        {
            string rooms = bedrooms >= 1 && bedrooms < Counts.Length ? Counts[bedrooms] : bedrooms.ToString(CultureInfo.InvariantCulture);
            string kind = type.ToLowerInvariant();
            // "Detached" names a house; on its own in a sentence it needs the noun.
            if (kind.EndsWith("detached", StringComparison.Ordinal)) kind += " house";
            return rooms + "-bedroom " + kind;
        }
    }

    public void Selected()
    {
        if (purchased) houses.SelectOwned(this);
        else houses.SelectForSale(this);
    }

    /// <summary>Draws a house for the market: the type, then its rooms, space and base amount, then its condition.</summary>
    public void NewHouse()
    {
        var random = houses.random;
        purchased = false;
        int t = random.Range(0, 9);
        type = Types[t];
        bedrooms = random.Range(Ranges[t, 0], Ranges[t, 1]);
        bathrooms = random.Range(Ranges[t, 2], Ranges[t, 3]);
        garageCars = random.Range(Ranges[t, 4], Ranges[t, 5]);
        drivewayCars = random.Range(Ranges[t, 6], Ranges[t, 7]);
        long baseAmount = random.Range(Ranges[t, 8], Ranges[t, 9]);
        price = baseAmount * bedrooms * bathrooms * (garageCars + 1) * (drivewayCars + 1);
        condition = random.Range(0, 100);
        value = Value(price, condition);
    }

    /// <summary>Half the price, and the other half in proportion to the condition.</summary>
    public static long Value(long price, int condition) => price / 2 + Money.Times(price / 2, condition) / 100;

    /// <summary>The mortgage year: twelve payments while years are left, else the mortgage ends.</summary>
    public void Age()
    {
        if (!mortgage) return;
        if (mortgageDuration > 0)
        {
            houses.player.bankBalance = Money.Add(houses.player.bankBalance, -Money.Times(mortgagePayments, 12));
            mortgageDuration--;
        }
        else mortgage = false;
    }

    /// <summary>What a sale brings in: the value less the mortgage still to pay.</summary>
    public long SaleValue => Money.Add(value, -Finance.Owed(mortgageDuration, mortgagePayments));

    /// <summary>(price / 300) x the condition missing.</summary>
    public long RenovationCost => Money.Times(price / 300, 100 - condition);

    /// <summary>The line under the name: the value and the condition.</summary>
    public string Detail => value.ToString("N0", CultureInfo.InvariantCulture) + "  ·  Condition " + condition.ToString(CultureInfo.InvariantCulture) + "/100";
}
