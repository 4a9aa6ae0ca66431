/*
 * Gives the content files their shape as plain classes and registers the root types with a
 * generated serializer context. ContentFileReaders fills these objects through its setters, and
 * ContentJson supplies the metadata for files its strict reader gives up on. Both must therefore
 * agree on the camel-cased names, so FirstNamesM is firstNamesM in each. Entry types such as
 * HairEntry need no registration of their own, because the generator reaches them through the
 * roots that hold them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere.Core;

// The content files as written. Every field may be absent or null in a broken file, so each
// is nullable and the readers check them, naming the file and the entry.

internal sealed class LooksFile
{
    /// <summary>
    /// Null can occur at two levels: ContentReader.StringList reports a null list as a missing
    /// field, and a null element by its index, as in "tips[3]".
    /// </summary>
    public List<string?>? Genders { get; set; }
    public List<string?>? EyeColours { get; set; }
    public List<string?>? MaleFaces { get; set; }
    public List<string?>? FemaleFaces { get; set; }
    public List<HairEntry?>? MaleHair { get; set; }
    public List<HairEntry?>? FemaleHair { get; set; }
    public List<SkinEntry?>? Skins { get; set; }
}

internal sealed class HairEntry
{
    public string? Hair { get; set; }
    /// <summary>
    /// May stay null for a style with no back layer.
    /// </summary>
    public string? HairBack { get; set; }
}

internal sealed class SkinEntry
{
    public string? Name { get; set; }
    /// <summary>
    /// The elements are not nullable, so unlike the text lists this one cannot hold a null among
    /// its numbers.
    /// </summary>
    public List<double>? SkinColour { get; set; }
    public List<HairColourEntry?>? HairColours { get; set; }
}

internal sealed class HairColourEntry
{
    public string? Hair { get; set; }
    public List<double>? Colour { get; set; }
}

internal sealed class CountryOrderFile
{
    public List<string?>? Countries { get; set; }
}

internal sealed class CountryFile
{
    public string? Country { get; set; }
    public List<string?>? FirstNamesM { get; set; }
    public List<string?>? FirstNamesF { get; set; }
    public List<string?>? LastNames { get; set; }
}

internal sealed class TipsFile
{
    public List<string?>? Tips { get; set; }
}

internal sealed class ShopFile
{
    public List<ShopEntry?>? Items { get; set; }
    public List<string?>? Toys { get; set; }
}

internal sealed class ShopEntry
{
    public string? Item { get; set; }
    public string? Type { get; set; }
    /// <summary>
    /// Null means absent or null in the file. ContentReader.Whole accepts 0 but refuses null and
    /// anything below 0.
    /// </summary>
    public int? Price { get; set; }
    public int? Value { get; set; }
    public string? PurchaseText { get; set; }
    public int? GiftFromAge { get; set; }
    public int? GiftToAge { get; set; }
}

internal sealed class AchievementsFile
{
    public List<AchievementEntry?>? Achievements { get; set; }
}

internal sealed class AchievementEntry
{
    public string? Id { get; set; }
    public string? Title { get; set; }
    public string? Text { get; set; }
    public string? When { get; set; }
    /// <summary>
    /// A long, matching LongOrNull in the reader's table; change the two together.
    /// </summary>
    public long? AtLeast { get; set; }
    public string? Line { get; set; }
}

/// <summary>Readers for the content files made when the game is built, so start-up inspects no types.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(LooksFile))]
[JsonSerializable(typeof(CountryOrderFile))]
[JsonSerializable(typeof(CountryFile))]
[JsonSerializable(typeof(TipsFile))]
[JsonSerializable(typeof(ShopFile))]
[JsonSerializable(typeof(Careers.JobsFile))]
[JsonSerializable(typeof(Possessions.BusinessStartFile))]
[JsonSerializable(typeof(Possessions.IndustriesFile))]
[JsonSerializable(typeof(Possessions.AdvertisingFile))]
[JsonSerializable(typeof(Careers.MusicFile))]
[JsonSerializable(typeof(Careers.ModelingFile))]
[JsonSerializable(typeof(Pastimes.Content.ActivityFileJson))]
[JsonSerializable(typeof(Pastimes.Content.DrivingFileJson))]
[JsonSerializable(typeof(Pastimes.Content.ActivitySetupJson))]
[JsonSerializable(typeof(Pastimes.SocialMediaCategoriesFile))]
[JsonSerializable(typeof(AchievementsFile))]
internal sealed partial class ContentJson : JsonSerializerContext;
