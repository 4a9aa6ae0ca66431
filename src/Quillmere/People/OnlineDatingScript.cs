using System.Globalization;
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.People;

/// <summary>Online dating: one candidate at a time, by gender and age range.</summary>
public sealed class OnlineDatingScript
{
    public Slider minAgeSlider = null!;
    public Slider maxAgeSlider = null!;
    public int minAge;
    public int maxAge;
    public Label minAgeText = null!;
    public Label maxAgeText = null!;
    public string lookingFor = "Male";
    public Label text1 = null!, text2 = null!, text3 = null!, text4 = null!;
    public Button onlineDatingButton = null!;
    public PlayerScript player = null!;
    public RelationshipsScript relationships = null!;
    public RelationshipScript? newRelationship;
    /// <summary>The candidate's card with the three answers; shown once a search has found someone.</summary>
    public Widget candidateCard = null!;
    /// <summary>The match's face on the candidate's card.</summary>
    public PersonCard match = new();

    public void Created()
    {
        minAge = (int)minAgeSlider.Value;
        maxAge = (int)maxAgeSlider.Value;
        lookingFor = "Male";
    }

    public void Refresh()
    {
        minAgeShown.Show(minAgeText, minAge, static a => "Minimum Age: " + a);
        maxAgeShown.Show(maxAgeText, maxAge, static a => "Maximum Age: " + a);
        onlineDatingButton.Interactable = player.age > 17;
        candidateCard.SetActive(newRelationship is not null);
        match.Show(newRelationship);
    }

    // The age labels are refreshed every frame but change only when a slider moves.
    private LabelText<int> minAgeShown, maxAgeShown;

    public void MinAge()
    {
        minAge = (int)minAgeSlider.Value;
        if (maxAge < minAge) maxAgeSlider.Value = minAge;
    }

    public void MaxAge()
    {
        maxAge = (int)maxAgeSlider.Value;
        if (maxAge < minAge) minAgeSlider.Value = maxAge;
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
        candidate.relationship = RelationshipScript.Partner;
        candidate.relationshipType = RelationshipScript.Partner;
        candidate.NewLife();
        text1.Text = "Name: " + candidate.FullName;
        text2.Text = "Gender: " + candidate.gender;
        text3.Text = "Age: " + candidate.age;
        text4.Text = "Appearance: " + (candidate.appearance / 10).ToString("N0", CultureInfo.InvariantCulture) + "/10";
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
        newRelationship?.Owner.Destroy();
        newRelationship = null;
    }

    /// <summary>The candidate joins the life and becomes the person the answer acts on.</summary>
    private RelationshipScript? Take()
    {
        if (newRelationship is not { } c) return null;
        var r = relationships;
        c.Owner.SetParent(r.partnerContent);
        r.relationships.Add(c);
        r.currentRelationship = c;
        newRelationship = null;
        return c;
    }
}
