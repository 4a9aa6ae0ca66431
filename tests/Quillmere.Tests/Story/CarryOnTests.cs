using Quillmere.People;
using Quillmere.Persistence;
using Quillmere.Possessions;
using Quillmere.Story;
using Quillmere.Tests.Careers;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Story;

public class CarryOnTests
{
    /// <summary>
    /// Ada Moss dies at 80, married to Piotr, with a mortgaged cottage, a car on finance and
    /// 500,000 in the bank. Her children: Tom (50), Bea (52) and Dot, who died at 55.
    /// </summary>
    /// <summary>Ada Moss at 80, with Piotr Nowak, of that age, as the other parent of her children.</summary>
    private static (CareersFixture F, Person Piotr) Ada(int piotrsAge, bool married)
    {
        var f = new CareersFixture(80);
        var g = f.Game;
        var data = g.Screen.Content.Data;
        var p = g.Player;
        (p.firstName, p.lastName, p.gender, p.hair, p.face) = ("Ada", "Moss", "Female", data.femaleHair[0], data.femaleFaces[0]);
        var piotr = g.Screen.Relationships.AddPartner();
        (piotr.firstName, piotr.lastName, piotr.age, piotr.marriedToPlayer) = ("Piotr", "Nowak", piotrsAge, married);
        if (married) piotr.relationship = "Husband";
        Family.Looks(g, piotr, "Male");
        return (f, piotr);
    }

    /// <summary>The old-age check: a draw of 70 is below 80.</summary>
    private static void Die(CareersFixture f)
    {
        f.Dice.Then(70);
        f.Game.Press("nextYearButton");
        f.Game.Settle();
        Assert.True(f.Game.Player.dead);
    }

    /// <summary>The nth child offered is chosen, and the box that asks is answered yes.</summary>
    private static void CarryOnAs(TestGame g, int child)
    {
        Assert.True(Offered(g)[child].Click());
        g.Press("confirmationConfirmButton");
        g.Settle();
    }

    /// <summary>
    /// Ada Moss dies at 80, married to Piotr, with a mortgaged cottage, a car on finance and
    /// 500,000 in the bank. Her children: Tom (50), Bea (52) and Dot, who died at 55.
    /// </summary>
    private static (CareersFixture F, string CarName) AdaDies()
    {
        var (f, piotr) = Ada(82, married: true);
        var g = f.Game;
        Family.Child(g, piotr, "Tom", "Male", 50);
        Family.Child(g, piotr, "Bea", "Female", 52);
        Family.Child(g, piotr, "Dot", "Female", 55, dead: true);

        // A cottage of 200,000 with two years of 1,000 a month still owed on it: 24,000.
        var houses = g.Manager.houses;
        var home = houses.NewHouse(market: false);
        (home.price, home.type, home.value, home.purchased, home.bedrooms, home.condition) = (200_000, "Cottage", 200_000, true, 2, 100);
        (home.mortgage, home.mortgageDuration, home.mortgagePayments) = (true, 2, 1_000);
        houses.Owned.Add(home);
        // A car worth 10,000 with a year of 500 a month owed: 6,000.
        var cars = g.Manager.cars;
        var car = new Car { model = g.Screen.Content.Cars[0], cars = cars, purchased = true, value = 10_000, condition = 80, year = g.Manager.dateYear };
        (car.finance, car.financeDuration, car.financePayments) = (true, 1, 500);
        cars.Owned.Add(car);
        g.Player.bankBalance = 500_000;
        Die(f);
        return (f, car.carName);
    }

    private static List<Button> Offered(TestGame g) =>
        [.. g.Root.Descendants().OfType<Button>().Where(b => b.Name == "carryOnButton" && b.ActiveInHierarchy)];

    private static List<string> Texts(TestGame g, string name) =>
        [.. g.Root.Descendants().OfType<Label>().Where(l => l.Name == name && l.ActiveInHierarchy).Select(l => l.Text)];

    [Fact]
    public void The_eldest_child_carries_the_life_on_with_the_family_the_share_and_the_keepsakes_paid_off()
    {
        var (f, carName) = AdaDies();
        using var _ = f;
        var g = f.Game;
        int year = g.Manager.dateYear;

        // Estate: 500,000 + (200,000 - 24,000) + (10,000 - 6,000) = 680,000; tax 40% of 355,000 = 142,000;
        // 538,000 in two shares of 269,000. The cottage (200,000) and the car (10,000) fit the eldest's.
        Assert.Equal(["Bea Moss (52)", "Tom Moss (50)"], Texts(g, "carryOnName"));
        Assert.Equal(["Your daughter, inheriting 269,000.00 with the two-bedroom cottage and the " + carName, "Your son, inheriting 269,000.00"],
            Texts(g, "carryOnDetail"));
        var offered = Offered(g);
        Assert.Equal(["Carry on as Bea", "Carry on as Tom"], offered.Select(b => b.Label!.Text));

        Assert.True(offered[0].Click());
        Assert.Equal("Carry on as Bea Moss? This life is over, and Bea's goes on from 52.", g.Manager.confirmationQuestion);
        var before = g.Screen;
        g.Press("confirmationConfirmButton");
        g.Settle();
        Assert.NotSame(before, g.Screen);

        var bea = g.Player;
        Assert.Equal(("Bea", "Moss", "Female", 52, false), (bea.firstName, bea.lastName, bea.gender, bea.age, bea.dead));
        Assert.Equal((61, 62, 63, 64, 65, 66), (bea.happieness, bea.baseAppearance, bea.intelligence, bea.fitness, bea.health, bea.height));
        // 269,000 less the cottage and the car.
        Assert.Equal(59_000, bea.bankBalance);
        Assert.Equal(year, g.Manager.dateYear);
        var home = Assert.Single(g.Manager.houses.Owned);
        Assert.Equal((200_000L, false, 0, 0L, true), (home.value, home.mortgage, home.mortgageDuration, home.mortgagePayments, home.purchased));
        var car = Assert.Single(g.Manager.cars.Owned);
        Assert.Equal((10_000L, false, 0, 0L, carName), (car.value, car.finance, car.financeDuration, car.financePayments, car.carName));

        var roster = g.Screen.Relationships.relationships;
        Assert.Equal(
            [("Ada Moss", "Mother", Person.Parent, 80, true), ("Piotr Nowak", "Father", Person.Parent, 82, false),
             ("Tom Moss", "Brother", Person.Sibling, 50, false), ("Dot Moss", "Sister", Person.Sibling, 55, true)],
            roster.Select(r => (r.FullName, r.relationship, r.relationshipType, r.age, r.dead)));
        Assert.True(g.Screen.Relationships.parentsMarried);
        Assert.False(g.Screen.Relationships.noFather);

        string country = bea.country.country;
        Assert.Equal(
        [
            " ", year + " - 52 Years Old",
            "You are Bea Moss, 52 years old, born in " + country + " in " + (year - 52) + ".",
            "Your mother, Ada Moss, has died at 80, and you carry the family on.",
            "You inherited 269,000.00: the two-bedroom cottage (200,000.00), the " + carName + " (10,000.00) and 59,000.00 in money",
            "Your father's name is Piotr Nowak (82)",
            "Your younger brother is Tom Moss (50)",
            "Your sister, Dot Moss, died at 55",
        ], g.Log);

        var family = g.Manager.Story.Family(g.Manager);
        var ada = Assert.Single(family);
        Assert.Equal(("Ada Moss", 80, "Piotr Nowak", 0, 0L), (ada.Name, ada.Age, ada.Partner, ada.Heir, ada.Inherited));
        Assert.Equal(["Bea Moss (52)", "Tom Moss (50)"], ada.Children);
        Assert.Equal("You have died from natural causes at 80 years old", ada.Ending);
        Assert.Contains("Your daughter Bea Moss (52) inherited 269,000.00", ada.Notes.Select(n => n.Text));
        Assert.Equal(269_000, g.Manager.Story.Note(g.Manager, LifeStory.InheritedNote)?.Value);

        // The new life is saved whole: a fresh start restores it and saves it again byte for byte.
        g.Frame();
        var saved = File.ReadAllBytes(g.SavePath);
        var record = g.Manager.saveScript.LoadData();
        Assert.NotNull(record);
        Assert.Null(SaveCheck.Problem(record, g.Manager));
        using var again = new TestGame(new ScriptedRandom(3), folder: g.Folder);
        again.Frame();
        Assert.Equal(saved, File.ReadAllBytes(again.SavePath));
        Assert.Equal("Ada Moss", Assert.Single(again.Manager.Story.Family(again.Manager)).Name);
    }

    [Fact]
    public void The_family_tree_on_the_life_story_page_opens_each_life_before_this_one()
    {
        var (f, _) = AdaDies();
        using var _f = f;
        var g = f.Game;
        CarryOnAs(g, 1);
        Assert.Equal("Tom", g.Player.firstName);
        int year = g.Manager.dateYear;
        Assert.Equal(269_000, g.Player.bankBalance);
        Assert.Empty(g.Manager.houses.Owned);

        // The first year of the second life earns its place in the family, and 269,000 is short of a million.
        g.Press("nextYearButton");
        g.Settle();
        var earned = g.Manager.Story.Achievements.Earned(g.Manager).Select(a => a.Id).ToList();
        Assert.Contains("family-goes-on", earned);
        Assert.DoesNotContain("three-generations", earned);
        Assert.DoesNotContain("handed-down", earned);

        g.Press("playerButton");
        g.Settle();
        g.Press("lifeStoryButton");
        g.Settle();
        Assert.True(g.Root.Find("lifeStoryFamily")!.ActiveSelf);
        Assert.Equal(["Ada Moss", "Tom Moss"], Texts(g, "familyLifeName"));
        Assert.Equal(
        [
            "First life, " + (year - 80) + " to " + year
            + ", with Piotr Nowak. Children: Bea Moss (52); Tom Moss (50), who carried the family on",
            "Second life, born in " + (year - 50) + ": the life you are playing",
        ], Texts(g, "familyLifeSpan"));
        Assert.Contains("the second life of the family", ((Label)g.Root.Find("lifeStorySummary")!).Text);

        var read = g.Root.Descendants().OfType<Button>().Where(b => b.Name == "familyStoryButton").ToList();
        Assert.Equal(["Read her story"], read.Select(b => b.Label!.Text));
        Assert.True(read[0].Click());
        g.Frame();
        Assert.Equal("Ada Moss", ((Label)g.Root.Find("lifeStoryName")!).Text);
        Assert.Equal("The family", ((Label)g.Root.Find("lifeStoryTitle")!).Text);
        Assert.Equal("80", ((Label)g.Root.Find("lifeYearsLived")!).Text);
        Assert.Contains("Your son Tom Moss (50) inherited 269,000.00", Texts(g, "lifeStoryWillText"));
        // The story shown is not offered again; this life's is.
        var offered = g.Root.Descendants().OfType<Button>().Where(b => b.Name == GameScreenBuilder.FamilyStoryButton && b.ActiveInHierarchy).ToList();
        Assert.Equal([("Read her story", false), ("Read your story", true)], offered.Select(b => (b.Label!.Text, b.Interactable)));

        // Back is this life's story first, then the page it was opened from.
        g.Press("lifeStoryBack");
        Assert.Equal("Tom Moss", ((Label)g.Root.Find("lifeStoryName")!).Text);
        Assert.True(g.Root.Find("lifeStoryPage")!.ActiveSelf);
        g.Press("lifeStoryBack");
        g.Settle();
        Assert.False(g.Root.Find("lifeStoryPage")!.ActiveSelf);
    }

    [Fact]
    public void A_life_begun_afresh_has_no_family_and_a_childless_death_offers_no_one()
    {
        var (f, _) = AdaDies();
        using var _f = f;
        var g = f.Game;
        CarryOnAs(g, 0);
        Assert.Single(g.Manager.Story.Family(g.Manager));

        // Bea reads the family tree while she lives; then she dies with no children: only a new
        // life is offered, and it starts with no family.
        g.Press("playerButton");
        g.Settle();
        g.Press("lifeStoryButton");
        g.Settle();
        Assert.EndsWith(": the life you are playing", Texts(g, "familyLifeSpan")[^1]);
        g.Press("lifeStoryBack");
        g.Settle();
        var dice = (ScriptedRandom)g.Platform.Random;
        // Twenty-eight years on, as if lived: the same birth year, so the same life.
        (g.Player.age, g.Manager.dateYear) = (80, g.Manager.dateYear + 28);
        dice.Then(70);
        g.Press("nextYearButton");
        g.Settle();
        Assert.True(g.Player.dead);
        Assert.False(g.Root.Find("carryOn")!.ActiveInHierarchy);
        Assert.Empty(Offered(g));
        // Her place in the family tree now gives the years she lived.
        g.Press("lifeStoryEndButton");
        g.Settle();
        int born = g.Manager.dateYear - 80;
        Assert.Equal("Second life, " + born + " to " + (born + 80) + ": this life", Texts(g, "familyLifeSpan")[^1]);
        g.Screen.Settings.RandomNewGame();
        g.Frame();
        g.Settle();
        Assert.False(g.Player.dead);
        Assert.Empty(g.Manager.Story.Family(g.Manager));
        Assert.True(LineageFormat.TryDecode(File.ReadAllBytes(Path.Combine(g.Folder, Lineage.FileName)), out _, out _, out var kept));
        Assert.Empty(kept);
    }

    [Fact]
    public void A_child_carrying_the_life_on_at_ten_is_at_school_and_given_presents_by_the_parent_left()
    {
        var (f, piotr) = Ada(60, married: false);
        using var _f = f;
        var g = f.Game;
        Family.Child(g, piotr, "Kit", "Male", 10);
        Die(f);
        f.Dice.Asked.Clear();
        CarryOnAs(g, 0);
        // Carrying the life on, the class met with it too, draws nothing on the life's dice.
        Assert.Empty(f.Dice.Asked);
        var classmates = g.Screen.Relationships.relationships.Where(p => p.relationshipType == Person.Classmate).ToList();
        Assert.Equal(Quillmere.Careers.EducationScript.ClassSize, classmates.Count);
        Assert.All(classmates, c => Assert.Equal((10, 10, true), (c.age, c.startAge, c.classmate)));

        var school = g.Manager.education;
        Assert.Equal((Quillmere.Careers.EducationStage.Primary, 30, true), (school.stage, school.weeklyHours, school.stageOpen));
        Assert.False(g.Screen.Relationships.parentsMarried);
        Assert.Equal(0, g.Player.allowance);
        g.Press("nextYearButton");
        g.Settle();
        Assert.Equal(11, g.Player.age);
        Assert.Contains("You have finished primary school and started secondary school", g.Log);
        Assert.Single(g.Log, l => l.StartsWith("Your Father has given you ", StringComparison.Ordinal) && l.EndsWith(" for your birthday", StringComparison.Ordinal));
        Assert.DoesNotContain(g.Log, l => l.StartsWith("Your parents", StringComparison.Ordinal));
    }

    [Fact]
    public void The_soaks_inheritance_check_passes_a_share_paid_in_full_and_names_one_unit_astray()
    {
        var (f, _) = AdaDies();
        using var _f = f;
        var g = f.Game;
        var ending = Quillmere.Soak.Inheritance.Before(g.Game);
        Assert.Null(ending.Fault);
        CarryOnAs(g, 0);
        Assert.Null(Quillmere.Soak.Inheritance.After(g.Game, ending));
        g.Player.bankBalance += 1;
        Assert.Equal("Bea Moss (52) began with 59001 in the bank, not the 59000 of the share", Quillmere.Soak.Inheritance.After(g.Game, ending));
    }
}
