using System.Globalization;
using Quillmere.Ui;

namespace Quillmere.Careers;

public sealed partial class EducationScript
{
    public void ChooseCourse() => higherEducationCoursePanel.Show();

    public void HigherEducationPayment() => higherEducationPaymentPanel.Show();

    public void FurtherEducationPanel() => page.OfferCollege();

    public void HigherEducationPanel() => page.OfferUniversity();

    /// <summary>An apprenticeship was taken: the choice after school is made.</summary>
    public void ApprenticeshipTaken() => page.CollegeDeclined();

    /// <summary>The apprenticeship choice: the work tab opens on its apprenticeship offers.</summary>
    public void Apprenticeship()
    {
        furtherEducationPanel2.Hide();
        var nav = workTabButton.GetComponent<NavigationScript>();
        nav?.Open();
        nav?.OpenBox();
        showApprenticeships();
        foreach (var w in closeWork) w.SetActive(false);
        foreach (var w in openWork) w.SetActive(true);
        apprenticeshipBackButton.OnClick.AddListener(ApprenticeshipBackButton);
    }

    public void ApprenticeshipBackButton()
    {
        apprenticeshipBackButton.OnClick.RemoveAllListeners();
        if (!player.hasApprenticeship)
        {
            var nav = workBackButton.GetComponent<NavigationScript>();
            nav?.Close();
            nav?.CloseBox();
            foreach (var w in openWork) w.SetActive(false);
            foreach (var w in closeWork) w.SetActive(true);
            furtherEducationPanel2.Show();
        }
        // With an apprenticeship taken the choice is made: it is not offered again.
    }

    public void EnableTabs()
    {
        foreach (var tab in tabs) tab.Interactable = true;
    }

    /// <summary>The stage label of a life just restored or begun.</summary>
    public void SetStageLabel()
    {
        if (player.furtherEducation) StageLabel = Higher;
        else if (player.age <= 17)
        {
            if (furtherEducation) StageLabel = Further;
            else if (player.age <= 15)
            {
                if (secondaryEducation) StageLabel = Secondary;
                else if (player.age <= 10 && primaryEducation) StageLabel = Primary;
            }
        }
        if (player.age >= 18 && !player.furtherEducation) stageShown = false;
        page.StageChanged();
    }

    private int shownStudy = -1, shownHours = -1;

    /// <summary>Every frame: the study slider and hours, and which buttons a stage allows.</summary>
    public void Refresh()
    {
        studySlider.MaxValue = studyingHours + player.freeHours;
        studyingHours = (int)studySlider.Value;
        if (studyingHours != shownStudy)
        {
            shownStudy = studyingHours;
            studyinggHoursText.Text = "Hours studying per week: " + studyingHours.ToString(CultureInfo.InvariantCulture);
        }
        if (weeklyHours != shownHours)
        {
            shownHours = weeklyHours;
            educationHoursText.Text = "Hours in education per week: " + weeklyHours.ToString(CultureInfo.InvariantCulture);
        }

        educationButton.Interactable = player.age > 4;
        apprenticeshipsButton.Interactable = player.age > 15;
        applyToCourseButton.Interactable = !string.IsNullOrEmpty(currentCourse);
        coursesContinueButton.Interactable = applyToCourseButton.Interactable;

        bool studying = InEducation;
        classButton.Interactable = studying;
        studyButton.Interactable = studying;
        studySlider.Interactable = studying;
        if (!studying) studySlider.Value = 0;
    }
}
