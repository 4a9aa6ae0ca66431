namespace Quillmere.Ui;

/// <summary>The navigation record of a button: the page it opens, the pages it closes, its bottom box.</summary>
public sealed class NavigationScript : Component
{
    public Panel? openPage;
    public Panel[] closePages = [];
    public Panel? bottomBox;

    /// <summary>
    /// Shows the page; the pages it covers are hidden at once, or by its hook when its opening
    /// ends. A page caught on its way out comes back with its opening, so the last page asked
    /// for is the one left standing.
    /// </summary>
    public void Open()
    {
        if (openPage is null) return;
        bool wasShown = openPage.Shown;
        openPage.BringToFront();
        openPage.Show();
        if (wasShown && openPage.Leaving)
        {
            // Caught mid-slide: it comes back with its opening instead of leaving.
            if (openPage.OpenTransition is { } opening) openPage.Play(opening);
            else openPage.Stop();
        }
        if (openPage.GetComponent<AnimationEvent>() is { } hook && openPage.Playing is { } playing && playing.Name == openPage.OpenTransition)
            hook.HandOver(closePages);
        else foreach (var page in closePages) if (page != openPage) page.Hide();
    }

    public void Close()
    {
        openPage?.Show();
        foreach (var page in closePages) Leave(page, "CloseDown");
    }

    public void Next()
    {
        if (openPage is not null)
        {
            openPage.BringToFront();
            openPage.Show();
            openPage.Play("OpenRight");
        }
        foreach (var page in closePages) Leave(page, "CloseLeft");
    }

    public void Back()
    {
        if (openPage is not null)
        {
            openPage.BringToFront();
            openPage.Show();
            openPage.Play("OpenLeft");
        }
        foreach (var page in closePages) Leave(page, "CloseRight");
    }

    /// <summary>
    /// A page that starts to leave first settles what its own opening was to cover: that
    /// opening will not end now, and those pages would otherwise stay behind.
    /// </summary>
    internal static void Leave(Panel page, string transition)
    {
        if (page.Shown) page.GetComponent<AnimationEvent>()?.ClosePages();
        page.Play(transition);
    }

    /// <summary>Shows the page and hides the others at once, whatever was sliding (the end of a life).</summary>
    public void OpenAtOnce()
    {
        if (openPage is null) return;
        openPage.BringToFront();
        openPage.Show();
        openPage.Stop();
        if (openPage.GetComponent<AnimationEvent>() is { } hook) hook.closePages = [];
        foreach (var page in closePages) if (page != openPage) page.Hide();
    }

    /// <summary>Opens or closes the settings; pressed while they slide away, they come back.</summary>
    public void Settings()
    {
        if (openPage is null) return;
        if (openPage.Shown && !openPage.Leaving) openPage.Play("CloseSettings");
        else
        {
            openPage.Show();
            openPage.Play("OpenSettings");
        }
    }

    public void OpenBox()
    {
        bottomBox?.Show();
        bottomBox?.Play("BottomBoxOpen");
    }

    public void CloseBox() => bottomBox?.Play("BottomBoxClose");

    public void CloseNotification()
    {
        foreach (var page in closePages) page.Hide();
    }

    public void DestroyNotification()
    {
        foreach (var page in closePages) page.Destroy();
    }
}

/// <summary>The animation-end hooks of a page.</summary>
public sealed class AnimationEvent : Component
{
    public Panel[] closePages = [];

    /// <summary>Takes pages to hide when the opening ends, keeping any still waiting from before.</summary>
    internal void HandOver(Panel[] pages)
    {
        if (closePages.Length == 0 || closePages == pages) closePages = pages;
        else closePages = [.. closePages, .. pages.Where(p => Array.IndexOf(closePages, p) < 0)];
    }

    /// <summary>Hides the page this sits on (end of a closing transition).</summary>
    public void Close() => (Owner as Panel)?.Hide();

    /// <summary>Hides the pages handed over when this page was opened (end of its opening).</summary>
    public void ClosePages()
    {
        // A page opened after this one (a quick second press) stays open.
        long mine = (Owner as Panel)?.OpenedOrder ?? long.MaxValue;
        foreach (var page in closePages)
            if (page != Owner && page.OpenedOrder < mine) page.Hide();
        closePages = [];
    }
}

/// <summary>The close control of a popup: the popup removes itself.</summary>
public sealed class NotificationScript : Component
{
    public Widget? notification;

    public void Desotry() => notification?.Destroy();
}

/// <summary>The question a button asks before its action runs; "&lt;name&gt;" is the current person.</summary>
public sealed class Confirmation : Component
{
    public UiEvent confirmationEvent = new();
    public string confirmationText = "";

}

/// <summary>Marker controllers of the screens; they hold nothing.</summary>
public sealed class TextScript : Component { }

public sealed class ParentsScript : Component { }

public sealed class ShoppingScript { }

public sealed class PurchaseScript : Component { }
