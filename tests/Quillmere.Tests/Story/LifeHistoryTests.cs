/*
 * Plays lives through the game's own buttons and then reads the history file that a life leaves in
 * its folder, one row for each year of age. The tests follow the rows from the turn of a year to
 * the charts and totals of the life story page, and on into a second game started on the same
 * folder. They hold the file to its rules: it follows one life only, a bad file costs no more than
 * its own rows, and the year of a death is written as it ended. ReadFile decodes the file, AgeUp
 * plays a year, and OpenStory reaches the page for a living or a dead player. Scripted dice fix
 * the draws, so their order matters wherever a test queues them.
 */
using Quillmere.Story;
using Quillmere.Tests.Careers;
using Quillmere.Tests.People;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Story;

public class LifeHistoryTests
{
    private static string HistoryPath(TestGame game) => Path.Combine(game.Folder, "Quillmere.history");

    /// <summary>
    /// A file that does not decode fails the test here, and a missing one throws, so callers can
    /// use the rows without a check of their own.
    /// </summary>
    private static (string Life, List<LifeYear> Rows) ReadFile(TestGame game)
    {
        Assert.True(HistoryFormat.TryDecode(File.ReadAllBytes(HistoryPath(game)), out var life, out var rows));
        return (life, rows);
    }

    /// <summary>
    /// The row is on disk when the press returns, so callers may read the file straight after this
    /// without waiting for a frame.
    /// </summary>
    private static void AgeUp(TestGame game)
    {
        game.Press("nextYearButton");
        // A life event waiting for its answer is put away: the year has been written by then.
        game.Screen.Events.CloseEvent();
    }

    [Fact]
    public void Every_age_up_writes_the_years_row_with_the_figures_it_ended_with()
    {
        using var game = new TestGame(new ScriptedRandom(4));
        game.Frame();
        var p = game.Player;
        Assert.False(File.Exists(HistoryPath(game)));
        long[] incomes = [0, 30000, 60000];
        // The year's gross, its income tax and national insurance at the rates' single-precision constants, rounded.
        long[] taxed = [0, 6064, 16664];
        for (int year = 0; year < incomes.Length; year++)
        {
            // Income and stats are set before the year turns, because the row records the year
            // that is ending and not the one that begins.
            p.yearlyTotal = incomes[year];
            p.happieness = 61 + year;
            p.appearance = 52 + year;
            p.intelligence = 43 + year;
            p.fitness = 84 + year;
            p.health = 95 - year;
            var (h, a, i, f, hl) = (p.happieness, p.appearance, p.intelligence, p.fitness, p.health);
            AgeUp(game);

            var (life, rows) = ReadFile(game);
            Assert.Equal(p.firstName + " " + p.gender + " " + p.country.country, life);
            Assert.Equal(year + 1, rows.Count);
            var row = rows[^1];
            Assert.Equal(year + 1, row.Age);
            Assert.Equal(game.Manager.dateYear, row.Year);
            Assert.Equal(p.bankBalance, row.Bank);
            Assert.Equal(p.bankBalance, row.NetWorth);
            Assert.Equal(incomes[year], row.Earned);
            // For 30,000 the sum is 12% of 21,368, which is 2,564.16, and 20% of 17,500, which is
            // 3,500: 6,064 once rounded. A year without income is taxed nothing.
            Assert.Equal(taxed[year], row.Taxed);
            Assert.Equal(game.Manager.relationships.relationships.Count, row.PeopleMet);
            Assert.Equal(0, row.Children);
            // A small child's year wears nothing: the stats stand as the year found them (looks as last shown).
            Assert.Equal((h, a, i, f, hl), (row.Happiness, row.Appearance, row.Intelligence, row.Fitness, row.Health));
        }
        // Unix file modes cannot be read on Windows, where the call throws. Elsewhere the owner
        // alone may read or write the history.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(HistoryPath(game)));
        Assert.False(File.Exists(HistoryPath(game) + ".tmp"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("directory")]
    public void A_damaged_or_missing_history_leaves_the_game_and_the_save_as_they_were(string damage)
    {
        using var first = new TestGame(new ScriptedRandom(5));
        first.Frame();
        AgeUp(first);
        AgeUp(first);
        first.Frame();
        string name = first.Player.firstName + " " + first.Player.lastName;
        int age = first.Player.age;
        long bank = first.Player.bankBalance;
        var path = HistoryPath(first);
        // The file has to go first: Directory.CreateDirectory throws when a file of the same name
        // stands in its way.
        File.Delete(path);
        if (damage == "garbage") File.WriteAllBytes(path, [0x51, 0x4D, 0x48, 0x53, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0x7F, 9, 9]);
        else if (damage == "empty") File.WriteAllBytes(path, []);
        else Directory.CreateDirectory(path);

        using var again = new TestGame(new ScriptedRandom(6), folder: first.Folder);
        again.Frame();
        Assert.Equal(name, again.Player.firstName + " " + again.Player.lastName);
        Assert.Equal(age, again.Player.age);
        Assert.Equal(bank, again.Player.bankBalance);
        again.Press("playerButton");
        again.Settle();
        again.Press("lifeStoryButton");
        again.Settle();
        var chart = (LineChart)again.Root.Find("moneyChart")!;
        Assert.True(chart.IsEmpty);
        AgeUp(again);
        again.Frame();
        Assert.Equal(age + 1, again.Player.age);
        // With a directory in its place there is no file to read, so that case checks only that
        // the player still ages and the save is there. In the others the history begins again at
        // the present year: after two birthdays the only row is for age 3, and the lost ages 1 and
        // 2 do not come back.
        if (damage != "directory")
        {
            var (_, rows) = ReadFile(again);
            Assert.Equal([age + 1], rows.Select(r => r.Age));
        }
        Assert.True(File.Exists(again.SavePath));
    }

    [Fact]
    public void A_torn_history_keeps_its_whole_rows_and_leaves_the_missing_years_empty_in_the_plots()
    {
        using var game = new TestGame(new ScriptedRandom(7));
        game.Frame();
        for (int i = 0; i < 4; i++) AgeUp(game);
        game.Frame();
        var (life, rows) = ReadFile(game);
        // Ages 1 to 4 lose age 2 here, so the list becomes 1, 3, 4 and then the stray 9. That is
        // why rows[1] and rows[2] stand for ages 3 and 4 in the check at the end.
        rows.RemoveAt(1);
        // A row whose year does not fit the life's birth year is lost too.
        rows.Add(rows[^1] with { Age = 9, Year = rows[^1].Year + 1 });
        var bytes = HistoryFormat.Encode(life, rows);
        // Half a row more, as a write cut short would leave.
        File.WriteAllBytes(HistoryPath(game), [.. bytes, .. new byte[64]]);

        using var again = new TestGame(new ScriptedRandom(8), folder: game.Folder);
        again.Frame();
        again.Press("playerButton");
        again.Settle();
        again.Press("lifeStoryButton");
        again.Settle();
        var chart = (LineChart)again.Root.Find("wellbeingChart")!;
        // The axis still counts each age from 1 to 4. The missing age 2 is a NaN at index 1 and
        // not a shorter series, which would move the later years one place to the left, and the
        // stray age 9 does not stretch the axis.
        Assert.Equal([1, 2, 3, 4], chart.X);
        var happiness = chart.Series[0].Values;
        Assert.True(double.IsNaN(happiness[1]));
        Assert.Equal([rows[0].Happiness, rows[1].Happiness, rows[2].Happiness], new[] { happiness[0], happiness[2], happiness[3] });
        Assert.Equal(4, happiness.Length);
    }

    [Fact]
    public void Another_lifes_history_is_started_afresh_and_a_new_life_starts_a_new_one()
    {
        using var game = new TestGame(new ScriptedRandom(9));
        game.Frame();
        var p = game.Player;
        int born = game.Manager.dateYear - p.age;
        // Another life's file, and one under this name born in another year.
        foreach (var (life, year) in new[] { ("Someone Else", born), (LifeStory.LifeKey(game.Manager), born - 1) })
        {
            // A row's year less its age gives the birth year. The first file fits the birth year
            // but carries another key; the second has the right key, but age 1 in the year born
            // means a birth in born - 1. Each must be dropped, leaving only the row of the year
            // played next.
            File.WriteAllBytes(HistoryPath(game), HistoryFormat.Encode(life,
                [new LifeYear(1, year + 1, 5, 5, 50, 50, 50, 50, 50, 0, 0, 3, 0, 0, 0, 0),
                 new LifeYear(2, year + 2, 6, 6, 50, 50, 50, 50, 50, 0, 0, 3, 0, 0, 0, 0)]));
            using var again = new TestGame(new ScriptedRandom(10), folder: game.Folder);
            again.Frame();
            AgeUp(again);
            var (_, rows) = ReadFile(again);
            Assert.Single(rows);
            Assert.Equal(again.Manager.dateYear, rows[0].Year);
        }
    }

    [Fact]
    public void A_new_last_name_from_a_wedding_keeps_the_years_already_written()
    {
        using var game = new TestGame(new ScriptedRandom(9));
        game.Frame();
        AgeUp(game);
        AgeUp(game);
        // The life's key is made of first name, gender and country, so this change leaves it
        // alone. If the last name were part of it, the rows for ages 1 and 2 would be taken for
        // another life's and lost.
        game.Player.lastName = "Marriedname";
        AgeUp(game);

        var (_, rows) = ReadFile(game);
        Assert.Equal([1, 2, 3], rows.ConvertAll(r => r.Age));
    }

    [Fact]
    public void A_year_paid_again_as_it_turns_is_taxed_on_what_the_year_that_ended_earned()
    {
        using var f = new CareersFixture(20);
        var g = f.Game;
        g.Player.acting = 100;
        f.Actor.availableJobs = 1;
        g.Press("workButton");
        g.Settle();
        g.Press("careersButton");
        g.Settle();
        g.Press("actingCareerButton");
        g.Settle();
        // A movie of two films, a supporting role paid 1,000 for the first; the second is paid as the year turns.
        f.Dice.Then(0, 1, 110, 1000, 7, 2);
        g.Press("findActingJobButton");
        // Draws are queued just ahead of the press that uses them. One draw more or less along the
        // way would shift the rest and change the role or its pay.
        f.Dice.Then(5);
        g.Press("actingApplyButton");
        f.Dice.Then(0);
        g.Press("attend");
        // This 30,000 and the 1,000 of the first film make the 31,000 expected in the row. The
        // second film is paid as the year turns and belongs to the new year, so it shows in
        // additionalEarnings and must stay out of the row and its tax.
        g.Player.yearlyTotal = 30000;
        AgeUp(g);

        var row = ReadFile(g).Rows[^1];
        // 31,000: national insurance 12% of 22,368 and income tax 20% of 18,500, at the rates' single-precision constants.
        Assert.Equal((31000L, 6384L), (row.Earned, row.Taxed));
        Assert.True(g.Player.additionalEarnings > 0, "the second film was not paid as the year turned");
    }

    private static string Label(TestGame game, string name) => ((Label)game.Root.Find(name)!).Text;

    /// <summary>
    /// A living player's story is opened from the player page, a dead one's directly from a button
    /// of its own, so the way in is chosen by the player's state at the time of the call.
    /// </summary>
    private static void OpenStory(TestGame game)
    {
        if (!game.Player.dead) game.Press("playerButton");
        game.Settle();
        game.Press(game.Player.dead ? "lifeStoryEndButton" : "lifeStoryButton");
        game.Settle();
    }

    [Fact]
    public void The_year_of_the_death_is_written_as_it_ended_and_a_restore_of_the_dead_life_leaves_it_as_it_was()
    {
        using var f = new CareersFixture(80);
        var g = f.Game;
        g.Player.yearlyTotal = 30000;
        // This birthday brings the player to 81 and writes the row for that age. The death comes
        // before another birthday, so the same row has to be written over with the final figures;
        // a second row would fail the Assert.Single below.
        AgeUp(g);
        int year = g.Manager.dateYear;
        // The last year: a commercial at the top of the career, 199 x 100, paid at once.
        (f.Actor.actingCareer, f.Actor.availableJobs, g.Player.acting) = (99, 1, 50);
        g.Press("workButton");
        g.Settle();
        g.Press("careersButton");
        g.Settle();
        g.Press("actingCareerButton");
        g.Settle();
        f.Dice.Then(2, 199, 7);
        g.Press("findActingJobButton");
        f.Dice.Then(5);
        g.Press("actingApplyButton");
        f.Dice.Then(0, 0);
        g.Press("attend");
        Assert.Equal("You got the Commercial role, you were paid 19,900.00", g.Log[^1]);
        // The old-age check: a draw of 70 is below 81.
        f.Dice.Then(70);
        g.Press("nextYearButton");
        Assert.True(g.Player.dead);
        long bank = g.Player.bankBalance;

        var rows = ReadFile(g).Rows;
        // Two settlements meet in this one row: 30,000 + 19,900 = 49,900 earned, and 6,064 + 2,832
        // = 8,896 taxed.
        var last = Assert.Single(rows);
        // 30,000 settled as the year began, taxed 6,064; then 19,900 paid in it: 12% of 11,268 and 20% of 7,400, 2,832.
        Assert.Equal((81, year, bank, bank, 49900L, 8896L), (last.Age, last.Year, last.Bank, last.NetWorth, last.Earned, last.Taxed));
        Assert.Equal((g.Player.happieness, g.Player.health), (last.Happiness, last.Health));
        // Kept in one value so that the page of the restored game is held to the same figures as
        // the page seen at the death.
        var shown = (Earned: "49,900", Taxed: "8,896", Richest: "Age 81 (" + year + "): " + bank.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));
        OpenStory(g);
        Assert.Equal(shown, (Label(g, "lifeMoneyEarned"), Label(g, "lifeMoneyTaxed"), Label(g, "lifeRichestYear")));
        Assert.Equal([(double)bank], ((LineChart)g.Root.Find("moneyChart")!).Series[1].Values);
        var file = File.ReadAllBytes(HistoryPath(g));

        using var again = new TestGame(new ScriptedRandom(3), folder: g.Folder);
        again.Settle();
        Assert.True(again.Player.dead);
        // Compared before the story is opened: loading a dead life must neither add a row nor
        // write the last one differently.
        Assert.Equal(file, File.ReadAllBytes(HistoryPath(again)));
        OpenStory(again);
        Assert.Equal(shown, (Label(again, "lifeMoneyEarned"), Label(again, "lifeMoneyTaxed"), Label(again, "lifeRichestYear")));
    }

    [Fact]
    public void Everyone_who_came_into_the_life_counts_among_the_people_met_after_they_leave_it_and_after_a_restore()
    {
        using var game = new TestGame(new ScriptedRandom(14));
        game.Frame();
        var roster = game.Manager.relationships;
        // Watched from outside: every person on the roster between the years, a father who is not in the life aside.
        var met = new HashSet<object>();
        void See()
        {
            foreach (var person in roster.relationships)
                if (!(roster.noFather && person == roster.father)) met.Add(person);
        }
        See();
        for (int i = 0; i < 17; i++)
        {
            // A look after each year is enough only while nobody arrives and leaves within a
            // single press. Such a person would be in the game's count but missing from this set,
            // and the totals below would differ.
            AgeUp(game);
            See();
        }
        // The classes of the first school years have left by seventeen.
        Assert.True(met.Count >= roster.relationships.Count + 20, $"{met.Count} met, {roster.relationships.Count} in the life");
        OpenStory(game);
        Assert.Equal(met.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), Label(game, "lifePeopleMet"));
        Assert.Equal(met.Count, ReadFile(game).Rows[^1].PeopleMet);

        using var again = new TestGame(new ScriptedRandom(15), folder: game.Folder);
        again.Settle();
        OpenStory(again);
        Assert.Equal(met.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), Label(again, "lifePeopleMet"));

        // A friend made and lost between birthdays is kept by the very next frame, whenever the game closes.
        var friend = again.Roster().AddFriend();
        again.Select(friend);
        again.Press("endFriendship");
        again.Press("confirmationConfirmButton");
        Assert.DoesNotContain(friend, again.Roster().relationships);
        // No birthday falls between the end of the friendship and this start, so the count cannot
        // have come from a new year's row. It has to be stored in the middle of the year, and is
        // one more than the people seen before.
        using var third = new TestGame(new ScriptedRandom(16), folder: game.Folder);
        third.Settle();
        OpenStory(third);
        Assert.Equal((met.Count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Label(third, "lifePeopleMet"));
    }

    private static void ChooseLife(TestGame game)
    {
        game.Press("settingsButton");
        game.Settle();
        foreach (var (name, text) in new[] { ("firstNameInput", "Ana"), ("lastNameInput", "Silva"), ("birthYearInput", "2004") })
        {
            // The field is emptied before typing so that the new value is not joined to a text
            // already there, and EndEdit closes the entry before the next field takes the focus.
            var field = (InputField)game.Root.Find(name)!;
            field.Focus();
            field.Text = "";
            field.Type(text);
            field.EndEdit();
            game.Frame();
        }
        game.Press("startLifeButton");
        game.Press("confirmationConfirmButton");
        game.Settle();
    }

    [Fact]
    public void The_same_life_chosen_again_starts_a_new_history()
    {
        using var game = new TestGame(new ScriptedRandom(16));
        game.Frame();
        ChooseLife(game);
        AgeUp(game);
        AgeUp(game);
        Assert.Equal([1, 2], ReadFile(game).Rows.ConvertAll(r => r.Age));

        // First name and birth year are the same as before, so they cannot show that the old rows
        // belong to an earlier life; beginning a life has to clear the history itself. The file
        // can be read at once and holds no rows, where the first life of a new folder has no file
        // until its first birthday.
        ChooseLife(game);
        Assert.Equal((0, "Ana"), (game.Player.age, game.Player.firstName));
        Assert.Empty(ReadFile(game).Rows);
        OpenStory(game);
        Assert.True(((LineChart)game.Root.Find("moneyChart")!).IsEmpty);
    }

    [Fact]
    public void A_history_of_the_first_version_without_a_count_of_people_is_read()
    {
        using var game = new TestGame(new ScriptedRandom(17));
        game.Frame();
        AgeUp(game);
        AgeUp(game);
        var (life, rows) = ReadFile(game);
        var v2 = HistoryFormat.Encode(life, 7, rows);
        // The name's length is the four bytes at 8, so the name ends at 12 + name and the
        // eight-byte count follows it. With a name of 3 bytes, the old form keeps bytes 8 to 14,
        // drops 15 to 22 and goes on with the rows from 23.
        int name = BitConverter.ToInt32(v2, 8);
        // Version 1 and no count after the name.
        byte[] v1 = [.. v2[..4], 1, 0, 0, 0, .. v2[8..(12 + name)], .. v2[(12 + name + 8)..]];
        Assert.True(HistoryFormat.TryDecode(v2, out _, out int left, out _));
        Assert.Equal(7, left);
        // With no count in the file the decoder reports 0, and the rows must come out the same as
        // from the newer form, which shows that it did not skip eight bytes that are not there.
        Assert.True(HistoryFormat.TryDecode(v1, out var life1, out int left1, out var rows1));
        Assert.Equal((life, 0), (life1, left1));
        Assert.Equal(rows, rows1);
    }

    /// <summary>
    /// The bounds are 0 and 100: 130 is written as 100 and -2 as 0, while a stat already on a bound
    /// stays. Row and player are both checked, since a row with the raw figure would disagree with
    /// what the game shows.
    /// </summary>
    [Theory]
    [InlineData(130, -2, 104, -7, 100, 0, 100, 0)]
    [InlineData(-1, 101, 0, 100, 0, 100, 0, 100)]
    public void Stats_worn_past_their_bounds_are_written_as_the_next_frame_shows_them(int h, int i, int f, int hl, int eh, int ei, int ef, int ehl)
    {
        using var game = new TestGame(new ScriptedRandom(18));
        game.Frame();
        var p = game.Player;
        // A small child's year wears nothing, so the stats go into the row as they stand.
        (p.happieness, p.intelligence, p.fitness, p.health) = (h, i, f, hl);
        AgeUp(game);
        var row = ReadFile(game).Rows[^1];
        Assert.Equal((eh, ei, ef, ehl), (row.Happiness, row.Intelligence, row.Fitness, row.Health));
        Assert.Equal((eh, ei, ef, ehl), (p.happieness, p.intelligence, p.fitness, p.health));
    }
}
