/*
 * Plays acting, modeling and music careers through the career pages, using dice of their own.
 * RunCareers settles once which careers this life follows, then on most later calls opens the
 * careers list and hands each chosen one to OnCareerPage. That method opens the page, runs Act,
 * Model or Sing, closes leftover popups and goes back, so the next career's button can be pressed
 * from the list. The work methods run a frame after their clicks before checking which panel is
 * shown.
 */
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Autoplay;

public sealed partial class AutoPlayer
{
    private static readonly string[] SongFirstWords = ["Midnight", "Paper", "Golden", "Quiet", "Broken", "Electric", "Summer", "Northern"];
    private static readonly string[] SongLastWords = ["Heart", "Roads", "Lanterns", "Rain", "Skyline", "Letters", "Tide", "Echo"];

    /// <summary>
    /// Dice for the careers, apart from the other choices so lives played without them stay as
    /// they were; none means the careers are left alone.
    /// </summary>
    public IRandomSource? CareerChoices { get; init; }

    /// <summary>
    /// The three flags mean nothing until careersChosen is set; after that they stay fixed for this
    /// player object.
    /// </summary>
    private bool careersChosen, tryActing, tryModeling, tryMusic;

    /// <summary>Some lives take up acting, modeling or music, and try them most years through the career pages.</summary>
    private void RunCareers()
    {
        if (CareerChoices is not { } dice || Screen.Player.dead || !Screen.Home.workButton.Interactable) return;
        if (!careersChosen && Screen.Player.age >= 8)
        {
            // Marked before rolling, so a life that draws no career isn't rolled again. That
            // happens one time in six: 1/2 x 2/3 x 1/2.
            careersChosen = true;
            (tryActing, tryModeling, tryMusic) = (dice.Range(1, 2) == 1, dice.Range(1, 3) == 1, dice.Range(1, 2) == 1);
        }
        if (!careersChosen || dice.Range(1, 4) == 1) return;
        Screen.Home.workButton.Click();
        Settle();
        if (Screen.FindButton("careersButton") is not { } careers || !careers.Click()) return;
        Settle();
        var lists = Screen.CareersPage;
        if (tryActing) OnCareerPage(lists.actingCareerButton, () => Act(dice));
        if (tryModeling) OnCareerPage(lists.modelingCareerButton, () => Model(dice));
        if (tryMusic) OnCareerPage(lists.musicCareerButton, () => Sing(dice));
        Screen.Home.eventsLogButton.Click();
        Settle();
    }

    private void OnCareerPage(Button open, Action work)
    {
        if (!open.Interactable || !open.Click()) return;
        Settle();
        work();
        CloseCareerPopup();
        // The back button is found by name, from the page the opening button leads to; if there is
        // none, the step is skipped.
        var page = open.GetComponent<NavigationScript>()!.openPage!;
        (page.Find(page.Name + "Back") as Button)?.Click();
        Settle();
    }

    private void CloseCareerPopup()
    {
        game.Frame(1f / 60);
        // Loops over a copy, because a click can close a popup and change what is open.
        foreach (var popup in Screen.Overlays.Open().ToArray())
            if (popup.Find("jobsNotificationClose") is Button ok) ok.Click();
    }

    private void Act(IRandomSource dice)
    {
        for (int tries = dice.Range(1, 3); tries > 0; tries--)
        {
            ((Button)Screen.Root.Find("findActingJobButton")!).Click();
            game.Frame(1f / 60);
            CloseCareerPopup();
            // No offer on show after the popups are closed ends the tries early.
            if (!Screen.CareersPage.actingJobPanel.Shown) return;
            bool take = dice.Range(1, 5) > 1;
            ((Button)Screen.Root.Find(take ? "actingApplyButton" : "actingDeclineButton")!).Click();
            game.Frame(1f / 60);
            // Applying can bring up an interview, which is skipped one time in eight and otherwise
            // attended.
            if (Screen.JobsPage.interviewPanel.Shown)
            {
                (dice.Range(1, 8) == 1 ? Screen.JobsPage.skip : Screen.JobsPage.attend).Click();
                game.Frame(1f / 60);
            }
            CloseCareerPopup();
        }
    }

    /// <summary>
    /// Works like Act but without the interview step, and applies five times in six.
    /// </summary>
    private void Model(IRandomSource dice)
    {
        for (int tries = dice.Range(1, 3); tries > 0; tries--)
        {
            ((Button)Screen.Root.Find("findModelingJobButton")!).Click();
            game.Frame(1f / 60);
            CloseCareerPopup();
            if (!Screen.CareersPage.modelingJobPanel.Shown) return;
            ((Button)Screen.Root.Find(dice.Range(1, 6) > 1 ? "modelingApplyButton" : "modelingDeclineButton")!).Click();
            game.Frame(1f / 60);
            CloseCareerPopup();
        }
    }

    private void Sing(IRandomSource dice)
    {
        var mu = Screen.Manager.music;
        var song = Screen.CareersPage;
        // One time in three the roll is zero and nothing is recorded; availableSongs is read again
        // before each song, as recording may use them up.
        for (int tries = dice.Range(0, 2); tries > 0 && mu.availableSongs > 0; tries--)
        {
            ((Button)Screen.Root.Find("recordSongStartButton")!).Click();
            game.Frame(1f / 60);
            if (!song.recordSongPanel.Shown) return;
            song.enterSongName.Text = "";
            song.enterSongName.Focus();
            song.enterSongName.Type(SongFirstWords[dice.Range(0, SongFirstWords.Length - 1)] + " " + SongLastWords[dice.Range(0, SongLastWords.Length - 1)]);
            // Starts at 1, so the first entry in the genre list is never picked.
            song.genreDropdown!.Choose(dice.Range(1, song.genreDropdown.Options.Count - 1));
            game.Frame(1f / 60);
            // A refused recording would leave the panel open over the page, so it is hidden and
            // the remaining tries are dropped.
            if (!song.recordSongButton.Click()) { song.recordSongPanel.Hide(); return; }
            game.Frame(1f / 60);
        }
    }
}
