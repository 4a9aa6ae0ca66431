using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Desktop.Audio;
using Quillmere.Tests.Persistence;
using Quillmere.Tests.Support;
using static Quillmere.Desktop.Audio.SoundCue;

namespace Quillmere.Tests.Audio;

/// <summary>The cues a played game gives, watched after each frame as the window watches it.</summary>
public class GameCueTests
{
    private sealed class Recorder : ICueSink
    {
        public List<SoundCue> Played { get; } = [];
        public void Play(SoundCue cue) => Played.Add(cue);
    }

    private sealed class Watched(TestGame game)
    {
        public readonly Recorder Sink = new();
        private CueWatcher? live;

        public void Frame()
        {
            game.Frame();
            (live ??= new CueWatcher(Sink)).Watch(LifeMoment.Of(game.Game));
        }

        public void Press(string name)
        {
            Assert.True(game.Button(name).Click(), $"{name} did not take the click");
            Frame();
        }
    }

    [Fact]
    public void Presses_and_a_year_give_their_cues_and_a_new_life_itself_none()
    {
        using var game = new TestGame(ads: false);
        var watched = new Watched(game);
        watched.Frame();
        watched.Frame();
        Assert.Empty(watched.Sink.Played);

        watched.Press("settingsButton");
        Assert.Equal([Press], watched.Sink.Played);
        for (int i = 0; i < 30; i++) watched.Frame();
        Assert.Equal([Press], watched.Sink.Played);

        watched.Press("randomLifeButton");
        watched.Press("confirmationConfirmButton");
        // The confirmation was a press; the new life's screen it made is not news.
        watched.Frame();
        watched.Frame();
        Assert.Equal([Press, Press, Press], watched.Sink.Played);

        int age = game.Player.age;
        watched.Press("nextYearButton");
        Assert.Equal(age + 1, game.Player.age);
        // The seeded new life's first year opens a life event, which is heard over the age-up.
        Assert.True(game.Screen.Events.open);
        Assert.Equal([Press, Press, Press, Event], watched.Sink.Played);
    }

    [Fact]
    public void A_restored_life_gives_no_cue_on_its_first_frames()
    {
        using var folder = new TempFolder();
        using (var first = new TestGame(ads: false, folder: folder.Path))
        {
            var play = new Quillmere.Autoplay.AutoPlayer(first.Game, new SeededRandom(2));
            for (int i = 0; i < 6; i++) play.Year(1);
            play.Settle();
            Assert.True(first.Player.age >= 6);
        }
        using var again = new TestGame(ads: false, folder: folder.Path);
        Assert.True(again.Player.age >= 6, "the life was not restored");
        var watched = new Watched(again);
        for (int i = 0; i < 10; i++) watched.Frame();
        Assert.Empty(watched.Sink.Played);
        // Still listening: the next year is heard, and only once.
        int age = again.Player.age;
        watched.Press("nextYearButton");
        Assert.Equal(age + 1, again.Player.age);
        // This year of the seeded life brings no life event: the age-up itself is heard.
        Assert.False(again.Screen.Events.open);
        Assert.Equal([AgeUp], watched.Sink.Played);
    }
}
