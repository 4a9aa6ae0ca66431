namespace Quillmere.Core;

/// <summary>
/// A local stand-in for an advertising network: it always has a "video" ready (unless turned
/// off) and showing one asks the game screen to put up its tip card for a few seconds.
/// </summary>
public sealed class LocalAdvertising : IAdvertising
{
    private readonly bool enabled;

    public LocalAdvertising(bool enabled = true) => this.enabled = enabled;

    public string? GameId { get; private set; }
    public int Shown { get; private set; }

    /// <summary>Raised when an advert is shown; the game screen opens its interstitial.</summary>
    public event Action? AdvertShown;

    public void Initialize(string gameId) => GameId = gameId;

    public bool IsReady(string? placement = null) => enabled && GameId is not null;

    public void Show(string? placement = null)
    {
        if (!IsReady(placement)) return;
        Shown++;
        AdvertShown?.Invoke();
    }
}
