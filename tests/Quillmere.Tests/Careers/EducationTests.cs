/*
 * Drives the player's schooling one simulated year at a time: a test sets the player's age by
 * hand, calls Age() on the education script, then reads the flags, weekly hours, roster, log and
 * page. Game builds the world, and InPrimary, AtCollege and AtUniversity carry it to a given
 * stage. Random draws come from a script: dice.Then queues results in the order the code will ask
 * for them, and dice.Asked records the bounds of each request, both ends included. Tests that
 * check those bounds clear dice.Asked just before the step, because earlier steps draw as well.
 */
using Quillmere.Careers;
using Quillmere.People;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Careers;

public class EducationTests
{
    /// <summary>
    /// The caller owns the returned game and disposes it with using. The dice handed out are the
    /// ones the game draws from, so whatever a test queues on them reaches the code being tested.
    /// </summary>
    private static TestGame Game(out ScriptedRandom dice, int age)
    {
        var g = WorkFixture.Game(out dice, age);
        g.Frame();
        return g;
    }

    /// <summary>
    /// Goes by the classmate flag, not by relationshipType, so a classmate who has become a friend
    /// or partner still counts. Each call makes a new list in roster order, which lets a test hold
    /// one from before a step and compare it with one from after.
    /// </summary>
    private static List<Person> Classmates(TestGame g) =>
        g.Screen.Relationships.relationships.Where(p => p.classmate).ToList();

    /// <summary>
    /// Flags joined with | carry no order, so the order in the sentence comes from the report
    /// itself: schools by stage, then degrees by name. Computing comes before Science, and Law
    /// before Teaching.
    /// </summary>
    [Theory]
    [InlineData(Qualifications.None, "You have no qualifications yet")]
    [InlineData(Qualifications.Teaching | Qualifications.Primary | Qualifications.Law | Qualifications.Secondary,
        "Your qualifications: Primary Education, Secondary Education, Law Degree, Teaching Degree")]
    [InlineData(Qualifications.Further | Qualifications.Science | Qualifications.Computing,
        "Your qualifications: Further Education, Computing Degree, Science Degree")]
    public void The_report_lists_what_was_finished_school_first_then_the_degrees(Qualifications held, string report)
    {
        using var g = Game(out _, 30);
        g.Player.qualifications = held;
        g.Press("workButton");
        g.Settle();
        g.Press("educationButton");
        Assert.Equal(report, g.Screen.Overlays.Message("jobsNotification"));
    }

    [Fact]
    public void Primary_school_starts_in_the_step_that_reaches_five_with_twenty_classmates()
    {
        using var g = Game(out var dice, 5);
        var e = g.Screen.Education;
        int people = g.Screen.Relationships.relationships.Count;
        int intelligence = g.Player.intelligence;
        // Building the game may draw too. Clearing here makes Asked[0] below the first draw of
        // this step.
        dice.Asked.Clear();
        e.Age();
        Assert.True(e.primaryEducation);
        Assert.Equal(30, e.weeklyHours);
        Assert.Equal("Primary Education", e.Page().educationTypeButton.Text);
        Assert.True(e.Page().educationTypeButton.Interactable);
        Assert.Equal("You have started primary school", g.Log[^1]);
        Assert.Equal(people + 20, g.Screen.Relationships.relationships.Count);
        var class_ = Classmates(g);
        Assert.Equal(20, class_.Count);
        Assert.All(class_, c => Assert.Equal(Person.Classmate, c.relationshipType));
        Assert.All(class_, c => Assert.Same(g.Screen.Relationships.Page().classmatesContent, c.Entry().Parent));
        // No year of school behind it yet, so no learning draw.
        Assert.Equal(intelligence, g.Player.intelligence);
        // The step does draw, only not for learning: with nothing asked, the index itself would
        // throw.
        Assert.NotEqual((0, 3), dice.Asked[0]);
    }

    /// <summary>
    /// One year either side of five. The start depends on the exact age, so a player of six who is
    /// not at school does not join late.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void Primary_school_starts_at_five_only(int age)
    {
        using var g = Game(out _, age);
        var e = g.Screen.Education;
        e.Age();
        Assert.False(e.primaryEducation);
        Assert.Empty(Classmates(g));
    }

    /// <summary>
    /// Enters primary school at five, then moves the age to eleven without a step. The next call to
    /// Age() is therefore the one that changes schools, and the caller must queue its draws first:
    /// one for learning, then one for each of the twenty classmates.
    /// </summary>
    private static TestGame InPrimary(out ScriptedRandom dice)
    {
        var g = Game(out dice, 5);
        g.Screen.Education.Age();
        g.Player.age = 11;
        return g;
    }

    [Fact]
    public void Secondary_school_at_eleven_keeps_each_classmate_on_a_one_in_two_draw()
    {
        using var g = InPrimary(out var dice);
        var e = g.Screen.Education;
        var before = Classmates(g);
        int intelligence = g.Player.intelligence;
        dice.Asked.Clear();
        // A year of learning, then one draw per classmate from the end of the roster: all stay.
        dice.Then([2, .. Enumerable.Repeat(1, 20)]);
        e.Age();
        // The whole list is compared, so a surplus draw fails as well: 21 requests, one of (0, 3)
        // and twenty of (0, 1). A drawn 1 keeps the classmate.
        Assert.Equal([(0, 3), .. Enumerable.Repeat((0, 1), 20)], dice.Asked);
        Assert.Equal(intelligence + 2, g.Player.intelligence);
        // Compares the people in order, so the class must be the same twenty in the same places,
        // not just the same size.
        Assert.Equal(before, Classmates(g));
        Assert.False(e.primaryEducation);
        Assert.True(e.secondaryEducation);
        Assert.True(g.Player.primaryEducation);
        Assert.Equal(30, e.weeklyHours);
        Assert.Equal("Secondary Education", e.Page().educationTypeButton.Text);
        Assert.Equal("You have finished primary school and started secondary school", g.Log[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_eleven_a_classmate_drawn_zero_leaves_and_a_new_one_takes_the_place(bool befriended)
    {
        using var g = InPrimary(out var dice);
        var e = g.Screen.Education;
        var roster = g.Screen.Relationships;
        var before = Classmates(g);
        var first = before[0];
        // Changes the relationship but leaves the classmate flag set, so this person is still in
        // the class and still gets a draw.
        if (befriended) (first.relationship, first.relationshipType) = ("Friend", Person.Friend);
        // Learning, then from the end: nineteen stay, and the first of the class, walked last, draws zero.
        dice.Then([0, .. Enumerable.Repeat(1, 19), 0]);
        e.Age();
        var after = Classmates(g);
        Assert.Equal(20, after.Count);
        // The nineteen who stay close up without changing order, and the newcomer goes to the end:
        // before[1] to before[19] become after[0] to after[18], and after[19] is new.
        Assert.Equal(before.Skip(1), after.Take(19));
        Assert.DoesNotContain(after[19], before);
        Assert.Equal(Person.Classmate, after[19].relationshipType);
        // Leaving the class removes a plain classmate from the roster altogether. A friend only
        // loses the flag, and the entry moves to the friends list.
        Assert.Equal(befriended, roster.relationships.Contains(first));
        if (befriended)
        {
            Assert.False(first.classmate);
            Assert.Same(roster.Page().friendsContent, first.Entry().Parent);
        }
    }

    /// <summary>
    /// Age alone is not enough for the later stages. Secondary school needs primary before it, and
    /// the choice at sixteen needs secondary, so a player who never enrolled passes both birthdays
    /// with nothing changed.
    /// </summary>
    [Fact]
    public void Turning_eleven_or_sixteen_out_of_school_starts_nothing()
    {
        using var g = Game(out _, 11);
        var e = g.Screen.Education;
        e.Age();
        Assert.False(e.secondaryEducation);
        g.Player.age = 16;
        e.Age();
        Assert.False(e.Page().furtherEducationPanel.Shown);
        Assert.False(g.Player.secondaryEducation);
    }

    [Fact]
    public void Secondary_school_ends_at_sixteen_a_friend_stays_and_the_choice_is_shown()
    {
        using var g = InPrimary(out var dice);
        var e = g.Screen.Education;
        // The 0 leaves intelligence as it was, and the twenty ones keep the whole class, so the
        // friend and the partner below are picked from a full class.
        dice.Then([0, .. Enumerable.Repeat(1, 20)]);
        e.Age();
        var roster = g.Screen.Relationships;
        var friend = Classmates(g)[3];
        (friend.relationship, friend.relationshipType) = ("Friend", Person.Friend);
        var partner = Classmates(g)[4];
        (partner.relationship, partner.relationshipType) = ("Boyfriend", Person.Partner);
        int people = roster.relationships.Count;
        g.Player.age = 16;
        e.Page().studySlider.Value = 0;
        e.Age();
        Assert.Empty(Classmates(g));
        // Twenty classmates less the friend and the partner: eighteen leave the roster.
        Assert.Equal(people - 18, roster.relationships.Count);
        Assert.Contains(friend, roster.relationships);
        Assert.False(friend.classmate);
        Assert.Same(roster.Page().friendsContent, friend.Entry().Parent);
        Assert.Same(roster.Page().partnerContent, partner.Entry().Parent);
        Assert.False(e.secondaryEducation);
        Assert.True(g.Player.secondaryEducation);
        Assert.Equal(0, e.weeklyHours);
        Assert.Equal("Further Education", e.Page().educationTypeButton.Text);
        Assert.Equal("You have finished secondary school", g.Log[^1]);
        Assert.True(e.Page().furtherEducationPanel.Shown);
    }

    /// <summary>
    /// Reaches college by the player's own route: the end of secondary school opens the first
    /// panel, its next button leads to the choice, and the college button enrols. Intelligence is
    /// set last so that nothing on the way there can alter the number a test asked for.
    /// </summary>
    private static TestGame AtCollege(out ScriptedRandom dice, int intelligence)
    {
        var g = Game(out dice, 16);
        var e = g.Screen.Education;
        // Setting the stage directly stands in for the years of primary and secondary school, so
        // that the Age() call below is the step that ends secondary school.
        e.stage = EducationStage.Secondary;
        e.Age();
        Assert.True(g.Button("furtherEducationNext").Click());
        Assert.True(g.Button("collegeButton").Click());
        Assert.False(e.Page().furtherEducationPanel2.Shown);
        g.Player.intelligence = intelligence;
        return g;
    }

    /// <summary>
    /// The duration counts down from 2. The step from 2 to 1 is a year of learning, here 40 + 3 =
    /// 43, and the step that uses up the last year holds the final draw instead.
    /// </summary>
    [Fact]
    public void College_takes_two_steps_and_its_first_year_teaches()
    {
        using var g = AtCollege(out var dice, 40);
        var e = g.Screen.Education;
        Assert.True(e.furtherEducation);
        Assert.Equal(25, e.weeklyHours);
        Assert.Equal(2, e.furtherEducationDuration);
        Assert.Equal(20, Classmates(g).Count);
        Assert.Equal("You have decided to go to college", g.Log[^1]);
        dice.Asked.Clear();
        dice.Then(3);
        e.Age();
        Assert.Equal([(0, 3)], dice.Asked);
        Assert.Equal(43, g.Player.intelligence);
        Assert.Equal(1, e.furtherEducationDuration);
    }

    /// <summary>
    /// The comparison is strict, and the rows sit on both ends of the 20 to 60 range. An
    /// intelligence of 20 fails even on the lowest draw, while 61 passes even on the highest.
    /// </summary>
    [Theory]
    [InlineData(21, 20, true)]
    [InlineData(20, 20, false)]
    [InlineData(61, 60, true)]
    [InlineData(60, 60, false)]
    public void College_is_passed_when_the_draw_is_below_intelligence(int intelligence, int draw, bool passed)
    {
        using var g = AtCollege(out var dice, intelligence);
        var e = g.Screen.Education;
        // Skips the first year, so the next step is the final one and asks for a single draw.
        e.furtherEducationDuration = 1;
        g.Player.age = 18;
        dice.Asked.Clear();
        dice.Then(draw);
        e.Age();
        // The last year brings no learning draw.
        Assert.Equal([(20, 60)], dice.Asked);
        Assert.False(e.furtherEducation);
        Assert.Equal(0, e.weeklyHours);
        Assert.Empty(Classmates(g));
        Assert.Equal(passed, g.Player.furtherEducation);
        Assert.Equal(passed, e.Page().higherEducationPanel.Shown);
        Assert.Equal(passed ? "You have passed further education" : "You didn't pass further education", g.Log[^1]);
        Assert.Equal(passed ? "Higher Education" : "Further Education", e.Page().educationTypeButton.Text);
        g.Frame();
        Assert.Equal(passed, e.Page().goToHigherEducationButton.ActiveSelf);
    }

    /// <summary>
    /// The course number, its name and a reader for the flag it should set. The number is also the
    /// index into EducationScript.Courses, from which AtUniversity builds the name of the button to
    /// click, so the rows must follow that order.
    /// </summary>
    public static TheoryData<int, string, Func<Quillmere.Core.PlayerScript, bool>> CourseDegrees => new()
    {
        { 1, "Business", p => p.higherEducationBusiness },
        { 2, "Computing", p => p.higherEducationComputing },
        { 3, "Engineering", p => p.higherEducationEngineering },
        { 4, "Law", p => p.higherEducationLaw },
        { 5, "Medicine", p => p.higherEducationMedicine },
        { 6, "Science", p => p.higherEducationScience },
        { 7, "Teaching", p => p.higherEducationTeaching },
    };

    /// <summary>
    /// Holds the same seven flags as the rows above, so that a test can count how many are set. A
    /// new degree has to be added in both places, or a wrongly awarded one would go uncounted.
    /// </summary>
    private static readonly Func<Quillmere.Core.PlayerScript, bool>[] Degrees =
    [
        p => p.higherEducationBusiness, p => p.higherEducationComputing, p => p.higherEducationEngineering, p => p.higherEducationLaw,
        p => p.higherEducationMedicine, p => p.higherEducationScience, p => p.higherEducationTeaching,
    ];

    /// <summary>
    /// Grants further education directly and shows the panel, then goes through the buttons: choose
    /// a course, have the parents pay, apply. The continue button has to be off until a course is
    /// picked. Intelligence is set at the end, as in AtCollege, so the caller's number is the one
    /// in force.
    /// </summary>
    private static TestGame AtUniversity(out ScriptedRandom dice, int course, int intelligence)
    {
        var g = Game(out dice, 18);
        g.Player.furtherEducation = true;
        var e = g.Screen.Education;
        e.Page().higherEducationPanel.Show();
        g.Button("chooseCourseButton").Click();
        g.Frame();
        Assert.False(e.Page().coursesContinueButton.Interactable);
        Assert.True(g.Button("course" + EducationScript.Courses[course]).Click());
        g.Frame();
        g.Button("coursePaymentButton").Click();
        g.Button("askParentsToPayButton").Click();
        g.Frame();
        Assert.True(g.Button("applyToCourseButton").Click());
        g.Player.intelligence = intelligence;
        return g;
    }

    [Theory, MemberData(nameof(CourseDegrees))]
    public void Each_course_gives_its_own_degree(int course, string name, Func<Quillmere.Core.PlayerScript, bool> degree)
    {
        using var g = AtUniversity(out var dice, course, 90);
        var e = g.Screen.Education;
        Assert.Equal(name, e.currentCourse);
        Assert.True(e.higherEducation);
        Assert.Equal(15, e.weeklyHours);
        Assert.Equal((2, 2), (e.courseDuration, e.courseRemainingDuration));
        Assert.Equal("You are now studying " + name + " at university", g.Log[^1]);
        Assert.Equal(20, Classmates(g).Count);
        // The first year asks for learning and gets 0. The second asks for the final draw and gets
        // 79, the top of its range, which 90 still beats.
        dice.Then(0, 79);
        e.Age();
        e.Age();
        Assert.True(degree(g.Player));
        Assert.Equal("You have graduated from university with a degree in " + name, g.Log[^1]);
        // Exactly one flag is set, so a course that also handed out a neighbour's degree would
        // fail here even though its own flag is right.
        Assert.Equal(1, Degrees.Count(d => d(g.Player)));
    }

    /// <summary>
    /// The same strict rule as at college, over a range of 50 to 79: 50 fails on the lowest draw
    /// and 80 passes on the highest.
    /// </summary>
    [Theory]
    [InlineData(51, 50, true)]
    [InlineData(50, 50, false)]
    [InlineData(80, 79, true)]
    [InlineData(79, 79, false)]
    public void University_is_passed_when_the_draw_is_below_intelligence(int intelligence, int draw, bool passed)
    {
        using var g = AtUniversity(out var dice, 4, intelligence);
        var e = g.Screen.Education;
        e.courseRemainingDuration = 1;
        dice.Asked.Clear();
        dice.Then(draw);
        e.Age();
        Assert.Equal([(50, 79)], dice.Asked);
        Assert.Equal(passed, g.Player.higherEducationLaw);
        Assert.Equal(passed ? "You have graduated from university with a degree in Law" : "You did not graduate from university", g.Log[^1]);
        Assert.False(e.higherEducation);
        Assert.Equal(0, e.weeklyHours);
        Assert.Empty(Classmates(g));
        // A failed degree takes nothing away.
        Assert.True(g.Player.furtherEducation);
    }

    /// <summary>
    /// Numbers 1 to 7 name a course and 0 clears it. Anything beyond either end is ignored, so the
    /// earlier choice of Law stands. Applying is possible only while a course is set, which is why
    /// 0 alone turns the button off.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "Business")]
    [InlineData(7, "Teaching")]
    [InlineData(8, "Law")]
    [InlineData(-1, "Law")]
    public void A_course_number_outside_the_list_leaves_the_course(int number, string course)
    {
        using var g = Game(out _, 18);
        var e = g.Screen.Education;
        e.currentCourse = "Law";
        e.HigherEducationCourse(number);
        Assert.Equal(course, e.currentCourse);
        g.Frame();
        Assert.Equal(course != "", e.Page().applyToCourseButton.Interactable);
    }

    [Fact]
    public void Qualifications_stay_through_later_stages_and_years()
    {
        // With an intelligence of 0 and a learning draw of 0, no draw from 50 to 79 can be passed.
        // The Business course is failed while its degree is already held, and that must not take
        // the degree away.
        using var g = AtUniversity(out var dice, 1, 0);
        g.QualifyForAll();
        var e = g.Screen.Education;
        dice.Then(0, 79);
        e.Age();
        e.Age();
        Assert.Equal("You did not graduate from university", g.Log[^1]);
        // Five more years with no stage under way, to show that idle steps leave the flags alone
        // too.
        for (int age = 20; age < 25; age++)
        {
            g.Player.age = age;
            e.Age();
        }
        var p = g.Player;
        Assert.True(p.primaryEducation && p.secondaryEducation && p.furtherEducation && p.higherEducationBusiness
                    && p.higherEducationComputing && p.higherEducationEngineering && p.higherEducationLaw && p.higherEducationMedicine
                    && p.higherEducationScience && p.higherEducationTeaching);
    }

    [Fact]
    public void Study_hours_fall_to_nothing_on_the_first_frame_after_the_last_stage_ends()
    {
        using var g = AtCollege(out var dice, 90);
        var e = g.Screen.Education;
        g.Frame();
        Assert.True(e.Page().studyButton.Click());
        Assert.True(e.Page().studyButton.Click());
        g.Frame();
        g.Frame();
        Assert.Equal(4, e.studyingHours);
        Assert.Equal("Hours studying per week: 4", e.Page().studyinggHoursText.Text);
        Assert.Equal("Hours in education per week: 25", e.Page().educationHoursText.Text);
        // The player's working hours also include paid work, so that share is taken off first: 25
        // at college and 4 of study remain.
        Assert.Equal(25 + 4, g.Player.workingHours - g.Screen.Jobs.weeklyHours);
        e.furtherEducationDuration = 1;
        // The lowest possible draw, which 90 passes. The study hours must still fall to 0 on the
        // next frame, since they depend on being in education and not on the result.
        dice.Then(20);
        e.Age();
        g.Frame();
        Assert.Equal(0, e.studyingHours);
        Assert.False(e.Page().studySlider.Interactable || e.Page().studyButton.Interactable || e.Page().classButton.Interactable);
    }

    [Fact]
    public void The_apprenticeship_choice_opens_the_offers_and_back_returns_to_the_choice()
    {
        using var g = Game(out _, 16);
        g.Player.secondaryEducation = true;
        var e = g.Screen.Education;
        e.Page().furtherEducationPanel2.Show();
        Assert.True(g.Button("apprenticeshipButton").Click());
        g.Settle();
        Assert.False(e.Page().furtherEducationPanel2.Shown);
        var page = g.Root.Find("jobListingsPage")!;
        Assert.True(page.ActiveInHierarchy);
        Assert.True(g.Root.Find("apprenticeshipsContent")!.ActiveInHierarchy);
        Assert.False(g.Root.Find("fullTimeJobsContent")!.ActiveSelf);
        // Opening the offers from the choice adds one handler to the back button, and clicking it
        // takes that handler off again. Left in place, handlers would pile up with each visit.
        Assert.Equal(1, e.Page().apprenticeshipBackButton.OnClick.RuntimeCount);
        Assert.True(e.Page().apprenticeshipBackButton.Click());
        Assert.Equal(0, e.Page().apprenticeshipBackButton.OnClick.RuntimeCount);
        Assert.True(e.Page().furtherEducationPanel2.Shown);
        Assert.False(page.ActiveSelf);
    }

    /// <summary>
    /// The counterpart of the test above: the same back button is clicked, but with an
    /// apprenticeship now held it must not bring the choice back.
    /// </summary>
    [Fact]
    public void An_apprenticeship_taken_from_the_choice_closes_the_choice_for_good()
    {
        using var g = Game(out var dice, 16);
        var e = g.Screen.Education;
        e.stage = EducationStage.Secondary;
        e.Age();
        g.Button("furtherEducationNext").Click();
        g.Button("apprenticeshipButton").Click();
        var listing = g.Listing(j => j.apprenticeship);
        g.Take(listing, dice);
        Assert.True(e.Page().apprenticeshipBackButton.Click());
        Assert.False(e.Page().furtherEducationPanel2.Shown);
        Assert.False(e.Page().furtherEducationPanel.Shown);
        // Nor does the stage button offer it.
        e.Page().educationTypeButton.Click();
        Assert.False(e.Page().furtherEducationPanel2.Shown);
    }

    [Fact]
    public void A_warm_education_refresh_allocates_nothing()
    {
        using var g = AtCollege(out _, 50);
        var e = g.Screen.Education;
        // These frames let first-time work and cached text settle, so that only the steady cost is
        // measured. The counter covers the current thread alone, so tests running beside this one
        // do not disturb it.
        for (int i = 0; i < 3; i++) g.Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++) e.Page().Refresh();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
