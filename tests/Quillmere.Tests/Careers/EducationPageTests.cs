/*
 * Checks the label, visibility and reaction of the education stage button across ages and kinds of
 * schooling. One test sets the schooling in one game and reads the page of a second game opened on
 * its folder. The others set the fields by hand, then either run Age or open the work page and
 * press the button. The tests that press it call SetStageLabel first, so that the button matches
 * the fields just written.
 */
using Quillmere.Careers;
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Careers;

/// <summary>The stage button and the way to university as a restored life finds them, and as the year leaves them.</summary>
public class EducationPageTests
{
    /// <summary>
    /// Shown and pressable are separate columns because they can differ: at 19 without college the
    /// button is hidden yet still interactable. The way to university appears only in the row that
    /// has passed college and is not studying yet.
    /// </summary>
    public static TheoryData<int, bool, bool, bool, string, bool, bool, bool> Restored => new()
    {
        // Age, in primary school, passed college, at university; then the label, shown, pressable, the way to university.
        { 4, false, false, false, "Education", true, false, false },
        { 8, true, false, false, "Primary Education", true, true, false },
        { 19, false, false, false, "Education", false, true, false },
        { 19, false, true, false, "Higher Education", true, true, true },
        { 20, false, true, true, "Higher Education", true, true, false },
    };

    [Theory]
    [MemberData(nameof(Restored))]
    public void A_restored_life_finds_its_stage_button_as_its_schooling_leaves_it(int age, bool primary, bool passedCollege, bool atUniversity,
        string label, bool shown, bool pressable, bool university)
    {
        using var game = new TestGame(new SeededRandom(4));
        game.Frame();
        game.Player.age = age;
        game.Player.furtherEducation = passedCollege;
        var e = game.Screen.Education;
        // University takes precedence over primary school here. Secondary school and college have
        // no column, so this theory does not reach them.
        e.stage = atUniversity ? EducationStage.Higher : primary ? EducationStage.Primary : EducationStage.None;
        game.Frame();

        // What is checked belongs to this second game, so the schooling must have come through the
        // folder. The frame above runs after the last change and before this game opens.
        using var again = new TestGame(new SeededRandom(4), folder: game.Folder);
        again.Frame();
        var page = again.Screen.Education.Page();
        Assert.Equal(label, again.Screen.Education.stageLabel);
        Assert.Equal(label, page.educationTypeButton.Text);
        Assert.Equal(shown, page.educationTypeButton.ActiveSelf);
        Assert.Equal(pressable, page.educationTypeButton.Interactable);
        Assert.Equal(university, page.goToHigherEducationButton.ActiveSelf);
    }

    [Fact]
    public void Passing_college_offers_university_and_shows_the_way_there_in_the_same_step()
    {
        using var game = new TestGame(new ScriptedRandom(6));
        // The scripted generator was passed in without a variable, so it is fetched back from the
        // platform to queue a draw on it.
        var dice = (ScriptedRandom)game.Screen.Platform.Random;
        game.Frame();
        var e = game.Screen.Education;
        (game.Player.age, game.Player.intelligence) = (18, 50);
        (e.stage, e.furtherEducationDuration) = (EducationStage.Further, 1);
        // The pass draw, 49, is below an intelligence of 50.
        dice.Then(49);
        // One year of college is left, so this call ends it and spends the pass draw. No Frame
        // follows, because the flag, label, panel and button must be right as soon as Age returns.
        e.Age();
        var page = e.Page();
        Assert.True(game.Player.furtherEducation);
        Assert.Equal("Higher Education", page.educationTypeButton.Text);
        Assert.True(page.higherEducationPanel.Shown);
        Assert.True(page.goToHigherEducationButton.ActiveSelf);
    }

    /// <summary>
    /// Years are spelled out in words, with the singular for one. An apprenticeship runs while the
    /// stage is None, so it is told apart by its own flag and not by the stage.
    /// </summary>
    public static TheoryData<int, EducationStage, int, bool, string> UnderWay => new()
    {
        // Age, stage, years left of college or the course, an apprenticeship held; then what the stage button says.
        { 8, EducationStage.Primary, 0, false, "You are at primary school until you are eleven" },
        { 13, EducationStage.Secondary, 0, false, "You are at secondary school until you are sixteen" },
        { 16, EducationStage.Further, 2, false, "You are at college, with two years to go" },
        { 17, EducationStage.Further, 1, false, "You are at college, with one year to go" },
        { 19, EducationStage.Higher, 2, false, "You are studying Law at university, with two years to go" },
        { 20, EducationStage.Higher, 1, false, "You are studying Law at university, with one year to go" },
        { 17, EducationStage.None, 0, true, "You are learning a trade as an apprentice. Once it is finished, university is open to you" },
    };

    [Theory]
    [MemberData(nameof(UnderWay))]
    public void The_stage_button_says_what_is_under_way_when_there_is_nothing_to_choose(int age, EducationStage stage, int yearsLeft,
        bool apprentice, string said)
    {
        using var game = new TestGame(new SeededRandom(4));
        game.Frame();
        // The years left are written to both durations, so one column serves the college and the
        // university rows. Every row gets Law as its course, though only the university messages
        // name it.
        var e = game.Screen.Education;
        (game.Player.age, e.stage, e.stageOpen) = (age, stage, true);
        (e.furtherEducationDuration, e.courseRemainingDuration, e.currentCourse) = (yearsLeft, yearsLeft, "Law");
        // Earlier schooling is marked as passed to fit the row: secondary from 16 on, college only
        // for university students. The apprentice of 17 therefore has secondary school but not
        // college.
        game.Player.secondaryEducation = age >= 16;
        game.Player.furtherEducation = stage == EducationStage.Higher;
        game.Player.hasApprenticeship = apprentice;
        e.SetStageLabel();
        game.Press("workButton");
        game.Settle();
        Assert.True(e.Page().educationTypeButton.Interactable);

        game.Press("educationTypeButton");
        // The answer appears among the home screen's popups although the button was pressed on the
        // work page. Requiring a single child also rules out a second message.
        var shown = Assert.Single(game.Manager.Home().popupContent.Children);
        Assert.Equal(said, ((Label)shown.Find("jobsNotificationText")!).Text);
        // Nothing is offered over it.
        Assert.False(e.Page().furtherEducationPanel2.Shown);
        Assert.False(e.Page().higherEducationPanel.Shown);
    }

    [Fact]
    public void With_a_choice_open_the_stage_button_offers_it_and_says_nothing()
    {
        using var game = new TestGame(new SeededRandom(4));
        game.Frame();
        var e = game.Screen.Education;
        (game.Player.age, e.stage, e.stageOpen) = (17, EducationStage.None, true);
        // Age, stage and secondary school match the apprentice row above, but no apprenticeship is
        // set here. With nothing under way, the same button opens the further education panel
        // where the apprentice gets a message.
        game.Player.secondaryEducation = true;
        e.SetStageLabel();
        game.Press("workButton");
        game.Settle();
        game.Press("educationTypeButton");
        Assert.True(e.Page().furtherEducationPanel2.Shown);
        // Offer and message exclude each other: the press that opens the panel must leave the
        // popup content empty.
        Assert.Empty(game.Manager.Home().popupContent.Children);
    }
}
