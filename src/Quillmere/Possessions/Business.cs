namespace Quillmere.Possessions;

/// <summary>One business the player owns; the page makes its entry in the businesses list.</summary>
public sealed class Business
{
    public string businessName = "";
    public int businessIndustryId;
    public BusinessIndustry businessIndustry = null!;
    public int businessCategoryId;
    public BusinessCategory businessCategory = null!;
    public long value;
    public long money;
    public long salary;
    public int employees;
    public int availableEmployees;
    public int yearStarted;
    public BusinessesScript businesses = null!;

    /// <summary>Click action of the entry: this business becomes the one on screen.</summary>
    public void Selected() => businesses.SelectBusiness(this);

    /// <summary>A business founded from this one as it stands.</summary>
    public Business Copy() => (Business)MemberwiseClone();
}

/// <summary>A product of a business, in production, released or cancelled.</summary>
public sealed class BusinessProduct
{
    public bool production;
    public bool released;
    public bool cancelled;
    public int productionYears;
    public int productionYearsRemaining;
    public long productionCost;
    public long earnings;
    public string productName = "";
    public string productType = "";
    public int quality;
    public int score;
    public int cost;
    public int price;
    public int sales;
    public int yearCreated;
    public int advertising;
    public int socialMediaAdvertising;
    public int televisionAdvertising;
    public int radioAdvertising;
    public int magazineAdvertising;
    public int weeklyHours;
    public int employees;
    public Business business = null!;
    public BusinessesScript businesses = null!;

    /// <summary>Click action of the entry.</summary>
    public void Selected() => businesses.SelectProduct(this);

    /// <summary>A product started from this one as it stands.</summary>
    public BusinessProduct Copy() => (BusinessProduct)MemberwiseClone();

    /// <summary>One production year; the last one releases the product.</summary>
    public void Age()
    {
        if (!production) return;
        var player = businesses.player;
        productionCost = Saturating.Add(productionCost, employees * BusinessesScript.EmployeeCost);
        float r = businesses.random.Range(0.9f, 1.11f);
        float intelligence = player.intelligence;
        float gain = r * ((intelligence + 10f) / (110f - intelligence) * weeklyHours + employees * 40f);
        score = Saturating.AddWhole(score, gain);
        productionYearsRemaining -= 1;
        if (productionYearsRemaining >= 1) businesses.page.StatusChanged(this);
        else Release();
    }

    public void Release()
    {
        production = false;
        released = true;
        businesses.player.additionalWorkingHours -= weeklyHours;
        business.availableEmployees += employees;
        employees = 0;
        businesses.page.StatusChanged(this);
        var category = business.businessCategory;
        if (category.productType != 1) return;

        var random = businesses.random;
        quality = (int)random.Range((productionYears - 1) / (float)category.productionSliderMaxValue * 100f, 101f);
        price = UnitPrice(score, category);
        long a = Triangular(score);
        int q4 = quality * quality * quality * quality / 1000000;
        long ad2 = (long)advertising * advertising / 100;
        float s = random.Range(1f, 2f);
        sales = Sales(s, a, q4, category.salesMultiplier, ad2);
        long revenue = (long)price * sales;
        business.money = Saturating.Add(business.money, revenue);
        business.value = Saturating.Add(business.value, revenue);
        earnings = Saturating.Add(earnings, revenue);
        businesses.page.ValueChanged(business);
    }

    /// <summary>The category's price, or that price for every digit of the score.</summary>
    public static int UnitPrice(int score, BusinessCategory category)
    {
        if (category.staticPrice) return category.price;
        int digits = score.ToString(System.Globalization.CultureInfo.InvariantCulture).Length;
        return (int)Math.Min(int.MaxValue, (long)digits * category.price);
    }

    /// <summary>The smallest n from 0 with n(n+1)/2 at least the score.</summary>
    public static long Triangular(int score)
    {
        if (score < 1) return 0;
        long n = (long)Math.Sqrt(2.0 * score);
        while (n > 0 && (n - 1) * n / 2 >= score) n--;
        while (n * (n + 1) / 2 < score) n++;
        return n;
    }

    /// <summary>Units sold, formed in single precision and held at the top of the count's range.</summary>
    public static int Sales(float s, long a, int quality4, float salesMultiplier, long advertising2)
    {
        float units = s * ((float)a * (quality4 + 1)) * salesMultiplier * (advertising2 + 1);
        if (float.IsNaN(units) || units <= 0) return 0;
        return units >= int.MaxValue ? int.MaxValue : (int)units;
    }
}

/// <summary>Sums of money and counts that stop at the ends of their range instead of wrapping.</summary>
public static class Saturating
{
    public static long Add(long a, long b)
    {
        long sum = unchecked(a + b);
        // Overflow only when both have the same sign and the sum's differs.
        if (((a ^ sum) & (b ^ sum)) < 0) return a < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }

    public static long Subtract(long a, long b) => b == long.MinValue ? Add(Add(a, long.MaxValue), 1) : Add(a, -b);

    public static int Add(int a, long b) => (int)Math.Clamp((long)a + Math.Clamp(b, int.MinValue * 2L, int.MaxValue * 2L), int.MinValue, int.MaxValue);

    /// <summary>Adds the whole part of a real to a count.</summary>
    public static int AddWhole(int a, float gain)
    {
        if (float.IsNaN(gain)) return a;
        double whole = Math.Truncate((double)gain);
        return (int)Math.Clamp(a + whole, int.MinValue, int.MaxValue);
    }
}

/// <summary>A service a business might offer; kept with the data model, though no rule uses it yet.</summary>
public sealed class BusinessService
{
    public string serviceName = "";
    public string service = "";
    public int serviceType;
    public int weeklyHours;
    public int employees;
    public Business? business;
    public BusinessesScript? businesses;
}
