using Quillmere.Careers;

namespace Quillmere.Ui;

/// <summary>
/// School on the work tab: the stage button with the stage's name, the way to university, and the
/// offers after school and after college, shown from what the education holds.
/// </summary>
public sealed class EducationPage : IEducationPage
{
    public EducationScript education = null!;
    public Button educationTypeButton = null!;
    public Widget goToHigherEducationButton = null!;
    public Panel furtherEducationPanel = null!, higherEducationPanel = null!;
    /// <summary>The "Not Now" buttons of the offer after school, of its second page and of the offer of university.</summary>
    public Button closeButton = null!, closeButton1 = null!, closeButton2 = null!;

    public void StageChanged()
    {
        educationTypeButton.Text = education.stageLabel;
        educationTypeButton.Interactable = education.stageOpen;
        if (!education.stageShown) educationTypeButton.SetActive(false);
        ShowWayToUniversity();
    }

    public void OfferCollege()
    {
        ClearCloseButtons();
        furtherEducationPanel.Show();
    }

    public void OfferUniversity()
    {
        ClearCloseButtons();
        higherEducationPanel.Show();
    }

    public void CollegeDeclined()
    {
        if (furtherEducationPanel.Shown) furtherEducationPanel.Hide();
    }

    /// <summary>Every frame: the way to university shows while it is open and not yet taken.</summary>
    public void Refresh() => ShowWayToUniversity();

    private void ShowWayToUniversity() =>
        goToHigherEducationButton.SetActive(education.stageLabel == EducationScript.Higher && !education.higherEducation);

    private void ClearCloseButtons()
    {
        closeButton.OnClick.RemoveAllListeners();
        closeButton1.OnClick.RemoveAllListeners();
        closeButton2.OnClick.RemoveAllListeners();
    }
}
