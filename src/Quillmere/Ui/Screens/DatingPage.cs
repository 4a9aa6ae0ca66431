using System.Globalization;
using Quillmere.People;

namespace Quillmere.Ui;

/// <summary>
/// The online-dating page: the age sliders and their captions, the candidate's card and face.
/// A slider moved sends its age to the search; the search's ages are written back to both.
/// </summary>
public sealed class DatingPage : IDatingPage
{
    public OnlineDatingScript dating = null!;
    public Slider minAgeSlider = null!;
    public Slider maxAgeSlider = null!;
    public Label minAgeText = null!;
    public Label maxAgeText = null!;
    public Label text1 = null!, text2 = null!, text3 = null!, text4 = null!;
    public Button onlineDatingButton = null!;
    /// <summary>The candidate's card with the three answers; shown once a search has found someone.</summary>
    public Widget candidateCard = null!;
    /// <summary>The match's face on the candidate's card.</summary>
    public PersonCard match = new();

    // The age labels are refreshed every frame but change only when a slider moves.
    private LabelText<int> minAgeShown, maxAgeShown;

    public void Refresh()
    {
        minAgeShown.Show(minAgeText, dating.minAge, static a => "Minimum Age: " + a);
        maxAgeShown.Show(maxAgeText, dating.maxAge, static a => "Maximum Age: " + a);
        onlineDatingButton.Interactable = dating.player.age > 17;
        candidateCard.SetActive(dating.newRelationship is not null);
        match.Show(dating.newRelationship);
    }

    public void MinAgeMoved(float value) => dating.MinAge((int)value);

    public void MaxAgeMoved(float value) => dating.MaxAge((int)value);

    public void AgesChanged()
    {
        minAgeSlider.Value = dating.minAge;
        maxAgeSlider.Value = dating.maxAge;
    }

    public void CandidateFound()
    {
        if (dating.newRelationship is not { } candidate) return;
        text1.Text = "Name: " + candidate.FullName;
        text2.Text = "Gender: " + candidate.gender;
        text3.Text = "Age: " + candidate.age;
        text4.Text = "Appearance: " + (candidate.appearance / 10).ToString("N0", CultureInfo.InvariantCulture) + "/10";
    }
}
