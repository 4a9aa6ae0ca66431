using Quillmere.Desktop.Audio;
using static Quillmere.Desktop.Audio.SoundCue;

namespace Quillmere.Tests.Audio;

public class CueWatcherTests
{
    private sealed class Recorder : ICueSink
    {
        public List<SoundCue> Played { get; } = [];
        public void Play(SoundCue cue) => Played.Add(cue);
    }

    private static readonly object Screen = new(), OtherScreen = new();

    // A life at 20 with 1000 in the bank, no children, no event open, 5 presses so far.
    private static readonly LifeMoment At20 = new(Screen, 20, false, false, 1000, 0, 5);

    public static TheoryData<string, LifeMoment, SoundCue?> Changes => new()
    {
        { "nothing", At20, null },
        { "a press", At20 with { Presses = 6 }, Press },
        { "a year", At20 with { Age = 21 }, AgeUp },
        { "a year with its pay", At20 with { Age = 21, Bank = 5000, Presses = 6 }, AgeUp },
        { "an event", At20 with { EventOpen = true }, Event },
        { "an event on the year", At20 with { Age = 21, EventOpen = true, Presses = 6 }, Event },
        { "money in", At20 with { Bank = 1001 }, MoneyIn },
        { "money out by a press", At20 with { Bank = 999, Presses = 6 }, MoneyOut },
        { "money out into debt", At20 with { Bank = -1 }, MoneyOut },
        { "a child", At20 with { Children = 1, Presses = 6 }, Birth },
        { "a child with an event", At20 with { Children = 1, EventOpen = true }, Birth },
        { "death", At20 with { Dead = true, Age = 21, Children = 1, EventOpen = true, Bank = 0 }, Death },
        { "younger (never happens)", At20 with { Age = 19 }, null },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_between_frames_gives_the_weightiest_cue(string what, LifeMoment next, SoundCue? cue)
    {
        var sink = new Recorder();
        var watcher = new CueWatcher(sink);
        watcher.Watch(At20);
        watcher.Watch(next);
        watcher.Watch(next);
        Assert.True((cue is { } c ? [c] : Array.Empty<SoundCue>()).SequenceEqual(sink.Played), $"{what}: {string.Join(", ", sink.Played)}");
    }

    [Fact]
    public void A_new_or_restored_screen_is_no_news_but_the_press_that_made_it_is_heard()
    {
        var sink = new Recorder();
        var watcher = new CueWatcher(sink);
        // A restored life: 64, rich, three children, dead, its event open: the first frame says nothing.
        var restored = new LifeMoment(Screen, 64, true, true, 90_000, 3, 0);
        watcher.Watch(restored);
        // A new life on a new screen: younger, poorer, no children, but it is not a loss of anything.
        var born = new LifeMoment(OtherScreen, 0, false, false, 0, 0, 0);
        watcher.Watch(born);
        Assert.Empty(sink.Played);

        watcher.Watch(born with { EventOpen = true });
        watcher.Watch(born);
        watcher.Watch(born with { Age = 1 });
        Assert.Equal([Event, AgeUp], sink.Played);

        // The press that started the next life is heard; the life it made is not.
        watcher.Watch(new LifeMoment(Screen, 0, false, true, 500, 2, 1));
        Assert.Equal([Event, AgeUp, Press], sink.Played);
    }

    [Fact]
    public void A_balance_moving_every_frame_is_heard_once_per_gap_and_each_change_once()
    {
        var sink = new Recorder();
        var watcher = new CueWatcher(sink);
        watcher.Watch(At20);
        // Up by one every frame for 31 frames: heard on frames 1, 16 and 31 (a gap of 15 each).
        for (int i = 1; i <= 31; i++) watcher.Watch(At20 with { Bank = 1000 + i });
        Assert.Equal([MoneyIn, MoneyIn, MoneyIn], sink.Played);
        // Still for 20 frames, then one spend: heard at once, once.
        for (int i = 0; i < 20; i++) watcher.Watch(At20 with { Bank = 1031 });
        for (int i = 0; i < 5; i++) watcher.Watch(At20 with { Bank = 31 });
        Assert.Equal([MoneyIn, MoneyIn, MoneyIn, MoneyOut], sink.Played);
        // Money held back by the gap does not hold back a press.
        watcher.Watch(At20 with { Bank = 30 });
        watcher.Watch(At20 with { Bank = 30, Presses = 6 });
        Assert.Equal([MoneyIn, MoneyIn, MoneyIn, MoneyOut, Press], sink.Played);
    }
}
