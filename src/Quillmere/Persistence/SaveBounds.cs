namespace Quillmere.Persistence;

/// <summary>
/// What one life can hold, and the values no life can reach. A file beyond them was not
/// written by a life: it is refused before anything is made from it, so that the memory and
/// time a start takes follow the life, never the file. The longest life played is a few
/// hundred kilobytes; every bound is far beyond it.
/// </summary>
public static class SaveBounds
{
    // The file: a life of 300 years is under a megabyte.
    public const long MostFileBytes = SaveFile.MaxFileBytes;

    // One string: a typed name is at most 40 characters and an authored line a few hundred,
    // with the names put in.
    public const int MostStringChars = 1_000;

    // All the text of a life together, each string counted every time the record names it:
    // 50,000 log lines of 80 characters.
    public const int MostTextChars = 4_000_000;

    // All the array elements together, each array counted every time a member names it.
    public const int MostElements = 1_000_000;

    // No one outlives 302: the player's natural-death draw tops out at 299 and the others' at
    // 300, and a year more is lived in the year of the death.
    public const int MostAge = 310;

    public const int HoursInWeek = 168;

    // Staff of one business or product: more than any firm on earth.
    public const int MostStaff = 10_000_000;

    // Money, and the counts kept in 64 bits: a year's interest, raises and sums of the largest
    // still stay far inside the 64-bit range.
    public const long MostMoney = 1_000_000_000_000_000;

    /// <summary>The first value in the save that no life can hold, or none.</summary>
    public static string? ValueProblem(SaveDataScript s)
    {
        if (!Age(s.age)) return "the player's age";
        for (int j = 0; j < s.rSAge.Length; j++)
        {
            if (!Age(s.rSAge[j]) || !Age(s.rSStartAge[j])) return $"person {j}'s age";
            if (!Age(s.yearsKnown[j]) || !Age(s.yearsTogether[j]) || !Age(s.yearsMarried[j])) return $"person {j}'s years with the player";
        }
        if (!Hours(s.workingHours) || !Hours(s.freeHoursUsed) || !Hours(s.additionalWorkingHours) || !Hours(s.weeklyHours)
            || !Hours(s.educationWeeklyHours) || !Hours(s.studyingHours) || !Hours(s.weeklyHoursJobs) || !Hours(7 * (long)s.sleepHours))
            return "the week's hours";
        // Free hours are what is left of the week, and an overfull week leaves less than none.
        if (s.freeHours is < -HoursInWeek or > HoursInWeek) return "the week's free hours";
        if (!AllHours(s.actingWeeklyHours) || !AllHours(s.hoursModeling) || !AllHours(s.productWeeklyHours)) return "a job's hours";
        if (!AllStaff(s.businessEmployees) || !AllStaff(s.businessAvailableEmployees) || !AllStaff(s.employees)) return "a business's staff";
        if (!Money(s.bankBalance) || !Money(s.correctedSalary) || !Money(s.monthlyOutgoings) || !Money(s.monthlyOutgoingsTotal)
            || !Money(s.allowance) || !Money(s.additionalEarnings) || !Money(s.additionalEarningsTotal) || !Money(s.additionalEarningsOld)
            || !Money(s.monthlyMortgage) || !Money(s.monthlyFinance))
            return "the player's money";
        if (!Real(s.salary) || !Real(s.yearlyTotal) || !Real(s.ni) || !Real(s.tax) || !Real(s.taxFree) || !Real(s.tax20)
            || !Real(s.tax40) || !Real(s.tax45) || !Real(s.ni12) || !Real(s.ni2))
            return "the year's tax";
        if (!AllMoney(s.mortgagePaymentsHouse) || !AllMoney(s.priceHouse) || !AllMoney(s.valueHouse)) return "a house's price";
        if (!AllMoney(s.financePayments) || !AllMoney(s.value)) return "a car's price";
        if (!AllMoney(s.yearlySalary) || !AllMoney(s.yearlySalaryTotal) || !AllReal(s.yearlySalaryMultiplier)) return "a job's salary";
        if (!AllReal(s.firstPay) || !AllReal(s.pay) || !AllReal(s.payModeling)) return "a career's pay";
        if (!AllMoney(s.followers) || !AllMoney(s.totalViews) || !AllMoney(s.videoViews)) return "an account's numbers";
        if (!AllMoney(s.businessValue) || !AllMoney(s.businessMoney) || !AllMoney(s.businessSalary)) return "a business's money";
        if (!AllMoney(s.earnings) || !AllMoney(s.productionCost)) return "a product's money";
        return null;
    }

    private static bool Age(int age) => age is >= 0 and <= MostAge;
    private static bool Hours(long hours) => hours is >= 0 and <= HoursInWeek;
    private static bool Money(long amount) => amount is >= -MostMoney and <= MostMoney;
    private static bool Real(double value) => double.IsFinite(value) && Math.Abs(value) <= MostMoney;

    private static bool AllHours(int[] hours) => Array.TrueForAll(hours, static h => Hours(h));
    private static bool AllStaff(int[] staff) => Array.TrueForAll(staff, static n => n is >= 0 and <= MostStaff);
    private static bool AllMoney(long[] amounts) => Array.TrueForAll(amounts, static a => Money(a));
    private static bool AllReal(float[] values) => Array.TrueForAll(values, static v => Real(v));
}
