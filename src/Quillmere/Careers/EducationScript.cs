using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Careers;

/// <summary>
/// School by age, then college or an apprenticeship, then university with one of seven
/// courses: the hours each stage takes, its classmates, and the qualifications it leaves.
/// </summary>
public sealed partial class EducationScript
{
    /// <summary>The stage the player is in now; the save keeps it as one flag per stage.</summary>
    public EducationStage stage;
    public bool primaryEducation { get => stage == EducationStage.Primary; set => SetStage(EducationStage.Primary, value); }
    public bool secondaryEducation { get => stage == EducationStage.Secondary; set => SetStage(EducationStage.Secondary, value); }
    public bool furtherEducation { get => stage == EducationStage.Further; set => SetStage(EducationStage.Further, value); }
    public bool higherEducation { get => stage == EducationStage.Higher; set => SetStage(EducationStage.Higher, value); }
    /// <summary>None is "", or null as a life saved elsewhere may hold it.</summary>
    public string? currentCourse = "";
    public int courseDuration;
    public int courseRemainingDuration;
    public int furtherEducationDuration;
    public int weeklyHours;
    public int studyingHours;

    public PlayerScript player = null!;
    public GameManager gameManager = null!;
    public RelationshipsScript relationships = null!;
    public JobsScript jobs = null!;
    public IRandomSource dice = null!;

    /// <summary>The page that shows the stage and offers college and university.</summary>
    public IEducationPage page = null!;
    /// <summary>The stage label: the school stage, or the next one the player may go on to.</summary>
    public string stageLabel = "Education";
    /// <summary>Whether the stage can be pressed: from the start of school on.</summary>
    public bool stageOpen;
    /// <summary>Whether the stage is shown: not for an adult who never passed college.</summary>
    public bool stageShown = true;

    public const string Primary = "Primary Education", Secondary = "Secondary Education", Further = "Further Education",
        Higher = "Higher Education";
    public const int ClassSize = 20;

    /// <summary>
    /// GiveDegree matches these names letter for letter, and saves hold the chosen one, so a new
    /// spelling here needs the same change there.
    /// </summary>
    public static readonly string[] Courses = ["", "Business", "Computing", "Engineering", "Law", "Medicine", "Science", "Teaching"];

    public bool InEducation => stage != EducationStage.None;

    // Clearing a stage the player is not in leaves the stage as it is.
    private void SetStage(EducationStage one, bool on)
    {
        if (on) stage = one;
        else if (stage == one) stage = EducationStage.None;
    }

    private string StageLabel
    {
        get => stageLabel;
        set
        {
            stageLabel = value;
            page.StageChanged();
        }
    }

    public void Age()
    {
        if (stage == EducationStage.Further)
        {
            furtherEducationDuration -= 1;
            if (furtherEducationDuration == 0)
            {
                if (dice.Range(20, 60) < player.intelligence)
                {
                    StageLabel = Higher;
                    stage = EducationStage.None;
                    player.furtherEducation = true;
                    gameManager.Event("You have passed further education");
                    weeklyHours = 0;
                    HigherEducationPanel();
                }
                else
                {
                    stage = EducationStage.None;
                    gameManager.Event("You didn't pass further education");
                    weeklyHours = 0;
                }
                ClassmatesLeave();
            }
        }

        if (stage == EducationStage.Higher)
        {
            courseRemainingDuration -= 1;
            if (courseRemainingDuration == 0)
            {
                if (dice.Range(50, 79) < player.intelligence)
                {
                    GiveDegree(currentCourse ?? "");
                    gameManager.Event("You have graduated from university with a degree in " + currentCourse);
                }
                else gameManager.Event("You did not graduate from university");
                stage = EducationStage.None;
                weeklyHours = 0;
                ClassmatesLeave();
            }
        }

        if (InEducation) player.intelligence += dice.Range(0, 3);

        if (player.age == 5)
        {
            stageOpen = true;
            StageLabel = Primary;
            weeklyHours = 30;
            stage = EducationStage.Primary;
            gameManager.Event("You have started primary school");
            for (int i = 0; i < ClassSize; i++) relationships.AddClassmate();
        }

        if (player.age == 11 && stage == EducationStage.Primary)
        {
            StageLabel = Secondary;
            stage = EducationStage.Secondary;
            player.primaryEducation = true;
            gameManager.Event("You have finished primary school and started secondary school");
            var roster = relationships.relationships;
            for (int i = roster.Count - 1; i >= 2; i--)
            {
                var person = roster[i];
                if (!person.classmate) continue;
                if (dice.Range(0, 1) != 0) continue;
                Leave(person);
                relationships.AddClassmate();
            }
        }

        if (player.age == 16 && stage == EducationStage.Secondary)
        {
            StageLabel = Further;
            ClassmatesLeave();
            weeklyHours = 0;
            stage = EducationStage.None;
            player.secondaryEducation = true;
            gameManager.Event("You have finished secondary school");
            FurtherEducationPanel();
        }
    }

    private void GiveDegree(string course)
    {
        player.qualifications |= course switch
        {
            "Business" => Qualifications.Business,
            "Computing" => Qualifications.Computing,
            "Engineering" => Qualifications.Engineering,
            "Law" => Qualifications.Law,
            "Medicine" => Qualifications.Medicine,
            "Science" => Qualifications.Science,
            "Teaching" => Qualifications.Teaching,
            _ => Qualifications.None,
        };
    }

    // In the order a school report lists them, which is also the order of their bits.
    internal static readonly (Qualifications Held, string Name)[] Reported =
    [
        (Qualifications.Primary, "Primary Education"), (Qualifications.Secondary, "Secondary Education"),
        (Qualifications.Further, "Further Education"), (Qualifications.Business, "Business Degree"),
        (Qualifications.Computing, "Computing Degree"), (Qualifications.Engineering, "Engineering Degree"),
        (Qualifications.Law, "Law Degree"), (Qualifications.Medicine, "Medicine Degree"),
        (Qualifications.Science, "Science Degree"), (Qualifications.Teaching, "Teaching Degree"),
    ];

    /// <summary>The class breaks up: from the end of the roster down to the first person after the parents.</summary>
    private void ClassmatesLeave()
    {
        var roster = relationships.relationships;
        for (int i = roster.Count - 1; i >= 2; i--)
            if (roster[i].classmate) Leave(roster[i]);
    }

    /// <summary>A classmate leaves the class: one who became more than a classmate stays in the life.</summary>
    private void Leave(Person person)
    {
        if (person.relationship != Person.Classmate)
        {
            person.classmate = false;
            relationships.ListByType(person);
            return;
        }
        relationships.Remove(person);
    }

    public void College()
    {
        stage = EducationStage.Further;
        gameManager.Event("You have decided to go to college");
        weeklyHours = 25;
        furtherEducationDuration = 2;
        for (int i = 0; i < ClassSize; i++) relationships.AddClassmate();
    }

    public void HigherEducationCourse(int chooseCourse)
    {
        if (chooseCourse >= 0 && chooseCourse < Courses.Length) currentCourse = Courses[chooseCourse];
        page.CourseChosen();
    }

    /// <summary>
    /// The stage label opens the choice the player's schooling leaves open, so a choice closed
    /// unanswered (or not shown again after a restart) can still be made: university after
    /// college, else college or an apprenticeship after school. With no choice open, it says
    /// why: the school, college or course under way and how long it has to go.
    /// </summary>
    public void StageChoice()
    {
        if (StageUnderWay() is { } now) jobs.Popup(now);
        else if (player.furtherEducation) HigherEducationPanel();
        else if (player.secondaryEducation && !player.hasApprenticeship) page.ShowCollegeChoice();
        else if (player.hasApprenticeship) jobs.Popup("You are learning a trade as an apprentice. Once it is finished, university is open to you");
        else jobs.Popup("You have left school");
    }

    /// <summary>What the player is in the middle of, or null out of school.</summary>
    private string? StageUnderWay() => stage switch
    {
        EducationStage.Primary => "You are at primary school until you are eleven",
        EducationStage.Secondary => "You are at secondary school until you are sixteen",
        EducationStage.Further => "You are at college, with " + YearsToGo(furtherEducationDuration) + " to go",
        EducationStage.Higher => "You are studying " + currentCourse + " at university, with " + YearsToGo(courseRemainingDuration) + " to go",
        _ => null,
    };

    private static string YearsToGo(int years) => years switch
    {
        1 => "one year",
        2 => "two years",
        _ => years.ToString(System.Globalization.CultureInfo.InvariantCulture) + " years",
    };

    /// <summary>The qualifications gathered so far, in a popup.</summary>
    public void SchoolReport()
    {
        var held = new List<string>();
        foreach (var (qualification, name) in Reported)
            if (player.qualifications.Has(qualification)) held.Add(name);
        jobs.Popup(held.Count == 0 ? "You have no qualifications yet" : "Your qualifications: " + string.Join(", ", held));
    }

    public void ApplyToCourse()
    {
        if (string.IsNullOrEmpty(currentCourse)) return;
        courseDuration = 2;
        courseRemainingDuration = 2;
        stage = EducationStage.Higher;
        gameManager.Event("You are now studying " + currentCourse + " at university");
        weeklyHours = 15;
        for (int i = 0; i < ClassSize; i++) relationships.AddClassmate();
    }
}
