namespace Quillmere.Core;

/// <summary>The advertising service: a video advert that may or may not be ready.</summary>
public interface IAdvertising
{
    void Initialize(string gameId);
    bool IsReady(string? placement = null);
    void Show(string? placement = null);
}

/// <summary>Opens an address in the system browser.</summary>
public interface IWebLinks
{
    void Open(Uri address);
}

/// <summary>A log for developers; the player never sees it.</summary>
public interface IDiagnosticLog
{
    void Log(string message);
}

/// <summary>Settings fixed when the game is built.</summary>
public sealed record BuildSettings(string AdvertisingGameId, string? CommunityLink)
{
    public static readonly BuildSettings Default = new("quillmere-desktop", null);
}

/// <summary>Everything the game needs from the machine it runs on.</summary>
public sealed class PlatformServices
{
    public required IRandomSource Random { get; init; }
    /// <summary>The app's private data folder (holds the save file).</summary>
    public required string DataFolder { get; init; }
    public required IAdvertising Advertising { get; init; }
    public required IWebLinks WebLinks { get; init; }
    public required IDiagnosticLog DiagnosticLog { get; init; }
    public BuildSettings Build { get; init; } = BuildSettings.Default;
    public IDisplaySettings Display { get; init; } = new MemoryDisplaySettings();

    private Task<Persistence.SaveScript.Read>? earlySave;

    /// <summary>The save of <see cref="DataFolder"/>, read while the rest started (<see cref="Persistence.SaveScript.ReadEarly"/>).</summary>
    public Task<Persistence.SaveScript.Read>? EarlySave { init => earlySave = value; }

    /// <summary>The early read for the first game screen; a screen made later reads the file as it then is.</summary>
    internal Task<Persistence.SaveScript.Read>? TakeEarlySave() => Interlocked.Exchange(ref earlySave, null);
}

public sealed class NullWebLinks : IWebLinks
{
    public List<Uri> Opened { get; } = [];
    public void Open(Uri address) => Opened.Add(address);
}

public sealed class NullDiagnosticLog : IDiagnosticLog
{
    public void Log(string message) { }
}
