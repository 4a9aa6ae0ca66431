using Quillmere.Core;
using Quillmere.Pastimes;
using Quillmere.Pastimes.Content;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    private sealed record ActivityTab(Panel Tab, Panel[] Pages, Button[] BackButtons);

    /// <summary>The activities tab: the nine category buttons and the lottery, each category its own page of entries.</summary>
    private static ActivityTab BuildActivities(Widget layer, ActivitiesScript activities, DrivingScript driving, GamblingScript lottery,
        ActivityContent content)
    {
        var tab = Page(layer, "activitiesPage");
        UiFactory.Heading(tab, "activitiesPage.title", new Rect(24, 18, 492, 36), "Activities");
        UiFactory.Text(tab, "activitiesHint", new Rect(24, 56, 492, 22), "Choose what to do with your time and money.", 15, colour: Theme.MutedText);

        var grid = UiFactory.Card(tab, "categoriesCard", new Rect(12, 88, 516, 330));
        var pages = new Panel[ActivityPages.All.Count];
        var backs = new Button[pages.Length];
        var buttons = new Button[pages.Length];
        for (int i = 0; i < pages.Length; i++)
        {
            var spec = ActivityPages.All[i];
            float x = 14 + i % 3 * 166, y = 14 + i / 3 * 104;
            var button = UiFactory.Button(grid, spec.Name + "Button", new Rect(x, y, 156, 94), spec.Title, ButtonStyle.Secondary);
            button.Label!.FontSize = 18;
            var (page, back) = SubPage(layer, spec.Name + "Page", spec.Title, tab);
            var nav = button.AddComponent(new NavigationScript { openPage = page, closePages = [tab] });
            button.OnClick.AddAuthored(nav.Next);
            var list = page.Add(new ScrollList(spec.Name + "List", new Rect(0, 64, Layout.CanvasWidth, ContentHeight - 64)) { Spacing = 8, Padding = 12 });
            if (spec.Name == "driving")
                foreach (var entry in driving.drive) entry.button = EntryButton(list, "drive." + entry.activity, entry.Selected);
            else
                foreach (var entry in activities.activity)
                    if (Array.IndexOf(spec.Categories, entry.category) >= 0)
                        entry.button = EntryButton(list, "activity." + entry.activity, entry.Selected);
            (pages[i], backs[i], buttons[i]) = (page, back, button);
        }
        (activities.mindAndBodyButton, activities.homeButton, activities.leisureButton, activities.lessonsButton, activities.shoppingButton,
            activities.tripsButton, activities.drivingButton, activities.internetButton, activities.nightlifeButton) =
            (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], buttons[5], buttons[6], buttons[7], buttons[8]);

        var luck = UiFactory.Card(tab, "lotteryCard", new Rect(12, 430, 516, 132));
        UiFactory.Text(luck, "lotteryTitle", new Rect(18, 12, 480, 28), "Lottery", 19, bold: true, colour: Theme.Header);
        UiFactory.Text(luck, "lotteryHint", new Rect(18, 40, 480, 22), "From 16. One jackpot in a thousand tickets.", 15, colour: Theme.MutedText);
        lottery.button = UiFactory.Button(luck, "lotteryButton", new Rect(18, 68, 480, 52), "Buy a lottery ticket (" + GamblingScript.TicketPrice + ")",
            ButtonStyle.Accent, lottery.PlayLottery);
        lottery.availableJackpots = content.AvailableJackpots;
        tab.Hide();
        return new ActivityTab(tab, pages, backs);
    }

    private static Button EntryButton(ScrollList list, string name, Action selected)
    {
        var button = UiFactory.Button(list, name, new Rect(0, 0, 516, 58), " ", ButtonStyle.Secondary, selected);
        button.Label!.FontSize = 18;
        return button;
    }

    /// <summary>The popup that tells how an activity went, with the stat it moved; and the second popup for event outcomes.</summary>
    private static void BuildActivityPopups(Widget root, ActivitiesScript activities)
    {
        var panel = UiFactory.Shade(root, "activityNotificationPanel");
        panel.OpenTransition = "Open";
        panel.AddTransition("Open", Motion.PopIn, 0.18f);
        var card = UiFactory.Card(panel, "activityNotificationCard", new Rect(40, 300, 460, 330));
        activities.notificationText = card.Add(new Label("activityNotificationText", new Rect(24, 20, 412, 150))
        {
            Wrap = true,
            FontSize = 20,
            Align = TextAlign.Center,
        });
        activities.notificationSlider = card.Add(new Slider("activityNotificationSlider", new Rect(60, 184, 340, 20))
        {
            WholeNumbers = true,
            Interactable = false,
            ColourByValue = true,
        });
        activities.notificationSlider.MaxValue = 100;
        activities.notificationHappienessText = UiFactory.Text(card, "activityNotificationStatText", new Rect(24, 210, 412, 26), "", 16,
            colour: Theme.MutedText, align: TextAlign.Center);
        activities.notificationCloseButton = UiFactory.Button(card, "activityNotificationClose", new Rect(130, 254, 200, 56), "OK", ButtonStyle.Accent);
        var close = activities.notificationCloseButton.AddComponent(new NavigationScript { closePages = [panel] });
        activities.notificationCloseButton.OnClick.AddAuthored(close.CloseNotification);
        activities.notificationPanel = panel;
        panel.Hide();

        var second = UiFactory.Shade(root, "notification2Panel");
        second.OpenTransition = "Open";
        second.AddTransition("Open", Motion.PopIn, 0.18f);
        var card2 = UiFactory.Card(second, "notification2Card", new Rect(40, 300, 460, 300));
        activities.notification2Text = card2.Add(new Label("notification2Text", new Rect(24, 20, 412, 180))
        {
            Wrap = true,
            FontSize = 20,
            Align = TextAlign.Center,
        });
        var ok = UiFactory.Button(card2, "notification2Close", new Rect(130, 220, 200, 56), "OK", ButtonStyle.Accent);
        var close2 = ok.AddComponent(new NavigationScript { closePages = [second] });
        ok.OnClick.AddAuthored(close2.CloseNotification);
        activities.notification2Panel = second;
        second.Hide();
    }
}
