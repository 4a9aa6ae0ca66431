/*
 * Writes the businesses and their products into parallel save arrays, where one index across the
 * arrays is one entry, and rebuilds both lists from them. References are saved as numbers: a
 * business keeps its industry and category ids, a product the place of its business in the list.
 * RestoreFrom uses those numbers as indexes without checking them, so SaveProblem must have
 * returned null for the same data first. It also appends, so both lists must start empty or the
 * saved places would point at the wrong businesses.
 */
using Quillmere.Persistence;
using static Quillmere.Persistence.SaveArrays;

namespace Quillmere.Possessions;

public sealed partial class BusinessesScript
{
    // Far more than a life founds or makes, yet a bound on what a file may ask to rebuild.
    internal const int MostBusinesses = 1_000;
    internal const int MostProducts = 10_000;

    public void CaptureTo(SaveDataScript s)
    {
        int n = businesses.Count;
        s.businessesCount = n;
        // The arrays need room for n entries before the loop writes indexes 0 to n - 1. A new
        // saved field needs its array here, in the loop, in RestoreFrom and in the length check of
        // ShapeProblem.
        Fit(ref s.businessValue, n); Fit(ref s.businessMoney, n); Fit(ref s.businessSalary, n);
        Fit(ref s.businessEmployees, n); Fit(ref s.businessAvailableEmployees, n); Fit(ref s.businessName, n);
        Fit(ref s.businessIndustry, n); Fit(ref s.businessCategory, n); Fit(ref s.businessYearStarted, n);
        for (int i = 0; i < n; i++)
        {
            var b = businesses[i];
            (s.businessValue[i], s.businessMoney[i], s.businessSalary[i]) = (b.value, b.money, b.salary);
            (s.businessEmployees[i], s.businessAvailableEmployees[i], s.businessName[i]) = (b.employees, b.availableEmployees, b.businessName);
            (s.businessIndustry[i], s.businessCategory[i], s.businessYearStarted[i]) = (b.businessIndustryId, b.businessCategoryId, b.yearStarted);
        }

        int m = products.Count;
        s.productsCount = m;
        Fit(ref s.production, m); Fit(ref s.released, m); Fit(ref s.cancelled, m); Fit(ref s.productionYears, m);
        Fit(ref s.productionYearsRemaining, m); Fit(ref s.productName, m); Fit(ref s.productType, m); Fit(ref s.quality, m);
        Fit(ref s.score, m); Fit(ref s.cost, m); Fit(ref s.price, m); Fit(ref s.sales, m); Fit(ref s.yearCreated, m);
        Fit(ref s.advertising, m); Fit(ref s.productWeeklyHours, m); Fit(ref s.employees, m); Fit(ref s.earnings, m);
        Fit(ref s.productionCost, m); Fit(ref s.socialMediaAdvertising, m); Fit(ref s.televisionAdvertising, m);
        Fit(ref s.radioAdvertising, m); Fit(ref s.magazineAdvertising, m); Fit(ref s.productBusiness, m);
        for (int i = 0; i < m; i++)
        {
            var p = products[i];
            (s.production[i], s.released[i], s.cancelled[i]) = (p.production, p.released, p.cancelled);
            (s.productionYears[i], s.productionYearsRemaining[i]) = (p.productionYears, p.productionYearsRemaining);
            (s.productName[i], s.productType[i], s.quality[i], s.score[i]) = (p.productName, p.productType, p.quality, p.score);
            (s.cost[i], s.price[i], s.sales[i], s.yearCreated[i]) = (p.cost, p.price, p.sales, p.yearCreated);
            (s.advertising[i], s.productWeeklyHours[i], s.employees[i]) = (p.advertising, p.weeklyHours, p.employees);
            (s.earnings[i], s.productionCost[i]) = (p.earnings, p.productionCost);
            (s.socialMediaAdvertising[i], s.televisionAdvertising[i]) = (p.socialMediaAdvertising, p.televisionAdvertising);
            (s.radioAdvertising[i], s.magazineAdvertising[i]) = (p.radioAdvertising, p.magazineAdvertising);
            // The search compares object references, so two businesses with equal names stay
            // apart. With businesses A and B in the list, a product of B is saved as 1; a business
            // not in the list gives -1, which SaveProblem reports.
            s.productBusiness[i] = businesses.IndexOf(p.business);
        }
    }

    public void RestoreFrom(SaveDataScript s)
    {
        for (int i = 0; i < s.businessesCount; i++)
        {
            var b = new Business { businesses = this };
            businesses.Add(b);
            (b.value, b.money, b.salary) = (s.businessValue[i], s.businessMoney[i], s.businessSalary[i]);
            (b.employees, b.availableEmployees, b.businessName) = (s.businessEmployees[i], s.businessAvailableEmployees[i], s.businessName[i] ?? "");
            (b.businessIndustryId, b.businessCategoryId) = (s.businessIndustry[i], s.businessCategory[i]);
            // The ids are places in the authored lists, and the category's place counts within its
            // own industry, so the industry is looked up first. Ids 2 and 0 mean the first
            // category of the third industry; reordering those lists would change what existing
            // saves mean.
            b.businessIndustry = businessIndustries[b.businessIndustryId];
            b.businessCategory = b.businessIndustry.businessTypes[b.businessCategoryId];
            b.yearStarted = s.businessYearStarted[i];
            // The page is told only once the fields and references of the entry are set.
            page.BusinessAdded(b);
        }
        // Products come second because each one finds its business by place in the list filled
        // above.
        for (int i = 0; i < s.productsCount; i++)
        {
            // Employees are set as saved and nothing is deducted from the business: its restored
            // availableEmployees already reflects what NewProduct took off.
            var p = new BusinessProduct { businesses = this };
            products.Add(p);
            (p.production, p.released, p.cancelled) = (s.production[i], s.released[i], s.cancelled[i]);
            (p.productionYears, p.productionYearsRemaining) = (s.productionYears[i], s.productionYearsRemaining[i]);
            (p.productName, p.productType) = (s.productName[i] ?? "", s.productType[i] ?? "");
            (p.quality, p.score, p.cost, p.price, p.sales) = (s.quality[i], s.score[i], s.cost[i], s.price[i], s.sales[i]);
            (p.yearCreated, p.advertising, p.weeklyHours, p.employees) = (s.yearCreated[i], s.advertising[i], s.productWeeklyHours[i], s.employees[i]);
            (p.earnings, p.productionCost) = (s.earnings[i], s.productionCost[i]);
            (p.socialMediaAdvertising, p.televisionAdvertising) = (s.socialMediaAdvertising[i], s.televisionAdvertising[i]);
            (p.radioAdvertising, p.magazineAdvertising) = (s.radioAdvertising[i], s.magazineAdvertising[i]);
            p.business = businesses[s.productBusiness[i]];
            page.ProductAdded(p);
        }
    }

    /// <summary>What in the businesses part of a save cannot be rebuilt, or none.</summary>
    public string? SaveProblem(SaveDataScript s)
    {
        // The shape goes first, since the loops below index the arrays up to the counts and rely
        // on their lengths.
        if (ShapeProblem(s) is { } shape) return shape;
        int n = s.businessesCount, m = s.productsCount;
        for (int i = 0; i < n; i++)
        {
            int industry = s.businessIndustry[i];
            // The industry must be in range before the next check can use it to reach that
            // industry's categories.
            if (industry < 0 || industry >= businessIndustries.Count) return $"business {i}'s industry";
            int category = s.businessCategory[i];
            if (category < 0 || category >= businessIndustries[industry].businessTypes.Count) return $"business {i}'s category";
        }
        // With no businesses every product fails here, since no place is below 0 and at least 0 at
        // once.
        for (int i = 0; i < m; i++)
            if (s.productBusiness[i] < 0 || s.productBusiness[i] >= n) return $"product {i}'s business";
        return null;
    }

    /// <summary>The counts of businesses and products, and the lengths of their lists.</summary>
    public static string? ShapeProblem(SaveDataScript s)
    {
        // Needs no authored lists, only the save itself, so it can run without an instance.
        int n = s.businessesCount, m = s.productsCount;
        // The limits themselves pass: 1,000 businesses are accepted, 1,001 are not. A negative
        // count gets by here and is refused by AllLength.
        if (n > MostBusinesses) return "more businesses than a life can hold";
        if (m > MostProducts) return "more products than a life can hold";
        if (!AllLength(n, s.businessValue, s.businessMoney, s.businessSalary, s.businessEmployees, s.businessAvailableEmployees,
                s.businessName, s.businessIndustry, s.businessCategory, s.businessYearStarted))
            return "the businesses differ from their count";
        if (!AllLength(m, s.production, s.released, s.cancelled, s.productionYears, s.productionYearsRemaining, s.productName,
                s.productType, s.quality, s.score, s.cost, s.price, s.sales, s.yearCreated, s.advertising, s.productWeeklyHours,
                s.employees, s.earnings, s.productionCost, s.socialMediaAdvertising, s.televisionAdvertising, s.radioAdvertising,
                s.magazineAdvertising, s.productBusiness))
            return "the products differ from their count";
        return null;
    }

    /// <summary>
    /// Lengths must match exactly, not merely suffice: for a count of 3, an array of 4 fails. Array
    /// as the element type lets lists of different kinds share one call; none may be null, as its
    /// length is read directly.
    /// </summary>
    private static bool AllLength(int count, params Array[] arrays)
    {
        if (count < 0) return false;
        foreach (var a in arrays)
            if (a.Length != count) return false;
        return true;
    }
}
