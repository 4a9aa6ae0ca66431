using Quillmere.Core;

namespace Quillmere.People;

/// <summary>Online dating: one candidate at a time, by gender and age range.</summary>
public sealed class OnlineDatingScript
{
    public int minAge;
    public int maxAge;
    public string lookingFor = "Male";
    public PlayerScript player = null!;
    public RelationshipsScript relationships = null!;
    public Person? newRelationship;
    public IDatingPage page = null!;

    /// <summary>The search as the page first shows it.</summary>
    public void Created(int youngest, int oldest)
    {
        minAge = youngest;
        maxAge = oldest;
        lookingFor = "Male";
    }

    /// <summary>The youngest age moved; the oldest follows it up.</summary>
    public void MinAge(int value)
    {
        minAge = value;
        if (maxAge < minAge) maxAge = minAge;
        page.AgesChanged();
    }

    /// <summary>The oldest age moved; the youngest follows it down.</summary>
    public void MaxAge(int value)
    {
        maxAge = value;
        if (maxAge < minAge) minAge = maxAge;
        page.AgesChanged();
    }

    public void LookingFor(int gender)
    {
        if (gender == 0) lookingFor = "Male";
        else if (gender == 1) lookingFor = "Female";
    }

    public void Search()
    {
        // An unanswered candidate would stay in the partners list outside the life: let them go first.
        DoNothing();
        var r = relationships;
        var candidate = r.NewEntry(PeopleList.Partners);
        newRelationship = candidate;
        candidate.startAge = r.dice.RangeBelow(minAge, maxAge);
        candidate.gender = lookingFor;
        candidate.relationship = Person.Partner;
        candidate.relationshipType = Person.Partner;
        candidate.NewLife();
        page.CandidateFound();
    }

    public void GoOut()
    {
        if (Take() is null) return;
        relationships.StartRelationship(true);
    }

    public void Hookup()
    {
        if (newRelationship is not { } c) return;
        c.relationship = "Hookup";
        c.CallUpdate();
        Take();
        relationships.Sex();
    }

    public void DoNothing()
    {
        newRelationship?.row.Removed();
        newRelationship = null;
    }

    /// <summary>The candidate joins the life and becomes the person the answer acts on.</summary>
    private Person? Take()
    {
        if (newRelationship is not { } c) return null;
        var r = relationships;
        r.page.MovedTo(c, PeopleList.Partners);
        r.relationships.Add(c);
        r.currentRelationship = c;
        newRelationship = null;
        return c;
    }
}

/// <summary>What shows online dating: the age sliders and the candidate found.</summary>
public interface IDatingPage
{
    /// <summary>Either age of the search changed.</summary>
    void AgesChanged();

    /// <summary>A search found a candidate: their card is written.</summary>
    void CandidateFound();
}
