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
    private static readonly StrictObject<HairEntry> Hair = new StrictObject<HairEntry>()
        .Add("hair", TextOrNull, (o, v) => o.Hair = v)
        .Add("hairBack", TextOrNull, (o, v) => o.HairBack = v);

    private static readonly StrictObject<HairColourEntry> HairColour = new StrictObject<HairColourEntry>()
        .Add("hair", TextOrNull, (o, v) => o.Hair = v)
        .Add("colour", ListOrNull(Real), (o, v) => o.Colour = v);

    private static readonly StrictObject<SkinEntry> Skin = new StrictObject<SkinEntry>()
        .Add("name", TextOrNull, (o, v) => o.Name = v)
        .Add("skinColour", ListOrNull(Real), (o, v) => o.SkinColour = v)
        .Add("hairColours", ListOrNull(HairColour.OrNull), (o, v) => o.HairColours = v);

    public static readonly JsonFileKind<LooksFile> Looks = Kind(new StrictObject<LooksFile>()
        .Add("genders", TextsOrNull, (o, v) => o.Genders = v)
        .Add("eyeColours", TextsOrNull, (o, v) => o.EyeColours = v)
        .Add("maleFaces", TextsOrNull, (o, v) => o.MaleFaces = v)
        .Add("femaleFaces", TextsOrNull, (o, v) => o.FemaleFaces = v)
        .Add("maleHair", ListOrNull(Hair.OrNull), (o, v) => o.MaleHair = v)
        .Add("femaleHair", ListOrNull(Hair.OrNull), (o, v) => o.FemaleHair = v)
        .Add("skins", ListOrNull(Skin.OrNull), (o, v) => o.Skins = v),
        static () => ContentJson.Default.LooksFile);

    public static readonly JsonFileKind<CountryOrderFile> CountryOrder = Kind(new StrictObject<CountryOrderFile>()
        .Add("countries", TextsOrNull, (o, v) => o.Countries = v),
        static () => ContentJson.Default.CountryOrderFile);

    public static readonly JsonFileKind<CountryFile> Country = Kind(new StrictObject<CountryFile>()
        .Add("country", TextOrNull, (o, v) => o.Country = v)
        .Add("firstNamesM", TextsOrNull, (o, v) => o.FirstNamesM = v)
        .Add("firstNamesF", TextsOrNull, (o, v) => o.FirstNamesF = v)
        .Add("lastNames", TextsOrNull, (o, v) => o.LastNames = v),
        static () => ContentJson.Default.CountryFile);

    public static readonly JsonFileKind<TipsFile> Tips = Kind(new StrictObject<TipsFile>()
        .Add("tips", TextsOrNull, (o, v) => o.Tips = v),
        static () => ContentJson.Default.TipsFile);

    private static readonly StrictObject<ShopEntry> ShopEntry = new StrictObject<ShopEntry>()
        .Add("item", TextOrNull, (o, v) => o.Item = v)
        .Add("type", TextOrNull, (o, v) => o.Type = v)
        .Add("price", IntOrNull, (o, v) => o.Price = v)
        .Add("value", IntOrNull, (o, v) => o.Value = v)
        .Add("purchaseText", TextOrNull, (o, v) => o.PurchaseText = v);

    public static readonly JsonFileKind<ShopFile> Shop = Kind(new StrictObject<ShopFile>()
        .Add("items", ListOrNull(ShopEntry.OrNull), (o, v) => o.Items = v),
        static () => ContentJson.Default.ShopFile);

    private static readonly StrictObject<JobEntry> Job = new StrictObject<JobEntry>()
        .Add("jobId", IntOrNull, (o, v) => o.JobId = v)
        .Add("jobTitle", TextOrNull, (o, v) => o.JobTitle = v)
        .Add("kind", TextOrNull, (o, v) => o.Kind = v)
        .Add("yearlySalaryMin", IntOrNull, (o, v) => o.YearlySalaryMin = v)
        .Add("yearlySalaryMax", IntOrNull, (o, v) => o.YearlySalaryMax = v)
        .Add("weeklyHours", IntOrNull, (o, v) => o.WeeklyHours = v)
        .Add("availableJobs", IntOrNull, (o, v) => o.AvailableJobs = v)
        .Add("education", TextsOrNull, (o, v) => o.Education = v)
        .Add("promotion", TextOrNull, (o, v) => o.Promotion = v)
        .Add("experience", TextOrNull, (o, v) => o.Experience = v)
        .Add("experienceYears", IntOrNull, (o, v) => o.ExperienceYears = v)
        .Add("yearsAtJob", IntOrNull, (o, v) => o.YearsAtJob = v)
        .Add("age", IntOrNull, (o, v) => o.Age = v)
        .Add("drivingLicenceRequired", BoolOrNull, (o, v) => o.DrivingLicenceRequired = v)
        .Add("educationRequirement", TextOrNull, (o, v) => o.EducationRequirement = v)
        .Add("workExperienceType", TextOrNull, (o, v) => o.WorkExperienceType = v)
        .Add("workExperienceYears", IntOrNull, (o, v) => o.WorkExperienceYears = v);

    public static readonly JsonFileKind<JobsFile> Jobs = Kind(new StrictObject<JobsFile>()
        .Add("listings", ListOrNull(Job.OrNull), (o, v) => o.Listings = v),
        static () => ContentJson.Default.JobsFile);

    public static readonly JsonFileKind<BusinessStartFile> BusinessStart = Kind(new StrictObject<BusinessStartFile>()
        .Add("value", LongOrNull, (o, v) => o.Value = v)
        .Add("money", LongOrNull, (o, v) => o.Money = v)
        .Add("salary", LongOrNull, (o, v) => o.Salary = v),
        static () => ContentJson.Default.BusinessStartFile);

    private static readonly StrictObject<CategoryEntry> Category = new StrictObject<CategoryEntry>()
        .Add("category", TextOrNull, (o, v) => o.Category = v)
        .Add("products", TextsOrNull, (o, v) => o.Products = v)
        .Add("productType", IntOrNull, (o, v) => o.ProductType = v)
        .Add("newProduct", TextOrNull, (o, v) => o.NewProduct = v)
        .Add("releaseProduct", TextOrNull, (o, v) => o.ReleaseProduct = v)
        .Add("cancelProduct", TextOrNull, (o, v) => o.CancelProduct = v)
        .Add("salesMultiplier", FloatOrNull, (o, v) => o.SalesMultiplier = v)
        .Add("price", IntOrNull, (o, v) => o.Price = v)
        .Add("staticPrice", BoolOrNull, (o, v) => o.StaticPrice = v)
        .Add("productionSliderMaxValue", IntOrNull, (o, v) => o.ProductionSliderMaxValue = v);

    private static readonly StrictObject<IndustryEntry> Industry = new StrictObject<IndustryEntry>()
        .Add("industry", TextOrNull, (o, v) => o.Industry = v)
        .Add("categories", ListOrNull(Category.OrNull), (o, v) => o.Categories = v);

    public static readonly JsonFileKind<IndustriesFile> Industries = Kind(new StrictObject<IndustriesFile>()
        .Add("industries", ListOrNull(Industry.OrNull), (o, v) => o.Industries = v),
        static () => ContentJson.Default.IndustriesFile);

    private static readonly StrictObject<AdvertisingEntry> Advert = new StrictObject<AdvertisingEntry>()
        .Add("name", TextOrNull, (o, v) => o.Name = v)
        .Add("price", IntOrNull, (o, v) => o.Price = v)
        .Add("score", IntOrNull, (o, v) => o.Score = v);

    public static readonly JsonFileKind<AdvertisingFile> Advertising = Kind(new StrictObject<AdvertisingFile>()
        .Add("socialMedia", ListOrNull(Advert.OrNull), (o, v) => o.SocialMedia = v)
        .Add("television", ListOrNull(Advert.OrNull), (o, v) => o.Television = v)
        .Add("radio", ListOrNull(Advert.OrNull), (o, v) => o.Radio = v)
        .Add("magazine", ListOrNull(Advert.OrNull), (o, v) => o.Magazine = v),
        static () => ContentJson.Default.AdvertisingFile);

    public static readonly JsonFileKind<MusicFile> Music = Kind(new StrictObject<MusicFile>()
        .Add("genres", TextsOrNull, (o, v) => o.Genres = v),
        static () => ContentJson.Default.MusicFile);

    private static readonly StrictObject<ModelingKindEntry> ModelingKind = new StrictObject<ModelingKindEntry>()
        .Add("kind", TextOrNull, (o, v) => o.Kind = v)
        .Add("fitness", BoolOrNull, (o, v) => o.Fitness = v)
        .Add("look", TextOrNull, (o, v) => o.Look = v);

    public static readonly JsonFileKind<ModelingFile> Modeling = Kind(new StrictObject<ModelingFile>()
        .Add("kinds", ListOrNull(ModelingKind.OrNull), (o, v) => o.Kinds = v)
        .Add("child", ModelingKind.OrNull, (o, v) => o.Child = v),
        static () => ContentJson.Default.ModelingFile);

    public static readonly JsonFileKind<SocialMediaCategoriesFile> SocialMediaCategories = Kind(new StrictObject<SocialMediaCategoriesFile>()
        .Add("videos", TextsOrNull, (o, v) => o.Videos = v)
        .Add("pictures", TextsOrNull, (o, v) => o.Pictures = v),
        static () => ContentJson.Default.SocialMediaCategoriesFile);

    /// <summary>A file kind read with the options <see cref="ContentJson"/> implies.</summary>
    internal static JsonFileKind<T> Kind<T>(StrictObject<T> root, Func<System.Text.Json.Serialization.Metadata.JsonTypeInfo<T>> typeInfo)
        where T : class, new() => new(root.Read, SkipComments, typeInfo);
}
