using Quillmere.Pastimes;
using Quillmere.Ui;

namespace Quillmere.Autoplay;

public sealed partial class AutoPlayer
{
    /// <summary>
    /// A few things a year from the activities tab: lessons and the test from 17, what the money
    /// allows and the items in hand, now and then starting or stopping a yearly one; sometimes a ticket.
    /// </summary>
    private void Pastimes()
    {
        if (!Screen.Home.activitiesButton.Interactable || Screen.Player.age < 6) return;
        Screen.Home.activitiesButton.Click();
        game.Frame(1f / 60);
        // The licence comes first while the allowance still pays for lessons.
        if (Screen.Player.age >= 17) Driving();
        int count = choices.Range(1, 3);
        for (int i = 0; i < count; i++) OneOff();
        if (choices.Range(0, 2) == 0) Yearly();
        if (choices.Range(0, 5) == 0 && Screen.ActivitiesPage.lotteryButton is { Interactable: true } ticket)
        {
            ticket.Click();
            AnswerOpenPanels();
        }
        Screen.Home.eventsLogButton.Click();
        Settle();
    }

    /// <summary>A one-off entry the balance covers a few times over, or a free one while the balance is not in the red.</summary>
    private void OneOff() => OnSomePage(e => !e.yearlyActivity && e.price <= Math.Max(0, Screen.Player.bankBalance / 3)
                                             && Screen.Player.bankBalance >= 0 && HasItem(e));

    /// <summary>Stops a running yearly entry, or starts one the year's money covers twice over.</summary>
    private void Yearly()
    {
        var a = Screen.Activities;
        var running = a.activity.Where(e => e.doingActivity).ToList();
        if (running.Count > 0 && (running.Count >= 2 || choices.Range(0, 2) == 0))
        {
            var stop = running[choices.Range(0, running.Count - 1)];
            OnPageOf(stop);
            return;
        }
        OnSomePage(e => e.yearlyActivity && !e.doingActivity && e.price * 2 <= Screen.Player.bankBalance && HasItem(e));
    }

    private bool HasItem(ActivityScript e) => !e.requirement || Screen.Assets.assets.Exists(x => x.item == e.requiredItem);

    /// <summary>Opens a page that has entries to the liking and presses one of them.</summary>
    private void OnSomePage(Func<ActivityScript, bool> liked)
    {
        var a = Screen.Activities;
        var view = Screen.ActivitiesPage;
        var fit = a.activity.Where(e => view.EntryButton(e) is { Interactable: true } && liked(e) && OpenCategory(e) is not null).ToList();
        if (fit.Count == 0) return;
        OnPageOf(fit[choices.Range(0, fit.Count - 1)]);
    }

    private Button? OpenCategory(ActivityScript e)
    {
        var page = ActivityPages.For(e.category);
        return page is null || Screen.Root.Find(page.Name + "Button") is not Button { Interactable: true } b ? null : b;
    }

    private void OnPageOf(ActivityScript entry)
    {
        if (OpenCategory(entry) is not { } category) return;
        category.Click();
        game.Frame(1f / 60);
        Screen.ActivitiesPage.EntryButton(entry)?.Click();
        game.Frame(1f / 60);
        AnswerOpenPanels();
        Back();
    }

    /// <summary>Lessons until the skill gives the test a fair chance, then the test; with a licence and a car, now and then a drive.</summary>
    private void Driving()
    {
        var d = Screen.Driving;
        if (d.drivingLicence)
        {
            if (Screen.Assets.carsAssetts.Count > 0 && choices.Range(0, 2) == 0) Drive(d);
            return;
        }
        var lesson = d.drive.FirstOrDefault(x => x.activity == DriveScript.Lesson);
        var test = d.drive.FirstOrDefault(x => x.activity == DriveScript.Test);
        var view = Screen.ActivitiesPage;
        if (lesson is null || test is null || view.drivingButton is not { Interactable: true } page) return;
        page.Click();
        game.Frame(1f / 60);
        var p = Screen.Player;
        // From 30 the test passes one time in two or better.
        bool ready = p.driving >= 30;
        for (int i = 0; i < 3 && !ready && p.bankBalance >= lesson.price; i++)
        {
            view.DriveButton(lesson).Click();
            AnswerOpenPanels();
            ready = p.driving >= 30;
        }
        if (ready && test.price < p.bankBalance && view.DriveButton(test) is { Interactable: true, ActiveInHierarchy: true } press)
        {
            press.Click();
            AnswerOpenPanels();
        }
        Back();
    }

    private void Drive(DrivingScript d)
    {
        var view = Screen.ActivitiesPage;
        var fit = d.drive.Where(x => !x.IsLessonOrTest && view.DriveButton(x).Interactable && x.price <= Screen.Player.bankBalance / 3).ToList();
        if (fit.Count == 0 || view.drivingButton is not { Interactable: true } page) return;
        page.Click();
        game.Frame(1f / 60);
        view.DriveButton(fit[choices.Range(0, fit.Count - 1)]).Click();
        AnswerOpenPanels();
        Back();
    }

    private void Back()
    {
        for (int i = 0; i < Screen.SubPages.Length; i++)
            if (Screen.SubPages[i].Shown && Screen.SubPageBackButtons[i].Click()) break;
        game.Frame(1f / 60);
    }

    private void CloseActivityPopups()
    {
        var a = Screen.ActivitiesPage;
        if (a.notificationPanel.Shown) a.notificationCloseButton.Click();
        if (a.notification2Panel.Shown && a.notification2Panel.Find("notification2Close") is Button ok) ok.Click();
    }
}
