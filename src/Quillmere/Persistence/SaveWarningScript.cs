using Quillmere.Ui;

namespace Quillmere.Persistence;

/// <summary>
/// Tells the player when the life is not being saved: a banner that stays while saving fails,
/// a popup when it starts failing (or fails for a new reason), again at each age-up while it
/// fails, and one when saving works again.
/// </summary>
public sealed class SaveWarningScript
{
    public SaveScript saveScript = null!;
    /// <summary>The banner; a tap on it shows the whole story again.</summary>
    public Button banner = null!;
    /// <summary>Makes a warning popup and the label its words go in.</summary>
    public Func<(Panel popup, Label text)> newPopup = null!;
    /// <summary>Its popups open on the top layer of the overlays.</summary>
    public OverlayStack overlays = null!;

    private string? shownProblem;
    private bool shownHeld;
    private Panel? openPopup;
    private Label? openText;

    /// <summary>Every frame, after the save: shows a change of state; nothing is built otherwise.</summary>
    public void Refresh()
    {
        var problem = saveScript.Problem;
        bool held = saveScript.HoldsUnreadableSave;
        if (problem == shownProblem && held == shownHeld) return;
        bool wasFailing = shownProblem is not null;
        (shownProblem, shownHeld) = (problem, held);
        if (problem is null)
        {
            banner.SetActive(false);
            if (wasFailing) Show(Recovered());
            return;
        }
        banner.Text = held
            ? "Not saving: an unreadable save is in the way (" + saveScript.FilePath + ")"
            : "Not saving: " + problem + " (" + saveScript.FolderPath + ")";
        banner.SetActive(true);
        Show(Explanation(problem, held));
    }

    /// <summary>The age-up button: a reminder while the life is still not saved.</summary>
    public void AgedUp()
    {
        if (saveScript.Problem is { } problem)
            Show("Your life is still not being saved: " + problem + ".\n\n" + Where(shownHeld));
    }

    /// <summary>The banner: the explanation again.</summary>
    public void Details()
    {
        if (saveScript.Problem is { } problem) Show(Explanation(problem, saveScript.HoldsUnreadableSave));
    }

    private string Explanation(string problem, bool held) => held
        ? "Your saved life could not be read, and it could not be moved out of the way (" + problem + "). "
          + "It is left untouched at " + saveScript.FilePath + ", and this life is not saved over it.\n\n"
          + "The game tries again each time your life changes and will tell you when saving works again."
        : "Your life cannot be saved: " + problem + ".\n\nFolder: " + saveScript.FolderPath + "\n\n"
          + "The game tries again each time your life changes and will tell you when saving works again.";

    private string Where(bool held) => held ? "The unreadable save is at " + saveScript.FilePath : "Folder: " + saveScript.FolderPath;

    private string Recovered() => saveScript.KeptAside is { } kept
        ? "Saving works again: your life is saved in " + saveScript.FolderPath + ". The unreadable save was kept at " + kept + "."
        : "Saving works again: your life is saved in " + saveScript.FolderPath + ".";

    // One warning at a time: an open one takes the new words instead of another piling up.
    private void Show(string message)
    {
        if (openPopup is { Destroyed: false } open && open.Parent == overlays.Popups && openText is not null)
        {
            openText.Text = message;
            return;
        }
        var (popup, text) = newPopup();
        text.Text = message;
        openPopup = overlays.Push(popup);
        openText = text;
    }
}
