/*
 * Plays lives up to a death and checks what the screens and the log show afterwards. A test builds
 * a TestGame on a dice double, sets the ages, opens pages through button presses and then turns
 * the year, in which the death draw comes up 70. ScriptedRandom has that 70 queued just before the
 * press, while MotherDies picks the draw out by its bounds. ShownPages and DiedLast then state the
 * outcome, one from the pages' Shown flags, the other from the end of the log.
 */
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

/// <summary>What the screens do when the player, or the person selected, dies.</summary>
public class EndOfLifeTests
{
    /// <summary>
    /// The age is the one held before the year turns: the tests set 80 and the line says 80, not
    /// 81.
    /// </summary>
    private const string Died = "You have died from natural causes at 80 years old";

    /// <summary>The death is the last thing to happen: only the will's reading follows it in the log.</summary>
    private static void DiedLast(TestGame game)
    {
        var will = game.Manager.Story.WillLines(game.Manager);
        // With an empty will the comparison below would cover the death line alone, so at least
        // one line is required first.
        Assert.NotEmpty(will);
        // Takes one entry more than the will has: for a will of three lines, the last four
        // entries, the death first.
        Assert.Equal([Died, .. will], game.Log.TakeLast(will.Count + 1));
    }

    /// <summary>
    /// Leaves an 80-year-old player on the mother's page, reached through the people list; the
    /// caller disposes of the game. At this window size her page is shown in place of the log and
    /// the list, hence the single name.
    /// </summary>
    private static TestGame WithMotherSelected(IRandomSource dice)
    {
        var game = new TestGame(dice);
        game.Frame();
        game.Player.age = 80;
        game.Press("relationshipsButton");
        game.Settle();
        Assert.True(game.Screen.Relationships.mother.Row().entryButton.Click());
        game.Settle();
        Assert.Equal(["interactionPage"], ShownPages(game));
        return game;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    // Wide: the log stays in view and nothing is opened beside it.
    [InlineData(1, true)]
    [InlineData(30, true)]
    public void After_the_player_dies_the_people_pages_are_closed_and_their_buttons_do_nothing(int framesAfter, bool wide = false)
    {
        var dice = new ScriptedRandom(2);
        using var game = WithMotherSelected(dice);
        if (wide) game.Game.FitWindow(1920, 1080);
        game.Game.Layout(ApproximateTextMeasure.Instance);
        game.Press("profileButton");
        Assert.True(game.Screen.Profile.profilePanel.Shown);
        // Queued after the set-up and right before the year button, so that the earlier presses
        // cannot use it up.
        dice.Then(70);
        Assert.True(game.Manager.Home().nextYearButton.Click());
        DiedLast(game);
        // With framesAfter 0 the checks below see what the click itself left behind, with no
        // further frame to help.
        for (int i = 0; i < framesAfter; i++)
        {
            game.Frame();
            game.Game.Layout(ApproximateTextMeasure.Instance);
        }

        Assert.Equal(["logPage"], ShownPages(game));
        Assert.False(game.Screen.Profile.profilePanel.Shown);
        // The mother's button is reached through her row, the others by name. The name given as
        // the message tells which click got through.
        foreach (var name in new[] { "spendTime", "conversation", "compliment", "insult", "profileButton", "mother" })
            Assert.False(name == "mother" ? game.Screen.Relationships.mother.Row().entryButton.Click() : game.Button(name).Click(), name);
        foreach (var tab in new[] { "workButton", "relationshipsButton", "activitiesButton", "playerButton" })
            Assert.False(game.Button(tab).Click(), tab);
        // Asked again because the clicks above must not have added anything to the log.
        DiedLast(game);
        Assert.DoesNotContain(game.Log.SkipWhile(l => l != Died), l => l.StartsWith("You spent time", StringComparison.Ordinal));
    }

    /// <summary>
    /// The route is a list of button names parted by spaces, pressed in order. The second value is
    /// a button on the page being left, or null where none is tried.
    /// </summary>
    [Theory]
    [InlineData("playerButton shopButton", "assetButton")]
    [InlineData("playerButton possessionsButton", "possessionsPageBack")]
    [InlineData("workButton", null)]
    [InlineData("activitiesButton", null)]
    [InlineData("relationshipsButton friendsTab", "familyTab")]
    public void Whatever_page_is_open_at_death_goes_back_to_the_life_page(string route, string? button)
    {
        var dice = new ScriptedRandom(2);
        using var game = new TestGame(dice);
        game.Frame();
        game.Player.age = 80;
        // Enough to buy with, so a click on assetButton that got through would show in the balance
        // compared at the end.
        game.Player.bankBalance = 1_000_000;
        foreach (var step in route.Split(' '))
        {
            game.Press(step);
            game.Settle();
        }
        dice.Then(70);
        game.Press("nextYearButton");
        Assert.Equal(["logPage"], ShownPages(game));
        if (button is not null) Assert.False(game.Button(button).Click());
        DiedLast(game);
        Assert.Equal(1_000_000, game.Player.bankBalance);
    }

    [Fact]
    public void The_life_page_of_a_finished_life_offers_a_new_life_through_the_settings()
    {
        var dice = new ScriptedRandom(2);
        using var game = new TestGame(dice);
        game.Frame();
        var entry = game.Screen.Log.newLifeEntry;
        Assert.False(entry.ActiveInHierarchy);
        game.Player.age = 80;
        dice.Then(70);
        game.Press("nextYearButton");
        Assert.True(entry.ActiveInHierarchy);
        // The entry has to stay the last child of the log list, below the death and the will.
        Assert.Same(entry, game.Screen.Log.eventsLog.Children[^1]);

        game.Press("newLifeButton");
        game.Settle();
        Assert.True(game.Screen.SettingsPage.Shown);
        game.Press("randomLifeButton");
        game.Press("confirmationConfirmButton");
        game.Frame();
        Assert.False(game.Player.dead);
        // Read from the screen again instead of through the variable taken before the new life
        // began.
        Assert.False(game.Screen.Log.newLifeEntry.ActiveInHierarchy);
        Assert.True(game.Manager.Home().nextYearButton.Interactable);
    }

    [Fact]
    public void A_restored_finished_life_offers_a_new_life_too()
    {
        var dice = new ScriptedRandom(2);
        string folder;
        using (var game = new TestGame(dice))
        {
            game.Frame();
            game.Player.age = 80;
            dice.Then(70);
            game.Press("nextYearButton");
            folder = game.Folder;
            // The second game opens the same folder while the first is still in scope, so the
            // folder is read before the first is disposed of. The test makes no save call: what is
            // restored must have been written by the time Press returned.
            using var again = new TestGame(folder: folder);
            again.Frame();
            Assert.True(again.Player.dead);
            DiedLast(again);
            Assert.Same(again.Screen.Log.newLifeEntry, again.Screen.Log.eventsLog.Children[^1]);
            Assert.True(again.Screen.Log.newLifeEntry.ActiveInHierarchy);
        }
    }

    /// <summary>Dice that let the mother's own death draw come up 70 and leave the rest to chance.</summary>
    private sealed class MotherDies(int motherBound) : IRandomSource
    {
        private readonly SeededRandom rest = new(4);
        /// <summary>
        /// The draw is known by its bounds alone, so another draw from 70 to motherBound would come
        /// up 70 too. The rest come from a fixed seed and repeat from run to run.
        /// </summary>
        public int Range(int min, int max) => min == 70 && max == motherBound ? 70 : rest.Range(min, max);
        public float Range(float min, float max) => rest.Range(min, max);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(40)]
    public void When_the_selected_person_dies_their_page_closes_and_the_list_shows_them_dead(int framesAfter)
    {
        using var game = WithMotherSelected(new MotherDies(100));
        // Wide, so the year turns with her page still open beside the log.
        game.Game.FitWindow(1920, 1080);
        game.Game.Layout(ApproximateTextMeasure.Instance);
        game.Player.age = 20;
        (game.Player.fitness, game.Player.health) = (100, 100);
        var roster = game.Screen.Relationships;
        var mother = roster.mother;
        (mother.age, mother.startAge, mother.fitness, mother.health) = (95, 20, 0, 0);
        // The others get values unlike the mother's 0 and 0, since the dice cannot tell whose draw
        // they answer.
        foreach (var other in roster.relationships.Where(p => p != mother)) (other.fitness, other.health) = (40, 40);

        game.Press("nextYearButton");
        Assert.True(mother.dead);
        Assert.Contains("Your Mother, " + mother.FullName + ", has died from natural causes at 95 years old", game.Log);
        for (int i = 0; i < framesAfter; i++)
        {
            // Tried before each frame, so the first click comes straight after the death.
            Assert.False(game.Button("spendTime").Click());
            game.Frame();
        }
        game.Settle();

        // In the wide window the log and the people list stay side by side; only her own page has
        // gone.
        Assert.Equal(["logPage", "peoplePage"], ShownPages(game));
        Assert.True(mother.Row().ButtonDeadText.ActiveSelf);
        Assert.False(mother.Row().ButtonRelationshipSlider.ActiveSelf);
        Assert.False(mother.Row().entryButton.Click());
        Assert.DoesNotContain(game.Log, l => l.StartsWith("You spent time", StringComparison.Ordinal));
    }

    /// <summary>
    /// Names come in the order of Pages, then SubPages, and the expected arrays must follow it.
    /// </summary>
    private static string[] ShownPages(TestGame game) =>
        [.. game.Screen.Pages.Concat(game.Screen.SubPages).Where(p => p.Shown).Select(p => p.Name)];
}
