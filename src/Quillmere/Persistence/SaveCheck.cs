using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Persistence;

/// <summary>
/// Checks, before anything is restored, that every saved position names an entry and every
/// list is as long as its count. A person who left the life may still be named as a parent
/// (-1), as may the father of a pregnancy.
/// </summary>
public static class SaveCheck
{
    private static readonly string[] CreatedTypes =
    [
        Person.Friend, Person.Partner, Person.Sibling, Person.Child,
        Person.Classmate,
    ];

    // What one life can hold: far more than any life played, yet few enough that rebuilding the
    // most a file may ask for stays near a hundred megabytes (a log line costs about 2 KB to
    // rebuild, a person 16 KB, an item 4 KB, a naming panel 9 KB). No one outlives 299, the top
    // of the natural-death draw, so a life has at most 300 years:
    // - log lines: two a year for the header, one per action or event; 50,000 is over 150 a year;
    internal const int MostLogLines = 50_000;
    // - people: the family, friends, classmates, partners and children of 300 years;
    internal const int MostPeople = 2_000;
    // - owned items: one per purchase or gift;
    internal const int MostItems = 5_000;
    // - open naming panels: one per birth not yet named, and only a few children come a year.
    internal const int MostNamingPanels = 100;
    // - jobs held and left: a job, promotion or finished apprenticeship at most a few times a year.
    internal const int MostJobs = 5_000;
    // - houses and cars: a market of each a year and whatever was bought in 300 years.
    internal const int MostHouses = 5_000;
    internal const int MostCars = 5_000;

    /// <summary>What is wrong with the save, or none when it can be restored.</summary>
    public static string? Problem(SaveDataScript s, GameManager game)
    {
        if (Shape(s) is { } shape) return shape;
        foreach (var check in Subsystems.Checks)
            if (check(game, s) is { } problem) return problem;
        return null;
    }

    internal static string? PlayerProblem(GameManager game, SaveDataScript s)
    {
        var data = game.data;
        if (!In(s.country, data.countries.Count)) return "the player's country";
        if (!In(s.skinId, data.skinColours.Count)) return "the player's skin";
        if (!In(s.hairColourId, data.skinColours[s.skinId].hairColour.Count)) return "the player's hair colour";
        if (!In(s.hairId, data.HairFor(s.gender).Count)) return "the player's hair style";
        if (!In(s.faceId, data.FacesFor(s.gender).Count)) return "the player's face";
        return null;
    }

    internal static string? PeopleProblem(GameManager game, SaveDataScript s)
    {
        var data = game.data;
        int n = s.relationshipsCount;
        for (int j = 0; j < n; j++)
        {
            bool created = Array.IndexOf(CreatedTypes, s.rSRelationshipType[j]) >= 0;
            if (j < 2 ? created || s.rSRelationshipType[j] != Person.Parent : !created) return $"person {j} has no place in the family";
            if (!In(s.rSCountry[j], data.countries.Count)) return $"person {j}'s country";
            if (!In(s.rsSkinId[j], data.skinColours.Count)) return $"person {j}'s skin";
            if (!In(s.rsHairColourId[j], data.skinColours[s.rsSkinId[j]].hairColour.Count)) return $"person {j}'s hair colour";
            if (!In(s.rsHairId[j], data.HairFor(s.rSGender[j]).Count)) return $"person {j}'s hair style";
            if (!In(s.rsFaceId[j], data.FacesFor(s.rSGender[j]).Count)) return $"person {j}'s face";
            if (!InOrGone(s.rSMotherId[j], n) || !InOrGone(s.rSFatherId[j], n)) return $"person {j}'s parents";
        }
        if (!In(s.currentRelationshipId, n) || !In(s.randomRelationshipEventId, n)) return "the selected person";
        if (!InOrGone(s.fatherOfChildId, n)) return "the father of the pregnancy";

        for (int i = 0; i < s.nameChildPanelsCount; i++)
            if (!InOrGone(s.nameChildMother[i], n) || !InOrGone(s.nameChildFather[i], n)) return $"naming panel {i}'s parents";
        return null;
    }

    internal static string? JobsProblem(GameManager game, SaveDataScript s)
    {
        for (int i = 0; i < s.jobId.Length; i++)
        {
            if (!In(s.jobId[i], game.jobs.jobs.Length)) return $"job {i} names no listing";
            // A raise divides by the base salary.
            if (s.yearlySalary[i] <= 0) return $"job {i} has no salary";
        }
        return null;
    }

    /// <summary>
    /// What is wrong with the save that needs no content to tell: its counts, the lengths of
    /// its lists and values no life can hold. A save that passes holds no more than a life can,
    /// so making things from it costs what a life costs.
    /// </summary>
    public static string? Shape(SaveDataScript s)
    {
        if (s.eventList.Length > MostLogLines) return "more log lines than a life can hold";
        if (s.relationshipsCount > MostPeople) return "more people than a life can hold";
        if (s.assetsCount > MostItems) return "more items than a life can hold";
        if (s.nameChildPanelsCount > MostNamingPanels) return "more naming panels than a life can hold";
        if (s.eventListBold.Length != s.eventList.Length) return "log lines and their bold flags differ in number";

        int n = s.relationshipsCount;
        if (n < 2) return "the parents are missing";
        if (!AllLength(n, s.rSClassmate, s.rSFatherId, s.rSMotherId, s.rSCompatable, s.rSInterested, s.rSEngagedToPlayer,
                s.rSMarriedToPlayer, s.rSStartAge, s.rSAge, s.rSMoney, s.rSSalary, s.rSSexuality, s.rSPregnant, s.rSSexBeforeMarrage,
                s.rSBabyBeforeMarrage, s.rSHeight, s.rSBodyType, s.rSEyes, s.rSGender, s.rSCountry, s.rSFirstName, s.rSLastName,
                s.rSRelationshipStrength, s.rSAttraction, s.rSHappieness, s.rSAppearance, s.rSIntelligence, s.rSFitness, s.rSHealth,
                s.rSRelationship, s.rSRelationshipType, s.rSrich, s.rSwealth, s.yearsKnown, s.yearsTogether, s.yearsMarried, s.rSDead,
                s.rsFaceId, s.rsSkinId, s.rsHairId, s.rsHairColourId))
            return "the people's lists differ from their count";
        if (s.nameChildMother.Length != s.nameChildPanelsCount || s.nameChildFather.Length != s.nameChildPanelsCount)
            return "the naming panels differ from their count";
        if (!AllLength(s.assetsCount, s.assetItem, s.assetPrice, s.assetValue, s.assetCondition, s.assetType, s.assetPurchased))
            return "the owned items differ from their count";
        if (s.currentJobsCountJobs < 0 || s.previousJobsCountJobs < 0 || s.currentJobsCountJobs + s.previousJobsCountJobs > MostJobs)
            return "more jobs than a life can hold";
        if (!AllLength(s.currentJobsCountJobs + s.previousJobsCountJobs, s.apprenticeship, s.apprenticeshipDuration, s.currentJob,
                s.previousJob, s.yearsAtJob, s.yearsInRole, s.jobId, s.yearlySalary, s.yearlySalaryMultiplier, s.yearlySalaryTotal))
            return "the jobs differ from their count";
        foreach (var check in Subsystems.Shapes)
            if (check(s) is { } problem) return problem;
        return SaveBounds.ValueProblem(s);
    }

    private static bool In(int position, int count) => position >= 0 && position < count;
    private static bool InOrGone(int position, int count) => position == -1 || In(position, count);

    private static bool AllLength(int count, params Array[] arrays)
    {
        if (count < 0) return false;
        foreach (var a in arrays)
            if (a.Length != count) return false;
        return true;
    }
}
