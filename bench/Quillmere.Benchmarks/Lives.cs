using Quillmere.Persistence;

namespace Quillmere.Benchmarks;

/// <summary>
/// Save records of realistic size, filled by hand until a record captured from a played
/// life replaces the long one.
/// </summary>
public static class Lives
{
    private static readonly string[] FirstNames = ["Ada", "Tobin", "Mara", "Ivo", "Lena", "Oskar", "Rhea", "Felix", "Nia", "Cato"];
    private static readonly string[] Types = ["Parent", "Parent", "Sibling", "Friend", "Classmate", "Partner", "Child"];
    private static readonly string[] Happenings =
    [
        "You went to the gym with {0}.",
        "{0} gave you a birthday present.",
        "You argued with {0} about money.",
        "You started a new course.",
        "You bought a second-hand bicycle.",
    ];

    /// <summary>A life on its first frame: the two parents and the opening lines.</summary>
    public static SaveDataScript New() => Build(persons: 2, logLines: 4, jobs: 0, cars: 0, houses: 0, songs: 0, videos: 0, accounts: 0, businesses: 0, products: 0, items: 0);

    /// <summary>A long, full life.</summary>
    public static SaveDataScript Long() => Build(persons: 60, logLines: 3000, jobs: 20, cars: 20, houses: 15, songs: 50, videos: 200, accounts: 3, businesses: 3, products: 12, items: 25);

    private static SaveDataScript Build(int persons, int logLines, int jobs, int cars, int houses, int songs, int videos, int accounts, int businesses, int products, int items)
    {
        var r = new SaveDataScript
        {
            dateYear = 2010 + logLines / 33,
            age = logLines / 33,
            bankBalance = 1_254_300,
            salary = 48_000f,
            gender = "Female",
            firstName = "Ada",
            lastName = "Quill",
            sexuality = "Straight",
            bodyType = "Average",
            eyes = "Brown",
            eventText = "",
            currentCourse = "",
            fatherOfChildId = -1,
            panelsOpen = new bool[12],
            optionsText = ["Accept", "Decline", "Ignore"],
            optionsUsed = [true, true, false],
            doingActivity = new bool[40],
            availableJobsJob = Enumerable.Range(0, 60).Select(i => i % 7).ToArray(),
            relationshipsCount = persons,
            currentJobsCountJobs = jobs / 4,
            previousJobsCountJobs = jobs - jobs / 4,
            carsAssettsCount = cars / 4,
            carsForSaleCount = cars - cars / 4,
            housesCount = houses - houses / 5,
            housesAssettsCount = houses / 5,
            songsCount = songs,
            videosCount = videos,
            socialMediaAccountsCount = accounts,
            businessesCount = businesses,
            productsCount = products,
            assetsCount = items,
        };

        r.eventList = new string?[logLines];
        r.eventListBold = new bool[logLines];
        for (int i = 0; i < logLines; i++)
        {
            int age = i / 33;
            switch (i % 33)
            {
                case 0:
                    r.eventList[i] = "";
                    break;
                case 1:
                    r.eventList[i] = $"{2010 + age} - {age} Years Old";
                    r.eventListBold[i] = true;
                    break;
                default:
                    r.eventList[i] = string.Format(Happenings[i % Happenings.Length], FirstNames[i % FirstNames.Length]);
                    break;
            }
        }

        FillPersons(r, persons);
        FillPossessions(r, cars, houses, items);
        FillCareers(r, jobs, songs);
        FillMedia(r, accounts, videos);
        FillBusinesses(r, businesses, products);
        return r;
    }

    private static void FillPersons(SaveDataScript r, int n)
    {
        r.rSClassmate = Bools(n, 5); r.rSFatherId = Ints(n, 1); r.rSMotherId = new int[n];
        r.rSCompatable = Bools(n, 2); r.rSInterested = Bools(n, 3); r.rSEngagedToPlayer = new bool[n]; r.rSMarriedToPlayer = new bool[n];
        r.rSStartAge = Ints(n, 20); r.rSAge = Ints(n, 80); r.rSMoney = Ints(n, 90_000); r.rSSalary = Ints(n, 60_000);
        r.rSSexuality = Strings(n, i => i % 9 == 0 ? "Gay" : "Straight");
        r.rSPregnant = new bool[n]; r.rSSexBeforeMarrage = Bools(n, 2); r.rSBabyBeforeMarrage = Bools(n, 7);
        r.rSHeight = Ints(n, 200); r.rSBodyType = Strings(n, i => i % 2 == 0 ? "Slim" : "Average");
        r.rSNationality = new string?[n]; r.rSHair = new string?[n];
        r.rSEyes = Strings(n, i => i % 3 == 0 ? "Blue" : "Brown");
        r.rSGender = Strings(n, i => i % 2 == 0 ? "Female" : "Male");
        r.rSCountry = Ints(n, 12);
        r.rSFirstName = Strings(n, i => FirstNames[i % FirstNames.Length]);
        r.rSLastName = Strings(n, i => i < 3 ? "Quill" : "Marsh");
        r.rSRelationshipStrength = Ints(n, 100); r.rSAttraction = Ints(n, 100); r.rSHappieness = Ints(n, 100);
        r.rSAppearance = Ints(n, 100); r.rSIntelligence = Ints(n, 100); r.rSFitness = Ints(n, 100); r.rSHealth = Ints(n, 100);
        r.rSRelationship = Strings(n, i => i < 2 ? (i == 0 ? "Mother" : "Father") : "Friend");
        r.rSRelationshipType = Strings(n, i => Types[Math.Min(i, Types.Length - 1)]);
        r.rSrich = Bools(n, 11); r.rSwealth = Ints(n, 5);
        r.yearsKnown = Ints(n, 60); r.yearsTogether = Ints(n, 30); r.yearsMarried = Ints(n, 20);
        r.rSDead = Bools(n, 6); r.rsFaceId = Ints(n, 10); r.rsSkinId = Ints(n, 5); r.rsHairId = Ints(n, 12); r.rsHairColourId = Ints(n, 4);
    }

    private static void FillPossessions(SaveDataScript r, int cars, int houses, int items)
    {
        r.assetItem = Strings(items, i => i % 2 == 0 ? "Laptop" : "Tennis Racket"); r.assetPrice = Ints(items, 2000);
        r.assetValue = Ints(items, 1500); r.assetCondition = Ints(items, 100);
        r.assetType = Strings(items, i => i % 2 == 0 ? "Technology" : "Equipment"); r.assetPurchased = Bools(items, 1);

        r.purchasedHouse = Bools(houses, 5); r.mortgageDurationHouse = Ints(houses, 30); r.mortgagePaymentsHouse = Longs(houses, 1500);
        r.mortgageHouse = Bools(houses, 3); r.priceHouse = Longs(houses, 400_000); r.valueHouse = Longs(houses, 420_000);
        r.typeHouse = Strings(houses, i => i % 2 == 0 ? "Terraced" : "Detached"); r.bedroomsHouse = Ints(houses, 5);
        r.bathroomsHouse = Ints(houses, 3); r.gardenHouse = Bools(houses, 2); r.garageCarsHouse = Ints(houses, 3);
        r.drivewayCarsHouse = Ints(houses, 3); r.conditionHouse = Ints(houses, 100);

        r.purchased = Bools(cars, 4); r.carId = Ints(cars, 30); r.mileage = Ints(cars, 150_000); r.condition = Ints(cars, 100);
        r.broken = Bools(cars, 9); r.financeDuration = Ints(cars, 5); r.financePayments = Longs(cars, 400); r.finance = Bools(cars, 3);
        r.year = Ints(cars, 2050); r.colour = Ints(cars, 8); r.value = Longs(cars, 30_000);
    }

    private static void FillCareers(SaveDataScript r, int jobs, int songs)
    {
        int acting = jobs / 4;
        r.firstPay = Floats(acting, 20_000); r.pay = Floats(acting, 50_000); r.role = Strings(acting, i => "Lead");
        r.type = Strings(acting, i => i % 2 == 0 ? "Film" : "Advert"); r.actingWeeklyHours = Ints(acting, 40);
        r.duration = Ints(acting, 3); r.filmingDuration = Ints(acting, 2); r.quantity = Ints(acting, 4);
        r.currentDuration = Ints(acting, 3); r.currentQuantity = Ints(acting, 4);

        int modeling = jobs / 4;
        r.previousJobsModelingCount = modeling;
        r.fitnessModeling = Bools(modeling, 2); r.payModeling = Floats(modeling, 5000);
        r.typeModeling = Strings(modeling, i => "Catalogue"); r.hoursModeling = Ints(modeling, 20);

        r.songSales = Ints(songs, 100_000); r.songGenre = Strings(songs, i => i % 3 == 0 ? "Pop" : "Folk");
        r.songName = Strings(songs, i => $"Song Number {i + 1}"); r.songSinging = Ints(songs, 100); r.songPopularity = Ints(songs, 100);

        r.apprenticeship = Bools(jobs, 7); r.apprenticeshipDuration = Ints(jobs, 3); r.currentJob = Bools(jobs, 4);
        r.previousJob = Bools(jobs, 2); r.yearsAtJob = Ints(jobs, 20); r.yearsInRole = Ints(jobs, 10); r.jobId = Ints(jobs, 60);
        r.yearlySalary = Longs(jobs, 80_000); r.yearlySalaryMultiplier = Floats(jobs, 2); r.yearlySalaryTotal = Longs(jobs, 900_000);
    }

    private static void FillMedia(SaveDataScript r, int accounts, int videos)
    {
        r.accountName = Strings(accounts, i => $"adaquill{i}"); r.accountType = Strings(accounts, i => "Video");
        r.accountCategory = Strings(accounts, i => "Comedy"); r.verified = Bools(accounts, 2); r.monetized = Bools(accounts, 2);
        r.followers = Longs(accounts, 1_000_000); r.totalViews = Longs(accounts, 90_000_000); r.totalLikes = Ints(accounts, 1_000_000);
        r.totalDislikes = Ints(accounts, 10_000); r.totalComments = Ints(accounts, 100_000); r.totalVideos = Ints(accounts, 200);

        r.videoTitle = Strings(videos, i => $"Trying every sandwich in town, part {i + 1}"); r.videoViews = Longs(videos, 5_000_000);
        r.videoLikes = Ints(videos, 100_000); r.videoDislikes = Ints(videos, 2000); r.videoComments = Ints(videos, 9000);
        r.videoYear = Ints(videos, 2090); r.videoClickbait = Bools(videos, 3); r.videoViral = Bools(videos, 20);
        r.videoEarnings = Ints(videos, 4000); r.videoAccountId = Ints(videos, Math.Max(accounts, 1));
    }

    private static void FillBusinesses(SaveDataScript r, int businesses, int products)
    {
        r.businessValue = Longs(businesses, 5_000_000); r.businessMoney = Longs(businesses, 300_000); r.businessSalary = Longs(businesses, 90_000);
        r.businessEmployees = Ints(businesses, 50); r.businessAvailableEmployees = Ints(businesses, 10);
        r.businessName = Strings(businesses, i => $"Quill & Marsh {i + 1}"); r.businessIndustry = Ints(businesses, 6);
        r.businessCategory = Ints(businesses, 4); r.businessYearStarted = Ints(businesses, 2080);

        r.production = Bools(products, 3); r.released = Bools(products, 2); r.cancelled = Bools(products, 9);
        r.productionYears = Ints(products, 4); r.productionYearsRemaining = Ints(products, 4);
        r.productName = Strings(products, i => $"Gadget {i + 1}"); r.productType = Strings(products, i => "Phone");
        r.quality = Ints(products, 100); r.score = Ints(products, 100); r.cost = Ints(products, 300); r.price = Ints(products, 900);
        r.sales = Ints(products, 1_000_000); r.yearCreated = Ints(products, 2090); r.advertising = Ints(products, 5);
        r.productWeeklyHours = Ints(products, 40); r.employees = Ints(products, 20); r.earnings = Longs(products, 9_000_000);
        r.productionCost = Longs(products, 800_000); r.socialMediaAdvertising = Ints(products, 3); r.televisionAdvertising = Ints(products, 3);
        r.radioAdvertising = Ints(products, 3); r.magazineAdvertising = Ints(products, 3); r.productBusiness = Ints(products, Math.Max(businesses, 1));
    }

    private static bool[] Bools(int n, int every) => Enumerable.Range(0, n).Select(i => i % every == 0).ToArray();
    private static int[] Ints(int n, int below) => Enumerable.Range(0, n).Select(i => (i * 7919 + 13) % below).ToArray();
    private static long[] Longs(int n, long below) => Enumerable.Range(0, n).Select(i => (i * 104_729L + 17) % below).ToArray();
    private static float[] Floats(int n, float scale) => Enumerable.Range(0, n).Select(i => scale * (1 + i % 5) / 5f).ToArray();
    private static string?[] Strings(int n, Func<int, string> text) => Enumerable.Range(0, n).Select(text).ToArray();
}
