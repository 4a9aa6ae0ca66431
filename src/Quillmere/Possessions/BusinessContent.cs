namespace Quillmere.Possessions;

/// <summary>A kind of product a category makes (a game, an album, a clothing line).</summary>
public sealed class Product
{
    public string product = "";
}

/// <summary>The product category of a business: its wording, pricing and production limits.</summary>
public sealed class BusinessCategory
{
    public string businessCategory = "";
    public List<Product> businessProducts = [];
    /// <summary>Only categories of product type 1 sell their products.</summary>
    public int productType;
    public string newProduct = "", releaseProduct = "", cancelProduct = "";
    public float salesMultiplier;
    public int price;
    public bool staticPrice;
    public int productionSliderMaxValue;
}

public sealed class BusinessIndustry
{
    public string businessIndustry = "";
    public List<BusinessCategory> businessTypes = [];
}

/// <summary>One step of an advertising ladder.</summary>
public sealed class Advertising
{
    public string advertisingName = "";
    public int advertisingPrice;
    public int advertisingScore;
}

/// <summary>What a new business starts with.</summary>
public sealed record BusinessStart(long Value, long Money, long Salary);

/// <summary>The authored reference data of businesses, in save order.</summary>
public sealed class BusinessContent
{
    public required BusinessStart Start { get; init; }
    public required List<BusinessIndustry> Industries { get; init; }
    public required List<Advertising> SocialMedia { get; init; }
    public required List<Advertising> Television { get; init; }
    public required List<Advertising> Radio { get; init; }
    public required List<Advertising> Magazine { get; init; }
}
