/*
 * Inflates a SaveDataScript in place so that tests can probe count limits and memory use. Grow
 * picks a method by name, and each method gives the arrays of one list the same length and updates
 * its count field where it sets one. WithPeople extends the arrays already in the record, while
 * the others replace theirs with constants or zeros.
 */
using System.Reflection;
using Quillmere.Persistence;

namespace Quillmere.Tests.Persistence;

/// <summary>A saved life grown past what any life holds, or up to it, list by list, with every count agreeing.</summary>
internal static class LifeGrowth
{
    /// <summary>
    /// Takes a contiguous run of fields, from rSClassmate up to but not including weeklyHours, so
    /// it depends on the order of RecordDifference.Fields. Each must hold an array, because
    /// WithPeople casts its value.
    /// </summary>
    private static readonly FieldInfo[] PersonArrays = RecordDifference.Fields
        .SkipWhile(f => f.Name != "rSClassmate").TakeWhile(f => f.Name != "weeklyHours").ToArray();

    public static void WithPeople(SaveDataScript s, int count)
    {
        foreach (var field in PersonArrays)
        {
            var old = (Array)field.GetValue(s)!;
            var grown = Array.CreateInstance(old.GetType().GetElementType()!, count);
            // Existing people keep their slots and added ones copy slot 0: growing 3 to 5 reads
            // slots 0, 1, 2, 0, 0. An empty old array would throw here for any positive count.
            for (int j = 0; j < count; j++) grown.SetValue(old.GetValue(j < old.Length ? j : 0), j);
            field.SetValue(s, grown);
        }
        // Slots 0 and 1 keep their relationship type, while the rest, existing or added, become
        // friends.
        for (int j = 2; j < count; j++) s.rSRelationshipType[j] = "Friend";
        s.relationshipsCount = count;
    }

    public static void WithLines(SaveDataScript s, int count, string line = "You spent time with your Mother")
    {
        s.eventList = Enumerable.Repeat<string?>(line, count).ToArray();
        s.eventListBold = new bool[count];
    }

    public static void WithItems(SaveDataScript s, int count)
    {
        s.assetsCount = count;
        s.assetItem = Enumerable.Repeat<string?>("Laptop", count).ToArray();
        s.assetType = Enumerable.Repeat<string?>("Technology", count).ToArray();
        (s.assetPrice, s.assetValue, s.assetCondition, s.assetPurchased) = (new int[count], new int[count], new int[count], new bool[count]);
    }

    public static void WithNamingPanels(SaveDataScript s, int count)
    {
        s.nameChildPanelsCount = count;
        (s.nameChildMother, s.nameChildFather) = (new int[count], new int[count]);
    }

    public static void WithBusinesses(SaveDataScript s, int count)
    {
        s.businessesCount = count;
        (s.businessValue, s.businessMoney, s.businessSalary) = (new long[count], new long[count], new long[count]);
        (s.businessEmployees, s.businessAvailableEmployees, s.businessYearStarted) = (new int[count], new int[count], new int[count]);
        (s.businessIndustry, s.businessCategory) = (new int[count], new int[count]);
        s.businessName = Enumerable.Repeat<string?>("Lantern Works", count).ToArray();
    }

    public static void WithProducts(SaveDataScript s, int count)
    {
        // Leaves one business, so the zeros put into productBusiness below have an index 0 to
        // refer to.
        WithBusinesses(s, 1);
        s.productsCount = count;
        (s.production, s.released, s.cancelled) = (new bool[count], new bool[count], new bool[count]);
        (s.productName, s.productType) = (Enumerable.Repeat<string?>("Comet", count).ToArray(), Enumerable.Repeat<string?>("Gadget", count).ToArray());
        (s.earnings, s.productionCost) = (new long[count], new long[count]);
        // The names joined by "or" form a single pattern after "is", so the int-array test applies
        // to all of them.
        foreach (var f in typeof(SaveDataScript).GetFields())
            if (f.FieldType == typeof(int[]) && f.Name is "productionYears" or "productionYearsRemaining" or "quality" or "score" or "cost" or "price"
                    or "sales" or "yearCreated" or "advertising" or "productWeeklyHours" or "employees" or "socialMediaAdvertising"
                    or "televisionAdvertising" or "radioAdvertising" or "magazineAdvertising" or "productBusiness")
                f.SetValue(s, new int[count]);
    }

    public static void Grow(SaveDataScript s, string what, int count)
    {
        // An unknown name changes nothing and raises no error, so callers must spell these
        // exactly.
        switch (what)
        {
            case "lines": WithLines(s, count); break;
            case "people": WithPeople(s, count); break;
            case "items": WithItems(s, count); break;
            case "naming panels": WithNamingPanels(s, count); break;
            case "businesses": WithBusinesses(s, count); break;
            case "products": WithProducts(s, count); break;
        }
    }
}
