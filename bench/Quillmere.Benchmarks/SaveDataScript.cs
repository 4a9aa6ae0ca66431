/*
 * Holds a life as one flat set of public fields for the binary serializer, with no methods or
 * checks of its own. MirrorCopy.From fills it by field name from the game's record, while
 * CompatibilityFixture.Write sets a chosen few fields by hand; SaveDataBinder then supplies the
 * names it is written under. Persons, jobs, cars, songs and the like are kept as parallel arrays,
 * where one index across a group describes one thing and separate counts tell how many there are.
 * Fields left unset are written with the initial values given here, so an untouched array is
 * written empty, not null.
 */
namespace Quillmere.Benchmarks.Mirror;

/// <summary>
/// The save record as a plain [Serializable] class with the same members, names, types and
/// order, for the platform's binary serializer to write.
/// </summary>
[Serializable]
public sealed class SaveDataScript
{
    // Game manager and the life-event panel.
    public bool savedData = true;
    public int dateYear;
    /// <summary>
    /// Log lines in order. An entry may be null, as the last of the fixture's five is.
    /// </summary>
    public string?[] eventList = [];
    /// <summary>
    /// Parallel to eventList; true marks a year's heading. In the fixture only index 2, the line
    /// "2031 - 17 Years Old", is set.
    /// </summary>
    public bool[] eventListBold = [];
    public bool[] panelsOpen = [];
    public int currentEventId;
    public string? eventText;
    public string?[] optionsText = [];
    public bool[] optionsUsed = [];

    // Player.
    public int age;
    /// <summary>
    /// May be negative: the fixture writes -1250.
    /// </summary>
    public long bankBalance;
    /// <summary>
    /// Single precision, while the yearly total and tax figures below are double. The serializer
    /// records each member's own type, so changing one changes the file.
    /// </summary>
    public float salary;
    public long correctedSalary;
    public long monthlyOutgoings;
    public long monthlyOutgoingsTotal;
    public string? sexuality;
    public int height;
    public string? bodyType;
    public string? eyes;
    public bool fullTimeJob;
    public long allowance;
    public int fatherOfChildId;
    public bool pregnant;
    public bool hasApprenticeship;
    public int workingHours;
    public int sleepHours;
    public int freeHours;
    public int freeHoursUsed;
    public int additionalWorkingHours;
    public int birthDay;
    public int birthMonth;
    public int birthYear;
    public string? gender;
    public int country;
    public string? firstName;
    /// <summary>
    /// The fixture puts one string object here and in both rSLastName entries, so the serializer
    /// writes the text once and refers back to it.
    /// </summary>
    public string? lastName;
    public int singing;
    public int acting;
    public int running;
    public int strength;
    public int fighting;
    public int cooking;
    public int art;
    public int driving;
    public int comedy;
    public int charisma;
    public int dancing;
    public int happieness;
    public int baseAppearance;
    public int appearance;
    public int intelligence;
    public int fitness;
    public int health;
    public bool dead;
    public bool primaryEducation;
    public bool secondaryEducation;
    public bool furtherEducation;
    public bool higherEducationBusiness;
    public bool higherEducationComputing;
    public bool higherEducationMedicine;
    public bool higherEducationLaw;
    public bool higherEducationEngineering;
    public bool higherEducationTeaching;
    public bool higherEducationScience;
    public int timeUsed;
    public int timeUsedYear;
    public long additionalEarnings;
    public long additionalEarningsTotal;
    public long additionalEarningsOld;
    public double yearlyTotal;
    public double ni;
    public double tax;
    public double taxFree;
    public double tax20;
    public double tax40;
    public double tax45;
    public double ni12;
    public double ni2;
    public int faceId;
    public int skinId;
    public int hairId;
    public int hairColourId;

    // Roster.
    public int relationshipsCount;
    public int childrenWanted;
    public int totalChildren;
    public bool parentsMarried;
    public bool parentsInRelationship;
    public bool oneNightStand;
    public bool accident;
    public bool noFather;
    public int parentsRelationship;
    public int currentRelationshipId;
    public int randomRelationshipEventId;

    // Persons: one element per person, in roster order.
    public bool[] rSClassmate = [];
    /// <summary>
    /// Positions in the roster, like rSMotherId, so reordering persons means rewriting both. When
    /// Lives pads the roster, a copy keeps its original's parents unless it becomes a friend or
    /// classmate, which gets 0 in both.
    /// </summary>
    public int[] rSFatherId = [];
    public int[] rSMotherId = [];
    public bool[] rSCompatable = [];
    public bool[] rSInterested = [];
    public bool[] rSEngagedToPlayer = [];
    public bool[] rSMarriedToPlayer = [];
    public int[] rSStartAge = [];
    public int[] rSAge = [];
    public int[] rSMoney = [];
    public int[] rSSalary = [];
    public string?[] rSSexuality = [];
    public bool[] rSPregnant = [];
    public bool[] rSSexBeforeMarrage = [];
    public bool[] rSBabyBeforeMarrage = [];
    public int[] rSHeight = [];
    public string?[] rSBodyType = [];
    public string?[] rSNationality = [];
    /// <summary>
    /// The fixture has 300 nulls here though its relationshipsCount is 2: nothing in this class
    /// ties a length to its count. The format counts null runs below 256 in one byte, so this run
    /// needs the wider form.
    /// </summary>
    public string?[] rSHair = [];
    /// <summary>
    /// The fixture puts a single null before a value here, its shortest null run.
    /// </summary>
    public string?[] rSEyes = [];
    public string?[] rSGender = [];
    /// <summary>
    /// Index into the game data's countries, from which Lives picks names for padded persons.
    /// </summary>
    public int[] rSCountry = [];
    public string?[] rSFirstName = [];
    public string?[] rSLastName = [];
    public int[] rSRelationshipStrength = [];
    public int[] rSAttraction = [];
    public int[] rSHappieness = [];
    public int[] rSAppearance = [];
    public int[] rSIntelligence = [];
    public int[] rSFitness = [];
    public int[] rSHealth = [];
    public string?[] rSRelationship = [];
    /// <summary>
    /// For padded friends and classmates this holds the same word as rSRelationship, and
    /// rSClassmate is true just when that word is Classmate.
    /// </summary>
    public string?[] rSRelationshipType = [];
    public bool[] rSrich = [];
    public int[] rSwealth = [];
    public int[] yearsKnown = [];
    public int[] yearsTogether = [];
    public int[] yearsMarried = [];
    public bool[] rSDead = [];
    public int[] rsFaceId = [];
    public int[] rsSkinId = [];
    public int[] rsHairId = [];
    /// <summary>
    /// Ends the per-person range. Lives takes the game record's fields from rSClassmate to its
    /// field of this name by declaration order and casts each to an array, so a single value
    /// declared between them there would fail.
    /// </summary>
    public int[] rsHairColourId = [];

    // Activities.
    public int weeklyHours;
    public int fitnessCap;
    public int currentActivityId;
    public bool[] doingActivity = [];

    // Acting: current jobs, then previous jobs.
    public int availableJobs;
    public int currentJobsCount;
    /// <summary>
    /// Added to currentJobsCount, gives the length of the acting arrays: 1 current and 4 previous
    /// make 5 in the long life.
    /// </summary>
    public int previousJobsCount;
    public int actingCareer;
    public float[] firstPay = [];
    public float[] pay = [];
    public string?[] role = [];
    public string?[] type = [];
    public int[] actingWeeklyHours = [];
    public int[] duration = [];
    public int[] filmingDuration = [];
    public int[] quantity = [];
    public int[] currentDuration = [];
    public int[] currentQuantity = [];

    // Items: one element per owned item.
    public int assetsCount;
    /// <summary>
    /// Counts owned cars, which the car group itself does not. In the long life 5 here and 15 in
    /// carsForSaleCount make car arrays of 20.
    /// </summary>
    public int carsAssettsCount;
    /// <summary>
    /// Works the same way with housesCount: 3 owned and 12 on the market make 15.
    /// </summary>
    public int housesAssettsCount;
    public string?[] assetItem = [];
    public int[] assetPrice = [];
    public int[] assetValue = [];
    public int[] assetCondition = [];
    public string?[] assetType = [];
    public bool[] assetPurchased = [];

    // Houses: the market, then owned houses.
    public int housesCount;
    public long monthlyMortgage;
    public bool[] purchasedHouse = [];
    public int[] mortgageDurationHouse = [];
    public long[] mortgagePaymentsHouse = [];
    public bool[] mortgageHouse = [];
    public long[] priceHouse = [];
    public long[] valueHouse = [];
    public string?[] typeHouse = [];
    public int[] bedroomsHouse = [];
    public int[] bathroomsHouse = [];
    public bool[] gardenHouse = [];
    public int[] garageCarsHouse = [];
    public int[] drivewayCarsHouse = [];
    public int[] conditionHouse = [];

    // Cars: owned cars, then the market.
    public int carsForSaleCount;
    public long monthlyFinance;
    public bool[] purchased = [];
    /// <summary>
    /// Index into the catalogue of car models; colour depends on it.
    /// </summary>
    public int[] carId = [];
    public int[] mileage = [];
    public int[] condition = [];
    public bool[] broken = [];
    public int[] financeDuration = [];
    public long[] financePayments = [];
    public bool[] finance = [];
    public int[] year = [];
    /// <summary>
    /// Index into the paints of the model that carId names at the same position, so the two must
    /// change together. For a model with 4 paints, Lives gives car 3 the paint (3 * 5 + 1) % 4 = 0.
    /// </summary>
    public int[] colour = [];
    public long[] value = [];

    // Modeling: previous jobs.
    public int availableJobsModeling;
    /// <summary>
    /// Alone gives the length of the modeling arrays, 5 in the long life, as the group has no count
    /// of current jobs.
    /// </summary>
    public int previousJobsModelingCount;
    public int modelingCareer;
    public bool[] fitnessModeling = [];
    public float[] payModeling = [];
    public string?[] typeModeling = [];
    public int[] hoursModeling = [];

    // Music: one element per released song.
    public int songsCount;
    public int availableSongs;
    public int musicCareer;
    public int[] songSales = [];
    public string?[] songGenre = [];
    /// <summary>
    /// The fixture sets only index 100 of 256, which splits the nulls into runs of 100 and 155.
    /// </summary>
    public string?[] songName = [];
    public int[] songSinging = [];
    public int[] songPopularity = [];

    // Education.
    public bool educationPrimaryEducation;
    public bool educationSecondaryEducation;
    public bool educationFurtherEducation;
    public bool educationHigherEducation;
    /// <summary>
    /// May be null, as it is in the fixture.
    /// </summary>
    public string? currentCourse;
    public int courseDuration;
    public int courseRemainingDuration;
    public int educationWeeklyHours;
    public int studyingHours;
    public int furtherEducationDuration;

    // Driving.
    public bool drivingLicence;

    // Jobs: current jobs, then previous jobs.
    public int currentJobsCountJobs;
    /// <summary>
    /// Added to currentJobsCountJobs, sizes the per-job arrays: 5 current and 15 previous make 20
    /// in the long life.
    /// </summary>
    public int previousJobsCountJobs;
    public bool requirements;
    public int weeklyHoursJobs;
    public bool[] apprenticeship = [];
    public int[] apprenticeshipDuration = [];
    public bool[] currentJob = [];
    public bool[] previousJob = [];
    public int[] yearsAtJob = [];
    public int[] yearsInRole = [];
    /// <summary>
    /// Has a length of its own, not one element per job held: the long life gives it 60 entries
    /// beside 20 jobs.
    /// </summary>
    public int[] availableJobsJob = [];
    public int[] jobId = [];
    public long[] yearlySalary = [];
    public float[] yearlySalaryMultiplier = [];
    public long[] yearlySalaryTotal = [];

    // Social media: accounts, then videos.
    public int videosCount;
    public int socialMediaAccountsCount;
    public string?[] accountName = [];
    public string?[] accountType = [];
    public string?[] accountCategory = [];
    public bool[] verified = [];
    public bool[] monetized = [];
    /// <summary>
    /// The element type must match the game record's: reflection widens a single int to long, but
    /// cannot store an int array in a long array field.
    /// </summary>
    public long[] followers = [];
    public long[] totalViews = [];
    public int[] totalLikes = [];
    public int[] totalDislikes = [];
    public int[] totalComments = [];
    public int[] totalVideos = [];
    public string?[] videoTitle = [];
    public long[] videoViews = [];
    public int[] videoLikes = [];
    public int[] videoDislikes = [];
    public int[] videoComments = [];
    public int[] videoYear = [];
    public bool[] videoClickbait = [];
    public bool[] videoViral = [];
    public int[] videoEarnings = [];
    /// <summary>
    /// Index of the video's account in the account arrays. With 3 accounts, Lives gives video 0 the
    /// value 13 % 3 = 1.
    /// </summary>
    public int[] videoAccountId = [];

    // Businesses, then their products.
    public int businessesCount;
    public int productsCount;
    public long[] businessValue = [];
    public long[] businessMoney = [];
    public long[] businessSalary = [];
    public int[] businessEmployees = [];
    public int[] businessAvailableEmployees = [];
    public string?[] businessName = [];
    public int[] businessIndustry = [];
    public int[] businessCategory = [];
    public int[] businessYearStarted = [];
    public bool[] production = [];
    public bool[] released = [];
    public bool[] cancelled = [];
    public int[] productionYears = [];
    public int[] productionYearsRemaining = [];
    public string?[] productName = [];
    public string?[] productType = [];
    public int[] quality = [];
    public int[] score = [];
    public int[] cost = [];
    /// <summary>
    /// Belongs to the product, like the other names here without a prefix; items use assetPrice and
    /// houses priceHouse.
    /// </summary>
    public int[] price = [];
    public int[] sales = [];
    public int[] yearCreated = [];
    public int[] advertising = [];
    public int[] productWeeklyHours = [];
    public int[] employees = [];
    public long[] earnings = [];
    public long[] productionCost = [];
    public int[] socialMediaAdvertising = [];
    public int[] televisionAdvertising = [];
    public int[] radioAdvertising = [];
    public int[] magazineAdvertising = [];
    /// <summary>
    /// Index of the business that owns the product, so it stays below businessesCount: 0 to 2 in
    /// the long life.
    /// </summary>
    public int[] productBusiness = [];

    // Newborn naming panels.
    public int nameChildPanelsCount;
    /// <summary>
    /// Lives.Long pads no naming panels, so a long life carries this group as the played life
    /// captured it.
    /// </summary>
    public int[] nameChildFather = [];
    public int[] nameChildMother = [];
}
