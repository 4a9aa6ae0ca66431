/*
 * Builds the activities tab, a page of entries for each activity category, the lottery card and
 * the popup that reports how an activity went. BuildActivities makes one ActivitiesPage view,
 * stores it in activities.popups and fills its fields as the widgets are created.
 * BuildActivityPopups takes the same view back through PageOf, so it has to run after
 * BuildActivities. A tile leads to its category page through a NavigationScript, while a press on
 * an entry runs that entry's own Selected method. PageHint and Details turn the page and entry
 * data into the small grey lines of text.
 */
using Quillmere.Pastimes;
using Quillmere.Pastimes.Content;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>
    /// Pages and BackButtons are parallel arrays in the order of ActivityPages.All, so the same
    /// index in both means the same category.
    /// </summary>
    private sealed record ActivityTab(Panel Tab, Panel[] Pages, Button[] BackButtons, ActivitiesPage Page);

    /// <summary>The activities tab: the nine category buttons and the lottery; each category a page of its entries.</summary>
    private static ActivityTab BuildActivities(Widget layer, ActivitiesScript activities, DrivingScript driving, GamblingScript lottery,
        ActivityContent content)
    {
        // The view has to be in activities.popups before the popups are built, because PageOf
        // casts it back from there to fill in the notification fields.
        var view = new ActivitiesPage { activities = activities, driving = driving, lottery = lottery };
        activities.popups = view;
        var tab = Page(layer, "activitiesPage");
        var body = UiFactory.Body(tab, "activitiesBody");
        var heading = UiFactory.Column(body, "activitiesHeading", Theme.LineGap);
        heading.Margin = new Insets(Theme.PageTitleInset, Theme.LineGap, 0, 0);
        UiFactory.Heading(heading, "activitiesPage.title", "Activities");
        UiFactory.Text(heading, "activitiesHint", "Choose what to do with your time and money.", Theme.CaptionText, colour: Theme.MutedText);
        // Built empty and kept on the view, so that the text can be set once the hours are known.
        view.weeklyHoursText = UiFactory.Text(heading, "weeklyHoursText", "", Theme.CaptionText, colour: Theme.MutedText);

        var grid = UiFactory.Card(body, "categoriesCard", Theme.ControlGap);
        grid.Padding = Theme.CardInsetY;
        // The order of this list matters: the nine button fields of the view are filled further
        // down by position, 0 to 8. Moving a category here without moving its field there ties the
        // wrong button to the field, and fewer than nine entries would fail on the index.
        var all = ActivityPages.All;
        var pages = new Panel[all.Count];
        var backs = new Button[all.Count];
        var buttons = new Button[all.Count];
        Widget? line = null;
        for (int i = 0; i < all.Count; i++)
        {
            var spec = all[i];
            // Three tiles to a row: i = 0, 3 and 6 open rows 0, 1 and 2, and i = 4 joins row 1.
            // The first pass always opens a row, so line is set before the button below uses it.
            if (i % 3 == 0) line = UiFactory.Row(grid, "categoriesRow" + i / 3, Theme.ControlGap);
            var button = UiFactory.Button(line!, spec.Name + "Button", spec.Title, ButtonStyle.Secondary, height: Theme.TileHeight,
                textSize: Theme.ListButtonText);
            var (page, back) = SubPage(layer, spec.Name + "Page", spec.Title, tab);
            // Opening a category closes only the tab, since a tile can be pressed only from there.
            var nav = button.AddComponent(new NavigationScript { openPage = page, closePages = [tab] });
            button.OnClick.AddAuthored(nav.Next);
            var list = UiFactory.Body(page, spec.Name + "List", Theme.ListGap);
            UiFactory.Text(list, spec.Name + "Hint", PageHint(spec), Theme.CaptionText, colour: Theme.MutedText)
                .Margin = new Insets(Theme.PageTitleInset, 0, 0, 0);
            // Drives live in the DrivingScript's own list rather than among the activities, so
            // this page is picked by name and its Categories are not consulted.
            if (spec.Name == "driving")
                foreach (var entry in driving.drive)
                {
                    // Lessons and the test are how a licence is earned, so only the other drives
                    // name it as a need.
                    var need = entry.IsLessonOrTest ? "" : "Needs a licence and a car";
                    // The age is written only when it is above the page's own. With a page from
                    // 17, a drive from 21 reads "Needs a licence and a car · From age 21", a
                    // lesson from 21 reads "From age 21", and a lesson from 17 gets an empty
                    // string and so no details line.
                    if (entry.age > spec.FromAge) need += (need.Length > 0 ? " \u00B7 " : "") + "From age " + entry.age;
                    var (row, press, caption) = EntryRow(list, "drive." + entry.activity, entry.Selected, need);
                    // The whole row is kept for a drive, besides its button and caption; the other
                    // activities below keep only those two.
                    view.driveRows.Add(new ActivitiesPage.DriveRow(entry, press, caption, row));
                }
            else
                foreach (var entry in activities.activity)
                    if (Array.IndexOf(spec.Categories, entry.category) >= 0)
                    {
                        // An entry gets a row on each page whose Categories hold its category. One
                        // whose category is on no page gets no row, so a new category must be
                        // added to a page before its entries can be seen.
                        var (_, press, caption) = EntryRow(list, "activity." + entry.activity, entry.Selected, Details(entry, spec));
                        view.entryRows.Add(new ActivitiesPage.EntryRow(entry, press, caption));
                    }
            (pages[i], backs[i], buttons[i]) = (page, back, button);
        }
        // These ages are fixed text, not read from the pages' FromAge, so a change of age there
        // has to be repeated here.
        UiFactory.Text(grid, "categoriesHint", "Open from 6; Internet from 10, Driving from 17, Nightlife from 18.", Theme.CaptionText,
            colour: Theme.MutedText, align: TextAlign.Center);
        (view.mindAndBodyButton, view.homeButton, view.leisureButton, view.lessonsButton, view.shoppingButton,
            view.tripsButton, view.drivingButton, view.internetButton, view.nightlifeButton) =
            (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], buttons[5], buttons[6], buttons[7], buttons[8]);

        var luck = UiFactory.Card(body, "lotteryCard", Theme.ControlGap);
        var words = UiFactory.Column(luck, "lotteryWords", Theme.LineGap);
        UiFactory.Text(words, "lotteryTitle", "Lottery", Theme.BodyText, bold: true, colour: Theme.Header);
        UiFactory.Text(words, "lotteryHint", "From 16. One ticket in a thousand wins a jackpot.", Theme.CaptionText, colour: Theme.MutedText);
        // The price is read from the constant while the label is built, so the caption follows a
        // change to TicketPrice without another edit.
        view.lotteryButton = UiFactory.Button(luck, "lotteryButton", "Buy a lottery ticket (" + GamblingScript.TicketPrice + ")", ButtonStyle.Accent,
            lottery.PlayLottery);
        // The jackpots come from the content and are handed over during building, before the
        // button can be pressed.
        lottery.availableJackpots = content.AvailableJackpots;
        tab.Hide();
        return new ActivityTab(tab, pages, backs, view);
    }

    /// <summary>
    /// The choice goes by the page's name. A name without its own line falls through to the
    /// night-out wording, so a new category needs a line here.
    /// </summary>
    private static string PageHint(ActivityPage page) => page.Name switch
    {
        "mindAndBody" => "Keep fit and calm. A membership is paid every birthday.",
        "home" => "Things to do at home; some need gear of your own from the shop.",
        "leisure" => "Hobbies and outings. Friends may ask you along to the outings.",
        "lessons" => "Classes you start run every year until you stop them.",
        "shopping" => "A look round the shops, just for the fun of it.",
        "trips" => "Days out and holidays. Some of them need gear of your own.",
        "driving" => "Lessons and the test lead to a licence; then take your car out.",
        "internet" => "Online, with a computer, laptop, phone or tablet of your own.",
        _ => "Nights out. Some of them are paid for in the morning.",
    };

    /// <summary>What an entry asks besides its price, written once under its caption.</summary>
    private static string Details(ActivityScript entry, ActivityPage page)
    {
        // Holds at most three parts, in a fixed order. A yearly entry of 1 hour that needs a
        // guitar and starts at 12, on a page from 6, gives "1 hour a week · Needs: guitar · From
        // age 12". With no part the result is empty and EntryRow leaves the details line out.
        var parts = new List<string>(3);
        // Only exactly 1 takes the singular; 0 and 2 both read "hours".
        if (entry.yearlyActivity) parts.Add(entry.yearlyActivityDuration + (entry.yearlyActivityDuration == 1 ? " hour a week" : " hours a week"));
        if (entry.requirement) parts.Add("Needs: " + entry.requiredItem);
        // The page's own starting age already covers an entry that asks for no more, so it is not
        // repeated on the row.
        if (entry.age > page.FromAge) parts.Add("From age " + entry.age);
        return string.Join(" \u00B7 ", parts);
    }

    /// <summary>A card-like row: a flat button over the whole of it, the caption and a line of details.</summary>
    private static (Widget Row, Button Button, Label Caption) EntryRow(Widget list, string name, Action selected, string details)
    {
        // Overlay lets the button and the text lines share the same space, which makes the text
        // part of the pressable area.
        var row = list.Add(new Widget(name + ".row")
        {
            Flow = Flow.Overlay,
            Background = Theme.Card,
            Border = Theme.CardBorder,
            CornerRadius = Theme.ItemRadius,
        });
        var press = row.Add(new Button(name) { Style = ButtonStyle.Flat, Height = Size.Fill() });
        press.OnClick.AddAuthored(selected);
        var lines = UiFactory.Column(row, name + ".lines", Theme.LineGap / 2, Insets.Symmetric(Theme.CardInsetX - 2, Theme.RowInset));
        // The caption starts as a single space and is returned, so that the row object holding it
        // can write the real text later.
        var caption = UiFactory.Text(lines, name + ".caption", " ", Theme.BodyText, bold: true);
        caption.KeepEndFrom = " (";
        if (details.Length > 0) UiFactory.Text(lines, name + ".details", details, Theme.CaptionText, colour: Theme.MutedText);
        return (row, press, caption);
    }

    /// <summary>The popup that tells how an activity went, with the stat it moved.</summary>
    private static void BuildActivityPopups(Widget root, ActivitiesScript activities)
    {
        // Fetched from the script rather than passed in, which is why the tab must exist already;
        // without it the first field set below would fail on null.
        var view = PageOf(activities);
        var panel = UiFactory.Shade(root, "activityNotificationPanel");
        // The name has to match the transition added on the next line, as that is how the two are
        // tied together.
        panel.OpenTransition = "Open";
        panel.AddTransition("Open", Motion.PopIn, 0.18f);
        var card = UiFactory.PopupCard(panel, "activityNotificationCard");
        view.notificationText = UiFactory.PopupMessage(card, "activityNotificationText", "activityNotificationMessage");
        var stat = UiFactory.Column(card, "activityNotificationStat", Theme.ControlGap);
        // A read-only gauge: the player cannot drag it, and its top is set to 100 below.
        view.notificationSlider = stat.Add(new Slider("activityNotificationSlider")
        {
            WholeNumbers = true,
            Interactable = false,
            ColourByValue = true,
            Height = Size.Fixed(Theme.TrackHeight),
            Margin = Insets.Symmetric(Theme.PopupInset + Theme.CardInsetX, 0),
        });
        view.notificationSlider.MaxValue = 100;
        view.notificationHappienessText = UiFactory.Text(stat, "activityNotificationStatText", "", Theme.SmallText,
            colour: Theme.MutedText, align: TextAlign.Center);
        view.notificationCloseButton = UiFactory.PopupButton(card, "activityNotificationClose", "OK");
        // This navigation has pages to close but none to open, so the page under the popup stays
        // as it was.
        var close = view.notificationCloseButton.AddComponent(new NavigationScript { closePages = [panel] });
        view.notificationCloseButton.OnClick.AddAuthored(close.CloseNotification);
        // After the popup has gone, an event an activity drew comes up.
        view.notificationCloseButton.OnClick.AddAuthored(activities.PopupClosed);
        // Kept on the view so the popup can be shown later; it is hidden here because nothing has
        // happened yet to report.
        view.notificationPanel = panel;
        panel.Hide();
    }

    /// <summary>The page the activities tab was built with, which also holds their popups.</summary>
    private static ActivitiesPage PageOf(ActivitiesScript activities) => (ActivitiesPage)activities.popups;
}
