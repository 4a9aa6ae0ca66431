/*
 * Turns three content files into one BusinessContent, or throws a ContentException at the first
 * fault found. The file classes use nullable fields throughout, so a value left out stays distinct
 * from a written zero or false until it is checked. Read loads the files, then Industries and
 * Ladder walk their lists while Text and Whole check single values. Errors raised here carry the
 * file and a path to the entry, and list order is carried over unchanged.
 */
using Quillmere.Core;

namespace Quillmere.Possessions;

// The business content files as written; every field may be missing in a broken file.

internal sealed class BusinessStartFile
{
    public long? Value { get; set; }
    public long? Money { get; set; }
    public long? Salary { get; set; }
}

internal sealed class IndustriesFile
{
    /// <summary>
    /// The list may be missing and an entry in it may be null; Industries rejects either with its
    /// own message.
    /// </summary>
    public List<IndustryEntry?>? Industries { get; set; }
}

internal sealed class IndustryEntry
{
    public string? Industry { get; set; }
    public List<CategoryEntry?>? Categories { get; set; }
}

internal sealed class CategoryEntry
{
    public string? Category { get; set; }
    public List<string?>? Products { get; set; }
    public int? ProductType { get; set; }
    public string? NewProduct { get; set; }
    public string? ReleaseProduct { get; set; }
    public string? CancelProduct { get; set; }
    public float? SalesMultiplier { get; set; }
    public int? Price { get; set; }
    public bool? StaticPrice { get; set; }
    public int? ProductionSliderMaxValue { get; set; }
}

internal sealed class AdvertisingFile
{
    public List<AdvertisingEntry?>? SocialMedia { get; set; }
    public List<AdvertisingEntry?>? Television { get; set; }
    public List<AdvertisingEntry?>? Radio { get; set; }
    public List<AdvertisingEntry?>? Magazine { get; set; }
}

internal sealed class AdvertisingEntry
{
    public string? Name { get; set; }
    public int? Price { get; set; }
    public int? Score { get; set; }
}


/// <summary>Reads the industries, their categories and the advertising ladders, and checks them.</summary>
internal static class BusinessContentReader
{
    public const string StartFile = "Businesses/start.json";
    public const string IndustriesFileName = "Businesses/industries.json";
    public const string AdvertisingFileName = "Businesses/advertising.json";

    /// <summary>
    /// The three files are loaded before any field is checked, and the checks then run in the order
    /// of the initializer: with a fault in both start and radio, the one in start is reported.
    /// </summary>
    public static BusinessContent Read(ContentReader reader)
    {
        var start = reader.File(StartFile, ContentFileReaders.BusinessStart);
        var industries = reader.File(IndustriesFileName, ContentFileReaders.Industries);
        var ads = reader.File(AdvertisingFileName, ContentFileReaders.Advertising);
        return new BusinessContent
        {
            Start = new BusinessStart(
                start.Value ?? throw Missing(StartFile, "(file)", "value"),
                start.Money ?? throw Missing(StartFile, "(file)", "money"),
                start.Salary ?? throw Missing(StartFile, "(file)", "salary")),
            Industries = Industries(industries),
            SocialMedia = Ladder(ads.SocialMedia, "socialMedia"),
            Television = Ladder(ads.Television, "television"),
            Radio = Ladder(ads.Radio, "radio"),
            Magazine = Ladder(ads.Magazine, "magazine"),
        };
    }

    private static ContentException Missing(string file, string entry, string field) => new(file, entry, $"the field \"{field}\" is missing");

    /// <summary>
    /// Returns the text unchanged, outer spaces included; Trim serves only the blank test.
    /// Characters from U+0020 to U+017F pass, so "é" (U+00E9) is accepted, while a tab (U+0009) or
    /// "€" (U+20AC) is rejected.
    /// </summary>
    private static string Text(string? s, string file, string entry, string field)
    {
        if (s is null) throw Missing(file, entry, field);
        if (s.Trim().Length == 0) throw new ContentException(file, entry, $"\"{field}\" is empty");
        foreach (var ch in s)
            if (ch < ' ' || ch > '\u017F')
                throw new ContentException(file, entry, $"the character U+{(int)ch:X4} in \"{s}\" cannot be drawn by the game's font");
        return s;
    }

    /// <summary>
    /// The lower bound is inclusive: with least 1, a 1 passes and a 0 throws. A missing number is
    /// reported as missing and never read as 0.
    /// </summary>
    private static int Whole(int? n, string file, string entry, string field, int least = 0)
    {
        if (n is not { } v) throw Missing(file, entry, field);
        if (v < least) throw new ContentException(file, entry, $"\"{field}\" must be a whole number from {least} up");
        return v;
    }

    private static List<BusinessIndustry> Industries(IndustriesFile file)
    {
        const string f = IndustriesFileName;
        if (file.Industries is not { Count: > 0 } list) throw new ContentException(f, "industries", "at least one industry is needed");
        var result = new List<BusinessIndustry>(list.Count);
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < list.Count; i++)
        {
            var entry = $"industries[{i}]";
            var e = list[i] ?? throw new ContentException(f, entry, "expected an object");
            var name = Text(e.Industry, f, entry, "industry");
            // The label gains the name once that is known to be valid, so later errors read like
            // industries[2] (Music) and not just industries[2].
            entry = $"industries[{i}] ({name})";
            // Add returns false for a name already in the set. The comparison is ordinal, so Music
            // and music count as two industries.
            if (!names.Add(name)) throw new ContentException(f, entry, "the industry is listed twice");
            if (e.Categories is not { Count: > 0 } categories) throw new ContentException(f, entry, "at least one category is needed");
            var industry = new BusinessIndustry { businessIndustry = name };
            // A fresh set for each industry: two industries may have a category of the same name,
            // but one industry may not have it twice.
            var categoryNames = new HashSet<string>(StringComparer.Ordinal);
            for (int j = 0; j < categories.Count; j++)
            {
                var centry = $"{entry}.categories[{j}]";
                var c = categories[j] ?? throw new ContentException(f, centry, "expected an object");
                var cname = Text(c.Category, f, centry, "category");
                centry = $"{entry}.categories[{j}] ({cname})";
                if (!categoryNames.Add(cname)) throw new ContentException(f, centry, "the category is listed twice");
                if (c.Products is not { Count: > 0 } kinds) throw new ContentException(f, centry, "at least one product kind is needed");
                var multiplier = c.SalesMultiplier ?? throw Missing(f, centry, "salesMultiplier");
                // IsFinite is needed because NaN < 0 is false, so the second test alone would let
                // NaN through.
                if (!float.IsFinite(multiplier) || multiplier < 0) throw new ContentException(f, centry, "\"salesMultiplier\" must be a number from 0 up");
                // ToList runs the product checks here, while Select alone would put them off until
                // the list is first read. The slider maximum starts at 1 since
                // BusinessProduct.Release divides by it.
                industry.businessTypes.Add(new BusinessCategory
                {
                    businessCategory = cname,
                    businessProducts = kinds.Select((k, n) => new Product { product = Text(k, f, $"{centry}.products[{n}]", "product") }).ToList(),
                    productType = Whole(c.ProductType, f, centry, "productType"),
                    newProduct = Text(c.NewProduct, f, centry, "newProduct"),
                    releaseProduct = Text(c.ReleaseProduct, f, centry, "releaseProduct"),
                    cancelProduct = Text(c.CancelProduct, f, centry, "cancelProduct"),
                    salesMultiplier = multiplier,
                    price = Whole(c.Price, f, centry, "price"),
                    staticPrice = c.StaticPrice ?? throw Missing(f, centry, "staticPrice"),
                    productionSliderMaxValue = Whole(c.ProductionSliderMaxValue, f, centry, "productionSliderMaxValue", least: 1),
                });
            }
            result.Add(industry);
        }
        return result;
    }

    /// <summary>
    /// Steps stay in file order, since the number of steps already bought serves as the index of
    /// the next one. An empty ladder is refused because ProductAdvertisementButtons reads the last
    /// step. Names may repeat, as steps are told apart by position.
    /// </summary>
    private static List<Advertising> Ladder(List<AdvertisingEntry?>? steps, string name)
    {
        const string f = AdvertisingFileName;
        if (steps is not { Count: > 0 }) throw new ContentException(f, name, "the ladder needs at least one step");
        var result = new List<Advertising>(steps.Count);
        for (int i = 0; i < steps.Count; i++)
        {
            var entry = $"{name}[{i}]";
            var s = steps[i] ?? throw new ContentException(f, entry, "expected an object");
            var stepName = Text(s.Name, f, entry, "name");
            entry = $"{name}[{i}] ({stepName})";
            result.Add(new Advertising
            {
                advertisingName = stepName,
                advertisingPrice = Whole(s.Price, f, entry, "price"),
                advertisingScore = Whole(s.Score, f, entry, "score"),
            });
        }
        return result;
    }
}
