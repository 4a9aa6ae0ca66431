/*
 * Builds the tables by which content JSON is read, each pairing a JSON name with a lambda that
 * stores its value in the matching property. The lambdas of a file's root table call the tables of
 * nested entries, so reading runs down from the root into its lists. Kind joins a root's Read to
 * the comment setting and to a callback that fetches the ContentJson metadata only when it is
 * called. ContentReader.File takes such a kind and applies it to a file's text. Content is loaded
 * on several threads that share these static tables, so they must not be changed once built.
 */
using Quillmere.Careers;
using Quillmere.Core.Json;
using Quillmere.Pastimes;
using Quillmere.Possessions;
using static Quillmere.Core.Json.StrictJson;

namespace Quillmere.Core;

/// <summary>
/// The content files of <see cref="ContentJson"/>, each read strictly and left to that context only
/// when the strict reader gives up. Every member of every type is listed, named as the context names it.
/// </summary>
internal static class ContentFileReaders
{
    /// <summary>
    /// Inside this class Hair means this field, not the class Hair of the same namespace. Both
    /// maleHair and femaleHair go through it, so a member added here is read for both. A style
    /// without hairBack runs no setter for it and leaves HairBack null.
    /// </summary>
    private static readonly StrictObject<HairEntry> Hair = new StrictObject<HairEntry>()
        .Add("hair", static (ref r, o) => o.Hair = TextOrNull(ref r))
        .Add("hairBack", static (ref r, o) => o.HairBack = TextOrNull(ref r));

    /// <summary>
    /// Only the kind of each number is settled here, not the count or range. A colour of [0.2, 0.1,
    /// 0] can be read into the list, but ContentReader.Colour refuses it because it wants exactly
    /// four numbers from 0 to 1.
    /// </summary>
    private static readonly StrictObject<HairColourEntry> HairColour = new StrictObject<HairColourEntry>()
        .Add("hair", static (ref r, o) => o.Hair = TextOrNull(ref r))
        .Add("colour", static (ref r, o) => o.Colour = ListOrNull(ref r, Real));

    /// <summary>
    /// The middle of three levels: skins holds these entries, and each holds its own list of hair
    /// colours. The list is hairColours in the JSON and on SkinEntry, but hairColour on the Skin
    /// class.
    /// </summary>
    private static readonly StrictObject<SkinEntry> Skin = new StrictObject<SkinEntry>()
        .Add("name", static (ref r, o) => o.Name = TextOrNull(ref r))
        .Add("skinColour", static (ref r, o) => o.SkinColour = ListOrNull(ref r, Real))
        .Add("hairColours", static (ref r, o) => o.HairColours = HairColour.ListOrNull(ref r));

    /// <summary>
    /// The lambdas look up Hair and Skin when they run, not when this table is built. Genders are
    /// read as plain texts, yet DataScript.IsMale matches only the exact "Male", so "male" would be
    /// given the female hair and faces.
    /// </summary>
    public static readonly JsonFileKind<LooksFile> Looks = Kind(new StrictObject<LooksFile>()
        .Add("genders", static (ref r, o) => o.Genders = TextsOrNull(ref r))
        .Add("eyeColours", static (ref r, o) => o.EyeColours = TextsOrNull(ref r))
        .Add("maleFaces", static (ref r, o) => o.MaleFaces = TextsOrNull(ref r))
        .Add("femaleFaces", static (ref r, o) => o.FemaleFaces = TextsOrNull(ref r))
        .Add("maleHair", static (ref r, o) => o.MaleHair = Hair.ListOrNull(ref r))
        .Add("femaleHair", static (ref r, o) => o.FemaleHair = Hair.ListOrNull(ref r))
        .Add("skins", static (ref r, o) => o.Skins = Skin.ListOrNull(ref r)),
        static () => ContentJson.Default.LooksFile);

    /// <summary>
    /// The list sits inside an object because the root of a kind is an object. For a bare array the
    /// serializer's error path is just "$", which ContentReader.File reports as a file that does
    /// not hold a JSON object.
    /// </summary>
    public static readonly JsonFileKind<CountryOrderFile> CountryOrder = Kind(new StrictObject<CountryOrderFile>()
        .Add("countries", static (ref r, o) => o.Countries = TextsOrNull(ref r)),
        static () => ContentJson.Default.CountryOrderFile);

    /// <summary>
    /// The root is a single country, not a list of them. The two lists of first names stay apart
    /// because DataScript.FirstNamesFor picks one of them by gender.
    /// </summary>
    public static readonly JsonFileKind<CountryFile> Country = Kind(new StrictObject<CountryFile>()
        .Add("country", static (ref r, o) => o.Country = TextOrNull(ref r))
        .Add("firstNamesM", static (ref r, o) => o.FirstNamesM = TextsOrNull(ref r))
        .Add("firstNamesF", static (ref r, o) => o.FirstNamesF = TextsOrNull(ref r))
        .Add("lastNames", static (ref r, o) => o.LastNames = TextsOrNull(ref r)),
        static () => ContentJson.Default.CountryFile);

    /// <summary>
    /// GameContent passes the list to ContentReader.StringList, which refuses a missing or empty
    /// list, a null or blank tip, a tip that appears twice and characters outside U+0020 to U+017F.
    /// </summary>
    public static readonly JsonFileKind<TipsFile> Tips = Kind(new StrictObject<TipsFile>()
        .Add("tips", static (ref r, o) => o.Tips = TextsOrNull(ref r)),
        static () => ContentJson.Default.TipsFile);

    /// <summary>
    /// The field shares its name with the type: between angle brackets ShopEntry is the type, while
    /// in the lambda of Shop it is this table. Numbers left out stay null instead of becoming 0, so
    /// a check can tell a forgotten price from a price of 0.
    /// </summary>
    private static readonly StrictObject<ShopEntry> ShopEntry = new StrictObject<ShopEntry>()
        .Add("item", static (ref r, o) => o.Item = TextOrNull(ref r))
        .Add("type", static (ref r, o) => o.Type = TextOrNull(ref r))
        .Add("price", static (ref r, o) => o.Price = IntOrNull(ref r))
        .Add("value", static (ref r, o) => o.Value = IntOrNull(ref r))
        .Add("purchaseText", static (ref r, o) => o.PurchaseText = TextOrNull(ref r))
        .Add("giftFromAge", static (ref r, o) => o.GiftFromAge = IntOrNull(ref r))
        .Add("giftToAge", static (ref r, o) => o.GiftToAge = IntOrNull(ref r));

    /// <summary>
    /// Items are objects with a table of their own, while toys are bare texts. GameContent gets
    /// both from one call of ShopReader.Read.
    /// </summary>
    public static readonly JsonFileKind<ShopFile> Shop = Kind(new StrictObject<ShopFile>()
        .Add("items", static (ref r, o) => o.Items = ShopEntry.ListOrNull(ref r))
        .Add("toys", static (ref r, o) => o.Toys = TextsOrNull(ref r)),
        static () => ContentJson.Default.ShopFile);

    /// <summary>
    /// Several names are close to each other, and the compiler cannot catch a swap between members
    /// of one type. Keep education (a list) apart from educationRequirement (one text), and
    /// experienceYears apart from workExperienceYears and yearsAtJob.
    /// </summary>
    private static readonly StrictObject<JobEntry> Job = new StrictObject<JobEntry>()
        .Add("jobId", static (ref r, o) => o.JobId = IntOrNull(ref r))
        .Add("jobTitle", static (ref r, o) => o.JobTitle = TextOrNull(ref r))
        .Add("kind", static (ref r, o) => o.Kind = TextOrNull(ref r))
        .Add("yearlySalaryMin", static (ref r, o) => o.YearlySalaryMin = IntOrNull(ref r))
        .Add("yearlySalaryMax", static (ref r, o) => o.YearlySalaryMax = IntOrNull(ref r))
        .Add("weeklyHours", static (ref r, o) => o.WeeklyHours = IntOrNull(ref r))
        .Add("availableJobs", static (ref r, o) => o.AvailableJobs = IntOrNull(ref r))
        .Add("education", static (ref r, o) => o.Education = TextsOrNull(ref r))
        .Add("promotion", static (ref r, o) => o.Promotion = TextOrNull(ref r))
        .Add("experience", static (ref r, o) => o.Experience = TextOrNull(ref r))
        .Add("experienceYears", static (ref r, o) => o.ExperienceYears = IntOrNull(ref r))
        .Add("yearsAtJob", static (ref r, o) => o.YearsAtJob = IntOrNull(ref r))
        .Add("age", static (ref r, o) => o.Age = IntOrNull(ref r))
        .Add("drivingLicenceRequired", static (ref r, o) => o.DrivingLicenceRequired = BoolOrNull(ref r))
        .Add("educationRequirement", static (ref r, o) => o.EducationRequirement = TextOrNull(ref r))
        .Add("workExperienceType", static (ref r, o) => o.WorkExperienceType = TextOrNull(ref r))
        .Add("workExperienceYears", static (ref r, o) => o.WorkExperienceYears = IntOrNull(ref r));

    public static readonly JsonFileKind<JobsFile> Jobs = Kind(new StrictObject<JobsFile>()
        .Add("listings", static (ref r, o) => o.Listings = Job.ListOrNull(ref r)),
        static () => ContentJson.Default.JobsFile);

    /// <summary>
    /// These amounts are read as long, so 3,000,000,000, which is past the int limit of
    /// 2,147,483,647, still fits.
    /// </summary>
    public static readonly JsonFileKind<BusinessStartFile> BusinessStart = Kind(new StrictObject<BusinessStartFile>()
        .Add("value", static (ref r, o) => o.Value = LongOrNull(ref r))
        .Add("money", static (ref r, o) => o.Money = LongOrNull(ref r))
        .Add("salary", static (ref r, o) => o.Salary = LongOrNull(ref r)),
        static () => ContentJson.Default.BusinessStartFile);

    /// <summary>
    /// The numbers differ in kind: salesMultiplier may have a fraction, while price, productType
    /// and productionSliderMaxValue are read as int.
    /// </summary>
    private static readonly StrictObject<CategoryEntry> Category = new StrictObject<CategoryEntry>()
        .Add("category", static (ref r, o) => o.Category = TextOrNull(ref r))
        .Add("products", static (ref r, o) => o.Products = TextsOrNull(ref r))
        .Add("productType", static (ref r, o) => o.ProductType = IntOrNull(ref r))
        .Add("newProduct", static (ref r, o) => o.NewProduct = TextOrNull(ref r))
        .Add("releaseProduct", static (ref r, o) => o.ReleaseProduct = TextOrNull(ref r))
        .Add("cancelProduct", static (ref r, o) => o.CancelProduct = TextOrNull(ref r))
        .Add("salesMultiplier", static (ref r, o) => o.SalesMultiplier = FloatOrNull(ref r))
        .Add("price", static (ref r, o) => o.Price = IntOrNull(ref r))
        .Add("staticPrice", static (ref r, o) => o.StaticPrice = BoolOrNull(ref r))
        .Add("productionSliderMaxValue", static (ref r, o) => o.ProductionSliderMaxValue = IntOrNull(ref r));

    /// <summary>
    /// A wrong value deep in this nesting is still named by its place: the path
    /// "$.industries[1].categories[0].price" loses its "$." in ContentReader.File and is reported
    /// as "industries[1].categories[0].price".
    /// </summary>
    private static readonly StrictObject<IndustryEntry> Industry = new StrictObject<IndustryEntry>()
        .Add("industry", static (ref r, o) => o.Industry = TextOrNull(ref r))
        .Add("categories", static (ref r, o) => o.Categories = Category.ListOrNull(ref r));

    public static readonly JsonFileKind<IndustriesFile> Industries = Kind(new StrictObject<IndustriesFile>()
        .Add("industries", static (ref r, o) => o.Industries = Industry.ListOrNull(ref r)),
        static () => ContentJson.Default.IndustriesFile);

    /// <summary>
    /// One table serves all four advertising lists, so a change to it reaches each of them.
    /// </summary>
    private static readonly StrictObject<AdvertisingEntry> Advert = new StrictObject<AdvertisingEntry>()
        .Add("name", static (ref r, o) => o.Name = TextOrNull(ref r))
        .Add("price", static (ref r, o) => o.Price = IntOrNull(ref r))
        .Add("score", static (ref r, o) => o.Score = IntOrNull(ref r));

    /// <summary>
    /// Each medium fills its own property, so leaving out radio leaves Radio null and the other
    /// three lists as read.
    /// </summary>
    public static readonly JsonFileKind<AdvertisingFile> Advertising = Kind(new StrictObject<AdvertisingFile>()
        .Add("socialMedia", static (ref r, o) => o.SocialMedia = Advert.ListOrNull(ref r))
        .Add("television", static (ref r, o) => o.Television = Advert.ListOrNull(ref r))
        .Add("radio", static (ref r, o) => o.Radio = Advert.ListOrNull(ref r))
        .Add("magazine", static (ref r, o) => o.Magazine = Advert.ListOrNull(ref r)),
        static () => ContentJson.Default.AdvertisingFile);

    public static readonly JsonFileKind<MusicFile> Music = Kind(new StrictObject<MusicFile>()
        .Add("genres", static (ref r, o) => o.Genres = TextsOrNull(ref r)),
        static () => ContentJson.Default.MusicFile);

    /// <summary>
    /// An absent fitness stays null, which is not the same as false; whoever uses the entry must
    /// settle that case.
    /// </summary>
    private static readonly StrictObject<ModelingKindEntry> ModelingKind = new StrictObject<ModelingKindEntry>()
        .Add("kind", static (ref r, o) => o.Kind = TextOrNull(ref r))
        .Add("fitness", static (ref r, o) => o.Fitness = BoolOrNull(ref r))
        .Add("look", static (ref r, o) => o.Look = TextOrNull(ref r));

    /// <summary>
    /// child is one object of the same type as the entries of kinds, so it is read with OrNull
    /// where kinds uses ListOrNull.
    /// </summary>
    public static readonly JsonFileKind<ModelingFile> Modeling = Kind(new StrictObject<ModelingFile>()
        .Add("kinds", static (ref r, o) => o.Kinds = ModelingKind.ListOrNull(ref r))
        .Add("child", static (ref r, o) => o.Child = ModelingKind.OrNull(ref r)),
        static () => ContentJson.Default.ModelingFile);

    /// <summary>
    /// Videos and pictures have separate category lists, and a text in one is not compared with the
    /// other here.
    /// </summary>
    public static readonly JsonFileKind<SocialMediaCategoriesFile> SocialMediaCategories = Kind(new StrictObject<SocialMediaCategoriesFile>()
        .Add("videos", static (ref r, o) => o.Videos = TextsOrNull(ref r))
        .Add("pictures", static (ref r, o) => o.Pictures = TextsOrNull(ref r)),
        static () => ContentJson.Default.SocialMediaCategoriesFile);

    /// <summary>
    /// Named like its type, as ShopEntry is: the lambda of Achievements means this table. atLeast
    /// is read as long, so a threshold may pass the int range, and when is kept as text without
    /// checking that it names anything known.
    /// </summary>
    private static readonly StrictObject<AchievementEntry> AchievementEntry = new StrictObject<AchievementEntry>()
        .Add("id", static (ref r, o) => o.Id = TextOrNull(ref r))
        .Add("title", static (ref r, o) => o.Title = TextOrNull(ref r))
        .Add("text", static (ref r, o) => o.Text = TextOrNull(ref r))
        .Add("when", static (ref r, o) => o.When = TextOrNull(ref r))
        .Add("atLeast", static (ref r, o) => o.AtLeast = LongOrNull(ref r))
        .Add("line", static (ref r, o) => o.Line = TextOrNull(ref r));

    public static readonly JsonFileKind<AchievementsFile> Achievements = Kind(new StrictObject<AchievementsFile>()
        .Add("achievements", static (ref r, o) => o.Achievements = AchievementEntry.ListOrNull(ref r)),
        static () => ContentJson.Default.AchievementsFile);

    /// <summary>A file kind read with the options <see cref="ContentJson"/> implies.</summary>
    internal static JsonFileKind<T> Kind<T>(StrictObject<T> root, Func<System.Text.Json.Serialization.Metadata.JsonTypeInfo<T>> typeInfo)
        where T : class, new() => new(root.Read, SkipComments, typeInfo);
}
