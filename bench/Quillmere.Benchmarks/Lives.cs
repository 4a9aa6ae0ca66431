using System.Reflection;
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Ui;

namespace Quillmere.Benchmarks;

/// <summary>
/// Save records captured from lives played headless through the game's own buttons, the long
/// one padded where the game has no subsystem yet, so that the sizes are those of a full life.
/// </summary>
public static class Lives
{
    // Seed 1 dies at 72, and none of the first 900 seeds reaches 90 with these choices: the
    // yearly death draw catches up with every one of them. Seed 126 lives longest: all 90
    // years are played and it dies on the last one, at 89.
    public const int LongSeed = 126;
    public const int LongYears = 90;

    private const int Persons = 60;
    private const int LogLines = 3000;
    private const int OwnedItems = 25;

    private static readonly string[] Interactions =
        ["You spent time with ", "You had a conversation with ", "You complemented ", "You insulted "];

    /// <summary>A life on its first frame: the two parents and the opening lines.</summary>
    public static SaveDataScript New() => Captured(folder =>
    {
        var game = Headless.Start(folder, seed: 1);
        game.Frame(Headless.FrameSeconds);
        return game;
    });

    /// <summary>A played life of <paramref name="years"/> years, as the game captures it.</summary>
    public static SaveDataScript Played(int seed, int years) => Captured(folder => Headless.Play(folder, seed, years));

    /// <summary>
    /// The long life: 90 years played, then padded to 60 persons, 3,000 log lines, 25 owned
    /// items, and jobs, cars, houses, songs, videos, accounts and businesses the game does not
    /// have yet. Every count agrees with its arrays, and every position resolves.
    /// </summary>
    public static SaveDataScript Long()
    {
        var r = Played(LongSeed, LongYears);
        var content = GameContent.LoadShipped();
        PadPersons(r, content.Data);
        PadLog(r);
        PadItems(r, content);
        FillPossessions(r, content, cars: 20, houses: 15);
        FillCareers(r, jobs: 20, songs: 50);
        FillMedia(r, accounts: 3, videos: 200);
        FillBusinesses(r, businesses: 3, products: 12);
        return r;
    }

    private static SaveDataScript Captured(Func<string, QuillmereGame> run)
    {
        string folder = Directory.CreateTempSubdirectory("quillmere-life-").FullName;
        try
        {
            return new SaveDataScript(run(folder).Screen.Manager);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The per-person arrays: the record's fields from rSClassmate to rsHairColourId.
    private static readonly FieldInfo[] PersonFields = PersonArrays();

    private static FieldInfo[] PersonArrays()
    {
        var fields = typeof(SaveDataScript).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken).ToList();
        int first = fields.FindIndex(f => f.Name == nameof(SaveDataScript.rSClassmate));
        int last = fields.FindIndex(f => f.Name == nameof(SaveDataScript.rsHairColourId));
        return fields.GetRange(first, last - first + 1).ToArray();
    }

    /// <summary>
    /// More persons, each a copy of a captured one who is not a parent, under another name; some
    /// become friends or classmates. A copy's parents are those of its original, so positions resolve.
    /// </summary>
    private static void PadPersons(SaveDataScript r, DataScript data)
    {
        int n = r.relationshipsCount;
        if (n < 3) throw new InvalidOperationException("the played life has no one but the parents to copy");
        foreach (var field in PersonFields)
        {
            var from = (Array)field.GetValue(r)!;
            var to = Array.CreateInstance(from.GetType().GetElementType()!, Persons);
            Array.Copy(from, to, n);
            for (int j = n; j < Persons; j++) to.SetValue(from.GetValue(2 + (j - n) % (n - 2)), j);
            field.SetValue(r, to);
        }
        r.relationshipsCount = Persons;

        for (int j = n; j < Persons; j++)
        {
            var country = data.countries[r.rSCountry[j]];
            var names = DataScript.FirstNamesFor(country, r.rSGender[j]);
            r.rSFirstName[j] = names[(j * 7) % names.Count];
            r.rSAge[j] += j % 7 - 3;
            if (j % 3 == 0 || j % 5 == 0)
            {
                string type = j % 3 == 0 ? "Friend" : "Classmate";
                r.rSRelationshipType[j] = type;
                r.rSRelationship[j] = type;
                r.rSClassmate[j] = type == "Classmate";
                r.rSLastName[j] = country.lastNames[(j * 11) % country.lastNames.Count];
                r.rSMotherId[j] = 0;
                r.rSFatherId[j] = 0;
                r.rSDead[j] = false;
            }
        }
    }

    /// <summary>
    /// More lines of the kind interactions write, each a string of its own as in the game,
    /// spread over the years after early childhood, right under each year's heading.
    /// </summary>
    private static void PadLog(SaveDataScript r)
    {
        int[] headings = Enumerable.Range(0, r.eventList.Length).Where(i => r.eventListBold[i]).Skip(5).ToArray();
        int extra = LogLines - r.eventList.Length;
        var lines = new List<string?>(LogLines);
        var bold = new List<bool>(LogLines);
        int block = 0, said = 0;
        for (int i = 0; i < r.eventList.Length; i++)
        {
            lines.Add(r.eventList[i]);
            bold.Add(r.eventListBold[i]);
            if (block >= headings.Length || headings[block] != i) continue;
            int here = extra / headings.Length + (block < extra % headings.Length ? 1 : 0);
            for (int k = 0; k < here; k++, said++)
            {
                int j = 2 + said * 13 % (Persons - 2);
                lines.Add(string.Concat(Interactions[said % Interactions.Length], r.rSFirstName[j], " ", r.rSLastName[j]));
                bold.Add(false);
            }
            block++;
        }
        r.eventList = lines.ToArray();
        r.eventListBold = bold.ToArray();
    }

    /// <summary>More owned items, bought from the shop: those not owned yet, in the shop's order.</summary>
    private static void PadItems(SaveDataScript r, GameContent content)
    {
        var owned = r.assetItem.ToHashSet();
        var more = content.ShopItems.Where(it => !owned.Contains(it.Item)).Take(OwnedItems - r.assetsCount).ToList();
        int n = r.assetsCount;
        Array.Resize(ref r.assetItem, OwnedItems); Array.Resize(ref r.assetPrice, OwnedItems); Array.Resize(ref r.assetValue, OwnedItems);
        Array.Resize(ref r.assetCondition, OwnedItems); Array.Resize(ref r.assetType, OwnedItems); Array.Resize(ref r.assetPurchased, OwnedItems);
        for (int i = 0; i < OwnedItems - n; i++)
        {
            var it = more[i];
            (r.assetItem[n + i], r.assetPrice[n + i], r.assetValue[n + i]) = (it.Item, it.Price, it.Value);
            (r.assetCondition[n + i], r.assetType[n + i], r.assetPurchased[n + i]) = (100 - i * 3, it.Type, true);
        }
        r.assetsCount = OwnedItems;
    }

    private static void FillPossessions(SaveDataScript r, GameContent content, int cars, int houses)
    {
        // Owned houses and cars are counted by the items, the market by its own count.
        r.housesAssettsCount = houses / 5;
        r.housesCount = houses - r.housesAssettsCount;
        r.carsAssettsCount = cars / 4;
        r.carsForSaleCount = cars - r.carsAssettsCount;
        r.monthlyMortgage = 1450;
        r.monthlyFinance = 380;

        r.purchasedHouse = Bools(houses, 5); r.mortgageDurationHouse = Ints(houses, 30); r.mortgagePaymentsHouse = Longs(houses, 1500);
        r.mortgageHouse = Bools(houses, 3); r.priceHouse = Longs(houses, 400_000); r.valueHouse = Longs(houses, 420_000);
        r.typeHouse = Strings(houses, i => i % 2 == 0 ? "Terraced" : "Detached"); r.bedroomsHouse = Ints(houses, 5);
        r.bathroomsHouse = Ints(houses, 3); r.gardenHouse = Bools(houses, 2); r.garageCarsHouse = Ints(houses, 3);
        r.drivewayCarsHouse = Ints(houses, 3); r.conditionHouse = Ints(houses, 100);

        r.purchased = Bools(cars, 4); r.mileage = Ints(cars, 150_000); r.condition = Ints(cars, 100);
        r.broken = Bools(cars, 9); r.financeDuration = Ints(cars, 5); r.financePayments = Longs(cars, 400); r.finance = Bools(cars, 3);
        r.year = Ints(cars, 2050); r.value = Longs(cars, 30_000);
        // Each car names a model of the catalogue and one of that model's paints, as a restore requires.
        r.carId = Ints(cars, content.Cars.Count);
        r.colour = Enumerable.Range(0, cars).Select(i => (i * 5 + 1) % content.Cars[r.carId[i]].Colours.Count).ToArray();
        r.drivingLicence = true;
    }

    private static void FillCareers(SaveDataScript r, int jobs, int songs)
    {
        r.currentJobsCountJobs = jobs / 4;
        r.previousJobsCountJobs = jobs - r.currentJobsCountJobs;
        r.availableJobsJob = Ints(60, 7);

        int acting = jobs / 4;
        r.currentJobsCount = 1;
        r.previousJobsCount = acting - 1;
        r.availableJobs = 6;
        r.actingCareer = 3;
        r.firstPay = Floats(acting, 20_000); r.pay = Floats(acting, 50_000); r.role = Strings(acting, i => i % 2 == 0 ? "Lead" : "Supporting");
        r.type = Strings(acting, i => i % 2 == 0 ? "Film" : "Advert"); r.actingWeeklyHours = Ints(acting, 40);
        r.duration = Ints(acting, 3); r.filmingDuration = Ints(acting, 2); r.quantity = Ints(acting, 4);
        r.currentDuration = Ints(acting, 3); r.currentQuantity = Ints(acting, 4);

        int modeling = jobs / 4;
        r.previousJobsModelingCount = modeling;
        r.availableJobsModeling = 4;
        r.modelingCareer = 2;
        r.fitnessModeling = Bools(modeling, 2); r.payModeling = Floats(modeling, 5000);
        r.typeModeling = Strings(modeling, i => i % 2 == 0 ? "Catalogue" : "Runway"); r.hoursModeling = Ints(modeling, 20);

        r.songsCount = songs;
        r.availableSongs = 3;
        r.musicCareer = 4;
        r.songSales = Ints(songs, 100_000); r.songGenre = Strings(songs, i => i % 3 == 0 ? "Pop" : "Folk");
        r.songName = Strings(songs, i => $"Song Number {i + 1}"); r.songSinging = Ints(songs, 100); r.songPopularity = Ints(songs, 100);

        r.apprenticeship = Bools(jobs, 7); r.apprenticeshipDuration = Ints(jobs, 3); r.currentJob = Bools(jobs, 4);
        r.previousJob = Bools(jobs, 2); r.yearsAtJob = Ints(jobs, 20); r.yearsInRole = Ints(jobs, 10); r.jobId = Ints(jobs, 60);
        r.yearlySalary = Longs(jobs, 80_000); r.yearlySalaryMultiplier = Floats(jobs, 2); r.yearlySalaryTotal = Longs(jobs, 900_000);
    }

    private static void FillMedia(SaveDataScript r, int accounts, int videos)
    {
        r.socialMediaAccountsCount = accounts;
        r.videosCount = videos;
        string handle = (r.firstName + r.lastName).ToLowerInvariant();
        r.accountName = Strings(accounts, i => $"{handle}{i}"); r.accountType = Strings(accounts, i => "Video");
        r.accountCategory = Strings(accounts, i => "Comedy"); r.verified = Bools(accounts, 2); r.monetized = Bools(accounts, 2);
        r.followers = Longs(accounts, 1_000_000); r.totalViews = Longs(accounts, 90_000_000); r.totalLikes = Ints(accounts, 1_000_000);
        r.totalDislikes = Ints(accounts, 10_000); r.totalComments = Ints(accounts, 100_000); r.totalVideos = Ints(accounts, 200);

        r.videoTitle = Strings(videos, i => $"Trying every sandwich in town, part {i + 1}"); r.videoViews = Longs(videos, 5_000_000);
        r.videoLikes = Ints(videos, 100_000); r.videoDislikes = Ints(videos, 2000); r.videoComments = Ints(videos, 9000);
        r.videoYear = Ints(videos, 2090); r.videoClickbait = Bools(videos, 3); r.videoViral = Bools(videos, 20);
        r.videoEarnings = Ints(videos, 4000); r.videoAccountId = Ints(videos, accounts);
    }

    private static void FillBusinesses(SaveDataScript r, int businesses, int products)
    {
        r.businessesCount = businesses;
        r.productsCount = products;
        r.businessValue = Longs(businesses, 5_000_000); r.businessMoney = Longs(businesses, 300_000); r.businessSalary = Longs(businesses, 90_000);
        r.businessEmployees = Ints(businesses, 50); r.businessAvailableEmployees = Ints(businesses, 10);
        r.businessName = Strings(businesses, i => $"{r.lastName} & Marsh {i + 1}"); r.businessIndustry = Ints(businesses, 6);
        r.businessCategory = Ints(businesses, 4); r.businessYearStarted = Ints(businesses, 2080);

        r.production = Bools(products, 3); r.released = Bools(products, 2); r.cancelled = Bools(products, 9);
        r.productionYears = Ints(products, 4); r.productionYearsRemaining = Ints(products, 4);
        r.productName = Strings(products, i => $"Gadget {i + 1}"); r.productType = Strings(products, i => "Phone");
        r.quality = Ints(products, 100); r.score = Ints(products, 100); r.cost = Ints(products, 300); r.price = Ints(products, 900);
        r.sales = Ints(products, 1_000_000); r.yearCreated = Ints(products, 2090); r.advertising = Ints(products, 5);
        r.productWeeklyHours = Ints(products, 40); r.employees = Ints(products, 20); r.earnings = Longs(products, 9_000_000);
        r.productionCost = Longs(products, 800_000); r.socialMediaAdvertising = Ints(products, 3); r.televisionAdvertising = Ints(products, 3);
        r.radioAdvertising = Ints(products, 3); r.magazineAdvertising = Ints(products, 3); r.productBusiness = Ints(products, businesses);
    }

    private static bool[] Bools(int n, int every) => Enumerable.Range(0, n).Select(i => i % every == 0).ToArray();
    private static int[] Ints(int n, int below) => Enumerable.Range(0, n).Select(i => (i * 7919 + 13) % below).ToArray();
    private static long[] Longs(int n, long below) => Enumerable.Range(0, n).Select(i => (i * 104_729L + 17) % below).ToArray();
    private static float[] Floats(int n, float scale) => Enumerable.Range(0, n).Select(i => scale * (1 + i % 5) / 5f).ToArray();
    private static string?[] Strings(int n, Func<int, string> text) => Enumerable.Range(0, n).Select(text).ToArray();
}
