using Quillmere.Story;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Story;

public class LifeHistoryTests
{
    private static string HistoryPath(TestGame game) => Path.Combine(game.Folder, "Quillmere.history");

    private static (string Life, List<LifeYear> Rows) ReadFile(TestGame game)
    {
        Assert.True(HistoryFormat.TryDecode(File.ReadAllBytes(HistoryPath(game)), out var life, out var rows));
        return (life, rows);
    }

    private static void AgeUp(TestGame game)
    {
        game.Press("nextYearButton");
        // A life event waiting for its answer is put away: the year has been written by then.
        game.Screen.Events.eventPanel.Hide();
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
            Assert.Equal(taxed[year], row.Taxed);
            Assert.Equal(game.Manager.relationships.relationships.Count, row.PeopleMet);
            Assert.Equal(0, row.Children);
            // A small child's year wears nothing: the stats stand as the year found them (looks as last shown).
            Assert.Equal((h, a, i, f, hl), (row.Happiness, row.Appearance, row.Intelligence, row.Fitness, row.Health));
        }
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
        game.Player.lastName = "Marriedname";
        AgeUp(game);

        var (_, rows) = ReadFile(game);
        Assert.Equal([1, 2, 3], rows.ConvertAll(r => r.Age));
    }
}
