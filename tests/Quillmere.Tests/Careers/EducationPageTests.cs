using Quillmere.Careers;
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Careers;

/// <summary>The stage button and the way to university as a restored life finds them, and as the year leaves them.</summary>
public class EducationPageTests
{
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
        e.stage = atUniversity ? EducationStage.Higher : primary ? EducationStage.Primary : EducationStage.None;
        game.Frame();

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
        var dice = (ScriptedRandom)game.Screen.Platform.Random;
        game.Frame();
        var e = game.Screen.Education;
        (game.Player.age, game.Player.intelligence) = (18, 50);
        (e.stage, e.furtherEducationDuration) = (EducationStage.Further, 1);
        // The pass draw, 49, is below an intelligence of 50.
        dice.Then(49);
        e.Age();
        var page = e.Page();
        Assert.True(game.Player.furtherEducation);
        Assert.Equal("Higher Education", page.educationTypeButton.Text);
        Assert.True(page.higherEducationPanel.Shown);
        Assert.True(page.goToHigherEducationButton.ActiveSelf);
    }
}
