using System.Globalization;
using Quillmere.Careers;

namespace Quillmere.Ui;

/// <summary>
/// School on the work tab: the stage button with the stage's name, the hours and the study slider,
/// the way to university, the offers after school and after college, the course and payment panels,
/// and the way into the apprenticeship listings, shown from what the education holds.
/// </summary>
public sealed class EducationPage : IEducationPage
{
    public EducationScript education = null!;
    public Button educationTypeButton = null!;
    public Widget goToHigherEducationButton = null!;
    public Panel furtherEducationPanel = null!, higherEducationPanel = null!;
    /// <summary>The "Not Now" buttons of the offer after school, of its second page and of the offer of university.</summary>
    public Button closeButton = null!, closeButton1 = null!, closeButton2 = null!;
    public Slider studySlider = null!;
    public Label studyinggHoursText = null!, educationHoursText = null!;
    public Button educationButton = null!, classButton = null!, studyButton = null!,
        apprenticeshipsButton = null!, applyToCourseButton = null!, apprenticeshipBackButton = null!;
    public Panel furtherEducationPanel2 = null!, higherEducationCoursePanel = null!, higherEducationPaymentPanel = null!;
    public Button askParentsToPayButton = null!, payYourselfButton = null!;
    public Panel workTab = null!;
    public Button workTabButton = null!, workBackButton = null!;
    public Widget[] closeWork = [], openWork = [];
    /// <summary>The main tab buttons.</summary>
    public Button[] tabs = [];
    public List<Button> courseButtons = [];
    public Button coursesContinueButton = null!;
    /// <summary>Puts the apprenticeship offers on the work tab's listings page.</summary>
    public Action showApprenticeships = () => { };
    private int shownStudy = -1, shownHours = -1;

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

    public void ShowCollegeChoice() => furtherEducationPanel2.Show();

    public void CourseChosen()
    {
        for (int i = 0; i < courseButtons.Count; i++)
            courseButtons[i].Style = EducationScript.Courses[i + 1] == education.currentCourse ? ButtonStyle.Accent : ButtonStyle.Secondary;
    }

    public void StudyRestored()
    {
        // The slider holds the study hours; the frame takes them back from it.
        studySlider.MaxValue = Math.Max(studySlider.MaxValue, education.studyingHours);
        studySlider.Value = education.studyingHours;
    }

    /// <summary>Two more hours of study a week, as far as the free hours allow.</summary>
    public void StudyMore() => studySlider.Value += 2;

    public void ChooseCourse() => higherEducationCoursePanel.Show();

    public void HigherEducationPayment() => higherEducationPaymentPanel.Show();

    /// <summary>Who pays is asked, but no fee is ever charged; the choice only shows.</summary>
    public void ChoosePayer(bool parents)
    {
        askParentsToPayButton.Style = parents ? ButtonStyle.Accent : ButtonStyle.Secondary;
        payYourselfButton.Style = parents ? ButtonStyle.Secondary : ButtonStyle.Accent;
    }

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
        if (!education.player.hasApprenticeship)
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

    /// <summary>
    /// Every frame: the study slider and hours, which buttons a stage allows, and the way to
    /// university while it is open and not yet taken. The study hours are the slider's.
    /// </summary>
    public void Refresh()
    {
        var e = education;
        studySlider.MaxValue = e.studyingHours + e.player.freeHours;
        e.studyingHours = (int)studySlider.Value;
        if (e.studyingHours != shownStudy)
        {
            shownStudy = e.studyingHours;
            studyinggHoursText.Text = "Hours studying per week: " + e.studyingHours.ToString(CultureInfo.InvariantCulture);
        }
        if (e.weeklyHours != shownHours)
        {
            shownHours = e.weeklyHours;
            educationHoursText.Text = "Hours in education per week: " + e.weeklyHours.ToString(CultureInfo.InvariantCulture);
        }

        educationButton.Interactable = e.player.age > 4;
        apprenticeshipsButton.Interactable = e.player.age > 15;
        applyToCourseButton.Interactable = !string.IsNullOrEmpty(e.currentCourse);
        coursesContinueButton.Interactable = applyToCourseButton.Interactable;
        ShowWayToUniversity();

        bool studying = e.InEducation;
        classButton.Interactable = studying;
        studyButton.Interactable = studying;
        studySlider.Interactable = studying;
        if (!studying) studySlider.Value = 0;
    }

    private void ShowWayToUniversity() =>
        goToHigherEducationButton.SetActive(education.stageLabel == EducationScript.Higher && education.stage != EducationStage.Higher);

    private void ClearCloseButtons()
    {
        closeButton.OnClick.RemoveAllListeners();
        closeButton1.OnClick.RemoveAllListeners();
        closeButton2.OnClick.RemoveAllListeners();
    }
}
