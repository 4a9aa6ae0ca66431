/*
 * Checks that jobs, education and family ties come back from a save as they were, and that damaged
 * job records are recognised. The restore tests set up a game, save it, open a second game on the
 * same folder, run a frame and compare the two. Values are captured before the second game starts,
 * because both use the same save file. Other tests change a loaded record in memory and hand it to
 * SaveCheck or RestoreFrom directly.
 */
using Quillmere.Careers;
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Careers;

public class WorkRestoreTests
{
    private static readonly string[] Fields =
        ["apprenticeshipDuration", "yearsAtJob", "yearsInRole", "jobId", "yearlySalary", "yearlySalaryMultiplier", "yearlySalaryTotal"];

    /// <summary>
    /// Flattens a job into values, so that jobs of two separate games can be compared. The name of
    /// the row's parent is included to show that the entry is also drawn in the right list.
    /// </summary>
    private static object[] Of(Job j) =>
        [j.apprenticeship, j.apprenticeshipDuration, j.currentJob, j.previousJob, j.yearsAtJob, j.yearsInRole, j.jobId, j.yearlySalary,
            j.yearlySalaryMultiplier, j.yearlySalaryTotal, j.jobTitle, j.fullTime, j.Row().Parent?.Name ?? ""];

    [Fact]
    public void A_held_job_a_former_job_an_apprenticeship_and_a_university_course_come_back_each_in_its_place()
    {
        using var game = WorkFixture.Game(out var dice, age: 19);
        game.QualifyForAll();
        var jobs = game.Jobs();
        // The three jobs cover one case each: a part-time job and an apprenticeship that are held,
        // and a freelance job that is quit and so moves to the previous list.
        var part = game.Take(game.Listing(j => !j.fullTime && !j.freelance && j.noRequirements), dice);
        var apprentice = game.Take(game.Listing(j => j.apprenticeship), dice);
        var left = game.Take(game.Listing(j => j.freelance), dice);
        game.Press(left);
        game.Button("quitJobButton").Click();
        Assert.Equal([part, apprentice], jobs.currentJobs);
        Assert.Equal([left], jobs.previousJobs);

        // Every counter a value of its own.
        int n = 101;
        // Running numbers make swapped fields or jobs show up. The part-time job gets 101 to 106,
        // which gives a salary total of 106,000; the apprenticeship gets 107 to 112 and the former
        // job 113 to 118.
        foreach (var j in new[] { part, apprentice, left })
        {
            j.apprenticeshipDuration = n++;
            j.yearsAtJob = n++;
            j.yearsInRole = n++;
            j.yearlySalary = n++ * 1000L;
            j.yearlySalaryMultiplier = 1 + n++ / 1000f;
            j.yearlySalaryTotal = n++ * 1000L;
        }
        // The openings run 1 to 5 and start over, so neighbouring listings differ and a shift by
        // one would be noticed.
        for (int i = 0; i < jobs.jobs.Length; i++) jobs.jobs[i].availableJobs = i % 5 + 1;
        // Hours that fit in the week, or the study slider gives way to them.
        jobs.weeklyHours = 41;
        jobs.requirements = true;

        var e = game.Screen.Education;
        e.stage = EducationStage.Higher;
        e.currentCourse = "Engineering";
        e.courseDuration = 5;
        e.courseRemainingDuration = 4;
        e.furtherEducationDuration = 3;
        e.weeklyHours = 15;
        game.Frame();
        // The study hours are set through the slider, as a player sets them, and a frame runs
        // before the state is captured.
        e.Page().studySlider.Value = 7;
        game.Frame();
        var before = jobs.currentJobs.Concat(jobs.previousJobs).Select(Of).ToList();
        var openings = jobs.jobs.Select(j => j.availableJobs).ToArray();
        var education = (e.primaryEducation, e.secondaryEducation, e.furtherEducation, e.higherEducation, e.currentCourse, e.courseDuration,
            e.courseRemainingDuration, e.furtherEducationDuration, e.weeklyHours, e.studyingHours);
        // Both the bytes and the decoded record are kept: the record is compared field by field in
        // meaning, the bytes in their exact form.
        byte[] saved = File.ReadAllBytes(game.SavePath);
        var savedRecord = game.Screen.Save.LoadData()!;

        using var again = new TestGame(new SeededRandom(3), folder: game.Folder);
        again.Frame();
        var restored = again.Jobs();
        // Current jobs come before previous ones in both lists, so the order is compared too; the
        // count that follows fixes where one list ends.
        Assert.Equal(before, restored.currentJobs.Concat(restored.previousJobs).Select(Of).ToList());
        Assert.Equal(2, restored.currentJobs.Count);
        Assert.Equal(openings, restored.jobs.Select(j => j.availableJobs));
        Assert.Equal(jobs.weeklyHours, restored.weeklyHours);
        Assert.True(restored.requirements);
        Assert.All(restored.currentJobs.Concat(restored.previousJobs), j => Assert.Equal(j.jobTitle, ((Quillmere.Ui.Label)j.Row().Find("jobTitleText")!).Text));
        var e2 = again.Screen.Education;
        Assert.Equal(education, (e2.primaryEducation, e2.secondaryEducation, e2.furtherEducation, e2.higherEducation, e2.currentCourse,
            e2.courseDuration, e2.courseRemainingDuration, e2.furtherEducationDuration, e2.weeklyHours, e2.studyingHours));
        Assert.Equal("Higher Education", e2.Page().educationTypeButton.Text);
        // Only held jobs count towards the salary shown: 106,000 + 112,000 = 218,000.00, without
        // the former job's 118,000.
        Assert.Equal((part.yearlySalaryTotal + apprentice.yearlySalaryTotal).ToString("N2", System.Globalization.CultureInfo.InvariantCulture),
            again.Manager.Home().yearlySalary.Text);
        // The part-time job cannot set the full-time flag, so it is the apprenticeship that
        // accounts for both flags.
        Assert.True(again.Player.fullTimeJob && again.Player.hasApprenticeship);
        Quillmere.Tests.Persistence.RecordAssert.Equal(savedRecord, again.Screen.Save.LoadData()!);
        Assert.Equal(saved, File.ReadAllBytes(again.SavePath));
    }

    [Fact]
    public void A_held_job_its_promotion_and_the_job_it_left_point_at_their_listings_records_before_and_after_a_restore()
    {
        using var game = WorkFixture.Game(out var dice);
        var jobs = game.Jobs();
        var listing = game.Listing(j => j.fullTime && !j.apprenticeship && j.noRequirements && j.promotion is not null);
        var next = listing.promotion!;
        var held = game.Take(listing, dice);
        // Taking a job makes a new Job object, but it shares the listing's record by reference.
        // Assert.Same would fail on a record that is merely equal.
        Assert.NotSame(listing, held);
        Assert.Same(listing.listing, held.listing);

        // Ten years in the role beat the promotion draw of 2.
        held.yearsInRole = 10;
        // The first value answers the promotion draw and the second the new salary. Age then puts
        // the promotion in the current list and the job it replaces in the previous one.
        dice.Then(2, next.yearlySalaryMin);
        jobs.Age();
        Assert.Same(next.listing, jobs.currentJobs.Single().listing);
        Assert.Same(listing.listing, jobs.previousJobs.Single().listing);
        game.Screen.Save.SaveData(game.Manager);

        using var again = new TestGame(new SeededRandom(3), folder: game.Folder);
        again.Frame();
        var restored = again.Jobs();
        // A job's id is its index in the jobs array. The restored jobs must point at the records
        // of the new game's own listings, which is why they are looked up there and not in the
        // first game.
        Assert.Same(restored.jobs[next.jobId].listing, restored.currentJobs.Single().listing);
        Assert.Same(restored.jobs[listing.jobId].listing, restored.previousJobs.Single().listing);
        Assert.Equal((next.jobTitle, next.weeklyHours, next.fullTime), (restored.currentJobs[0].jobTitle, restored.currentJobs[0].weeklyHours,
            restored.currentJobs[0].fullTime));
    }

    [Fact]
    public void A_save_naming_a_listing_that_does_not_exist_is_kept_aside_and_a_new_life_begins()
    {
        using var game = WorkFixture.Game(out var dice);
        game.Take(game.Listing(j => !j.fullTime && j.noRequirements), dice);
        game.Frame();
        var save = game.Game.Screen.Save.LoadData()!;
        // The array's length is one past its last index, the smallest id that names no listing.
        save.jobId[0] = game.Jobs().jobs.Length;
        Assert.Equal("job 0 names no listing", Quillmere.Persistence.SaveCheck.Problem(save, game.Manager));
        // Each fault is put right before the next is made, so that the message can only come from
        // the new one.
        save.jobId[0] = 0;
        save.yearlySalary[0] = 0;
        Assert.Equal("job 0 has no salary", Quillmere.Persistence.SaveCheck.Problem(save, game.Manager));
        save.yearlySalary[0] = 10;
        // The arrays of the saved jobs run in parallel, so one that is emptied no longer agrees
        // with the count.
        save.currentJob = [];
        Assert.Equal("the jobs differ from their count", Quillmere.Persistence.SaveCheck.Problem(save, game.Manager));
    }

    [Fact]
    public void A_child_whose_other_parent_left_with_the_class_restores_with_that_parent_still_gone()
    {
        using var game = WorkFixture.Game(out _, age: 16);
        var roster = game.Screen.Relationships;
        var classmate = roster.AddClassmate();
        var child = roster.AddFriend();
        (child.relationshipType, child.relationship) = (Quillmere.People.Person.Child, "Child");
        // The player takes the parent's place that fits their sex, and the classmate takes the
        // other.
        if (game.Player.IsMale) (child.mother, child.father) = (classmate, game.Player);
        else (child.father, child.mother) = (classmate, game.Player);
        var e = game.Screen.Education;
        // At 16 the yearly step ends secondary school and the class leaves the roster, while the
        // child stays.
        e.stage = EducationStage.Secondary;
        e.Age();
        Assert.DoesNotContain(classmate, roster.relationships);
        game.Frame();
        var saved = game.Screen.Save.LoadData()!;
        int at = roster.relationships.IndexOf(child);
        // The saved arrays follow the roster's order, so the child's index there finds its entry.
        // A parent no longer in the roster is written as -1.
        Assert.Equal(-1, game.Player.IsMale ? saved.rSMotherId[at] : saved.rSFatherId[at]);
        byte[] bytes = File.ReadAllBytes(game.SavePath);

        using var again = new TestGame(new SeededRandom(3), folder: game.Folder);
        again.Frame();
        // Saving the restored life must give the same record, which shows that the missing parent
        // was neither brought back nor replaced.
        Quillmere.Tests.Persistence.RecordAssert.Equal(saved, again.Screen.Save.LoadData()!);
        Assert.Equal(bytes, File.ReadAllBytes(again.SavePath));
    }
    /// <summary>
    /// Each stage sets exactly one flag and None sets none, so a stage can be read back from the
    /// flags alone.
    /// </summary>
    public static TheoryData<EducationStage, bool, bool, bool, bool> Stages => new()
    {
        // The stage; then the save's primary, secondary, college and university flags.
        { EducationStage.None, false, false, false, false },
        { EducationStage.Primary, true, false, false, false },
        { EducationStage.Secondary, false, true, false, false },
        { EducationStage.Further, false, false, true, false },
        { EducationStage.Higher, false, false, false, true },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_stage_is_saved_as_its_one_flag_and_comes_back_as_that_stage(EducationStage stage, bool primary, bool secondary,
        bool college, bool university)
    {
        using var game = WorkFixture.Game(out _, age: 12);
        game.Screen.Education.stage = stage;
        // Saved at once, with no frame in between, so that the stage is written just as it was
        // set, whatever the age of 12 would suggest.
        game.Screen.Save.SaveData(game.Manager);
        var saved = game.Screen.Save.LoadData()!;
        Assert.Equal((primary, secondary, college, university), (saved.educationPrimaryEducation, saved.educationSecondaryEducation,
            saved.educationFurtherEducation, saved.educationHigherEducation));

        using var again = new TestGame(new SeededRandom(3), folder: game.Folder);
        again.Frame();
        Assert.Equal(stage, again.Screen.Education.stage);
        Assert.Equal(stage != EducationStage.None, again.Screen.Education.InEducation);
    }

    [Fact]
    public void A_save_holding_two_stages_at_once_comes_back_at_the_later_one()
    {
        using var game = WorkFixture.Game(out _, age: 20);
        game.Frame();
        var saved = game.Screen.Save.LoadData()!;
        (saved.educationFurtherEducation, saved.educationHigherEducation) = (true, true);
        // The record is restored into the running game, so no second game or file is needed.
        game.Screen.Education.RestoreFrom(saved);
        Assert.Equal(EducationStage.Higher, game.Screen.Education.stage);
        (saved.educationPrimaryEducation, saved.educationSecondaryEducation, saved.educationHigherEducation) = (true, true, false);
        // The college flag is still true from the first half, so three flags are now set and the
        // latest of them wins. The stage also moves back from Higher, which shows that a restore
        // replaces the old stage.
        game.Screen.Education.RestoreFrom(saved);
        Assert.Equal(EducationStage.Further, game.Screen.Education.stage);
    }
}
