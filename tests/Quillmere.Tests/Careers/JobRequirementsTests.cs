using Quillmere.Careers;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Careers;

/// <summary>A listing's panel says which of its requirements the player meets, and a refusal says which one was missing.</summary>
public class JobRequirementsTests
{
    public static TheoryData<string, bool, string?, bool, string?, string> Listings => new()
    {
        // The listing, secondary school finished; then the line under the education (null: none shown), whether it is met,
        // the line under the experience, and what the refusal adds to "You did not get an interview for the <title> job".
        { "Paper Round", false, null, true, null, "" },
        { "Private Tutor", false, "You do not have Secondary Education", false, null, ": it asks for Secondary Education" },
        { "Private Tutor", true, "You have this", true, null, "" },
        { "Freelance Web Designer", true, "You do not have Further Education or a Computing Degree", false, null,
            ": it asks for Further Education or a Computing Degree" },
        { "Store Manager", false, "You do not have Secondary Education", false, "It asks for 3 years as a Shop Supervisor; you have none",
            ": it asks for Secondary Education and 3 years as a Shop Supervisor" },
        { "Store Manager", true, "You have this", true, "It asks for 3 years as a Shop Supervisor; you have none",
            ": it asks for 3 years as a Shop Supervisor and you have none" },
    };

    [Theory]
    [MemberData(nameof(Listings))]
    public void The_panel_marks_each_requirement_and_a_refusal_names_the_missing_one(string title, bool secondary, string? education,
        bool schooled, string? experience, string refusal)
    {
        using var g = WorkFixture.Game(out var dice);
        g.Player.secondaryEducation = secondary;
        var listing = g.Listing(title);
        listing.availableJobs = 5;
        g.Open(listing);
        var page = g.Jobs().Page();
        Assert.True(page.ApplyPanel.Shown);
        Assert.Equal(education is not null, page.educationMetText.ActiveSelf);
        Assert.Equal(education ?? "", page.educationMetText.Text);
        if (education is not null) Assert.Equal(schooled ? Theme.AccentDark : Theme.Danger, page.educationMetText.Colour);
        Assert.Equal(experience is not null, page.experienceMetText.ActiveSelf);
        Assert.Equal(experience ?? "", page.experienceMetText.Text);
        if (experience is not null) Assert.Equal(Theme.Danger, page.experienceMetText.Colour);

        // The one draw a qualified player makes turns up 1, no interview: the refusal then adds nothing.
        dice.Then(1);
        Assert.True(g.Button("applyForJobButton").Click());
        Assert.Equal("You did not get an interview for the " + title + " job" + refusal, g.Log[^1]);
        Assert.Equal(g.Log[^1], g.Popup());
    }

    [Fact]
    public void Experience_short_by_a_year_is_told_in_years_and_met_once_it_is_worked()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var page = jobs.Page();
        // One year as a kitchen porter opens the commis chef's listing; a year there is half of what the next asks.
        var porter = g.Take(g.Listing("Kitchen Porter"), dice);
        porter.yearsInRole = 1;
        g.Press(porter);
        Assert.True(g.Button("quitJobButton").Click());
        var commis = g.Take(g.Listing("Commis Chef"), dice);
        commis.yearsInRole = 1;
        g.Press(commis);
        Assert.True(g.Button("quitJobButton").Click());

        var listing = g.Listing("Chef de Partie");
        listing.availableJobs = 5;
        g.Open(listing);
        Assert.False(page.educationMetText.ActiveSelf);
        Assert.Equal("It asks for 2 years as a Commis Chef; you have 1", page.experienceMetText.Text);
        Assert.Equal(Theme.Danger, page.experienceMetText.Colour);
        dice.Asked.Clear();
        Assert.True(g.Button("applyForJobButton").Click());
        Assert.Empty(dice.Asked);
        Assert.Equal("You did not get an interview for the Chef de Partie job: it asks for 2 years as a Commis Chef and you have 1", g.Log[^1]);

        commis.yearsInRole = 2;
        g.Open(listing);
        Assert.Equal("It asks for 2 years as a Commis Chef; you have 2", page.experienceMetText.Text);
        Assert.Equal(Theme.AccentDark, page.experienceMetText.Colour);
        Assert.True(listing.requirements);
    }
}
