using Quillmere.Core;

namespace Quillmere.Tests.Core;

public class SubsystemsTests
{
    // The yearly steps draw from one random source, so this order is every seeded life's.
    [Fact]
    public void The_year_runs_the_subsystems_in_the_order_lives_were_seeded_with()
    {
        string[] aging = Subsystems.All.Where(x => x.Year is not null).Select(x => x.Name).ToArray();
        Assert.Equal(
            ["player", "jobs", "houses", "cars", "acting", "modeling", "music", "activities", "businesses", "people", "education", "life events"],
            aging);
    }

    // A subsystem that writes to the save and is never read back loses its part of the life.
    [Fact]
    public void Every_subsystem_in_the_save_is_restored_from_it()
    {
        foreach (var subsystem in Subsystems.All)
            Assert.True(subsystem.Capture is null == (subsystem.Restore.Length == 0), subsystem.Name);
        Assert.Equal(15, Subsystems.All.Count(x => x.Capture is not null));
        Assert.Equal(15, Subsystems.All.Select(x => x.Name).Distinct().Count());
    }
}
