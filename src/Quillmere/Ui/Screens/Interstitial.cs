namespace Quillmere.Ui;

/// <summary>
/// The card shown while an advert "plays": a tip, and a close button after a moment. The tip is
/// not drawn from the life's dice, so a seeded life stays the same with or without adverts.
/// </summary>
public sealed class Interstitial
{
    public const float WaitSeconds = 3f;

    public required Panel Panel { get; init; }
    public required Label Tip { get; init; }
    public required Button CloseButton { get; init; }
    public required IReadOnlyList<string> Tips { get; init; }

    private float shownFor;

    public void Open()
    {
        Tip.Text = Tips.Count == 0 ? "" : Tips[System.Random.Shared.Next(Tips.Count)];
        shownFor = 0;
        Panel.Show();
    }

    public void Close() => Panel.Hide();

    public void Refresh(float seconds)
    {
        if (!Panel.Shown) return;
        shownFor += seconds;
        float left = WaitSeconds - shownFor;
        CloseButton.Interactable = left <= 0;
        if (CloseButton.Label is { } label)
            closeShown.Show(label, left <= 0 ? 0 : (int)MathF.Ceiling(left), static s => s == 0 ? "Close" : $"Close in {s}");
    }

    // The countdown is refreshed every frame but its text changes once a second.
    private LabelText<int> closeShown;
}
