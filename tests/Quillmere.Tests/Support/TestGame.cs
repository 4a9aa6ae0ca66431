using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

/// <summary>A whole game screen without a window, with its own save folder.</summary>
public sealed class TestGame : IDisposable
{
    public TestGame(IRandomSource? random = null, bool ads = true, string? folder = null, BuildSettings? build = null,
        Task<Quillmere.Persistence.SaveScript.Read>? earlySave = null)
    {
        NewLifeSettings.Reset();
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("quillmere-test-").FullName;
        Ads = new LocalAdvertising(ads);
        Platform = new PlatformServices
        {
            Random = random ?? new SeededRandom(1),
            DataFolder = Folder,
            Advertising = Ads,
            WebLinks = new NullWebLinks(),
            DiagnosticLog = new NullDiagnosticLog(),
            Build = build ?? BuildSettings.Default,
            EarlySave = earlySave,
        };
        Game = new QuillmereGame(Platform, GameContent.LoadShipped());
    }

    private readonly bool ownsFolder;

    public string Folder { get; }
    public string SavePath => Path.Combine(Folder, "Quillmere.data");
    public LocalAdvertising Ads { get; }
    public PlatformServices Platform { get; }
    public QuillmereGame Game { get; }
    public GameScreen Screen => Game.Screen;
    public GameManager Manager => Screen.Manager;
    public PlayerScript Player => Screen.Player;
    public Widget Root => Screen.Root;

    public void Frame(float seconds = 1f / 60) => Game.Frame(seconds);

    /// <summary>Runs frames until every transition has finished.</summary>
    public void Settle()
    {
        for (int i = 0; i < 60; i++) Frame(0.05f);
    }

    public Button Button(string name) => Screen.FindButton(name) ?? throw new InvalidOperationException($"no button {name}");

    public void Press(string name)
    {
        Assert.True(Button(name).Click(), $"{name} did not take the click");
        Frame();
    }

    /// <summary>A key pressed as a player would: on the screen as laid out, then a frame and a layout.</summary>
    public bool Key(UiKey key, bool shift = false)
    {
        Game.Layout(ApproximateTextMeasure.Instance);
        bool taken = Game.Key(key, shift);
        Frame();
        Game.Layout(ApproximateTextMeasure.Instance);
        return taken;
    }

    /// <summary>Presses Tab until the ring is on the first control of that name; fails if a whole round never gets there.</summary>
    public Widget TabTo(string name, bool shift = false)
    {
        var seen = new HashSet<Widget>();
        while (true)
        {
            Assert.True(Key(UiKey.Tab, shift), $"Tab found nothing to focus on the way to {name}");
            var at = Game.Keyboard.Current;
            Assert.NotNull(at);
            if (at.Name == name) return at;
            Assert.True(seen.Add(at), $"Tab went all the way round without reaching {name}");
        }
    }

    /// <summary>Runs frames, laid out, until every transition has finished.</summary>
    public void SettleLaidOut()
    {
        for (int i = 0; i < 60; i++)
        {
            Frame(0.05f);
            Game.Layout(ApproximateTextMeasure.Instance);
        }
    }

    public List<string> Log => Manager.eventList.ConvertAll(e => e.text);

    public void Dispose()
    {
        NewLifeSettings.Reset();
        if (!ownsFolder) return;
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
