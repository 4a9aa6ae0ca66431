using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

/// <summary>A whole game screen without a window, with its own save folder.</summary>
public sealed class TestGame : IDisposable
{
    public TestGame(IRandomSource? random = null, bool ads = true, string? folder = null, BuildSettings? build = null)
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

    public List<string> Log => Manager.eventList.ConvertAll(e => e.text);

    public void Dispose()
    {
        NewLifeSettings.Reset();
        if (!ownsFolder) return;
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
