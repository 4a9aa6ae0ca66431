using Quillmere.Ui;

namespace Quillmere.StoryCheck;

/// <summary>What a line may take for granted about the life at one moment.</summary>
public readonly record struct LifeFacts(int Age, bool Children, bool Job, bool Garden, bool Garage, bool Driveway, bool OwnsHome, bool Fame, int JobsHeld)
{
    public static LifeFacts Of(GameScreen screen)
    {
        var player = screen.Player;
        bool children = false;
        foreach (var person in screen.Relationships.relationships)
            if (person.relationship is "Son" or "Daughter" or "Child") children = true;
        var manager = screen.Manager;
        bool job = screen.Jobs.currentJobs.Count > 0 || manager.actor.currentJobs.Count > 0;
        bool garden = false, garage = false, driveway = false;
        var owned = screen.Houses.Owned;
        foreach (var house in owned)
        {
            garden |= house.garden;
            garage |= house.garageCars > 0;
            driveway |= house.drivewayCars > 0;
        }
        bool fame = manager.actor.actingCareer > 0 || manager.actor.currentJobs.Count > 0 || manager.actor.previousJobs.Count > 0
            || manager.modeling.modelingCareer > 0 || manager.modeling.previousJobs.Count > 0
            || manager.music.musicCareer > 0 || manager.music.songs.Count > 0;
        int held = screen.Jobs.currentJobs.Count + screen.Jobs.previousJobs.Count;
        return new LifeFacts(player.age, children, job, garden, garage, driveway, owned.Count > 0, fame, held);
    }

    /// <summary>
    /// A line written during a year may lean on what held at its start or at its end, or on a
    /// job taken and left within the year.
    /// </summary>
    public static LifeFacts Either(LifeFacts a, LifeFacts b) => new(
        Math.Min(a.Age, b.Age), a.Children || b.Children, a.Job || b.Job || b.JobsHeld > a.JobsHeld, a.Garden || b.Garden, a.Garage || b.Garage,
        a.Driveway || b.Driveway, a.OwnsHome || b.OwnsHome, a.Fame || b.Fame, Math.Max(a.JobsHeld, b.JobsHeld));
}
