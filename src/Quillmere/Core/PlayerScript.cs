/*
 * Holds the player's state, which the other controllers and the yearly step share, and starts it
 * off for a new life. NewLife draws stats and identity, lets a custom life replace the identity,
 * then starts the roster. During a year AdditionalEarnings pays extra income in net and remembers
 * what was paid, so that Age can settle the whole year without paying it twice. The controllers,
 * data and dice must be assigned before these methods run.
 */
using Quillmere.Careers;
using Quillmere.Pastimes;
using Quillmere.People;
using Quillmere.Possessions;
using static Quillmere.Careers.QualificationFlags;
using Q = Quillmere.Careers.Qualifications;

namespace Quillmere.Core;

/// <summary>The player's record and the player's own yearly step.</summary>
public sealed partial class PlayerScript
{
    public int age;
    public long bankBalance;
    public float salary;
    /// <summary>
    /// The year's income after tax and insurance, worked out by Age.
    /// </summary>
    public long correctedSalary;
    public long monthlyOutgoings;
    /// <summary>
    /// Worked out afresh each frame as mortgage plus monthlyOutgoings, so a value set elsewhere
    /// does not last.
    /// </summary>
    public long monthlyOutgoingsTotal;
    public string? sexuality;
    public int height;
    public string? bodyType;
    public string? eyes;
    public Skin? skin;
    public Hair? hair;
    public HairColours? hairColour;
    /// <summary>The face picture of the player's portrait.</summary>
    public string? face;
    public bool fullTimeJob;
    /// <summary>
    /// A weekly sum; Age pays in 52 of them at once.
    /// </summary>
    public long allowance;
    public Person? fatherOfChild;
    public bool pregnant;
    public bool hasApprenticeship;
    public int workingHours;
    public int sleepHours;
    /// <summary>
    /// Recounted each frame: with 40 working hours, 8 hours of sleep a night and 5 hours of
    /// activities, 168 - 56 - 45 leaves 67.
    /// </summary>
    public int freeHours;
    public int freeHoursUsed;
    public int additionalWorkingHours;
    public int birthDay, birthMonth, birthYear;
    public string gender = "";
    public Country country = null!;
    public string firstName = "";
    public string lastName = "";
    /// <summary>
    /// Each frame caps these at 100 but sets no lower limit.
    /// </summary>
    public int singing, acting, running, strength, fighting, cooking, art, driving, comedy, charisma, dancing;
    public int happieness;
    public int baseAppearance;
    /// <summary>
    /// Derived from baseAppearance and fitness, so lasting changes belong in baseAppearance. A base
    /// of 60 with fitness 80 gives 60 + 60 * 30 / 100 = 78.
    /// </summary>
    public int appearance;
    public int intelligence;
    public int fitness;
    public int health;
    public bool dead;
    /// <summary>Every stage and degree the player has finished.</summary>
    public Careers.Qualifications qualifications;
    /// <summary>
    /// This and the properties below store nothing themselves; each reads or writes one flag of
    /// qualifications.
    /// </summary>
    public bool primaryEducation { get => qualifications.Has(Q.Primary); set => Set(ref qualifications, Q.Primary, value); }
    public bool secondaryEducation { get => qualifications.Has(Q.Secondary); set => Set(ref qualifications, Q.Secondary, value); }
    public bool furtherEducation { get => qualifications.Has(Q.Further); set => Set(ref qualifications, Q.Further, value); }
    public bool higherEducationBusiness { get => qualifications.Has(Q.Business); set => Set(ref qualifications, Q.Business, value); }
    public bool higherEducationComputing { get => qualifications.Has(Q.Computing); set => Set(ref qualifications, Q.Computing, value); }
    public bool higherEducationMedicine { get => qualifications.Has(Q.Medicine); set => Set(ref qualifications, Q.Medicine, value); }
    public bool higherEducationLaw { get => qualifications.Has(Q.Law); set => Set(ref qualifications, Q.Law, value); }
    public bool higherEducationEngineering { get => qualifications.Has(Q.Engineering); set => Set(ref qualifications, Q.Engineering, value); }
    public bool higherEducationTeaching { get => qualifications.Has(Q.Teaching); set => Set(ref qualifications, Q.Teaching, value); }
    public bool higherEducationScience { get => qualifications.Has(Q.Science); set => Set(ref qualifications, Q.Science, value); }
    public int timeUsed;
    /// <summary>
    /// Hours that Age takes off additionalWorkingHours at the year's end before setting this back
    /// to 0.
    /// </summary>
    public int timeUsedYear;
    public DataScript data = null!;
    public RelationshipsScript relationships = null!;
    public JobsScript jobs = null!;
    public HousesScript houses = null!;
    public GameManager gameManager = null!;
    public ActivitiesScript activities = null!;
    public AssetsScript assets = null!;
    public EducationScript education = null!;
    /// <summary>
    /// Gross extra pay for the year so far. Age adds it to yearlyTotal for the final tax, then
    /// clears it.
    /// </summary>
    public long additionalEarnings;
    /// <summary>
    /// The net part of that pay already in the bank; Age subtracts it from the year's net income.
    /// </summary>
    public long additionalEarningsTotal;
    public long additionalEarningsOld;
    public double yearlyTotal;
    public double ni;
    public double tax;
    public double taxFree;
    public double tax20, tax40, tax45;
    public double ni12, ni2;

    public IRandomSource random = null!;

    public bool IsMale => DataScript.IsMale(gender);

    public void NewLife()
    {
        // Sets only the chosen night; sleepHours takes it when the week is next settled.
        SetSleep(FirstNight);
        height = random.Range(18, 21);
        happieness = 100;
        baseAppearance = random.Range(0, 99);
        intelligence = random.Range(0, 79);
        fitness = random.Range(20, 79);
        health = 100;
        acting = random.Range(0, 19);
        singing = random.Range(0, 19);
        cooking = random.Range(0, 19);
        charisma = random.Range(0, 19);
        dancing = random.Range(0, 19);
        comedy = random.Range(0, 19);
        art = random.Range(0, 19);
        running = random.Range(0, 19);
        strength = random.Range(0, 19);
        driving = random.Range(0, 19);
        fighting = random.Range(0, 19);

        // Country and gender are drawn before the names, because the name lists depend on them.
        country = random.Pick(data.countries);
        gender = random.Pick(data.genders);
        firstName = random.Pick(DataScript.FirstNamesFor(country, gender));
        lastName = random.Pick(country.lastNames);

        // The custom choices replace the draws afterwards instead of skipping them, so both kinds
        // of life use the same draws up to here.
        if (NewLifeSettings.customLife)
        {
            firstName = NewLifeSettings.firstName ?? "";
            lastName = NewLifeSettings.lastName ?? "";
            gender = NewLifeSettings.gender ?? "";
            // An index outside the list goes to its nearest end: with 10 countries, 12 picks the
            // last one.
            country = data.countries[Math.Clamp(NewLifeSettings.country, 0, data.countries.Count - 1)];
        }

        // Comes last, so the roster starts from the final name, gender and country.
        relationships.NewLife();
    }

    /// <summary>Pay earned during the year: paid in at once, net of the year's tax so far.</summary>
    public void AdditionalEarnings(long pay)
    {
        // Tax is worked out on the year's running total, not on this pay alone, so later pay can
        // fall into a higher band.
        additionalEarnings += pay;
        var bands = IncomeTax.MidYear(additionalEarnings);
        Keep(bands);
        long net = bands.Net(additionalEarnings);
        // Only the rise in net pay is added. If the total netted 900 before and nets 1,500 now,
        // 600 goes in.
        bankBalance += net - additionalEarningsOld;
        additionalEarningsTotal = net;
        additionalEarningsOld = net;
    }

    /// <summary>
    /// Age calls this too, so the fields show whichever tax calculation ran last.
    /// </summary>
    private void Keep(TaxBands bands)
    {
        (ni12, ni2, taxFree, tax20, tax40, tax45) = bands;
        ni = bands.ni;
        tax = bands.tax;
    }
}
