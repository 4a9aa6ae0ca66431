using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Persistence;

public class ForeignLifeTests
{
    // A life of 50 years played headless with seed 7, three interactions a year, captured and
    // written by the platform's binary serializer (the benchmark project's "fixture" command).
    private static readonly byte[] Fixture =
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Persistence", "Fixtures", "binary-formatter-played-life.data"));

    [Fact]
    public void A_played_life_written_by_the_platform_serializer_restores_exactly()
    {
        SaveDataScript saved = SaveReader.Read(Fixture)!;
        Assert.NotNull(saved);
        Assert.Equal(50, saved.age);

        using var folder = new TempFolder();
        File.WriteAllBytes(Path.Combine(folder.Path, SaveFile.FileName), Fixture);
        using var game = new TestGame(new SeededRandom(1), folder: folder.Path);
        for (int i = 0; i < 3; i++) game.Frame();

        Assert.Empty(Directory.GetFiles(folder.Path, SaveFile.FileName + ".unreadable-*"));
        Assert.Equal((saved.firstName, saved.lastName), (game.Player.firstName, game.Player.lastName));
        Assert.Equal(saved.eventList, game.Log);
        // The life was saved before there were job listings: they keep the openings they are authored with.
        Assert.Empty(saved.availableJobsJob);
        saved.availableJobsJob = [.. game.Screen.Content.Jobs.Select(l => l.AvailableJobs)];
        RecordAssert.Equal(saved, new SaveDataScript(game.Manager));
    }
}
